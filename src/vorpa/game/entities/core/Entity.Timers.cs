namespace Vorpa;

public partial class Entity
{
    private readonly List<Timer> timers = [];
    private float lastTimeCheck = -1;

    /// <summary>A timer that is already registered stays so, once.</summary>
    public void RegisterTimer(Timer timer)
    {
        if (!timers.Contains(timer))
        {
            timers.Add(timer);
        }
    }

    public void RemoveTimer(Timer timer)
    {
        timers.Remove(timer);
    }

    protected override void OnFixedUpdate()
    {
        lastTimeCheck = Time.Now;
        Timer.TickAll(timers, lastTimeCheck);
    }

    /// <summary>Periodic work on game time. It ticks at most once a physics step and never catches up.</summary>
    public sealed class Timer
    {
        public readonly string name;
        private float tickRate;
        private float nextTick;
        private Action? action;

        /// <param name="randomOffset">Starts anywhere in the first period, so that a crowd does not tick all at once.</param>
        public Timer(string name = "unnamed", float tickRate = 0.1f, Action? action = null, bool randomOffset = false)
        {
            this.name = name;
            this.tickRate = tickRate;
            this.action = action;
            nextTick = randomOffset ? Time.Now + QelRandom.Range(0f, tickRate) : -1;
        }

        public static void TickAll(List<Timer> timers, float time)
        {
            // By index, because a tick may add or remove timers.
            for (var i = 0; i < timers.Count; i++)
            {
                if (timers[i].TickReady(time))
                {
                    timers[i].TickAction(time);
                }
            }
        }

        public Timer SetFrequency(float tickRate)
        {
            this.tickRate = tickRate;
            return this;
        }

        public Timer SetAction(Action? action)
        {
            this.action = action;
            return this;
        }

        public bool TickReady(float time) => time >= nextTick;

        public void TickAction(float time)
        {
            nextTick = time + tickRate;
            action?.Invoke();
        }
    }
}
