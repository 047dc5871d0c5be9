/*
 * Simulates and draws a list of particles. Each late update first moves the live ones, then adds
 * those that have fallen due, and last reports collisions, so a new particle is first drawn where
 * it started. Play resets the timing state that EmitDue advances, while Emit also works without
 * it. Positions and velocities are kept in world space or in the object's own axes, as
 * DrawsInWorldSpace decides; emission, movement and drawing must agree on that space.
 */
using System.Runtime.InteropServices;

namespace Vorpa.Platform;

/// <summary>Throws out short-lived sprites: smoke, sparks, crumbs, confetti.</summary>
public sealed partial class ParticleEmitter : Renderer
{
    /// <summary>An object that moves further than this in one frame was put there, and leaves no trail on the way.</summary>
    private const float TeleportDistance = 5;

    private readonly List<Particle> particles = [];
    /// <summary>
    /// Filled by Hits while the particles move and emptied by ReportHits in the same update.
    /// </summary>
    private readonly List<(Collider Collider, Vector2 Point)> hits = [];
    /// <summary>
    /// Null after Play, so that the first frame counts no travel from wherever the object was
    /// before.
    /// </summary>
    private Vector2? lastPosition;
    /// <summary>
    /// Seconds into the current round; negative while the delay runs.
    /// </summary>
    private float clock;
    /// <summary>
    /// The fraction of a particle carried to the next frame: at 30 a second and steps of 0.02 s,
    /// 0.6 emits none, then 1.2 emits one and keeps 0.2.
    /// </summary>
    private float owed;
    private bool isBurstDue;

    /// <summary>Raised once for each particle that hits a collider, with the point; the particle is gone.</summary>
    public event Action<Collider, Vector2>? Collided;

    public bool IsEmitting { get; private set; }

    /// <summary>
    /// Stays true after Stop until the last live particle is gone.
    /// </summary>
    public bool IsPlaying => IsEmitting || particles.Count > 0;

    public int ParticleCount => particles.Count;

    protected override bool DrawsInWorldSpace => !IsLocal && !IsInInterface;

    /// <summary>Starts emitting from time 0, keeping the live particles.</summary>
    public void Play(bool withChildren = true)
    {
        IsEmitting = true;
        isBurstDue = true;
        clock = -Delay;
        owed = 0;
        lastPosition = null;
        if (withChildren)
        {
            // The others are called without their children, or nested emitters would be reached
            // repeatedly.
            ForEachOther(static emitter => emitter.Play(withChildren: false));
        }
    }

    /// <summary>Stops emitting and lets the live particles finish.</summary>
    public void Stop(bool withChildren = true)
    {
        IsEmitting = false;
        if (withChildren)
        {
            ForEachOther(static emitter => emitter.Stop(withChildren: false));
        }
    }

    /// <summary>Stops emitting and removes the live particles.</summary>
    public void Clear(bool withChildren = true)
    {
        IsEmitting = false;
        particles.Clear();
        if (withChildren)
        {
            ForEachOther(static emitter => emitter.Clear(withChildren: false));
        }
    }

    /// <summary>Throws out particles now, playing or not.</summary>
    public void Emit(int count) => Emit(count, Vector2.Zero);

    protected override void OnActivated()
    {
        base.OnActivated();
        if (PlaysOnActivation)
        {
            // Leaves child emitters alone, so that one with PlaysOnActivation off is not started
            // from here.
            Play(withChildren: false);
        }
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        Clear(withChildren: false);
    }

    protected override void OnLateUpdate()
    {
        var delta = Time.DeltaOn(UsesRealTime);
        // While time stands still nothing moves or is emitted, and a burst that is due waits.
        if (delta <= 0)
        {
            return;
        }

        Move(delta);
        if (IsEmitting)
        {
            EmitDue(delta);
        }

        ReportHits();
    }

