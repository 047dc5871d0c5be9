using System.Text.Json.Nodes;

namespace VorpaPlayer;

/// <summary>Lends levels of a percentage upgrade for one run.</summary>
public class PlayerFloatStatPowerup : PlayerPowerup
{
    public FloatStat type;

    /// <summary>In levels.</summary>
    public int value = 1;

    public override PlayerPowerupUnifierBase Create() => new FloatStatPlayerPowerupUnifier(this);

    public override JsonObject GetJsonBase() => base.GetJsonBase().With(value);
}
