/*
 * Checks two rules of the shell's blast: an entity is hurt once however many colliders it has, and
 * ground shields what is behind it until a hole is cut. The first test goes through the templates
 * in one shared bout, measuring each with DamageOfOneBlast, which clears the enemies away before
 * the next. The second fires two equal blasts at the same spot on a FiringRange and reads the
 * hidden target after each.
 */
using Vorpa.Workbench;

namespace Vorpa.Tests;

public class ExplosionTests
{
    private const int Blast = 10;

    /// <summary>Every template that a blast can hurt through more than one collider, each put in the bout in turn.</summary>
    [Fact]
    public void ABlastHurtsAnEntityOnceHoweverManyCollidersItHas()
    {
        // The bosses want their arena's markers.
        using var bout = new Bout(new Room(catX: -5).Area("BossArea", new Rect(-6, 2, 12, 16)).With("Perch", 3, 0));
        var several = Template.All
            .Where(template => template.Prototype.GetAllInChildren<Collider>(includeInactive: true) is { Count: > 1 } colliders
                && colliders.Exists(collider => PlayerExplosion.TargetOf(collider) is not null))
            .Select(template => template.Name)
            .Order()
            .ToList();
        // An empty selection would make the final check pass without testing anything, so a known
        // template must be in it.
        Assert.Contains("PigeonBoss", several);

        // Keeping the name with the damage lets a failure show which template is wrong and by how
        // much; 20 would mean two hits.
        var wrong = several.Select(name => (name, taken: DamageOfOneBlast(bout, name))).Where(row => row.taken != Blast).ToList();

        Assert.Empty(wrong);
    }

    /// <param name="holed">Whether the first blast's crater lets a second one through.</param>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void GroundThatCanBeCutShieldsFromABlastUntilAHoleIsCutThroughIt(bool cuttable, bool holed)
    {
        using var range = new FiringRange();
        FiringRange.Block(new Rect(1, 0, 1, 12), cuttable);
        var hidden = range.Target(new Vector2(3, 4));

        SetOff(new Vector2(0, 4), size: 4);
        range.Game.Run(1);
        // Even in cuttable ground the first blast does no harm behind it, as its crater does not
        // open the way for itself.
        Assert.Equal(0, hidden());

        SetOff(new Vector2(0, 4), size: 4);
        range.Game.Run(1);
        Assert.Equal(holed, hidden() > 0);
    }

    private static PlayerExplosion SetOff(Vector2 at, float size)
    {
        var blast = (PlayerExplosion)ObjectPoolingManager.Instance.GetMainComponent(Authoring.Blasts.Shell, FiringRange.Origin + at);
        blast.ExplosionSizeMultiplier = size;
        (blast.MinDamage, blast.MaxDamage) = (Blast, 30);
        return blast;
    }

    private static int DamageOfOneBlast(Bout bout, string template)
    {
        const int Plenty = 10_000;

        var entity = bout.Add<Entity>(template, 3, 8);
        var health = entity.Require<HealthEntityProperty>();
        // Health far above the blast keeps weak entities alive and stops the loss from being cut
        // short at 0.
        health.CurrentHealth = Plenty;

        var blast = (PlayerExplosion)ObjectPoolingManager.Instance.GetMainComponent(Authoring.Blasts.Shell, entity.Transform.Position);
        // Equal minimum and maximum remove the effect of distance, so one hit takes exactly 10
        // wherever the collider lies.
        blast.ExplosionSizeMultiplier = 3;
        (blast.MinDamage, blast.MaxDamage) = (Blast, Blast);
        bout.Run(0.3f);
        var damage = Plenty - health.CurrentHealth;

        foreach (var other in Scenes.FindAll<Entity>())
        {
            if (other.Owner.Tag == Tags.Enemy)
            {
                // This removes the scene object and also catches enemies that the tested one
                // released, which could otherwise disturb the next measurement.
                other.Owner.Destroy();
            }
        }

        bout.Run(0.1f);
        return damage;
    }
}
