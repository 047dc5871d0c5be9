namespace Vorpa;

/// <summary>The rules by which the stages of a tier are played.</summary>
public enum TierType
{
    Standard,
    Arena,
    AmmoChallenge,
    Boss,
}
