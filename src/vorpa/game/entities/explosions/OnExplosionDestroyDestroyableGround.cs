namespace Vorpa;

/// <summary>Makes an explosion dig: it stamps a hole into each piece of soft ground that it touches.</summary>
public class OnExplosionDestroyDestroyableGround : Component
{
    public StampObject stampObject = null!;

    private readonly HashSet<SceneObject> alreadyCut = [];

    /// <summary>
    /// Cut just after the physics step in which the blast met them, once its damage is dealt: the ground that a blast digs away
    /// still shields what lies behind it from that blast, whichever of the two the step reports first.
    /// </summary>
    private readonly List<Ground> toCut = [];
    private Matrix3x2 stampMatrix;
    private Action? cutAll;
    private Routine? cutting;

    /// <summary>Fits the stamp to the explosion, at a fresh angle so that no two holes look alike.</summary>
    public void PlaceStamp()
    {
        stampMatrix = Matrix3x2.CreateScale(stampObject.stampSize * Transform.LocalScale)
            * Matrix3x2.CreateRotation(Rng.Range(-MathF.PI, MathF.PI))
            * Matrix3x2.CreateTranslation(Transform.Position);
    }

    public void ForgetCuts()
    {
        alreadyCut.Clear();
        toCut.Clear();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag != Tags.DestroyableGround || other.GetInParent<Ground>() is not { } ground || !alreadyCut.Add(ground.Owner))
        {
            return;
        }

        if (other.GetInParent<DestructionParticleHolder>()?.CircleParticleTemplate is { } crumbs)
        {
            ObjectPoolingManager.Instance.GetPooledObject(crumbs, other.ClosestPoint(Transform.Position));
        }

        FeedbackHandler.Feedback(UserFeedbackType.GroundDestroyed);
        toCut.Add(ground);
        if (toCut.Count == 1)
        {
            cutAll ??= CutAll;
            cutting = StartRoutine(Wait.FixedStep, cutAll, cutting);
        }
    }

    private void CutAll()
    {
        Span<Vector2> hole = stackalloc Vector2[stampObject.stampShape.Length];
        for (var i = 0; i < hole.Length; i++)
        {
            hole[i] = Vector2.Transform(stampObject.stampShape[i], stampMatrix);
        }

        foreach (var ground in toCut)
        {
            ground.Cut(hole);
        }

        toCut.Clear();
    }
}
