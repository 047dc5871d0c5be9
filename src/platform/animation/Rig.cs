namespace Vorpa.Platform;

/// <summary>A cut-out figure of sprites on bones. It plays clips on two tracks; the upper one wins wherever it has keys.</summary>
public sealed partial class Rig : Renderer
{
    public const int BaseTrack = 0;
    public const int OverlayTrack = 1;

    private static readonly AppLocal<Roster<Rig>> All = new(() => new Roster<Rig>());

    private readonly RigTrack[] tracks = [new(), new()];
    private RigClip? queued;

    /// <summary>Shows rigs/<paramref name="name"/>.json.</summary>
    public Rig(string name)
        : this(RigData.Get(name))
    {
    }

    public Rig(RigData data)
    {
        Data = data;
        poses = new BonePose[data.Bones.Length];
        fadeStart = new BonePose[data.Bones.Length];
        placements = new Matrix3x2[data.Bones.Length];
        alphas = new float[data.Bones.Length];
    }

    /// <summary>Raised for each event of a playing clip, whether or not anything is drawn.</summary>
    public event Action<AnimationEvent>? EventRaised;

    /// <summary>Raised when a clip reaches its end; for a looping one, each time.</summary>
    public event Action<RigClip>? Completed;

    public RigData Data { get; }

    /// <summary>A clip that loops from the start, for a figure that needs no animator.</summary>
    public string? StartClip { get; init; }

    public float Speed { get; set; } = 1;

    public bool UsesRealTime { get; set; }

    public IReadOnlyList<RigTrack> Tracks => tracks;

    /// <summary>Whether the pose is still melting from one clip into the next.</summary>
    public bool IsFading => fadeLeft > 0;

    internal Animator? Animator { get; set; }

    /// <summary>Starts a clip, looping if its file says so unless told otherwise, at a share of its length.</summary>
    public void Play(string clip, bool? loop = null, int track = BaseTrack, float startShare = 0)
    {
        var found = Data.GetClip(clip);
        BeginFade(found.Fade);
        tracks[track].Start(found, loop ?? found.Loops, startShare * found.Length);
        queued = track == BaseTrack ? null : queued;
    }

    /// <summary>Plays one clip once and then loops another.</summary>
    public void PlayThenLoop(string once, string loop)
    {
        Play(once, loop: false);
        queued = Data.GetClip(loop);
    }

    public void Stop(int track)
    {
        BeginFade(tracks[track].Clip?.Fade ?? 0);
        tracks[track].Start(null, false, 0);
    }

    /// <summary>Clears both tracks and returns to the rest pose at once.</summary>
    public void ResetPose()
    {
        foreach (var track in tracks)
        {
            track.Start(null, false, 0);
        }

        queued = null;
        fadeLeft = 0;
        isPosed = false;
    }

    /// <summary>Moves the clips on and raises their events. The engine does this every frame.</summary>
    public void Advance(float seconds)
    {
        isPosed = false;
        fadeLeft -= seconds;
        foreach (var track in tracks)
        {
            Advance(track, seconds);
        }

        if (tracks[OverlayTrack] is { HasCompleted: true, Loops: false, Clip.IsOverlay: true })
        {
            Stop(OverlayTrack);
        }

        if (tracks[BaseTrack].HasCompleted && queued is not null)
        {
            Play(queued.Name, loop: true);
        }
    }

    internal static void AdvanceAll()
    {
        foreach (var rig in All.Value)
        {
            try
            {
                rig.AdvanceFrame();
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        All.Value.Add(this);
        if (StartClip is not null && tracks[BaseTrack].Clip is null)
        {
            Play(StartClip, loop: true);
        }
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        All.Value.Remove(this);
    }

    private void AdvanceFrame()
    {
        Animator?.Decide();
        Advance(Time.DeltaOn(UsesRealTime) * Math.Max(Speed, 0));
    }

    private void Advance(RigTrack track, float seconds)
    {
        if (track.Clip is not { } clip || seconds <= 0 || (track.HasCompleted && !track.Loops))
        {
            return;
        }

        var take = track.Take;
        track.Time += seconds;
        while (track.Take == take)
        {
            if (track.NextEvent < clip.Events.Count && clip.Events[track.NextEvent].Time <= track.Time)
            {
                var moment = clip.Events[track.NextEvent++];
                EventRaised?.Invoke(moment);
            }
            else if (track.Time >= clip.Length && (track.Loops || !track.HasCompleted))
            {
                track.HasCompleted = true;
                track.Time = track.Loops ? track.Time - clip.Length : clip.Length;
                track.NextEvent = track.Loops ? 0 : track.NextEvent;
                Completed?.Invoke(clip);
            }
            else
            {
                return;
            }
        }
    }
}
