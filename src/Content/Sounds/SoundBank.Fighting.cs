/*
 * Holds the sounds of movement, weapons and blows, in two forms. The fields are clips of their
 * own, which other code plays directly; Clip takes the field's name as the clip's name and the
 * seed of its noise, so renaming a field changes how it sounds. They must also be listed in All,
 * or they are synthesised only when first needed. Fighting returns recipes instead, which
 * SoundBank turns into clips keyed by SFXType and which reach All through that dictionary.
 */
using static Knockabout.Game.SFXType;

namespace Knockabout.Content;

public static partial class SoundBank
{
    /// <summary>A loop of paws running.</summary>
    public static readonly AudioClip Patter = Clip(
        .64f,
        t => t.Repeat(4, .64f, (at, i) => t.Thump(at + .02f, 150 + i % 2 * 30, .07f, 1 - i % 2 * .3f).Noise(at + .02f, .05f, .25f, Fades.Struck, [1100])),
        Small,
        loops: true
    );

    /// <summary>
    /// The noise climbs from 500 to 1700 hertz over the whole clip, so a new length must be given
    /// in both places.
    /// </summary>
    public static readonly AudioClip JumpWhoosh = Clip(.28f, t => t.Noise(0, .28f, 1, Fades.Swell, [500, 1700], 1.8f), Small);
    /// <summary>
    /// The tone drops from 1300 to 260 hertz within .2 seconds, on top of the knock that Punch puts
    /// at the start.
    /// </summary>
    public static readonly AudioClip PistolShot = Clip(.3f, t => t.Punch(170).Tone(0, .2f, .7f, Fades.Struck, [1300, 420, 260], .4f).Room(.25f));
    /// <summary>
    /// Scatter squares each bit's share of the spread, so the first of the three lands within .03
    /// seconds and the last between about .12 and .26. With a ring of .1 it is over by .36, inside
    /// the clip's .4.
    /// </summary>
    public static readonly AudioClip ShellClink = Clip(.4f, t => t.Scatter(0, .26f, 3, 3300, Timbres.Bell, .1f), Small);
    public static readonly AudioClip RifleShot = Clip(.16f, t => t.Punch(140).Tone(0, .09f, .6f, Fades.Struck, [900, 300], .6f));

    /// <summary>A loop under the rifle's shots.</summary>
    public static readonly AudioClip RifleRattle = Clip(.5f, t => t.Repeat(8, .5f, (at, i) => t.Click(at + .005f, 520 + i % 2 * 190)), .06f, loops: true);

    /// <summary>
    /// Each click's strike lasts .05 seconds, so the first is over before the second, lower one at
    /// .09 and they are heard apart.
    /// </summary>
    public static readonly AudioClip GunJammed = Clip(.2f, t => t.Click(0, 1300).Click(.09f, 780), Quiet);
    /// <summary>
    /// The bell starts at .02 and rings .1, which ends exactly with the clip; a longer ring needs a
    /// longer clip.
    /// </summary>
    public static readonly AudioClip ReloadTick = Clip(.12f, t => t.Click(0, 1000).Strike(.02f, .1f, .4f, 1900, Timbres.Bell), Quiet);

