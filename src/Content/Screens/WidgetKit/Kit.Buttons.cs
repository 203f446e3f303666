/*
 * Builds the kit's buttons, in two families: lettered ones, which go through Button and Caption,
 * and picture ones, which go through PictureButton. Most kinds come as a generic method that takes
 * the button component, and a short form that uses ButtonBase. Both families end in AddButton,
 * which puts the component on a finished panel. WithKey can then be chained on to bind a key and
 * show its cap, and Label and Picture find the text or icon again by object name.
 */
namespace Knockabout.Content;

public static partial class Kit
{
    const float ButtonHeight = 108;
    const float ButtonIconSize = 72;
    const float KeyCapHeight = 50;

    public static ButtonBase Button(this SceneObject parent, string english, Vector3 colour, float width = 340, Sprite? icon = null) =>
        parent.Button<ButtonBase>(english, colour, width, icon);

    public static T Button<T>(this SceneObject parent, string english, Vector3 colour, float width = 340, Sprite? icon = null)
        where T : Component, IButton, new()
    {
        // The object is named after its English lettering.
        var face = parent.Panel(colour, width, ButtonHeight, shiny: true).Obj.Named(english);
        face.Caption(english, icon);
        return face.AddButton<T>();
    }

    /// <summary>Makes a plain button of an object that has a graphic.</summary>
    public static UiButton Clickable(this SceneObject face) => face.AddButton<UiButton>();

    /// <summary>The icon and lettering of a button, for buttons that have more than one.</summary>
    public static SceneObject Caption(this SceneObject face, string english, Sprite? icon = null)
    {
        // The caption takes its size from the face, so the face must be sized beforehand.
        var size = face.Rect().Size;
        // With an icon the indent is 72 + 12 = 84. On a button 340 wide that leaves 340 - 56 - 84
        // = 200 for the text, whose centre moves right by 42, so that icon and text together are
        // centred.
        float indent = icon == null ? 0 : ButtonIconSize + IconBeside.Gap;
        var caption = face.Area("Caption", size.X, size.Y).At(0, Skins.Lift(size.Y));
        var label = caption.Title(english, 44, size.X - 56 - indent).At(indent / 2, 1);
        return icon == null ? caption : caption.With(new IconBeside(caption.Icon(icon, ButtonIconSize).Rect, label));
    }

    public static ButtonBase AdButton(this SceneObject parent, string english, float width = 380) => parent.AdButton<ButtonBase>(english, width);

    public static T AdButton<T>(this SceneObject parent, string english, float width = 380)
        where T : Component, IButton, new() => parent.Button<T>(english, Ad, width, Icons.Video);

    public static ButtonBase QuietButton(this SceneObject parent, string english, float width = 300) => parent.QuietButton<ButtonBase>(english, width);

    public static T QuietButton<T>(this SceneObject parent, string english, float width = 300)
        where T : Component, IButton, new() => parent.Button<T>(english, Lighter(Slate, .15f), width);

    public static ButtonBase IconButton(this SceneObject parent, Sprite icon, Vector3 colour, float size = 102) =>
        parent.IconButton<ButtonBase>(icon, colour, size);

    /// <summary>
    /// The corner radius is .3 of the size, which gives a rounded square; RoundButton passes half
    /// the size and gets round ends.
    /// </summary>
    public static T IconButton<T>(this SceneObject parent, Sprite icon, Vector3 colour, float size = 102)
        where T : Component, IButton, new() => PictureButton<T>(parent, icon, colour, size, size * .3f, .68f);

    public static ButtonBase RoundButton(this SceneObject parent, Sprite icon, Vector3 colour, float size = 140) =>
        parent.RoundButton<ButtonBase>(icon, colour, size);

    public static T RoundButton<T>(this SceneObject parent, Sprite icon, Vector3 colour, float size = 140)
        where T : Component, IButton, new() => PictureButton<T>(parent, icon, colour, size, size / 2, .58f);

    public static ButtonBase CloseButton(this SceneObject parent) => parent.CloseButton<ButtonBase>();

    /// <summary>
    /// Renamed because PictureButton names the object after its icon.
    /// </summary>
    public static T CloseButton<T>(this SceneObject parent)
        where T : Component, IButton, new() => parent.RoundButton<T>(Icons.Cross, Stop, 100).Named("Close");

