/*
 * Gives typed access to the branches of the loaded save. Each property reads the current save, so
 * a branch kept from before a load or reset belongs to the old record.
 */
namespace QEL.Managers;

/// <summary>The game's one save manager, with the way into each branch of its save.</summary>
public class ProjectSaveManager : SaveManager<FullSave>
{
    public static new ProjectSaveManager Instance => (ProjectSaveManager)SaveManager<FullSave>.Instance;

    public AchievementSave AchievementSave => save.achievements;

    public PlayerProgressSave PlayerProgressSave => save.playerProgressSave;

    public InventorySave InventorySave => save.inventorySave;

    public CurrencySave CurrencySave => save.currencySave;

    public WorldsSave WorldsSave => save.worldsSave;

    public bool SaveIsFromThisVersion => save.gameVersion == Device.AppVersion;

    /// <summary>
    /// Replaces the branch in memory only; writing it takes a separate save request.
    /// </summary>
    public void AchievementsFromJson(string json) => save.achievements = SaveSystem<AchievementSave>.DataFromJson(json);
}
