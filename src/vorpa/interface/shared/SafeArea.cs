namespace QEL.Gui;

/// <summary>Keeps the canvases scaled for the picture, and the current screen and other users inside its safe area.</summary>
public class SafeArea : Component
{
    private static readonly AppLocal<Watch> watch = new(() => new Watch());

    /// <summary>Run after every change of the safe area.</summary>
    public static List<Action> safeAreaRefreshActions => watch.Value.RefreshActions;

    public static void Refresh()
    {
        var state = watch.Value;
        if (Screen.SafeArea == state.lastSafeArea && Screen.Size == state.lastScreenSize)
        {
            return;
        }

        GuiManager.Instance.PrepareCanvasScalers();
        ApplySafeArea(Screen.SafeArea, Screen.Width, Screen.Height);
        state.safeAreaUsers.RemoveAll(static user => !user.IsAlive());
        state.safeAreaUsers.ForEach(UpdateSafeAreaUser);
        state.RefreshActions.ForEach(static action => action());
    }

    public static void ApplySafeArea(Rect safeArea, float width, float height)
    {
        var state = watch.Value;
        state.lastSafeArea = safeArea;
        state.lastScreenSize = new Vector2(width, height);
        state.anchorMin = safeArea.Min / state.lastScreenSize;
        state.anchorMax = safeArea.Max / state.lastScreenSize;
    }

    public static void UpdateSafeAreaUser(SafeAreaUser user) => user.ApplyAnchors(watch.Value.anchorMin, watch.Value.anchorMax);

    public static void Register(SafeAreaUser user)
    {
        if (!watch.Value.safeAreaUsers.Contains(user))
        {
            watch.Value.safeAreaUsers.Add(user);
        }

        UpdateSafeAreaUser(user);
    }

    /// <summary>Follows this screen from now on, in place of the one before.</summary>
    public static void AddScreenToSafeAreaHandling(SingleScreen? screen)
    {
        var state = watch.Value;
        if (state.areaToUpdate != null)
        {
            state.safeAreaUsers.Remove(state.areaToUpdate);
            state.areaToUpdate = null;
        }

        if (screen is { useSafeArea: true })
        {
            state.areaToUpdate = screen.Owner.GetOrAdd<SafeAreaUser>();
            Register(state.areaToUpdate);
        }

        Refresh();
    }

    protected override void OnCreated() => Refresh();

    protected override void OnUpdate() => Refresh();

    private sealed class Watch
    {
        public readonly List<SafeAreaUser> safeAreaUsers = [];
        public Vector2 anchorMin;
        public Vector2 anchorMax = Vector2.One;
        public Rect lastSafeArea;

        // The size tells the orientation too, and also catches a window that is being resized.
        public Vector2 lastScreenSize;
        public SafeAreaUser? areaToUpdate;

        public List<Action> RefreshActions { get; } = [];
    }
}
