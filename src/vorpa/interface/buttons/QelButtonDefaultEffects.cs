namespace QEL.Gui;

/// <summary>The usual main effect: the content sinks and shrinks while pressed, and a locked button shows an overlay.</summary>
public sealed class QelButtonDefaultEffects : QelButtonEffect, IQelBtnEffects
{
    private const float defaultPressedStateAlpha = 1;

    public UiRect content = null!;
    public Vector2 onPointerDelta;
    public float scaleFactor = 1;
    public UiRect? lockedStateAdditionalContent;

    /// <summary>Negative for the default.</summary>
    public float pressedStateAlpha = -1;

    private Vector2 initialLocalPos;
    private Vector2 initialLocalScale;

    public void OnPointerClick(Action ev)
    {
        if (Get<IGuiAnimator>() is { } animator)
        {
            animator.BounceClick(ActUnlessOvertaken);
        }
        else
        {
            ev();
        }

        // During the bounce another click, or the back key, may have closed or covered the button's element.
        void ActUnlessOvertaken()
        {
            if (VisibilityGroup.AllowInput(Owner))
            {
                ev();
            }
        }
    }

    protected override void OnCreated()
    {
        initialLocalPos = content.AnchoredPosition;
        initialLocalScale = content.Transform.LocalScale;
        Get<IGuiAnimator>()?.Prepare();
        lockedStateAdditionalContent?.Owner.SetActive(false);
    }

    protected override void Show(QelButton.BtnState look)
    {
        var isDown = look is QelButton.BtnState.pressed or QelButton.BtnState.selected;
        lockedStateAdditionalContent?.Owner.SetActive(look == QelButton.BtnState.locked);
        content.AnchoredPosition = isDown ? initialLocalPos - onPointerDelta : initialLocalPos;
        content.Transform.LocalScale = isDown ? initialLocalScale * scaleFactor : initialLocalScale;

        if (isDown && pressedStateAlpha < 0)
        {
            pressedStateAlpha = defaultPressedStateAlpha;
        }

        if (pressedStateAlpha is >= 0 and < 1 && Get<VisibilityGroup>() is { } visibility)
        {
            visibility.Alpha = isDown ? pressedStateAlpha : 1;
            visibility.Enabled |= isDown;
        }
    }
}
