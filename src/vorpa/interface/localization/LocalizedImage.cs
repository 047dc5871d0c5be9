/*
 * Keeps the image's sprite in step with the current locale. The component listens for the locale
 * event from creation to destruction, and picks again on each activation.
 */
namespace QEL.Localization;

/// <summary>An image with a picture for each language.</summary>
public class LocalizedImage : Component
{
    private const string LocalizationChanged = "LocalizationChanged";

    public List<LocalizedImageData> images = [];
    public Sprite? defaultSprite;

    private Image image = null!;

    protected override void OnCreated()
    {
        image = Owner.Require<Image>();
        EventManager.StartListening(LocalizationChanged, Refresh);
    }

    protected override void OnActivated() => Refresh();

    protected override void OnDestroyed() => EventManager.StopListening(LocalizationChanged, Refresh);

    private void Refresh()
    {
        var locale = LocalizationManager.Instance.CurrentLocale;
        // The language must match exactly and the first match wins. A match without a sprite falls
        // back to the default as well.
        image.Sprite = images.Find(entry => entry.language == locale)?.sprite ?? defaultSprite;
    }

    /// <summary>The picture for one language.</summary>
    public class LocalizedImageData
    {
        public Sprite? sprite;
        public string language = "en-US";
    }
}