    protected override void Draw(DrawList list)
    {
        if (Sprite is null)
        {
            return;
        }

        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var life = particle.Age / particle.Lifetime;
            var color = (EndColor is { } end ? Color.Lerp(particle.Color, end, life) : particle.Color) * Color;
            // Dividing by the sprite's width turns the wanted width into a factor for both axes:
            // size 0.5 on a sprite 2 wide gives 0.25, before Stretch.
            var scale = Stretch * (particle.Size * (SizeOverLife?.At(life) ?? 1) / Sprite.Size.X);
            var alpha = color.A * (AlphaOverLife?.At(life) ?? 1);
            list.DrawSprite(Sprite, Maths.Placement(particle.Position, particle.Angle, scale), color.WithAlpha(alpha));
        }
    }

    private void ForEachOther(Action<ParticleEmitter> action)
    {
        using var found = Scratch<ParticleEmitter>.Rent();
        Owner.CollectInChildren(found.List);
        foreach (var emitter in found.List)
        {
            if (emitter != this)
            {
                action(emitter);
            }
        }
    }

    private void EmitDue(float delta)
    {
        var position = Transform.Position;
        var travel = position - (lastPosition ?? position);
        // Particles kept in the object's axes travel with it and need no trail, so RatePerUnit
        // adds nothing for them.
        travel = DrawsInWorldSpace && travel.Length() < TeleportDistance ? travel : Vector2.Zero;
        // Stored even during the delay; otherwise the way covered in it would come out as a trail
        // once emission starts.
        lastPosition = position;
        clock += delta;
        if (clock < 0)
        {
            return;
        }

        if (isBurstDue)
        {
            isBurstDue = false;
            Emit(Burst);
        }

        owed += Rate * delta + RatePerUnit * travel.Length();
        var count = (int)owed;
        // The whole count is settled even if MaxParticles cuts it short, so particles that found
        // no room are not made up later.
        owed -= count;
        Emit(count, travel);

        // Checked last, so even a round shorter than one frame gives its burst. Subtracting the
        // duration keeps the overshoot and stops loops from drifting; the next burst goes out in
        // the following update.
        if (clock >= Duration)
        {
            clock -= Duration;
            isBurstDue = true;
            IsEmitting = Loops;
        }
    }

    /// <summary>Spreads the particles back along the way that the object came in this frame, so that a fast trail has no gaps.</summary>
    private void Emit(int count, Vector2 travel)
    {
        var space = DrawsInWorldSpace ? Transform.Matrix : Matrix3x2.Identity;
        // One size factor for a scale that may differ by axis, taken from the area: a scale of 2
        // by 8 gives 4. The absolute value allows for mirrored objects.
        var scale = MathF.Sqrt(Math.Abs(space.GetDeterminant()));
        var tilt = DrawsInWorldSpace ? Transform.Rotation : 0;
        for (var i = 0; i < count && particles.Count < MaxParticles; i++)
        {
            // One heading serves both the starting offset and the velocity, so particles fly
            // outwards. These draws come from the shared seeded generator, so changing their
            // number or order changes a repeated run.
            var heading = Maths.Direction(Direction + Spread * Rng.Range(-0.5f, 0.5f));
            var start = heading * Radius.Next() + Box * new Vector2(Rng.Range(-0.5f, 0.5f), Rng.Range(-0.5f, 0.5f));
            // With four particles and a travel of 1, they start 0, 0.25, 0.5 and 0.75 back along
            // the way.
            particles.Add(new Particle
            {
                Position = Vector2.Transform(start, space) - travel * i / count,
                Velocity = Vector2.TransformNormal(heading * Speed.Next(), space),
                Color = Colors.Length > 0 ? Colors[Rng.Range(0, Colors.Length)] : Color.White,
                Size = Size.Next() * scale,
                Angle = FacesVelocity ? Vector2.TransformNormal(heading, space).Angle() : tilt + Angle.Next(),
                Spin = Spin.Next(),
                Lifetime = Lifetime.Next(),
            });
        }
    }

    private void Move(float delta)
    {
        // Exponential decay makes the loss of speed independent of the frame rate.
        var kept = MathF.Exp(-Drag * delta);
        var live = CollectionsMarshal.AsSpan(particles);
        var survivors = 0;
        foreach (ref var particle in live)
        {
            particle.Age += delta;
            particle.Velocity = (particle.Velocity - Vector2.UnitY * (Gravity * delta)) * kept;
            var step = particle.Velocity * delta;
            // The age is tested first, so an expired particle casts no ray and reports no hit.
            if (particle.Age < particle.Lifetime && (CollisionMask == default || !Hits(particle.Position, step)))
            {
                particle.Position += step;
                particle.Angle = FacesVelocity && step != Vector2.Zero ? step.Angle() : particle.Angle + particle.Spin * delta;
                // Survivors close the gaps in place and keep their order. The write index never
                // passes the one being read, so no unread particle is overwritten.
                live[survivors++] = particle;
            }
        }

        CollectionsMarshal.SetCount(particles, survivors);
    }

    private bool Hits(Vector2 from, Vector2 step)
    {
        if (IsLocal)
        {
            // The ray is cast in world space, so a local particle's place and step are converted
            // first.
            from = Vector2.Transform(from, Transform.Matrix);
            step = Vector2.TransformNormal(step, Transform.Matrix);
        }

        // A zero step must be ruled out before Normalize, which would give NaN.
        if (step == Vector2.Zero || Physics.Raycast(from, Vector2.Normalize(step), step.Length(), CollisionMask) is not { } hit)
        {
            return false;
        }

        hits.Add((hit.Collider, hit.Point));
        return true;
    }

    /// <summary>Listeners may clear or switch off the emitter, so they hear of hits only once the particles have moved.</summary>
    private void ReportHits()
    {
        while (hits.Count > 0)
        {
            var (collider, point) = hits[^1];
            // Removed before the call, so a listener that throws does not get the same hit again.
            // Once a listener switches the emitter off, the remaining hits are dropped unreported.
            hits.RemoveAt(hits.Count - 1);
            if (IsActiveAndEnabled)
            {
                Collided?.Invoke(collider, point);
            }
        }
    }
}
