/*
 * Changes the size of each listed aura by a fixed share through the aura holder. Apply and Remove
 * share Resize and differ only in the sign, so 0.2 on the way in becomes -0.2 on the way out.
 */
using System.Text.Json.Nodes;

namespace VorpaPlayer;

/// <summary>Makes auras bigger.</summary>
public class ScaleAuraPowerup : PlayerFunctionalPowerup
{
    public float additionalAuraSizeMultiplier = 0.2f;
    public List<AurasHolder.AuraType> aurasToResize = [];

    public override JsonObject GetJsonBase() => base.GetJsonBase().With(additionalAuraSizeMultiplier).With(aurasToResize);

    public override void Apply(PlayerStatsComponent stats) => Resize(stats.Player.aurasHolder, additionalAuraSizeMultiplier);

    public override void Remove(PlayerStatsComponent stats) => Resize(stats.Player.aurasHolder, -additionalAuraSizeMultiplier);

    private void Resize(AurasHolder auras, float share)
    {
        // An aura listed twice is scaled twice.
        foreach (var aura in aurasToResize)
        {
            auras.ScaleAura(aura, share);
        }
    }
}
