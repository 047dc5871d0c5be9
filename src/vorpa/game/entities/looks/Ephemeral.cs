namespace Vorpa;

/// <summary>Removes an effect that is not pooled once it has played.</summary>
public class Ephemeral : Component
{
    public float lifetime = 2;

    private float age;

    protected override void OnUpdate()
    {
        age += Time.Delta;
        if (age >= lifetime)
        {
            Owner.Destroy();
        }
    }
}
