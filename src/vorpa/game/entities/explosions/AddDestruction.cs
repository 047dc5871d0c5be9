namespace Vorpa;

/// <summary>Turns the piece of ground on its object into ground that explosions dig away, and then leaves.</summary>
public class AddDestruction : BehaviourWrapper
{
    public static void ConfigureDestructibleSprite(SceneObject piece)
    {
        piece.Require<Ground>().IsCuttable = true;
        foreach (var child in piece.Children)
        {
            child.Tag = piece.Tag;
        }
    }

    protected override void OnStart()
    {
        ConfigureDestructibleSprite(Owner);
        Remove();
    }
}
