/*
 * Mirrors the placing calls of plain objects for anything that has an object, such as a component
 * or a widget. Each call applies the setting to the underlying object but returns the part it was
 * given, with its own type. A chain can thus go on to members that only that part has.
 */
namespace Knockabout.Content;

/// <summary>Places the object of a component or widget, and hands that part on.</summary>
public static class PartPlacing
{
    public static T At<T>(this T part, float x, float y)
        where T : IHasObject => Keep(part, part.Obj.At(Anchor.Centre, x, y));

    public static T At<T>(this T part, Vector2 anchor, float x = 0, float y = 0)
        where T : IHasObject => Keep(part, part.Obj.At(anchor, x, y));

    public static T Sized<T>(this T part, float width, float height)
        where T : IHasObject => Keep(part, part.Obj.Sized(width, height));

    public static T Stretch<T>(this T part, float inset = 0)
        where T : IHasObject => Keep(part, part.Obj.Stretch(inset));

    public static T Turned<T>(this T part, float degrees)
        where T : IHasObject => Keep(part, part.Obj.Turned(degrees));

    public static T Hidden<T>(this T part)
        where T : IHasObject => Keep(part, part.Obj.Hidden());

    public static T Named<T>(this T part, string name)
        where T : IHasObject => Keep(part, part.Obj.Named(name));

    /// <summary>
    /// The chain goes on with the original part, not with the added component.
    /// </summary>
    public static T With<T>(this T part, Component extra)
        where T : IHasObject => Keep(part, part.Obj.With(extra));

    /// <summary>
    /// The second argument is ignored on purpose: it is evaluated before the call, so the placing
    /// is already done when the part is returned.
    /// </summary>
    static T Keep<T>(T part, SceneObject placed) => part;
}
