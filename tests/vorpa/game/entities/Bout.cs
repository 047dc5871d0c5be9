using Vorpa.Workbench;

namespace Vorpa.Tests;

/// <summary>The real game in a <see cref="Room"/>, with a cat that cannot die and a tally of what happens.</summary>
internal sealed class Bout : IDisposable
{
    private const int EndlessHealth = 100_000;

    public Bout(Room? room = null)
    {
        Game = (room ?? new Room()).Enter(stage: 1);
        Cat.MaxHealth = EndlessHealth;
        Cat.Health = EndlessHealth;
        ChallengeManager.Instance.Fed += (kind, labels) =>
        {
            if (kind == ChallengeManager.TaskActionType.EntityKilled)
            {
                Kills.Add(string.Join(' ', labels));
            }
        };
    }

    public GameDriver Game { get; }

    public Player Cat => Game.Player;

    public int DamageTaken => EndlessHealth - Cat.Health;

    /// <summary>Each kill report's labels, such as "Wasp Melee Normal".</summary>
    public List<string> Kills { get; } = [];

    public static T The<T>()
        where T : Component => Assert.Single(Scenes.FindAll<T>());

    public static int Count(string name) =>
        Scenes.FindAll<Component>().Select(component => component.Owner).Distinct().Count(found => found.Name == name);

    /// <summary>Puts a copy of a template into the room and lets it start.</summary>
    public T Add<T>(string template, float x, float y, Action<SceneObject>? adjust = null)
        where T : Component
    {
        var copy = Template.Find(template)!.Build();
        copy.Transform.Position = new Vector2(x, y);
        adjust?.Invoke(copy);
        copy.SetActive(true);
        Game.Host.Step();
        return copy.Require<T>();
    }

    public void Run(float seconds) => Game.Run(seconds);

    public void Until(Func<bool> condition, string awaited, float seconds = 15) => Game.WaitUntil(condition, awaited, seconds);

    /// <summary>Fires real shells from close by until the target has no health left.</summary>
    public void ShootDead(Entity target)
    {
        for (var shot = 0; shot < 120 && !target.IsDying; shot++)
        {
            var position = target.Transform.Position;
            var towards = new Vector2(position.X > 0 ? 1 : -1, 0);
            Game.MoveCat(position - towards * 4);
            Game.Shoot(towards);
            Run(0.4f);
        }

        Assert.True(target.IsDying, $"{target} outlived every shell.");
    }

    public void Dispose() => Game.Dispose();
}
