namespace QEL;

/// <summary>Keeps its object where another one is, without taking on that one's rotation or scale.</summary>
public class TransformFollower : Component
{
    public Transform? transformToFollow;

    public void Prepare(Transform transformToFollow) => this.transformToFollow = transformToFollow;

    protected override void OnLateUpdate()
    {
        if (transformToFollow is not null)
        {
            Transform.Position = transformToFollow.Position;
        }
    }
}
