namespace Vorpa.Platform;

/// <summary>
/// The root of a tree of interface objects, drawn in sibling order. On the screen it covers the picture, and the positions of all
/// under it are canvas units from the lower left corner. A canvas inside another keeps its rectangle, but is sorted by its own order.
/// </summary>
public sealed class Canvas : Renderer, IDrawsDescendants
{
    /// <summary>The size of picture for which the interface was designed.</summary>
    public Vector2 ReferenceSize { get; set; } = new(1080, 1920);

    /// <summary>0 keeps the reference width whatever the picture's shape, 1 the reference height.</summary>
    public float Match { get; set; }

    /// <summary>
    /// Drawn by cameras among the world's sprites, and deaf to the pointer. The canvas sets its own object's scale so that
    /// a canvas unit is an art pixel: animate a parent or a child instead.
    /// </summary>
    public bool InWorld { get; init; }

    /// <summary>Units of <see cref="Screen"/> to one canvas unit.</summary>
    public float ScaleFactor => Outer?.ScaleFactor
        ?? MathF.Pow(Screen.Width / ReferenceSize.X, 1 - Match) * MathF.Pow(Screen.Height / ReferenceSize.Y, Match);

    private Canvas? Outer => Owner.Parent?.GetInParent<Canvas>();

    public Vector2 ToScreen(Vector2 position) => position * ScaleFactor;

    public Vector2 FromScreen(Vector2 point) => point / ScaleFactor;

    internal void LayOut()
    {
        if (Outer is null)
        {
            CoverScreen();
            Layout.Rebuild(Owner.Rect());
        }
    }

    internal void DrawOnScreen(DrawList list) => DrawTree(list, Matrix3x2.CreateScale(ScaleFactor));

    internal SceneObject? HitTest(Vector2 screenPoint) => HitTest(Owner, FromScreen(screenPoint));

    protected override bool DrawsInWorldSpace => true;

    protected override void Draw(DrawList list)
    {
        if (InWorld)
        {
            DrawTree(list, list.Transform);
        }
    }

    protected override void OnCreated()
    {
        if (InWorld)
        {
            Transform.LocalScale = Vector2.One / Sprite.PixelsPerUnit;
        }
        else if (Outer is null)
        {
            CoverScreen();
        }
    }

    protected override void OnActivated()
    {
        base.OnActivated();
        Canvases.Add(this);
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        Canvases.Remove(this);
    }

    private static bool BelongsToParent(SceneObject child) => child.ActiveSelf && child.Get<Canvas>() is null;

    private static void DrawObject(DrawList list, SceneObject owner, in Matrix3x2 view, float opacity)
    {
        opacity *= VisibilityGroup.On(owner)?.Alpha ?? 1;
        if (opacity <= 0)
        {
            return;
        }

        var toPicture = owner.Transform.Matrix * view;
        (list.Transform, list.Opacity) = (toPicture, opacity);
        DrawComponents(list, owner, toPicture);

        var mask = Mask.On(owner);
        mask?.Begin(list);
        foreach (var child in owner.ChildSpan)
        {
            if (BelongsToParent(child))
            {
                DrawObject(list, child, view, opacity);
            }
        }

        if (mask is not null)
        {
            list.PopClip();
        }
    }

    private static void DrawComponents(DrawList list, SceneObject owner, in Matrix3x2 toPicture)
    {
        // A graphic's first use of its rectangle may add one, so no span is kept.
        for (var i = 0; i < owner.Components.Length; i++)
        {
            switch (owner.Components[i])
            {
                case Graphic { Enabled: true } graphic:
                    graphic.Draw(list, graphic.Rect.Area);
                    break;
                case Renderer { Enabled: true } renderer and not Canvas:
                    renderer.DrawInInterface(list, toPicture);
                    break;
            }
        }
    }

    private static SceneObject? HitTest(SceneObject owner, Vector2 point)
    {
        if (VisibilityGroup.On(owner) is { BlocksPointer: false } || (Mask.On(owner) is { } mask && !mask.Rect.Contains(point)))
        {
            return null;
        }

        var children = owner.ChildSpan;
        for (var i = children.Length - 1; i >= 0; i--)
        {
            if (BelongsToParent(children[i]) && HitTest(children[i], point) is { } hit)
            {
                return hit;
            }
        }

        return StopsPointer(owner) && owner.Rect().Contains(point) ? owner : null;
    }

    private static bool StopsPointer(SceneObject owner)
    {
        foreach (var component in owner.Components)
        {
            if (component.Enabled && component is IPointerHandler or Graphic { BlocksPointer: true })
            {
                return true;
            }
        }

        return false;
    }

    private void DrawTree(DrawList list, Matrix3x2 view)
    {
        DrawObject(list, Owner, view, VisibilityGroup.AlphaOf(Owner.Parent));
        (list.Transform, list.Opacity) = (Matrix3x2.Identity, 1);
    }

    private void CoverScreen()
    {
        if (!InWorld)
        {
            var rect = Owner.Rect();
            rect.Size = Screen.Size / ScaleFactor;
            Transform.Position = rect.Size * rect.Pivot;
        }
    }
}
