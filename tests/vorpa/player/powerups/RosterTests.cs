/*
 * Checks power-ups by measuring the game with and without them. The table pairs a row name with a
 * trial from Trials, the change that trial should show, and the power-ups to hold first. The
 * theory takes a baseline on a ShootingRange, derives one expected value from it, and repeats the
 * trial after a resume, after a new stage, and in a run without the tested power-up. Rows named
 * "id: aspect" test the same power-up from different sides. Warm milk has a test of its own, and
 * the last test keeps the table, the assets and the roster in step.
 */
using static Vorpa.Tests.ShootingRange;
using static Vorpa.Tests.Trials;

namespace Vorpa.Tests;

/// <summary>Holds every power-up of the content to what its description promises.</summary>
public class RosterTests
{
    /// <summary>Of the promised change; damage is rounded to whole points on its way.</summary>
    private const float Tolerance = 0.17f;

    /// <summary>The same, for a share counted over a few hundred throws of the dice, or a change of only a few points.</summary>
    private const float RoughTolerance = 0.5f;

    /// <summary>By file name; a description that promises two things has a row for each.</summary>
    private static readonly Dictionary<string, Promise> Promises = new()
    {
        ["heavy-shells"] = new(ShotDamage, Plus(4)),
        ["extra-powder"] = new(range => BlastDamage(range, distance: 0f), Plus(4)),
        ["big-bang"] = new(BlastReach, Times(1.3f)),
        ["big-heart"] = new(range => range.Cat.Health, Plus(25)),
        ["twin-shot"] = new(ShotDamage, Times(2 * 0.7f)),
        ["triple-shot"] = new(range => HealthLost(range.ShotDummy(distance: 4f)), Times(1.5f), "twin-shot"),
        ["hair-trigger"] = new(range => WeakShotDamage(range) == ShotDamage(range) ? 1 : 0, Plus(1)),
        ["rocket-fuel: speed"] = new(ShellSpeed, Times(1.4f)),
        ["rocket-fuel: damage"] = new(ShotDamage, Times(1.15f)) { IsRough = true },
        ["mortar"] = new(range => ShellDrop(range) > 0.5f ? 1 : 0, Plus(1)),
        ["bouncy-shells"] = new(ShellsBackFromAWall, Plus(1)),
        ["fly-swatter: speed"] = new(ShellSpeed, Times(1.15f)),
        ["fly-swatter: swatting"] = new(ShotsSwatted, Plus(1)),
        ["laser-pointer"] = new(LaserSpotsOnADummy, Plus(1)),
        ["cluster-shells"] = new(ShellsScattered, Plus(2)),
        ["fireworks"] = new(ShellsScattered, Plus(2)),
        ["hot-potato"] = new(range => KnockBack(range) > 2f ? 1 : 0, Plus(1)),
        ["lucky-paw"] = new(ShareOfCriticalShots, To(0.12f)) { IsRough = true },
        ["bullseye"] = new(CriticalDamage, Plus(75)),
        ["deadeye"] = new(ShotDamageAfterTwoKills, Times(1.5f)),

        ["glass-cannon: dealt"] = new(DamageDealt, Times(1.6f)),
        ["glass-cannon: taken"] = new(DamageTaken(DamageType.melee), Times(1.4f)),
        ["espresso: damage"] = new(ShotDamage, Times(1.6f)),
        ["espresso: aiming"] = new(TimeScaleWhileAiming, To(1)),
        ["chonk: damage"] = new(ShotDamage, Times(1.35f)),
        ["chonk: size"] = new(range => range.Cat.Collider.Bounds.Height, Times(1.2f)),
        ["hissy-fit"] = new(DamageDealtAt(0.5f), Plus(50)),
        ["mad-cat"] = new(DamageDealtAt(0.25f), Plus(100), "hissy-fit"),
        ["sharp-claws"] = new(range => HealthLost(Bumped(range)) >= range.Cat.GetMaxBulletDamage() ? 1 : 0, Plus(1)),

        ["thick-fur"] = new(DamageTaken(DamageType.melee), Times(0.76f)),
        ["colander"] = new(DamageTaken(DamageType.range), Times(0.76f)),
        ["beekeeper"] = new(DamageTaken(DamageType.melee, EntityGroup.Wasp), Times(0.4f)),
        ["pickle-jar"] = new(DamageTaken(DamageType.range, EntityGroup.Cucumber), Times(0.6f)),
        ["bubble-shield"] = new(DamageTakenAfterARest, Plus(-20)),
        ["spare-life"] = new(HealthAfterAFatalHit, Plus(50)),
        ["catshee"] = new(ShriekDamage, Plus(80)),
        ["catnap"] = new(Healing(range => range.Game.AdvanceStage()), Plus(6)),
        ["good-appetite"] = new(Healing(range => range.Cat.CollectHpItemEntity(20)), Times(1.5f)),
        ["chocolate-coins"] = new(Healing(range => range.Cat.CollectCoins(50)), Plus(4)),
        ["vampurr"] = new(Healing(range => range.Kill()), Plus(2)),
        ["blood-feast"] = new(Healing(range => range.Kill()), Plus(5)),
        ["count-catula"] = new(Healing(range => range.Kill()), Plus(3), "vampurr"),

        ["coin-magnet"] = new(CoinReach, Times(3)),
        ["piggy-bank"] = new(CoinsForAHundred, Plus(30)),
        ["loyalty-card"] = new(PriceAfterTenPurchases, Times(0.7f)),

        ["astro-cat"] = new(FallSpeed, Times(0)),
        ["iron-boots: falling"] = new(FallSpeed, Times(1.5f)),
        ["iron-boots: recoil"] = new(RecoilSpeed, Times(1.3f)),
        ["sticky-paws"] = new(range => FallSpeedAgainstAWall(range) < 0.5f ? 1 : 0, Plus(1)),
        ["cat-reflexes"] = new(TimeScaleWhileAiming, Times(0.5f)),
        ["sticky-honey"] = new(PigeonSpeed, Times(0.75f)),
        ["lazy-sunday"] = new(PigeonSpeed, Times(0.6f / 0.75f), "sticky-honey"),
        ["bullet-time"] = new(EnemyShotSpeed, Times(0.6f)),

        ["chili-shells"] = new(range => Instances(range.ShotDummy(), "fire"), Plus(1)),
        ["ring-of-fire"] = new(Nearby("fire"), Plus(1)),
        ["ghost-pepper"] = new(DamageOverTime("fire"), Times(2)),
        ["fire-nova"] = new(range => HealthLost(Bystander(range, catHealth: 0.4f)) > 50 ? 1 : 0, Plus(1)),
        ["thermal-shock"] = new(DamageToAFrozenDummy, Plus(6 + 6)),

        ["ice-shells"] = new(range => Instances(range.ShotDummy(seconds: 3.2f), "freeze"), Plus(1)),
        ["frost-ring"] = new(PigeonSpeed, Times(0.5f)),
        ["deep-freeze"] = new(Duration("freeze"), Plus(2)),
        ["icebreaker"] = new(DamageOfAFrozenFall, Plus(6 + 25)),
        ["cold-shoulder"] = new(ShareOfShotsStopped, Plus(0.5f), "frost-ring"),
        ["blizzard"] = new(range => ChilledInSnow(range) ? 1 : 0, Plus(1)),

        ["stink-shells"] = new(range => Instances(range.ShotDummy(), "toxic"), Plus(1)),
        ["stink-ring"] = new(Nearby("toxic"), Plus(1)),
        ["poison-touch"] = new(range => Instances(Bumped(range), "toxic"), Plus(1)),
        ["strong-brew: damage"] = new(DamageOverTime("toxic"), Times(2)),
        ["strong-brew: time"] = new(Duration("toxic"), Plus(2)),
        ["big-stink"] = new(CloudSize, Times(1.5f), "stink-shells"),
        ["last-word"] = new(range => CloudsOverGraves(range) > 0 ? 1 : 0, Plus(1)),
        ["corrosion"] = new(range => range.Strike(Neighbour(range), 100), Plus(50), "stink-ring"),
        ["cat-flu"] = new(PoisonCaughtFromANeighbour, Plus(1)),

        ["smoke-bomb: smoke"] = new(ShareOfShotsThatSmoke, To(0.25f)) { IsRough = true },
        ["smoke-bomb: cover"] = new(ShareOfShotsMissingInSmoke, To(0.5f)) { IsRough = true },
        ["thick-smoke: smoke"] = new(ShareOfShotsThatSmoke, To(0.5f), "smoke-bomb") { IsRough = true },
        ["thick-smoke: size"] = new(range => ShootUntilSmoke(range).Transform.Scale.X, Times(1.4f), "smoke-bomb"),
        ["pepper-bomb"] = new(FiresLitBySmoke, Plus(1), "smoke-bomb"),
        ["sneak-attack"] = new(DamageDealtFromSmoke, Plus(75), "smoke-bomb"),
        ["ninja-cat: smoke"] = new(range => range.Game.Host.TryRunUntil(() => range.Cat.IsInSmoke, 4.2f) ? 1 : 0, Plus(1), "smoke-bomb"),
        ["ninja-cat: cover"] = new(ShareOfShotsMissingInSmoke, To(1), "smoke-bomb") { IsRough = true },

        ["wide-aura"] = new(Nearby("fire", distance: 4.5f), Plus(1), "ring-of-fire"),
        ["cataclysm"] = new(CataclysmBlows, Plus(4)),
    };

