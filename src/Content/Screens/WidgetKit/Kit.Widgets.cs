/*
 * Pairs small records with the builders that make them. A record keeps the outer object together
 * with the images and texts a screen may want to change later. Builders compose them from the
 * basic panels, plates, icons and texts, placing the parts relative to the outer object. Because
 * the records expose their object, the chained placing calls work on them and hand the same record
 * back.
 */
namespace Knockabout.Content;

/// <summary>A few objects of a screen that belong together.</summary>
public abstract record Widget(SceneObject Obj) : IHasObject;

/// <summary>A rounded track and its filling.</summary>
public sealed record Bar(SceneObject Obj, UiImage Fill) : Widget(Obj);

/// <summary>A counter: an icon on the end of a dark capsule.</summary>
public sealed record Pill(SceneObject Obj, UiImage Icon, UiText Text) : Widget(Obj);

/// <summary>A coloured panel with a picture in a halo, a name and a line beneath.</summary>
public sealed record Card(SceneObject Obj, UiImage Picture, UiText Title, UiText Note) : Widget(Obj);

/// <summary>A heading on a band of cloth.</summary>
public sealed record Ribbon(SceneObject Obj, UiText Text) : Widget(Obj);

public static partial class Kit
{
    public static Bar Bar(this SceneObject parent, Vector3 colour, float width, float height)
    {
        var track = parent.Area("Bar", width, height).With(new UiImage { Sprite = Skins.BarTrack(height) });
        // The filling is inset by the rim on all sides, and its skin takes off the same rim
        // itself, so it is given the outer height. The two must agree.
        return new(track, track.Child("Fill").Stretch(Skins.Rim).Add(new UiImage { Sprite = Skins.BarFill(colour, height), Fill = FillMode.Horizontal }));
    }

    public static Pill Pill(this SceneObject parent, Sprite icon, float width = 240)
    {
        var plate = parent.Plate(Shade, width, 66, 33).Obj.Named("Pill");
        // "0" has no letters, so no translation component is attached and the count can be
        // overwritten freely.
        return new(plate, plate.Icon(icon, 96).At(Anchor.Left, 10).Turned(14), plate.Title("0", 42, width - 84).At(22, 0));
    }

    public static Card Card(this SceneObject parent, Vector3 colour, float width, float height, Sprite? picture, string title = "", string note = "")
    {
        var face = parent.Panel(colour, width, height, 38).Obj.Named("Card");
        // Room for the lettering is kept at the bottom, and the picture is the largest square that
        // fits above it, raised by about half that room. A card of 300 by 400 without a note gives
        // words 92, size 256 and y 42; with a note, 134, 236 and 63.
        float words = note == "" ? 92 : 134,
            size = Min(width - 44, height - words - 30),
            y = words / 2 - 4;
        face.Plate(Colour.White.WithAlpha(.22f), size, size, size / 2).At(0, y);
        face.Plate(Colour.White.WithAlpha(.25f), size * .75f, size * .75f, size * .375f).At(0, y);
        // Pictures drawn from SVG are shown at four fifths of the halo, others at its full size.
        // The note is made even when empty, so it can be written later.
        return new(
            face,
            face.Icon(picture, size * (picture is SvgSprite ? .8f : 1)).At(0, y),
            face.Title(title, Min(42, width * .14f), width - 36).At(Anchor.Bottom, 0, words - 26),
            face.Note(note, 27, width - 36).Tinted(Ink).At(Anchor.Bottom, 0, 60)
        );
    }

    public static Ribbon Ribbon(this SceneObject parent, string english, Vector3 colour, float width = 900)
    {
        var band = parent.Area("Ribbon", width, 176).With(new UiImage { Sprite = Skins.Ribbon(colour) });
        return new(band, band.Title(english, 72, width - 270).At(0, 22));
    }

    /// <summary>
    /// Returns the same record as a ribbon, though it is built on a panel, so callers can treat
    /// both alike.
    /// </summary>
    public static Ribbon Tag(this SceneObject parent, string english, Vector3 colour, float width = 140)
    {
        var face = parent.Panel(colour, width, 66, 29).Obj.Named("Tag");
        // A panel's face lies above its middle because of the lip and shadow, so the text is
        // raised to match, here by about 7.5.
        return new(face, face.Title(english, 32, width - 26).At(0, Skins.Lift(66) + 1));
    }
}
