namespace Vorpa;

/// <summary>Spawns one of several kinds, in an area of the level that suits the way it moves.</summary>
public class SpawnerAreaEntityPropertyBase : SpawnerEntityPropertyBase
{
    public List<Template> templates = [];

    /// <summary>Left empty, it takes every area of the level.</summary>
    public List<SpawnArea> areas = [];

    private Template? lastTemplateSelected;

    public override void Prepare()
    {
        base.Prepare();
        if (areas.Count == 0)
        {
            areas = Scenes.FindAll<SpawnArea>();
        }
    }

    protected override Template? GetTemplate() => lastTemplateSelected = templates.GetRandomElement();

    protected override Vector2 GetSpawnPosition()
    {
        var candidates = lastTemplateSelected?.Prototype.Get<MovingEntityProperty>() is { } mover
            ? areas.FindAll(area => area.IsMatching(mover.moveType))
            : areas;
        return candidates.GetRandomElement()?.GetRandomSpawnPos() ?? Transform.Position;
    }
}
