using System.Globalization;

namespace QEL.Saves;

/// <summary>Everything the game keeps about the player. The fields of this tree, in their order, are the save format.</summary>
public class FullSave : MainSave, IJsonHooks
{
    /// <summary>Version 1.1.1 put a new world in at <see cref="InsertedWorldIndex"/>, and moved the later ones up.</summary>
    public const int FIRST_MIGRATION = 1;
    public const int InsertedWorldIndex = 2;

    private const int NoMigration = 0;

    /// <summary>The version that wrote the file.</summary>
    public string gameVersion = "1.0.0";
    public PlayerProgressSave playerProgressSave = new();
    public AchievementSave achievements = new();
    public InventorySave inventorySave = new();
    public CurrencySave currencySave = new();
    public WorldsSave worldsSave = new();

    public void BeforeWrite() => gameVersion = Device.AppVersion;

    public void AfterRead()
    {
        var migrationNumber = MigrationNumberOf(gameVersion);
        playerProgressSave.Migrate(migrationNumber);
        worldsSave.Migrate(migrationNumber);
    }

    private static int MigrationNumberOf(string version)
    {
        int[] numbers = [.. version.Split('.').Select(piece => int.Parse(piece, CultureInfo.InvariantCulture))];
        return numbers switch
        {
            [1] or [1, 1] => throw new FormatException($"Version \"{version}\" is incomplete."),
            [1, <= 0, ..] or [1, 1, 0, ..] => FIRST_MIGRATION,
            _ => NoMigration,
        };
    }
}
