/*
 * Supplies the basic pieces that the larger widgets, controls and popups are composed of:
 * stretched groups, sized areas, stacks, panels, plates, icons and lettering. Builders return
 * either the new object or its graphic, so calls can be chained to place, tint or align it. Nearly
 * everything passes through Child followed by Stretch or Sized. Lettering has a single source: a
 * title is a note with other colours, and notes decide whether a text is translated.
 */
namespace Knockabout.Content;

/// <summary>What screens are built from. Each builder adds one centred child to its parent and returns it.</summary>
public static partial class Kit
{
    /// <summary>The colours of buttons that accept, that play an ad, and that refuse.</summary>
    public static readonly Vector3 Go = Mix(Grass * V(.85, 1.02, .6), Leaf, .15f);
    public static readonly Vector3 Ad = Mix(Gold, Ginger, .35f);
    public static readonly Vector3 Stop = Tomato;

    /// <summary>The dark, slightly clear plate behind things on the HUD.</summary>
    public static readonly Colour Shade = ((Colour)Ink).WithAlpha(.8f);

    /// <summary>Makes a screen's root fill its canvas.</summary>
    public static SceneObject Screen(this SceneObject root) => root.Stretch();

    /// <summary>
    /// A canvas with its own sort order is layered by that number rather than by its place in the
    /// tree, which lets a dropdown's list cover later siblings.
    /// </summary>
    public static SceneObject Overlay(this SceneObject parent, string name, int sortOrder) => parent.Group(name).With(new Canvas { SortOrder = sortOrder });

    /// <summary>
    /// Fills its parent and follows its size, unlike an area, which has a fixed one.
    /// </summary>
    public static SceneObject Group(this SceneObject parent, string name) => parent.Child(name).Stretch();

    public static SceneObject Area(this SceneObject parent, string name, float width, float height) => parent.Child(name).Sized(width, height);

    /// <summary>
    /// The width of 0 is only a start, since the layout fits itself to its children. A column does
    /// the same with its height.
    /// </summary>
    public static SceneObject Row(this SceneObject parent, float spacing = 24) =>
        parent.Child("Row").With(new StackLayout { Spacing = spacing, FitContent = true }).Sized(0, 100);

    public static SceneObject Column(this SceneObject parent, float spacing = 24) =>
        parent
            .Child("Column")
            .With(
                new StackLayout
                {
                    Vertical = true,
                    Spacing = spacing,
                    FitContent = true,
                }
            )
            .Sized(100, 0);

    /// <summary>
    /// The skin is drawn for this very height, from which the lip and the default corners follow;
    /// only the width is free to stretch.
    /// </summary>
    public static UiImage Panel(this SceneObject parent, Vector3 colour, float width, float height, float? radius = null, bool shiny = false) =>
        parent.Area("Panel", width, height).Add(new UiImage { Sprite = Skins.Panel(colour, height, radius, shiny) });

    /// <summary>
    /// Without a radius the corners are half the shorter side, at most 32: a plate of 14 by 14 gets
    /// 7 and becomes a disc, one of 240 by 66 gets 32.
    /// </summary>
    public static UiImage Plate(this SceneObject parent, Colour colour, float width, float height, float? radius = null) =>
        parent.Area("Plate", width, height).Add(new UiImage { Sprite = Skins.Plate(radius ?? Min(32, Min(width, height) / 2)), Colour = colour });

    /// <summary>
    /// A null sprite becomes an empty picture, so an icon can be laid out now and filled in later.
    /// </summary>
    public static UiImage Icon(this SceneObject parent, Sprite? sprite, float size) =>
        parent.Area("Icon", size, size).Add(new UiImage { Sprite = sprite ?? Decor.Nothing });

    /// <summary>Heavy white lettering with an ink outline.</summary>
    public static UiText Title(this SceneObject parent, string english, float size, float width, int lines = 1)
    {
        var text = parent.Note(english, size, width, lines).Named("Title").Tinted(White);
        text.Outline = Ink;
        return text;
    }

    /// <summary>Flat lettering, for reading on a light panel.</summary>
    public static UiText Note(this SceneObject parent, string english, float size, float width, int lines = 1)
    {
        // The box is 1.2 times the letter size per line: size 30 on two lines is 72 high. A single
        // line does not wrap.
        var text = parent
            .Area("Note", width, size * 1.2f * lines)
            .Add(
                new UiText
                {
                    Text = english,
                    Size = size,
                    Wrap = lines > 1,
                    Colour = Cocoa,
                }
            );
        // The English text doubles as the key for translation. Numbers and empty texts have no
        // letters and are left alone.
        return english.Any(char.IsLetter) ? text.With(new LocalisedLabel(text, english)) : text;
    }

    public static UiText Left(this UiText text) => Aligned(text, Anchor.Left);

    public static UiText Right(this UiText text) => Aligned(text, Anchor.Right);

    public static T Tinted<T>(this T graphic, Colour colour)
        where T : Graphic
    {
        graphic.Colour = colour;
        return graphic;
    }

    /// <summary>Puts it behind its siblings.</summary>
    public static T Behind<T>(this T part)
        where T : Component
    {
        // This moves the siblings that were in front of it up one place, which changes the digit
        // of buttons that count places when they start.
        part.Obj.SiblingIndex = 0;
        return part;
    }

    /// <summary>
    /// Aligns the letters within their box; the box itself stays where it was placed.
    /// </summary>
    static UiText Aligned(UiText text, Vector2 side)
    {
        text.Align = side;
        return text;
    }
}
