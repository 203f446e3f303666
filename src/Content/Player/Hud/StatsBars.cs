/*
 * Defines two health displays and the numbers that fly off a hit. OverTarget is a screen overlay
 * whose ElementStatsUI switches between a health bar and a level tag and spawns the Damage and
 * Experience templates, while WorldBar is a small canvas standing in the world. Both take their
 * coloured fills from Fill, so they share one bar height.
 */
namespace Knockabout.Content;

/// <summary>The bars and numbers that appear over things that have been hit.</summary>
public static class StatsBars
{
    const float BarWidth = 150;
    const float BarHeight = 30;

    /// <summary>A bar follows the foot of its target, and is drawn this far above it.</summary>
    const float Lift = 150;

    /// <summary>The numbers start this far above the bar, and rise at most this far.</summary>
    const float NumbersLift = 30;
    /// <summary>
    /// Must be no less than the upward drift of either number, 90 for damage and 110 for
    /// experience, because headroom is computed from it: 150 + 30 + 110 + 46 * 1.2 * .6 = 323.12.
    /// </summary>
    const float NumbersRise = 110;
    const float NumberSize = 46;

    static readonly Template Damage = FloatingText("DamageNumber", NumberSize, White, V(70, 90, 0), .7f);
    static readonly Template Experience = FloatingText("ExperienceGain", 44, Lime, V(0, NumbersRise, 0), 1.3f);

    public static readonly Template OverTarget = new(
        nameof(ElementStatsUI),
        obj =>
        {
            // The root has no size, so offsets count from the target's point itself. The bar and
            // the level tag share one position and would overlap if both were shown.
            var health = obj.Sized(0, 0).Bar(Lime, BarWidth, BarHeight).At(0, Lift);
            var level = obj.Tag("", Tomato, 190).At(0, Lift);
            level.Obj.Icon(Icons.Lock, 58).At(Anchor.Left, -8, 6);
            obj.Add(
                new ElementStatsUI
                {
                    _objGroupHeath = health.Obj,
                    _imgHeath = health.Fill,
                    _spriteGreen = Fill(Lime),
                    _spriteYellow = Fill(Gold),
                    _spriteRed = Fill(Tomato),
                    _objGroupLevel = level.Obj,
                    _tmpLevel = level.Text,
                    _prefabFloatingText_Dmg = Damage,
                    _prefabFloatingText_Exp = Experience,
                    _tfFloatingTextSpawner = obj.Area("Numbers", 0, 0).At(0, Lift + NumbersLift),
                    // The numbers grow a fifth as they rise.
                    headroom = Lift + NumbersLift + NumbersRise + NumberSize * 1.2f * .6f,
                }
            );
        }
    );

    public static readonly Template WorldBar = new(
        nameof(HealthBar),
        obj =>
        {
            // The scale turns layout units into world units: 150 by 30 becomes .9 by .18.
            obj.With(new Canvas { IsWorld = true }).Sized(BarWidth, BarHeight).LocalScale = new(.006f);
            var bar = obj.Bar(Lime, BarWidth, BarHeight);
            obj.Add(
                new HealthBar
                {
                    imageFill = bar.Fill,
                    greenFill = Fill(Lime),
                    orangeFill = Fill(Ginger),
                    redFill = Fill(Tomato),
                    offset = Vec.Up,
                }
            );
        }
    );

    static Sprite Fill(Vector3 colour) => Skins.BarFill(colour, BarHeight);

    /// <summary>
    /// The same time drives the motion and the recycling, so a number goes back just as its drift
    /// ends. Two different values would cut the motion short or leave the text hanging.
    /// </summary>
    static Template FloatingText(string name, float size, Colour colour, Vector3 drift, float seconds) =>
        new(
            name,
            obj =>
                obj.Add(
                    new FloatingTextHolder
                    {
                        _txt = obj.Sized(0, 0).Title("", size, 320).Tinted(colour),
                        _fDuration = seconds,
                        _v3DoPos = drift,
                        _v3DoScale = new(1.2f),
                        _DoColor = colour.WithAlpha(.6f),
                        isAutoRecyle = true,
                        timeAutoRecyle = seconds,
                    }
                )
        );
}
