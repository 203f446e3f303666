/*
 * Builds the controls a player works: slider, toggle, dropdown, text field, scroll view and
 * joystick. Each builder lays out plain areas, panels, bars and icons first, then adds the
 * behaviour component to the outer object and hands it the pieces it drives. The return value is
 * that component, so callers read or wire it directly. The dropdown is the most involved: its
 * closed face and its rows share one face builder, and its list sits on a canvas of its own.
 */
namespace Knockabout.Content;

public static partial class Kit
{
    const float RowHeight = 88;
    const int DropdownSortOrder = 5000;
    const float RowGap = 8;

    public static UiSlider Slider(this SceneObject parent, float width, Vector3? colour = null)
    {
        var area = parent.Area("Slider", width, 84).With(new UiImage { Colour = Colour.Clear });
        var bar = area.Bar(colour ?? Lime, width, 44);
        // The handle's parent is narrower than the bar and centred on it, which leaves 28 free at
        // each end: a bar of 400 gives 344 of travel.
        var handle = area.Area("Travel", width - 56, 84).Panel(White, 68, 76, 34, shiny: true);
        return area.Add(new UiSlider { FillImage = bar.Fill, Handle = handle.Rect });
    }

    public static UiToggle Toggle(this SceneObject parent)
    {
        var area = parent.Area("Toggle", 160, 84).With(new UiImage { Colour = Colour.Clear });
        return area.Add(new UiToggle { OnLook = Look(Lime, 42), OffLook = Look(Slate, -42) });

        // The knob is a child of its bar, so showing or hiding the returned object takes both. At
        // 42 from the centre a knob 76 wide reaches 80, just the edge of the 160 wide area.
        SceneObject Look(Vector3 colour, float knob)
        {
            var look = area.Bar(colour, 150, 64).Obj;
            look.Panel(White, 76, 84, 38, shiny: true).At(knob, -3);
            return look;
        }
    }

    public static UiDropdown Dropdown(this SceneObject parent, float width)
    {
        var face = OptionFace(parent, Sky, width).Named("Dropdown");
        face.Icon(Icons.ArrowDown, 42).At(Anchor.Right, -42, 7);
        var sheet = face.Overlay("Sheet", DropdownSortOrder);
        // Made before the rows so that it lies behind them: a press on a row reaches the row, and
        // a press beside the list lands here and folds it.
        var outside = sheet.Area("Outside", 9000, 9000).With(new UiImage { Colour = Colour.Clear }).Add<UiButton>();
        var rows = sheet.Column(RowGap).Sized(width, 0);
        // The list hangs from its top edge, which is later placed on the face's lower edge, so
        // more rows extend it downwards.
        rows.Rect().Pivot = Anchor.Top;
        // The button sits on the face inside the option, and that face is its option's first
        // child. The option itself is therefore passed as the thing to count; otherwise every row
        // would take the digit 1.
        var row = new Template<UiButton>(
            "Option",
            option => OptionFace(option.Sized(width, RowHeight), White, width).Add<UiButton>().Numbered(option, inside: true)
        );
        var dropdown = face.Add(
            new UiDropdown
            {
                Caption = face.Require<DropdownCaption>(),
                Sheet = sheet.Hidden(),
                Rows = rows.At(Anchor.Bottom),
                RowTemplate = row,
            }
        );
        outside.Clicked.Add(dropdown.Fold);
        return dropdown;
    }

    public static UiTextField TextField(this SceneObject parent, string hint, float width)
    {
        var face = parent.Panel(White, width, RowHeight).Obj.Named("TextField");
        var placeholder = face.Note(hint, 34, width - 50).Left().Tinted(Slate).At(0, 7);
        // An empty label has no letters and so gets no translation component, while the hint does.
        // Both share one place, so typed text appears where the hint stood.
        return face.Add(new UiTextField { Label = face.Note("", 36, width - 50).Left().Tinted(Ink).At(0, 7), Placeholder = placeholder.Obj });
    }

    public static ScrollView Scroll(this SceneObject parent, float width, float height, bool horizontal = false)
    {
        var window = parent.Area("Scroll", width, height).With(new UiImage { Colour = Colour.Clear });
        // The mask is on a group inside the window, so it clips the content but not the scroll
        // track, which hangs on the window itself.
        var content = window.Group("Window").With(new UiMask()).Area("Content", width, height).Rect();
        // Pinning the starting edge makes longer content grow away from it, to the right or
        // downwards.
        content.Pivot = horizontal ? Anchor.Left : Anchor.Top;
        var faint = ((Colour)Cocoa).WithAlpha(.2f);
        var track = horizontal ? window.Plate(faint, width - 24, 14).At(Anchor.Bottom, 0, -12) : window.Plate(faint, 14, height - 24).At(Anchor.Right, 12);
        return window.Add(
            new ScrollView
            {
                Content = content.At(content.Pivot),
                Horizontal = horizontal,
                Thumb = track.Obj.Plate(Wood, 14, 14).Rect,
            }
        );
    }

    /// <summary>An area to press in, with the stick at rest in its lower left corner.</summary>
    public static FloatingJoystick Joystick(this SceneObject parent, float width, float height)
    {
        var area = parent.Area("Joystick", width, height).With(new UiImage { Colour = Colour.Clear });
        var ring = area.Icon(Decor.Ring, 252).Named("Ring").At(Anchor.BottomLeft, 200, 200);
        // A child of the ring, so the knob goes along wherever the ring is moved.
        var knob = ring.Obj.Panel(Haze, 126, 134, 63, shiny: true);
        knob.Obj.Plate(Sky, 80, 80, 40).At(0, 8).Obj.Icon(Icons.Pawprint, 54);
        return area.Add(new FloatingJoystick { Background = ring.Rect, Handle = knob.Rect });
    }

    /// <summary>
    /// Makes a face with an empty icon and text for the dropdown to fill in. The caption component
    /// holds both, and the dropdown finds it again with Require. Of a width of 500 the text gets
    /// 330.
    /// </summary>
    static SceneObject OptionFace(SceneObject parent, Vector3 colour, float width)
    {
        var face = parent.Panel(colour, width, RowHeight).Obj;
        return face.With(new DropdownCaption { Icon = face.Icon(null, 70).At(Anchor.Left, 56, 7), Text = face.Title("", 34, width - 170).At(14, 8) });
    }
}
