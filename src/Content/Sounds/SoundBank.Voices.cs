/*
 * Holds the cries of people and animals, nearly all made with Track.Voice from a line of pitches,
 * a string of vowels, a mouth size and a growl. Meow, Bark and Moo wrap it with fixed contours, so
 * their recipes give little more than a pitch. Mouth size helps to tell the creatures apart: .62
 * for most cat sounds, .95 for barks, 1.1 for cows. The three fields are clips of their own, while
 * Voices feeds the dictionary keyed by SFXType.
 */
using static Knockabout.Game.SFXType;

namespace Knockabout.Content;

public static partial class SoundBank
{
    /// <summary>
    /// The second cry starts at .22, just after the first ends at .2, and is lower: it peaks at 960
    /// hertz instead of 1050.
    /// </summary>
    public static readonly AudioClip Yelp = Clip(
        .5f,
        t => t.Repeat(2, .44f, (at, i) => t.Voice(at, .2f, [700 - 60 * i, 1050 - 90 * i, 640], "iau", .8f, .1f)),
        .15f
    );
    public static readonly AudioClip Gasp = Clip(.45f, t => t.Voice(0, .45f, [240, 390, 420], "uaa", .95f, .12f), .15f);
    public static readonly AudioClip Shout = Clip(.5f, t => t.Voice(0, .5f, [210, 300, 270, 190], "eeei", 1, .3f));

    /// <summary>
    /// Meow takes the peak pitch and derives the rest: 720 gives 518, 720, 684 and 475 hertz over
    /// the whole clip, so changing the seconds stretches the cry. Where a cry shares its clip with
    /// Punch, its gain is doubled to be heard over the blow. SFX_Dead ends with three falling tones
    /// at .65, .91 and 1.17; the first two last .26 and so join up, the last runs to 1.67 of 1.7,
    /// and the vibrato grows from none.
    /// </summary>
    static Effect[] Voices() =>
        [
            new(SFX_CatMew1, .55f, t => t.Meow(720, "mieaou")),
            new(SFX_CatMew2, .4f, t => t.Meow(840, "mieu")),
            new(SFX_CatMew3, .7f, t => t.Meow(620, "miaaou")),
            new(SFX_CatMew4, .45f, t => t.Voice(0, .45f, [480, 520, 700, 900], "mmeai", .62f, .08f)),
            new(SFX_CatMewAttack1, .3f, t => t.Meow(800, "nea", .25f), .15f),
            new(SFX_CatMewAttack2, .24f, t => t.Meow(930, "nia", .18f), .15f),
            new(SFX_CatMewAttack3, .38f, t => t.Meow(680, "maau", .35f), .15f),
            new(SFX_CatMewAttack4, .33f, t => t.Voice(0, .33f, [1000, 880, 600], "iaa", .62f, .3f), .15f),
            new(SFX_CatCry, 1.1f, t => t.Voice(0, 1.1f, [620, 780, 700, 560, 430], "miaaoou", .62f, .05f)),
            new(SFX_CatCry2, 1.2f, t => t.Voice(0, .45f, [660, 800, 600], "mieu", .62f).Voice(.55f, .65f, [600, 720, 420], "miaou", .62f)),
            new(SFX_CatScare, .6f, t => t.Voice(0, .6f, [600, 1150, 1200, 900], "eaaa", .6f, .4f)),
            new(SFX_CatScare2, .65f, t => t.Noise(0, .65f, 1, Fades.Held, [2600, 4200, 3400], 2).Click(0, 900, .3f), Quiet),
            new(SFX_CatScare3, .8f, t => t.Voice(0, .8f, [380, 460, 1050, 700], "moaau", .62f, .55f)),
            new(SFX_Cat_Attacked, .35f, t => t.Punch(120).Voice(.02f, .32f, [1100, 950, 620], "iau", .6f, .3f, gain: 2)),
            new(
                SFX_Dead,
                1.7f,
                t =>
                    t.Punch(90)
                        .Voice(.04f, .6f, [800, 1000, 480], "iaaou", .62f, .2f, gain: 2)
                        .Repeat(3, .78f, (at, i) => t.Tone(.65f + at, i < 2 ? .26f : .5f, .35f, Fades.Held, [311 - 17 * i, 305 - 19 * i], .7f, .015f * i))
            ),
            new(SFX_Cow1, 1.3f, t => t.Moo(125, 1.2f)),
            new(SFX_Cow2, .9f, t => t.Moo(150, 1.1f)),
            new(SFX_Cow3, 1.6f, t => t.Moo(108, 1.5f)),
            new(SFX_DogAttack1, .3f, t => t.Bark(0, 300).Room(.2f)),
            new(SFX_DogAttack2, .55f, t => t.Bark(0, 340, .17f).Bark(.24f, 310).Room(.2f)),
            new(SFX_DogAttack3, .4f, t => t.Bark(0, 210, .3f).Room(.2f)),
            new(SFX_DogAttack4, .7f, t => t.Repeat(3, .57f, (at, i) => t.Bark(at, 400 - 25 * i, .14f)).Room(.2f)),
            new(SFX_DogAttack5, .75f, t => t.Voice(0, .42f, [95, 130], "uo", 1, .9f, gain: .6f).Bark(.4f, 270, .24f).Room(.2f)),
            new(SFX_DogGrowl, 1.1f, t => t.Voice(0, 1.1f, [80, 100, 88, 112, 78], "uooau", 1, .95f)),
            new(
                SFX_DoveFly,
                .9f,
                t => t.Repeat(8, .8f, (at, i) => t.Swish(at, .08f, 900, 1 - i * .1f)).Voice(.1f, .4f, [420, 520, 400], "uu", gain: .7f),
                Quiet
            ),
            new(
                SFX_Witch2,
                1.5f,
                t =>
                    t.Repeat(6, 1, (at, i) => t.Voice(at, i < 5 ? .13f : .45f, [760 - 35 * i, 840 - 45 * i, 620 - 40 * i], i < 3 ? "ie" : "ea", .8f, .25f))
                        .Room(.35f)
            ),
            new(SFX_Granny_Ohno, 1.05f, t => t.Voice(0, .3f, [380, 450, 410], "oou", .85f, .08f).Voice(.36f, .68f, [420, 520, 400, 270], "naoou", .85f, .1f)),
        ];
}