    public static TheoryData<string> Promised => [.. Promises.Keys];

    /// <summary>
    /// The expected value is worked out once, from a baseline with just the held power-ups, and
    /// later measurements are compared with it. For glass-cannon, if 100 points arrive without it,
    /// 160 are expected with it, give or take 60 * 0.17 = 10.2.
    /// </summary>
    [Theory]
    [MemberData(nameof(Promised))]
    public void A_power_up_keeps_its_promise_through_a_resume_and_a_new_stage_and_is_gone_in_the_next_run(string row)
    {
        var id = IdOf(row);
        var (trial, promise, held) = Promises[row];
        using var range = new ShootingRange();
        // The baseline already includes the power-ups built on, so the change covers the new one
        // alone: mad-cat has to add its 100 on top of what hissy-fit gives.
        range.Hold(held);
        var without = Measure();
        var promised = promise(without);
        // The margin is a share of the change, not of the value, so a small effect can't hide in a
        // large number. Plus(4) allows 0.68, less than one point; a yes-or-no row with Plus(1)
        // allows 0.17, so a 0 fails.
        var tolerance = MathF.Abs(promised - without) * (Promises[row].IsRough ? RoughTolerance : Tolerance);
        // Without this, a baseline of 0 under Times would promise 0 with a margin of 0, and the
        // row would pass although nothing had been measured.
        Assert.NotEqual(without, promised);

        // A new run drops the held power-ups, so they are given again along with the tested one.
        // Hold does not check for duplicates, and within the same run would apply them twice.
        range.StartRun();
        range.Hold([.. held, id]);
        range.Resume();
        Assert.Equal(promised, Measure(), tolerance);

        range.StartRun();
        range.Hold([.. held, id]);
        range.Game.AdvanceStage();
        Assert.Equal(promised, Measure(), tolerance);

        range.StartRun();
        range.Hold(held);
        // With the tested power-up left out, the value must return to the baseline; a change that
        // outlives its run would show up here.
        Assert.Equal(without, Measure(), tolerance);

        float Measure()
        {
            // Trials leave dummies, shells and an unfrozen or hurt cat behind, and Resume does not
            // clear the range itself, so each measurement starts by doing so.
            range.Clear();
            return trial(range);
        }
    }

