using System.Text.Json.Nodes;

namespace VorpaPlayer;

/// <summary>Bends one rule of the cat or the world for the rest of the run.</summary>
public class PlayerCustomPowerup : PlayerPowerup
{
    public CustomType type;
    public List<float> values = [];

    public override PlayerPowerupUnifierBase Create() => new PlayerCustomPowerupUnifier(this);

    public override JsonObject GetJsonBase() => base.GetJsonBase().With(values);
}
