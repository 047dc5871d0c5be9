namespace QEL.Utils;

/// <summary>What becomes of the particles in flight when their emitter is stopped.</summary>
public enum ParticleStopBehavior
{
    StopEmittingAndClear,
    StopEmitting,
}
