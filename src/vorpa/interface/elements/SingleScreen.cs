namespace QEL.Gui;

/// <summary>A full screen. One is shown at a time, and Back returns to the one before.</summary>
public class SingleScreen : NavigatedElement
{
    /// <summary>Back can return to this screen once another has replaced it.</summary>
    public bool stackable;

    public bool ambientAllowed = true;
    public AudioClipNames ambientSoundAudioClip;

    /// <summary>Negative leaves the volume to the clip and the player's settings.</summary>
    public float ambientVolume = -1f;

    public string screenTitle = "";

    /// <summary>The background shown behind the screen; empty for none.</summary>
    public string screenBackground = ElementNames.Default;

    public string screenToastType = ElementNames.Default;
    public bool storeReviewAllowed;
    public bool useSafeArea = true;

    public bool IsStackable => stackable;

    public virtual bool AmbientAllowed => ambientAllowed;

    public AudioClipNames AmbientSound => ambientSoundAudioClip;

    public float AmbientVolume => ambientVolume;

    public bool StoreReviewAllowed => storeReviewAllowed;

    public override void Open() => GuiManager.Instance.Open(this);

    public override void Close() => GuiManager.Instance.Close(afterClose: null);

    public override void Back()
    {
        if (AnswersBackKey)
        {
            GuiManager.Instance.TryToOpenPreviousScreenFromStack();
        }
    }

    /// <summary>A snapping list on this screen has settled on another entry.</summary>
    public virtual void OnScrollElementChanged(int scrollId, int index)
    {
    }

    public Popup OpenPopup(string name) => GuiManager.Instance.OpenPopup(name);

    public void ClosePopup() => GuiManager.Instance.ClosePopup();

    public Popup? GetCurrentPopup() => GuiManager.Instance.GetCurrentPopup();

    public Dialog OpenDialog(string name, bool cancelButtonVisible = true) => GuiManager.Instance.OpenDialog(name, cancelButtonVisible);

    public Dialog OpenDialog(Dialog dialog, bool cancelButtonVisible = true) => GuiManager.Instance.OpenDialog(dialog, cancelButtonVisible);
}
