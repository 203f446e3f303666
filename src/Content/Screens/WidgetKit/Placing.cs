/*
 * Wraps the settings of an object so that each returns the object and they can be written as one
 * chain. Position and size go through its rectangle, while rotation, name and activity are set on
 * the object directly. The matching calls for components and widgets end up here.
 */
namespace Knockabout.Content;

/// <summary>Chained settings for an object of a screen.</summary>
public static class ScreenPlacing
{
    public static SceneObject At(this SceneObject obj, float x, float y) => obj.At(Anchor.Centre, x, y);

    public static SceneObject At(this SceneObject obj, Vector2 anchor, float x = 0, float y = 0) => obj.Rect().At(anchor, x, y).Obj;

    public static SceneObject Sized(this SceneObject obj, float width, float height) => obj.Rect().Sized(width, height).Obj;

    public static SceneObject Stretch(this SceneObject obj, float inset = 0) => obj.Rect().Stretch(inset).Obj;

    /// <summary>Positive is anticlockwise.</summary>
    public static SceneObject Turned(this SceneObject obj, float degrees)
    {
        // Replaces the rotation rather than adding to it, so of two calls the last one counts.
        obj.LocalRotation = Rot.Euler(0, 0, degrees);
        return obj;
    }

    public static SceneObject Hidden(this SceneObject obj)
    {
        obj.SetActive(false);
        return obj;
    }

    public static SceneObject Named(this SceneObject obj, string name)
    {
        obj.Name = name;
        return obj;
    }

    /// <summary>
    /// Returns the object; use Add where the new component itself is needed.
    /// </summary>
    public static SceneObject With(this SceneObject obj, Component extra) => obj.Add(extra).Obj;
}