    /// <summary>
    /// Relies on a descendant called "Title", so it is for buttons with a caption; picture buttons
    /// are made without one.
    /// </summary>
    public static UiText Label(this Component button) => button.Obj.FindDeep("Title")!.Require<UiText>();

    public static UiImage Picture(this Component button) => button.Obj.FindDeep("Icon")!.Require<UiImage>();

    /// <summary>
    /// Lets a key press the button, and says so on its lower edge, on its upper edge where the button sits on the
    /// screen's, or inside its right end where it is one of a stack of rows.
    /// </summary>
    public static T WithKey<T>(this T button, Key key, string? cap = null, float scale = 1, bool onTop = false, bool inside = false)
        where T : Component
    {
        // Without a given cap the key's own name is shown, shortened where needed: Digit1 becomes
        // "1" and Escape becomes "Esc".
        string text = cap ?? (key == Key.Escape ? "Esc" : key.ToString().Replace("Digit", ""));
        var face = button.Obj.With(new Hotkey(key)).KeyCap(text);
        // The cap's centre goes half its width plus 18 in from the right end. "Enter" is 28 + 5 *
        // 14 = 98 wide, so its centre is 67 in. The offsets are multiplied by the scale because
        // the cap itself is scaled below.
        if (inside)
            face.At(Anchor.Right, -(KeyCapWidth(text) / 2 + 18) * scale, 4 * scale);
        else
            face.At(onTop ? Anchor.Top : Anchor.Bottom, 0, (onTop ? KeyCapHeight / 2 + 2 : -2) * scale);
        face.Obj.LocalScale = new(scale);
        return button;
    }

    /// <summary>
    /// An estimate from the number of characters, not a measurement of the text; WithKey and KeyCap
    /// must both use it, or inside caps would be misplaced.
    /// </summary>
    static float KeyCapWidth(string key) => 28 + key.Length * 14;

    public static UiImage KeyCap(this SceneObject parent, string key)
    {
        var cap = parent.Panel(White, KeyCapWidth(key), KeyCapHeight, 12).Named("KeyCap");
        cap.Obj.Area("Key", key.Length * 20, 26)
            .At(0, Skins.Lift(KeyCapHeight))
            .Add(
                new UiText
                {
                    Text = key,
                    Size = 22,
                    Colour = Ink,
                }
            );
        return cap;
    }

    static T PictureButton<T>(SceneObject parent, Sprite icon, Vector3 colour, float size, float radius, float iconShare)
        where T : Component, new()
    {
        // The face is 8 taller than it is wide, so the default icon button is 102 by 110. The
        // icon's size is a share of the width alone.
        float height = size + 8;
        var face = parent.Panel(colour, size, height, radius, shiny: true).Obj.Named(icon.Name);
        face.Icon(icon, size * iconShare).At(0, Skins.Lift(height) - 1);
        return face.AddButton<T>();
    }

    /// <summary>
    /// Only an exact UiButton gets the added click sound; the type test doesn't match classes
    /// derived from it.
    /// </summary>
    static T AddButton<T>(this SceneObject face)
        where T : Component, new() => (typeof(T) == typeof(UiButton) ? face.With(new ClickSound()) : face).Add<T>();

    /// <summary>Keeps an icon against the start of a centred text, however long that is.</summary>
    sealed class IconBeside(UiRect icon, UiText label) : LayoutGroup
    {
        public const float Gap = 12;

        protected override void Arrange()
        {
            // The text's left edge is half its extent from its centre, and the icon's centre lies
            // a gap and half an icon further left. With the label at 42 and text 150 wide, that is
            // 42 - 111 - 12 = -81: the icon spans -117 to -45 and the text starts at -33.
            Vector2 place = new(label.Rect.AnchoredPosition.X - (label.Extent.X + icon.Size.X) / 2 - Gap, 0);
            // Written only on a change, so that a settled layout is left alone.
            if (icon.AnchoredPosition != place)
                icon.AnchoredPosition = place;
        }
    }

    /// <summary>Gives a plain button the click that the game's own button makes.</summary>
    sealed class ClickSound : Component, IPointerTarget
    {
        /// <summary>
        /// Sounds as the pointer goes down, before any release.
        /// </summary>
        public void OnPointerDown(PointerEvent pointer) => GameSFXManager.PlaySFXByType(SFXType.btnClick);
    }
}
