/*
 * Builds the effects for gains, markers and portals. Paper, Pillar and Rising each shape one
 * layer, while Beacon and Whirl return a whole set, so that effects differing only in colour share
 * one design: Aura and ZoneGlow use Beacon, and the two portals use Whirl. Rising takes a finished
 * layer and overwrites its motion, so it is given layers with a burst count of zero, and LevelUp
 * and Heal turn its looping off again to make the stream end.
 */
using static Knockabout.Content.EffectKit;

namespace Knockabout.Content;

public static partial class Effects
{
    /// <summary>Something small has been picked up.</summary>
    public static readonly Effect Sparkle = new("Sparkle", Glints(6, .16f, 2.2f, White, Lighter(Gold, .3f)), Glow(Gold, .6f, .2f));

    public static readonly Effect Confetti = new("Confetti", Paper(60, 8), Stars(6, .18f, 6));

    /// <summary>A chest bursts open, or something is unlocked.</summary>
    public static readonly Effect Unlock = new(
        "Unlock",
        Glow(Gold, 2, .4f).Raised(.3),
        Streaks(12, .6f, 6, Gold, White).Raised(.3) with
        {
            Cone = (0, 85),
        },
        Stars(7, .17f, 4.5f).Raised(.3),
        Glints(10, .22f, 4).Raised(.4),
        Ripple(Gold, 2.4f)
    );

    /// <summary>
    /// The second ripple repeats at 4 a second for .8 seconds, about three more rings, and its cone
    /// of 0 with a speed of 1.8 sends them up the pillar instead of leaving them on the ground. The
    /// rising glints come to about 31, from 26 a second over 1.2 seconds.
    /// </summary>
    public static readonly Effect LevelUp = new(
        "LevelUp",
        Pillar(Gold, 1.1f, 2.4f) with
        {
            Life = 1.4,
            AlphaOverLife = Swell,
        },
        Ripple(Gold, 3, .7f),
        Ripple(Lighter(Gold, .5f), 1.1f, .7f) with
        {
            Rate = 4,
            Duration = .8f,
            Cone = 0,
            Speed = 1.8,
        },
        Stars(9, .17f, 5).Raised(.3) with
        {
            Life = (.8, 1.1),
            Cone = (10, 50),
        },
        Rising(Glints(0, .18f, 0, White, Gold), 26, 1) with
        {
            Loops = false,
            Duration = 1.2f,
        },
        Paper(40, 6)
    );

    /// <summary>
    /// With looping off, 14 a second for .6 seconds gives about eight crosses. Roll and Spin are
    /// zeroed because the layer starts out as stars, and a tilted or turning cross would be hard to
    /// read.
    /// </summary>
    public static readonly Effect Heal = new(
        "Heal",
        Ripple(Lime, 1.6f, .6f),
        Glow(Lime, 1.3f, .5f).Raised(.3),
        Rising(Stars(0, .22f, 0), 14, .6f) with
        {
            Mesh = EffectMeshes.Cross,
            Colours = [Lighter(Lime, .4f), White],
            Roll = 0,
            Spin = 0,
            Loops = false,
            Duration = .6f,
        }
    );

    /// <summary>The golden glow under something worth having, about a metre across.</summary>
    public static readonly Effect Aura = new("Aura", Beacon(Gold));

    /// <summary>Marks a place to stand in, about a metre across before it is scaled.</summary>
    public static readonly Effect ZoneGlow = new("ZoneGlow", Beacon(Mix(Teal, Sky, .5f)));

    /// <summary>The odd glint on something shiny.</summary>
    public static readonly Effect Twinkle = new("Twinkle", Glints(0, .16f, .1f).Flowing(3) with { Radius = .22 });

    /// <summary>An upright whirl two metres across, centred on its object and facing along Z.</summary>
    public static readonly Effect Portal = Effect.Forward("Portal", Whirl(Teal, Lighter(Sky, .6f), Lighter(Gold, .4f)));

    public static readonly Effect SpookyPortal = Effect.Forward("SpookyPortal", Whirl(Darker(Plum, .5f), Lighter(Plum, .3f), Lime));

