namespace Vorpa.Authoring;

/// <summary>The way out of a stage: a cardboard box, which no cat can resist. Its origin is on the ground.</summary>
public static class ExitTemplate
{
    public static readonly Template Exit = new("Exit", root =>
    {
        root.Tag = Tags.Exit;
        root.Layer = Layers.Pickup;
        root.Add(new BoxCollider { IsTrigger = true, Size = new Vector2(2.8f, 2.4f), Offset = new Vector2(0, 1.2f) });
        root.Child("Reward", new Vector2(0, 1.6f)).Tag = Tags.ExitRewardSpawnPointer;

        // Two halves, so that the cat can sit between them.
        root.Add(new MultiAnimatorTrigger
        {
            animators = [Half(root, "exit-back", SortingLayers.Props), Half(root, "exit-front", SortingLayers.Foreground)],
        });
    });

    private static Animator Half(SceneObject root, string rig, int sortingLayer)
    {
        var half = root.Child(rig);
        half.Add(new Rig(rig) { SortingLayer = sortingLayer, UsesRealTime = true });
        return half.Add(new Animator());
    }
}
