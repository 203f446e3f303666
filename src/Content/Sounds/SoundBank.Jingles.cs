/*
 * Holds the alarm and the recipes for the interface, for rewards and for the cat's changes of look
 * and size. Most are built with Figure, which strikes a run of notes a fixed step apart. Figure
 * splits its notes at every single space, so a doubled space would hand an empty note to
 * Timbres.Hertz, unlike Score.Tune, which drops empty signs.
 */
using static Knockabout.Game.SFXType;

namespace Knockabout.Content;

public static partial class SoundBank
{
    /// <summary>
    /// Six tones start about .383 seconds apart and last .42, so each runs slightly into the next,
    /// and the last ends near 2.34.
    /// </summary>
    public static readonly AudioClip Alarm = Clip(
        2.4f,
        t => t.Repeat(6, 2.3f, (at, i) => t.Tone(at, .42f, 1, Fades.Held, [i % 2 == 0 ? 740 : 554], .45f)).Room(.3f),
        .14f
    );

    /// <summary>
    /// The last note's start plus its ring should fit the seconds: SFX_Progress strikes its eighth
    /// note at 7 x .065 = .455 and is done by .655 of .7. A step of 0 strikes a chord, as
    /// SFX_ShowBadges does under its last bell at .33.
    /// </summary>
    static Effect[] Jingles() =>
        [
            new(btnClick, .1f, t => t.Tone(0, .09f, 1, Fades.Struck, [520, 860, 900]), Quiet),
            new(SFX_Button, .16f, t => t.Figure(0, .04f, Timbres.Marimba, "E5 A5", .11f), Quiet),
            new(SFX_Popup, .4f, t => t.Tone(0, .12f, .8f, Fades.Swell, [300, 700]).Figure(.07f, .06f, Timbres.Marimba, "G5 C6", .25f), .15f),
            new(SFX_Progress, .7f, t => t.Figure(0, .065f, Timbres.Marimba, "C5 D5 E5 G5 A5 C6 D6 E6", .2f), Quiet),
            // Heard at every fish picked up, so it must carry over the music.
            new(SFX_CoinClaim, .28f, t => t.Figure(0, .05f, Timbres.Bell, "B5 E6", .22f), Small),
            new(SFX_Collect, .55f, t => t.Figure(0, .06f, Timbres.Bell, "E6 G6 C7", .4f), .13f),
            new(SFX_CatCollecItem, .65f, t => t.Tone(0, .09f, .8f, Fades.Swell, [380, 190], .3f).Figure(.09f, .07f, Timbres.Marimba, "F5 A5 C6", .38f), .16f),
            new(SFX_SwitchSkin, .7f, t => t.Swish(0, .22f, 2000, .5f).Figure(.14f, .045f, Timbres.Bell, "A5 C#6 E6 A6", .38f), .15f),
            new(SFX_CatScale, .7f, t => t.Repeat(3, .6f, (at, i) => t.Tone(at, .26f, 1, Fades.Held, [220 + 90 * i, 380 + 140 * i], .35f)), .15f),
            new(
                SFX_Cat_Transform_Up,
                .65f,
                t =>
                    t.Noise(0, .25f, .7f, Fades.Struck, [900, 350])
                        .Tone(0, .28f, .5f, Fades.Held, [300, 950], .2f)
                        .Figure(.22f, .05f, Timbres.Bell, "D6 A6", .35f, .6f),
                .16f
            ),
            new(SFX_ShowBadges, 1.4f, t => t.Figure(0, .11f, Timbres.Bell, "G5 B5 D6 G6", .9f).Figure(.33f, 0, Timbres.Marimba, "G4 D5", .9f).Room(.3f), .17f),
            new(
                SFX_LevelUp,
                2,
                t =>
                    t.Figure(0, .09f, Timbres.Marimba, "C5 E5 G5 C6 G5 C6", .4f)
                        .Figure(.6f, .015f, Timbres.Bell, "C5 G5 C6 E6", 1.3f, .7f)
                        .Figure(0, .3f, Timbres.Bass, "C3 G2 C3", .6f, .7f)
                        .Scatter(.65f, .9f, 8, 3100, Timbres.Bell, .3f, .12f)
                        .Room(.3f)
            ),
        ];
}
