namespace Vorpa.Platform;

/// <summary>Hears when its object becomes, or stops being, the <see cref="Selection"/>.</summary>
public interface ISelectHandler
{
    void OnSelect();

    void OnDeselect();
}
