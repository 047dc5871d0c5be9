namespace Vorpa;

/// <summary>A paw that scratches out a finished task, line by line.</summary>
public sealed class ChallengeScratch : BehaviourWrapper
{
    public List<ScrachAnimation> animations = [];

    /// <summary>The bar's value before a stroke, and after it.</summary>
    public Vector2 startEndMask = new(0.1f, 0.9f);

    public float Length => animations.Sum(stroke => stroke.Length);

    public void Prepare() => animations.ForEach(Rewind);

    public void PlayAnim() => StartRoutine(Scratch());

    /// <summary>The toast also shows plain messages, which must not come up scratched out.</summary>
    protected override void OnDeactivated() => Prepare();

    private void Rewind(ScrachAnimation stroke)
    {
        stroke.statusBar.ForceValue(startEndMask.X);
        stroke.pawShow.Prepare();
    }

    private IEnumerator Scratch()
    {
        foreach (var stroke in animations)
        {
            Rewind(stroke);
            stroke.pawShow.Trigger();
            yield return Wait.RealSeconds(stroke.pawShow.AnimTimeLength);

            stroke.statusBar.Value = startEndMask.Y;
            yield return Wait.RealSeconds(stroke.statusBar.duration);

            stroke.pawHide.Trigger();
            yield return Wait.RealSeconds(stroke.pawHide.AnimTimeLength);
        }
    }
}
