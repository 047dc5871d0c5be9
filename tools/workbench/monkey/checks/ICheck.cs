namespace Vorpa.Workbench;

/// <summary>Something that must hold whatever the player does.</summary>
public interface ICheck
{
    /// <exception cref="Finding">It does not hold.</exception>
    void AfterFrame();
}
