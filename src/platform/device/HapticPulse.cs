namespace Vorpa.Platform;

/// <summary>The ways a device in the player's hand can tap back.</summary>
public enum HapticPulse
{
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
}
