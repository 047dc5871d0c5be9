namespace QEL.Saves;

/// <summary>Every achievement, with the player's progress.</summary>
public class AchievementSave : Save
{
    public List<AchievementSaveObject> achievementSaveObjects = [];
}
