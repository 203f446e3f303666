/*
 * Gives each UI test a fresh run and canvas, since xUnit constructs the class anew for every test
 * and disposes it afterwards.
 */
namespace Knockabout.Engine.Tests.Ui;

/// <summary>A run with one screen canvas.</summary>
public abstract class UiFixture : IDisposable
{
    protected readonly TestRun run = new();
    /// <summary>
    /// Must stay below run, as field initialisers go in order and the object is created in that
    /// run.
    /// </summary>
    protected readonly SceneObject root = SceneObject.Create("Canvas");

    protected UiFixture()
    {
        // At the reference size, a canvas unit equals a screen unit.
        App.ScreenSize = Canvas.ReferenceSize;
        root.Add(new Canvas());
    }

    public void Dispose() => run.Dispose();

    protected static UiImage Image(SceneObject parent, float x = 0, float y = 0, float size = 200)
    {
        var image = parent.Child("Image").Add(new UiImage());
        image.Rect.Sized(size, size).At(Anchor.Centre, x, y);
        return image;
    }

    protected void Drag(Vector2 from, Vector2 to, bool release = true)
    {
        run.Input.MovePointer(from);
        run.Input.Set(MouseButton.Left, true);
        // Each stage gets its own frames, or press, move and release could merge into one.
        run.Frames(2);
        run.Input.MovePointer(to);
        run.Frames(2);
        run.Input.Set(MouseButton.Left, !release);
        run.Frames(2);
    }
}
