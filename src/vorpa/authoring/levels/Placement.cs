namespace Vorpa.Authoring;

/// <summary>Lets a template take settings from the level object that places it. It runs once all stand and before any is active.</summary>
public sealed class Placement(Action<MapObject, LevelScene> apply) : Component
{
    public void Apply(MapObject spot, LevelScene level) => apply(spot, level);
}
