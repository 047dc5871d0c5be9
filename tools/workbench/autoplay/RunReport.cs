namespace Vorpa.Workbench;

/// <summary>How one run of a career went.</summary>
public sealed class RunReport
{
    /// <summary>The tutorial counts as world 1, whose later stages it leads into.</summary>
    public required int World { get; init; }

    public int Stage { get; set; }

    public string Level { get; set; } = "";

    public bool Won { get; set; }

    public bool Revived { get; set; }

    public float Seconds { get; set; }

    /// <summary>The coins that the cat brought to each shop.</summary>
    public List<int> Purses { get; } = [];

    public int PowerupsBought { get; set; }

    /// <summary>Lasting upgrades, bought after the run.</summary>
    public int UpgradesBought { get; set; }

    public int CatLevel { get; set; }

    public override string ToString()
    {
        var outcome = (Won ? "WON" : $"fell in {Level}") + (Revived ? " (revived)" : "");
        return $"world {World} stage {Stage,2}  {outcome,-44} {Seconds / 60,4:0.0} min  "
            + $"{PowerupsBought,2} power-ups for {string.Join('/', Purses),-15}"
            + $" then {UpgradesBought} upgrades, cat level {CatLevel}";
    }
}
