using System.Text.Json.Nodes;

namespace VorpaPlayer;

/// <summary>Lends levels of a whole-number upgrade for one run.</summary>
public class PlayerIntStatPowerup : PlayerPowerup
{
    public IntStat type;

    /// <summary>In levels.</summary>
    public int value = 1;

    public override PlayerPowerupUnifierBase Create() => new IntStatPlayerPowerupUnifier(this);

    public override JsonObject GetJsonBase() => base.GetJsonBase().With(value);
}
