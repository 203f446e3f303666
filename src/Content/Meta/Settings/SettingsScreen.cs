/*
 * Builds the settings popup from top to bottom, one row at a time. Row lays out a plate with an
 * icon and a name and moves a shared y down, so the order of the calls is the order on screen.
 * Keyed wraps Row for names that come from a localisation key. The controls are then attached to
 * the returned row and stored on the screen component, which must exist before the first Keyed
 * call because that passes it on.
 */
using static Knockabout.Game.LocalizationConstant;

namespace Knockabout.Content;

/// <summary>The settings: one row for each, a name on the left and its control on the right.</summary>
static class SettingsScreen
{
    const float ControlX = 230;
    const float ControlWidth = 460;
    const float LanguageWidth = 400;

    public static readonly Template<SettingUI> Template = new(nameof(SettingUI), Build);

    static SettingUI Build(SceneObject root)
    {
        var popup = root.Popup("Settings", 1100, 760, Blue).WithAdRectangle(nameof(FirebaseKeys.mrec_on_off_setting));
        var screen = root.Add(new SettingUI { transitionBase = popup.Transition });
        // Row subtracts 108 before placing, so the first row lands at 212 and the fifth at -220.
        float y = 320;

        screen.musicBar = Keyed(Icons.Music, KeyType.MUSIC).Slider(ControlWidth).At(ControlX, 0);
        screen.soundBar = Keyed(Icons.Sound, KeyType.SOUND).Slider(ControlWidth).At(ControlX, 0);
        screen.sensitivityBar = Row(Icons.Eye, "Camera speed").Slider(ControlWidth, Sky).At(ControlX, 0);

        var toggle = Keyed(Icons.Vibrate, KeyType.VIbration)
            .Area("Vibration", 170, 84)
            .At(ControlX + ControlWidth / 2 - 80, 0)
            .With(new UiImage { Colour = Colour.Clear });
        // Both looks lie on the same spot within one button, and differ in colour and in the side
        // of the knob.
        screen.vibrationOn = Switch(toggle, Lime, 42);
        screen.vibrationOff = Switch(toggle, Slate, -42);
        screen.vibrationBtn = toggle.Add<ButtonBase>().WithKey(Key.V);

        // The dropdown is 60 narrower than the sliders, so its centre moves right by 30, to 260.
        // Its right edge is then 260 + 200 = 460, level with theirs.
        var language = Row(Icons.Globe, "Language").Dropdown(LanguageWidth).At(ControlX + (ControlWidth - LanguageWidth) / 2, -4).WithKey(Key.L);
        language.Obj.Add(
            new LanguageSelect
            {
                dropdown = language,
                OnLanguageChange = CoreAssets.LanguageChanged,
                languageDatas =
                [
                    new(LanguageType.English, Icons.FlagEnglish, "English"),
                    new(LanguageType.Russian, Icons.FlagRussian, "Русский"),
                    new(LanguageType.Spanish, Icons.FlagSpanish, "Español"),
                ],
            }
        );

        screen.homeBtn = popup.Footer().Button<UiButton>("Menu", Blue, 340, Icons.Home).WithKey(Key.M);
        screen.exitBtn = popup.CloseButton().WithKey(Key.Escape);
        return screen.Hidden();

        SceneObject Row(Sprite icon, string english)
        {
            var row = popup.Body.Plate(((Colour)Sand).WithAlpha(.5f), 980, 96, 36).At(0, y -= 108).Obj;
            row.Icon(icon, 72).At(Anchor.Left, 58);
            row.Note(english, 42, 350).Left().At(-200, 0);
            return row;
        }

        // The name starts empty for LocalizationTextMesh to fill. The text is looked up while the
        // row holds nothing but its icon and name, so a control with its own text must be added
        // afterwards. Inactive objects are included in case the row is not showing yet.
        SceneObject Keyed(Sprite icon, KeyType key)
        {
            var row = Row(icon, "");
            row.Add(
                new LocalizationTextMesh
                {
                    text = row.GetInChildren<UiText>(includeInactive: true)!,
                    key = key,
                    uICanvas = screen,
                    OnLanguageChange = CoreAssets.LanguageChanged,
                }
            );
            return row;
        }
    }

    static SceneObject Switch(SceneObject parent, Vector3 colour, float knob)
    {
        var look = parent.Bar(colour, 150, 64).Obj;
        look.Panel(White, 76, 84, 38, shiny: true).At(knob, -3);
        return look;
    }
}
