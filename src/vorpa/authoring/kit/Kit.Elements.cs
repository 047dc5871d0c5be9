namespace Vorpa.Authoring;

public static partial class Kit
{
    private const float OpenSeconds = 0.24f;
    private const float CloseSeconds = 0.12f;

    /// <summary>Makes a closed full screen that fades in and out, and uses the named shared parts.</summary>
    public static T Screen<T>(this SceneObject layer, string name, T screen, params string[] sharedParts)
        where T : SingleScreen => layer.Element(GuiElement.PartName<SingleScreen>(name), screen, sharedParts);

    /// <summary>Makes a closed popup, which blurs the screen and keeps the pointer from it.</summary>
    public static T Popup<T>(this SceneObject layer, string name, T popup, params string[] sharedParts)
        where T : Popup
    {
        popup.blurBackground = true;
        return layer.Element(GuiElement.PartName<Popup>(name), popup, sharedParts).Modal();
    }

    /// <summary>Makes a closed dialog, which blurs all else and keeps the pointer from it.</summary>
    public static T Dialog<T>(this SceneObject layer, string name, T dialog, params string[] sharedParts)
        where T : Dialog
    {
        (dialog.blurBackground, dialog.blursPopup) = (true, true);
        return layer.Element(GuiElement.PartName<Dialog>(name), dialog, sharedParts).Modal();
    }

    /// <summary>
    /// The cream board of a popup or dialog, which springs open. Its ribbon takes the top 110 units;
    /// with a close action it has a red cross, named "Cancel", on its corner.
    /// </summary>
    public static Image Window(
        this GuiElement element, string? title, float width = 900, float height = 900, Action? onClose = null, Tint tint = Tint.Teal)
    {
        var board = element.Panel(Surface.Board, width, height);
        board.BlocksPointer = true;
        element.onEnter?.StartsFrom(board, Pose.Scale(0.7f)).Plays(board, Pose.Scale(1, OpenSeconds, Easing.easeOutBack));
        element.onExit?.Plays(board, Pose.Scale(0.85f, CloseSeconds, Easing.easeInQuad));

        if (title is not null)
        {
            board.Ribbon(title, tint, width - 130).Pinned(Align.Top, 0, 4);
        }

        if (onClose is not null)
        {
            board.Cross(onClose).Named("Cancel");
        }

        return board;
    }

    private static T Element<T>(this SceneObject layer, string objectName, T element, string[] sharedParts)
        where T : GuiElement
    {
        var root = layer.Child(objectName, active: false).Rect().Stretch();
        root.With(element);
        element.visibilityGroup = root.With(new VisibilityGroup());
        element.reusableHolder = root.With(new ReusableHolder { reusables = [.. sharedParts] });

        // The element switches its own group between 0 and 1, so the fade needs another beneath it.
        var content = root.Group(ContentName);
        element.enableAppearanceAnims = true;
        element.onEnter = root.AnimationGroup("Enter").StartsFrom(content, Pose.Fade(0)).Plays(content, Pose.Fade(1, OpenSeconds * 0.6f));
        element.onExit = root.AnimationGroup("Exit").Plays(content, Pose.Fade(0, CloseSeconds, Easing.easeInQuad));
        return element;
    }

    private static T Modal<T>(this T element)
        where T : GuiElement
    {
        element.With(new Image { Color = Color.Clear, BlocksPointer = true });
        return element;
    }
}
