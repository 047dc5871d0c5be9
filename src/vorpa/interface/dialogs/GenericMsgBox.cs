namespace QEL.Gui;

/// <summary>The one message box: get it cleared from <see cref="GuiManager.GetGenericDialog"/>, fill it, open it.</summary>
/// <remarks>It has a layout with an icon and one without. Everything is written into both, and the fitting one is shown.</remarks>
public class GenericMsgBox : GenericMsgBoxAbstract
{
    public const string IMAGE_LAYER = "WithImage";
    public const string NORMAL = "Normal";
    public const string NEXT = "Next";
    public const string CANCEL = "Cancel";
    public const string BODY = "Body";
    public const string HEADER = "Header";
    public const string CloseButtonPart = "Close";
    public const string CatLeftPart = "CatLeft";
    public const string CatCenterPart = "CatCenter";

    private const string OkLabel = "{Ok}";
    private const string CancelLabel = "{Cancel}";

    public bool hasImageLayer = true;

    private string dialogTypePrefix = NORMAL;

    public bool BackIsCancel { get; set; }

    public bool BackIsExit { get; set; }

    public bool BackIsAccept { get; set; }

    private string[] LayerNames => hasImageLayer ? [NORMAL, IMAGE_LAYER] : [NORMAL];

    public GenericMsgBox ClearContent(bool cancelButtonVisible = false)
    {
        BackIsAccept = false;
        ForEachLayer(layer => SetOneLayer(layer, cancelButtonVisible));
        appearanceAnimsObject = GetElemByName<UiRect>(NORMAL)?.Owner;
        return SetIcon(null).SetNext(null).SetCancel(null);
    }

    public virtual GenericMsgBox SetOneLayer(string layer, bool cancelButtonVisible = false)
    {
        TrySetActive<UiRect>(layer, false);
        foreach (var part in (string[])[HEADER, BODY, NEXT, CANCEL])
        {
            SetText(layer + part, "");
        }

        TrySetActive<TextApplier>(layer + HEADER, false);
        TrySetActive<TextApplier>(layer + BODY, false);
        TrySetActive<QelButton>(layer + NEXT, true);
        TrySetActive<QelButton>(layer + CANCEL, cancelButtonVisible);
        BackIsExit = true;
        AfterSetOneLayer(layer);
        return this;
    }

    public override void AfterSetOneLayer(string layer)
    {
        // The button's slot goes with it, so that the layout closes the gap.
        if (GetElemByName<QelButton>(layer + CANCEL)?.Owner is { } cancel)
        {
            cancel.Parent?.SetActive(cancel.ActiveSelf);
        }

        SetCloseButtonActive();
    }

    public GenericMsgBox SetIcon(Sprite? icon)
    {
        dialogTypePrefix = icon != null && hasImageLayer ? IMAGE_LAYER : NORMAL;
        if (dialogTypePrefix == IMAGE_LAYER)
        {
            Part<Image>(IMAGE_LAYER).Sprite = icon;
            TrySetActive<Image>(IMAGE_LAYER, true);
        }

        return this;
    }

    public GenericMsgBox SetHeader(string text) => ForEachLayer(layer => SetHeaderForLayer(layer, text));

    public GenericMsgBox SetBody(string text) => ForEachLayer(layer => SetBodyForLayer(layer, text));

    public virtual GenericMsgBox SetHeaderForLayer(string layer, string text) => ShowText(layer + HEADER, text);

    public virtual GenericMsgBox SetBodyForLayer(string layer, string text) => ShowText(layer + BODY, text);

    /// <summary>What the confirming button does; closing the box is up to the action.</summary>
    public GenericMsgBox SetNext(Action? action, string label = OkLabel)
    {
        SetNextAction(action);
        return ForEachLayer(layer => SetText(layer + NEXT, L10n.__(label)));
    }

    public GenericMsgBox SetCancel(Action? action, string label = CancelLabel)
    {
        BackIsCancel = action != null;
        SetCancelAction(action);
        return ForEachLayer(layer => SetText(layer + CANCEL, L10n.__(label)));
    }

    public GenericMsgBox ConfirmToClose(string label = OkLabel)
    {
        BackIsExit = true;
        return SetNext(Close, label);
    }

    /// <summary>Confirming, by the button or the back key, closes the box and then runs the action.</summary>
    public GenericMsgBox ConfirmToClose(Action? action, string label = OkLabel)
    {
        BackIsAccept = true;
        return SetNext(() => Close(action), label);
    }

    /// <summary>Without its close button, the box has to be answered.</summary>
    public GenericMsgBox SetCloseButtonActive(bool active = true)
    {
        TrySetActive<QelButton>(CloseButtonPart, active);
        TrySetActive<UiRect>(CatLeftPart, active);
        TrySetActive<UiRect>(CatCenterPart, !active);
        BackIsExit = active;
        return this;
    }

    public GenericMsgBox TrySetActive<T>(string name, bool active)
        where T : Component
    {
        SetElementState<T>(name, active);
        return this;
    }

    public new GenericMsgBox Open()
    {
        Open(cancelButtonVisible: false);
        return this;
    }

    public override void Back()
    {
        if (!IsInteractable)
        {
            return;
        }

        if (BackIsCancel)
        {
            Cancel();
        }
        else if (BackIsAccept)
        {
            Next();
        }
        else if (BackIsExit)
        {
            Close();
        }
    }

    public override void BeforeEnter()
    {
        ForEachLayer(layer => TrySetActive<UiRect>(layer, layer == dialogTypePrefix));

        // Measure the new texts now, so that the box is never seen at the last message's size.
        Layout.Rebuild(Part<UiRect>(dialogTypePrefix));
    }

    private GenericMsgBox ShowText(string part, string text)
    {
        SetText(part, text);
        return TrySetActive<TextApplier>(part, true);
    }

    private GenericMsgBox ForEachLayer(Action<string> step)
    {
        Array.ForEach(LayerNames, step);
        return this;
    }
}
