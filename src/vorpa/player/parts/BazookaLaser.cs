namespace VorpaPlayer;

/// <summary>A laser sight. The beam is one unit long along this object's y axis, and is stretched to the first thing in its way.</summary>
public class BazookaLaser : Component
{
    private const float ShortestBeam = 0.01f;

    public LayerMask layersToCollideWith;
    public float laserLength;

    /// <summary>Glitter along the beam.</summary>
    public List<ParticleEmitter> laserParticles = [];

    /// <summary>The spot where the beam lands. It lies outside this object, so that it is not stretched with it.</summary>
    public ParticleEmitter laserDot = null!;

    /// <summary>The local scale at which the beam is one unit long in the world, whatever the cat's size.</summary>
    private float standardYFactor => 1f / Owner.Parent!.Transform.Scale.Y;

    /// <summary>A length of 0 switches the sight off.</summary>
    public void SetLenght(float length)
    {
        laserLength = length;
        Owner.SetActive(length != 0f);
    }

    protected override void OnActivated() => SetLenght(laserLength);

    protected override void OnDeactivated() => laserDot.Owner.SetActive(false);

    protected override void OnLateUpdate()
    {
        var hit = Physics.Raycast(Transform.Position, Transform.Up, laserLength, layersToCollideWith);
        var reach = MathF.Max(hit?.Distance ?? laserLength, ShortestBeam);
        Transform.LocalScale = Transform.LocalScale with { Y = standardYFactor * reach };
        foreach (var glitter in laserParticles)
        {
            // Its streaks are as long as for the whole beam, however much of that shows.
            glitter.Stretch = glitter.Stretch with { Y = laserLength / reach };
        }

        laserDot.Transform.Position = hit?.Point ?? Transform.Position;
        laserDot.Owner.SetActive(hit.HasValue);
    }
}
