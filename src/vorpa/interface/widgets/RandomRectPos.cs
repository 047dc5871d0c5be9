namespace QEL.Gui;

/// <summary>Makes its rectangle tremble around its place.</summary>
public sealed class RandomRectPos : BehaviourWrapper
{
    /// <summary>How far it may stray along each axis.</summary>
    public Vector2 randomOffests;

    /// <summary>Real seconds between two jerks.</summary>
    public float frequency = 0.1f;

    public Vector2 RandomOffests { get; private set; }

    public float PrevUpdate { get; private set; }

    protected override void OnUpdate()
    {
        if (Time.RealNow > PrevUpdate + frequency)
        {
            PrevUpdate = Time.RealNow;
            var offset = randomOffests * new Vector2(QelRandom.Range(-1f, 1f), QelRandom.Range(-1f, 1f));
            Transform.LocalPosition += offset - RandomOffests;
            RandomOffests = offset;
        }
    }
}
