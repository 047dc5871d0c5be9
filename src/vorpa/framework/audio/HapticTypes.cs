namespace QEL.Managers;

/// <summary>The pulses that feedback can ask for: the platform's own, and none.</summary>
public enum HapticTypes
{
    Selection = HapticPulse.Selection,
    Success = HapticPulse.Success,
    Warning = HapticPulse.Warning,
    Failure = HapticPulse.Failure,
    LightImpact = HapticPulse.LightImpact,
    MediumImpact = HapticPulse.MediumImpact,
    HeavyImpact = HapticPulse.HeavyImpact,
    None,
}
