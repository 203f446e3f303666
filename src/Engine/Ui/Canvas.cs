namespace Knockabout.Engine.Ui;

/// <summary>The root of a tree of rectangles, drawn over the screen or standing in the world.</summary>
public sealed class Canvas : UiComponent
{
    /// <summary>The area that is on screen whatever the window's shape; a wider or taller window adds to it.</summary>
    public static readonly Vector2 ReferenceSize = new(1920, 1080);

    public int SortOrder { get; set; }
    public bool IsWorld { get; init; }
    public bool FacesCamera { get; set; }

    /// <summary>Pixels to one canvas unit.</summary>
    public float Scale => IsWorld ? 1 : ScreenScale;

    public static float ScreenScale => MathF.Min(ScreenSize.X / ReferenceSize.X, ScreenSize.Y / ReferenceSize.Y);

    /// <summary>A canvas inside another only brings its own sort order.</summary>
    internal bool IsNested
    {
        get
        {
            for (var above = Obj.Parent; above != null; above = above.Parent)
                if (above.Get<Canvas>() != null)
                    return true;
            return false;
        }
    }

    static Vector2 ScreenSize => Vector2.Max(App.ScreenSize, Vector2.One);

    /// <summary>Settles every rectangle beneath now, rather than at the end of the frame.</summary>
    public void Arrange()
    {
        if (IsNested)
            return;
        if (!IsWorld)
            CoverScreen();
        else if (FacesCamera && Camera.Main is { } camera)
            Obj.Rotation = camera.Obj.Rotation;
        ArrangeChildren(Obj, Rect.Local);
    }

    protected override void OnActivated()
    {
        Run.Get<Canvases>().Add(this);
        Arrange();
    }

    protected override void OnDeactivated() => Run.Get<Canvases>().Remove(this);

    static void ArrangeChildren(SceneObject obj, UiBox box)
    {
        if (obj.Get<LayoutGroup>() is { Enabled: true } layout)
        {
            layout.Rebuild();
            box = layout.Rect.Local;
        }
        for (int i = 0; i < obj.Children.Count; i++)
        {
            var child = obj.Children[i];
            if (child.IsSelfActive)
                ArrangeChildren(child, child.Get<UiRect>()?.Follow(box) ?? box);
        }
    }

    void CoverScreen()
    {
        Rect.SizeDelta = ScreenSize / Scale;
        Vector3 centre = new(ScreenSize / 2, 0),
            scale = new(Scale);
        if (Obj.Position != centre)
            Obj.Position = centre;
        if (Obj.LocalScale != scale)
            Obj.LocalScale = scale;
        if (Obj.Rotation != Quaternion.Identity)
            Obj.Rotation = Quaternion.Identity;
    }
}
