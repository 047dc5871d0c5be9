namespace Vorpa.Authoring;

/// <summary>An ordinary enemy: one recipe, and from it the templates "Wasp" and "EliteWasp".</summary>
public sealed class EnemyKind : IEnumerable<Template>
{
    private const float EliteScale = 1.25f;

    private readonly string tuning;

    /// <param name="rig">Names the rig, and the tuning too unless another is given.</param>
    public EnemyKind(string name, string rig, Action<EnemyBody> recipe, string? tuning = null)
    {
        this.tuning = $"enemies/{tuning ?? rig}";
        Normal = new Template(name, root =>
        {
            recipe(new EnemyBody(root, new EnemyEntity { enemyRank = EnemyEntity.EnemyRank.Normal }, rig, Ranks.normal));
        });
        Elite = new Template($"Elite{name}", root =>
        {
            var body = new EnemyBody(root, new EnemyEntity { enemyRank = EnemyEntity.EnemyRank.Elite }, rig, Ranks.elite);
            body.Rig.SetSprite("crown", Sprites.Get("enemies/crown"));
            root.Transform.LocalScale *= EliteScale;
            recipe(body);
        });
    }

    public Template Normal { get; }

    public Template Elite { get; }

    public EnemyRanks Ranks => DataAssets.Get<EnemyRanks>(tuning);

    public IEnumerator<Template> GetEnumerator()
    {
        yield return Normal;
        yield return Elite;
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