    /// <summary>
    /// The heal happens once, on receipt, so it doesn't fit the table, where an effect has to be
    /// measurable again after a resume and a new stage.
    /// </summary>
    [Fact]
    public void Warm_milk_heals_once_and_not_again_on_resume()
    {
        using var range = new ShootingRange();
        // Low health leaves room for the whole heal. With a maximum of 100 the cat should gain 50
        // and end at 60; a second heal on resume would push it past that.
        range.Cat.Health = 10;
        range.Hold("warm-milk");
        Assert.Equal(10 + range.Cat.MaxHealth / 2, range.Cat.Health);

        range.Resume();
        Assert.Equal(10 + range.Cat.MaxHealth / 2, range.Cat.Health);
    }

    [Fact]
    public void The_roster_is_whole()
    {
        using var range = new ShootingRange();
        var roster = range.Game.Game.PowerupList;
        var kinds = typeof(PlayerPowerup).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(PlayerPowerup)));
        var levelCap = DataAssets.Get<CatLevelSettings>(CatLevelSettings.Uid).LevelCap;

        Assert.Equal(DataAssets.All<PlayerPowerup>("powerups").ToHashSet(), [.. roster]);
        // Sets ignore order and repeats, so two rows of one power-up count once. A power-up
        // without a row fails here, and warm-milk is appended because it has none.
        Assert.Equal(roster.ToHashSet(), [.. Promises.Keys.Select(IdOf).Append("warm-milk").Select(Powerup)]);
        // IsInstanceOfType also accepts derived types, so an abstract kind is covered by a roster
        // entry that derives from it.
        Assert.All(kinds, kind => Assert.Contains(roster, kind.IsInstanceOfType));
        // A brace left in the text means a placeholder that was not filled in.
        Assert.All(roster, powerup => Assert.DoesNotContain("{", powerup.Title + LocalizationManager.Instance.__(powerup.description)));
        Assert.All(PowerupCollectionPanel.GetPowerups(), powerup => Assert.InRange(powerup.unlockWithLevel, 0, levelCap));
        // Level 0 is outside this count. A level that already unlocks five has no room for
        // another, so a new power-up may need a different level.
        Assert.All(Enumerable.Range(1, levelCap), level => Assert.InRange(roster.Count(powerup => powerup.unlockWithLevel == level), 4, 5));
    }

    /// <summary>
    /// "rocket-fuel: speed" gives "rocket-fuel"; a name without a colon comes back whole.
    /// </summary>
    private static string IdOf(string row) => row.Split(':')[0];

    /// <summary>
    /// Ignores the baseline, for results that are fixed whatever the start, such as a share of
    /// shots; the baseline still affects the margin.
    /// </summary>
    private static Func<float, float> To(float value) => _ => value;

    private static Func<float, float> Plus(float amount) => before => before + amount;

    private static Func<float, float> Times(float factor) => before => before * factor;

    /// <param name="Trial">Measures something in the running game.</param>
    /// <param name="Change">What the power-up makes of that.</param>
    /// <param name="Held">Power-ups that it builds on.</param>
    private sealed record Promise(Func<ShootingRange, float> Trial, Func<float, float> Change, params string[] Held)
    {
        public bool IsRough { get; init; }
    }
}