    /// <summary>
    /// Light gravity against strong drag makes the papers flutter down slowly, and lives of up to
    /// 2.4 seconds give them time to do it.
    /// </summary>
    static ParticleStyle Paper(int count, float speed) =>
        Bits(EffectMeshes.Paper, count, .09f, speed, Party).Raised(.3) with
        {
            Material = Material.Unlit,
            Cone = (0, 45),
            Gravity = 3.5f,
            Drag = 3,
            Life = (1.5, 2.4),
        };

    /// <summary>
    /// Width and height go into Stretch while Size stays at 1, so the two can be chosen apart. How
    /// long the single particle lasts is left to the caller: LevelUp gives it a life of 1.4 seconds
    /// and Beacon holds it.
    /// </summary>
    static ParticleStyle Pillar(Vector3 colour, float width, float height) =>
        new(EffectMeshes.Sleeve)
        {
            Burst = 1,
            Material = Material.Glow,
            Facing = Facing.Emitter,
            Colours = [colour * .6f],
            Size = 1,
            Stretch = V(width, height, width),
        };

    /// <summary>
    /// Keeps the layer's mesh, colours and size but replaces its box, cone, speed, drag, gravity
    /// and life. With no drag or gravity the particles climb straight up at a steady speed, from .6
    /// × .7 = .42 metres to 1.3 × 1.1 = 1.43 metres. To change one of these values, apply a with
    /// block to the result, as Beacon does for Speed; setting it on the layer passed in has no
    /// effect.
    /// </summary>
    static ParticleStyle Rising(ParticleStyle layer, float rate, float width) =>
        layer.Flowing(rate) with
        {
            Box = V(width, .1, width),
            Cone = 0,
            Speed = (.6, 1.3),
            Drag = 0,
            Gravity = 0,
            Life = (.7, 1.1),
        };

    /// <summary>
    /// The pillar and the inner ring are held as the steady part, while a paler ring starts every
    /// 1.25 seconds, from a rate of .8, to give the marker its pulse.
    /// </summary>
    static ParticleStyle[] Beacon(Vector3 colour) =>
        [
            Pillar(colour, 1, .6f).Held(),
            Ripple(Lighter(colour, .3f), 1.05f).Held(),
            Ripple(Lighter(colour, .6f), 1, 1.3f).Flowing(.8f) with
            {
                IsLocal = true,
            },
            Rising(Glints(0, .12f, 0, White, Lighter(colour, .4f)), 6, .8f) with
            {
                Speed = (.3, .7),
            },
        ];

    /// <summary>
    /// A ball flattened to a hundredth of its depth makes the disc, and a ring of 2.05 against the
    /// disc's 2 frames its rim. The negative speed draws the glints inwards: from a radius of 1.3
    /// they cover 1 metre in their 1 second and end .3 from the centre. The arms colour is listed
    /// twice so that only about one gust in three takes the specks colour.
    /// </summary>
    static ParticleStyle[] Whirl(Vector3 deep, Vector3 arms, Vector3 specks) =>
        [
            new ParticleStyle(EffectMeshes.Ball)
            {
                Burst = 1,
                Facing = Facing.Emitter,
                Colours = [deep],
                Size = 2,
                Stretch = V(1, .01, 1),
            }.Held(),
            new ParticleStyle(EffectMeshes.Ring)
            {
                Burst = 1,
                Facing = Facing.Emitter,
                Colours = [arms],
                Size = 2.05,
            }.Held(),
            new ParticleStyle(EffectMeshes.Gust)
            {
                Facing = Facing.Emitter,
                IsLocal = true,
                Colours = [arms, arms, specks],
                Size = 1.9,
                Spin = 200,
                Life = 1.8,
                SizeOverLife = t => 1 - t,
            }.Flowing(3.5f),
            Glints(0, .2f, 0, specks, White).Flowing(14) with
            {
                IsLocal = true,
                Cone = (70, 110),
                Radius = 1.3,
                Speed = -1,
                Drag = 0,
                Swirl = 90,
                Life = 1,
            },
        ];
}
