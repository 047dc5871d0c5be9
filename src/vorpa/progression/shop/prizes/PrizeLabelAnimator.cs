namespace Vorpa;

/// <summary>Lays the lines of a prize out in rows of labels, and pops them in one after another.</summary>
public class PrizeLabelAnimator : GuiElement
{
    public SceneObject rowsContainer = null!;
    public Template rowTemplate = null!;

    /// <summary>A label: a text, and a <see cref="UiAnimations"/> that knows the two triggers.</summary>
    public Template labelTemplate = null!;
    public string animationResetTrigger = "reset";
    public string animationStartTrigger = "start";
    public int itemsPerRow = 3;
    public float delayBetweenElements = 0.2f;

    /// <summary>Makes the element taller for each full row.</summary>
    public bool extendRectSize;

    /// <summary>Off for a popup that fills the labels in its own <see cref="GuiElement.BeforeEnter"/>, which runs first.</summary>
    public bool clearBeforeEnter = true;

    /// <summary>Plays the last row first; each row still plays from left to right.</summary>
    public bool invertedOrder = true;
    public UserFeedbackType onShowElementFeedback;

    private readonly List<UiAnimations> animators = [];
    private readonly Dictionary<UiAnimations, float> animatorDelays = [];
    private readonly List<SceneObject> spawnedItems = [];

    /// <summary>How long the labels take to play, in real seconds.</summary>
    public float Length { get; protected set; }

    public Vector2 BaseRectSize { get; private set; }

    public Routine? Coroutine { get; private set; }

    /// <summary>Runs once, when a play reaches its end.</summary>
    public Action<PrizeLabelAnimator>? PostAction { get; set; }

    public static string GetLabelText(PrizeItem line)
    {
        return CurrenciesLabelCompositor.GetCurrenciesLabelContent(new Prize(line).ToDicitionaryCurrencyInt(), " ");
    }

    public override void BeforeEnter()
    {
        if (clearBeforeEnter)
        {
            ClearView();
        }
    }

    /// <summary>Builds the labels, hidden, and returns how long they will take to play.</summary>
    public float UpdateView(IReadOnlyCollection<PrizeItem> lines)
    {
        ClearView();
        foreach (var rowLines in lines.Chunk(itemsPerRow))
        {
            var row = GetNewRow();
            var place = invertedOrder ? 0 : animators.Count;
            foreach (var line in rowLines)
            {
                var (animation, delay) = PrepareSlot(row, line);
                Length += delay;
                if (animation != null)
                {
                    animators.Insert(place++, animation);
                    animatorDelays[animation] = delay;
                }
            }
        }

        if (extendRectSize)
        {
            ExtendRect(lines.Count / itemsPerRow + 1);
        }

        return Length;
    }

    public void ClearView()
    {
        Coroutine?.Stop();
        animators.Clear();
        animatorDelays.Clear();
        spawnedItems.ForEach(row => row.DestroyNow());
        spawnedItems.Clear();
        Length = 0f;
    }

    public float PlayStartAnimations()
    {
        Coroutine?.Stop();
        Coroutine = StartRoutine(PlayCoroutine());
        return Length;
    }

    public void PlayResetAnimations() => animators.ForEach(label => label.Animate(animationResetTrigger));

    public virtual IEnumerator PlayCoroutine()
    {
        foreach (var label in animators)
        {
            label.Animate(animationStartTrigger);
            FeedbackHandler.Feedback(onShowElementFeedback);
            yield return Wait.RealSeconds(animatorDelays[label]);
        }

        var then = PostAction;
        PostAction = null;
        then?.Invoke(this);
    }

    /// <summary>Skips to the end: every label shows at once, and <see cref="PostAction"/> does not run.</summary>
    public virtual void Rewind()
    {
        Coroutine?.Stop();
        animators.ForEach(ShowAtOnce);
    }

    public PrizeLabelAnimator Then(Action<PrizeLabelAnimator> action)
    {
        PostAction = action;
        return this;
    }

    public PrizeLabelAnimator Then(Action action) => Then(_ => action());

    public void ClearThen() => PostAction = null;

    protected SceneObject GetNewRow()
    {
        var row = rowTemplate.Instantiate(rowsContainer);
        spawnedItems.Add(row);
        return row;
    }

    /// <summary>Makes one label. Returns its animation, unless it plays apart from the others, and the pause after it.</summary>
    protected virtual (UiAnimations? Animation, float Delay) PrepareSlot(SceneObject row, PrizeItem line)
    {
        var label = labelTemplate.Instantiate(row);
        var animation = label.GetInChildren<UiAnimations>()!;
        animation.Animate(animationResetTrigger);

        var text = label.GetInChildren<TextApplier>()!;
        text.SetText(GetLabelText(line));
        text.UpdateRectSize();
        label.Rect().Width = text.PreferredSize.X;
        return (animation, delayBetweenElements);
    }

    protected void ShowAtOnce(UiAnimations label)
    {
        label.StopAnimation();
        label.SetPostTriggerState(animationStartTrigger);
    }

    private void ExtendRect(int heights)
    {
        var rect = Owner.Rect();
        if (BaseRectSize == Vector2.Zero)
        {
            BaseRectSize = rect.Size;
        }

        rect.Size = BaseRectSize with { Y = BaseRectSize.Y * heights };
    }
}