    /// <summary>
    /// The last argument is the loudness, UsualLoudness where it is left out; the grenade's .26 is
    /// the highest here. Layers are timed to fit the seconds: in SFX_AttackBlackhole_Ex the tone
    /// rises until .35, where the boom takes over and ends at 1.15 of 1.2. SFX_BugAttack1 starts
    /// three voices .1 apart, at 200, 223 and 246 hertz, so they overlap like a swarm before all
    /// end on 230.
    /// </summary>
    static Effect[] Fighting() =>
        [
            new(SFX_AttackNormal1, .18f, t => t.Swish(0, .18f, 1800), Quiet),
            new(SFX_AttackNormal2, .15f, t => t.Swish(0, .15f, 2400), Quiet),
            new(SFX_AttackNormal3, .24f, t => t.Swish(0, .24f, 1300), Quiet),
            new(SFX_Punch1, .25f, t => t.Punch(100)),
            new(SFX_Punch2, .22f, t => t.Punch(135)),
            new(SFX_Punch3, .45f, t => t.Punch(80).Strike(0, .4f, .25f, 520, Timbres.Metal)),
            new(SFX_CatJump, .22f, t => t.Tone(0, .22f, 1, Fades.Held, [260, 400, 680], .25f, .04f, 28), Quiet),
            new(SFX_Catjump_Fall, .16f, t => t.Thump(0, 115, .14f).Noise(0, .1f, .3f, Fades.Struck, [800, 400]), Quiet),
            new(SFX_GrenadeThrow, .45f, t => t.Click(0, 2100, .7f).Swish(.08f, .35f, 900)),
            new(SFX_AttackGrenade, 1.3f, t => t.Boom(0, 1.2f, 62).Scatter(.15f, .8f, 10, 500, Timbres.Stone, .07f, .2f).Room(.3f, 1.5f), .26f),
            new(
                SFX_AttackBlackhole,
                2.6f,
                t => t.Tone(0, 2.6f, .7f, Fades.Held, [190, 90, 70, 110], .9f, .08f, 7).Noise(0, 2.6f, .7f, Fades.Swell, [2200, 600, 220], 4, 5)
            ),
            new(SFX_AttackBlackhole_Ex, 1.2f, t => t.Tone(0, .35f, .7f, Fades.Rising, [120, 900], .5f).Boom(.35f, .8f, 52).Room(.3f)),
            new(
                SFX_AttackTornado,
                2.8f,
                t => t.Noise(0, 2.8f, 1, Fades.Held, [300, 750, 480, 950, 560, 800], 5, 6).Noise(0, 2.8f, .6f, Fades.Held, [170, 260, 180])
            ),
            new(
                SFX_AttackTornado_Ex,
                .9f,
                t => t.Noise(0, .9f, 1, Fades.Struck, [1300, 500, 200], 2.5f).Thump(0, 80, .3f, .6f).Scatter(.1f, .6f, 6, 320, Timbres.Plank, .08f, .2f)
            ),
            new(SFX_AttackFire, 1.8f, t => t.Noise(0, 1.8f, 1, Fades.Held, [330, 460, 300], .7f, 13).Scatter(0, 1.6f, 30, 1900, Timbres.Stone, .015f, .7f)),
            new(
                SFX_AttackFireMuzzle,
                1.1f,
                t => t.Noise(0, 1.1f, 1, Fades.Held, [180, 900, 520, 330], .8f, 15).Thump(0, 70, .3f).Scatter(.1f, .9f, 14, 2100, Timbres.Stone, .015f, .6f)
            ),
            new(SFX_AttackLaze, 1.6f, t => t.Tone(0, 1.6f, 1, Fades.Held, [330], .8f, .03f, 22).Tone(0, 1.6f, .4f, Fades.Held, [497], .4f, .02f, 9), .14f),
            new(
                SFX_AttackLazeMuzzle,
                1,
                t => t.Tone(0, .3f, 1, Fades.Struck, [2200, 700, 380], .5f).Tone(.05f, .95f, .4f, Fades.Held, [392, 370], .8f, .04f, 24),
                .16f
            ),
            new(SFX_AttackBugMuzzle, .6f, t => t.Thump(0, 260, .08f).Voice(.03f, .55f, [170, 250, 230], "nii"), .14f),
            new(SFX_AttackBugMuzzle2, .5f, t => t.Thump(0, 340, .08f).Voice(.03f, .45f, [280, 210, 300], "ini"), .14f),
            new(SFX_BugAttack1, 1.4f, t => t.Repeat(3, .3f, (at, i) => t.Voice(at, 1.15f, [200 + 23 * i, 245 + 11 * i, 190 + 31 * i, 230], "inin")), .14f),
            new(SFX_TakeWeapon1, .5f, t => t.Click(0, 700).Click(.11f, 1150).Figure(.18f, .06f, Timbres.Bell, "G5 D6", .25f, .4f)),
            new(
                SFX_TakeWeapon2,
                .6f,
                t => t.Click(0, 520).Swish(.03f, .12f, 2200, .3f).Click(.16f, 880).Figure(.24f, .06f, Timbres.Bell, "D5 A5 D6", .24f, .4f)
            ),
        ];
}
