/*
 * Defines fires, smoke, water and lights that mostly keep emitting, assembled from EffectKit
 * layers and the local Cinders helper. The helpers suit one typical use and the with blocks turn
 * them to others: Exhaust takes Flames and replaces box, offset, cone and gravity, since any of
 * these left alone would keep the shape of an upright fire. Calls such as Flowing and Raised run
 * before the with block, so a setting named in the block wins over theirs. Where a burst count of
 * zero is passed, as in WaterSpray, Flowing supplies the emission instead.
 */
using static Knockabout.Content.EffectKit;

namespace Knockabout.Content;

public static partial class Effects
{
    /// <summary>A fire about half a metre across.</summary>
    public static readonly Effect Fire = new(
        "Fire",
        Flames(14, .55f),
        Cinders(4, .4f),
        Plume(1.6f, .45f, Soot).Raised(.7),
        Glow(Ginger, 1.6f, .5f).Flowing(2).Raised(.3) with
        {
            AlphaOverLife = t => .4f * Swell(t),
        }
    );

    /// <summary>A fire about two metres across, with smoke that shows from afar.</summary>
    public static readonly Effect BigFire = new("BigFire", Flames(18, 1.6f), Cinders(9, 1.6f), Plume(3, 1.6f, Soot).Raised(2));

    /// <summary>Flames on a body that stands on its object.</summary>
    public static readonly Effect Burning = new(
        "Burning",
        Flames(24, .5f).Raised(.6) with
        {
            Box = V(.6, .9, .6),
        },
        Plume(4, .4f, Soot).Raised(1.4) with
        {
            Life = 1,
        }
    );

    /// <summary>
    /// Takes Plume as it comes, so a change to that helper's defaults shows here in full.
    /// </summary>
    public static readonly Effect Smoke = new("Smoke", Plume(3, .9f, Soot));
    /// <summary>
    /// Has the rate of Smoke at a third of its size, and lives of at most 1.8 seconds, so that it
    /// stays a small wisp near its source.
    /// </summary>
    public static readonly Effect Steam = new("Steam", Plume(3, .3f, White) with { Mesh = EffectMeshes.Puff, Life = (1.2, 1.8) });

    /// <summary>Sparks and flakes of soot that drift up from six metres square of ruin.</summary>
    public static readonly Effect Embers = new(
        "Embers",
        Cinders(12, 6),
        Cinders(6, 6) with
        {
            Mesh = EffectMeshes.Paper,
            Colours = [Ink, Soot],
            EndColour = null,
            Spin = (100, 300),
        }
    );

    /// <summary>A broken wire.</summary>
    public static readonly Effect Sparks = new(
        "Sparks",
        Streaks(8, .2f, 4.5f, Gold, White) with
        {
            Loops = true,
            Duration = .9f,
            Gravity = 9,
            Drag = 1,
            Life = (.3, .6),
        },
        Bolts(3, .45f, White, Lighter(Sky, .4f)) with
        {
            Loops = true,
            Duration = .45f,
        }
    );

    /// <summary>The jet of a burst hydrant, about two metres high.</summary>
    public static readonly Effect WaterSpray = new(
        "WaterSpray",
        Bits(EffectMeshes.Bead, 0, .17f, 0, Sky, Lighter(Sky, .5f), White).Flowing(55) with
        {
            Material = Material.Unlit,
            Facing = Facing.Velocity,
            Stretch = V(.8, 1.5, .8),
            Cone = (0, 9),
            Speed = (5, 6.4),
            Life = (1.1, 1.3),
        },
        Puffs(0, .3f, 1.5f).Flowing(8).Raised(1.75) with
        {
            Mesh = EffectMeshes.Billow,
            Colours = [Haze, White],
            Gravity = 3,
        },
        Ripple(Haze, 2, .9f).Flowing(2)
    );

    /// <summary>A rocket's flame and smoke, pointing down.</summary>
    public static readonly Effect Exhaust = new(
        "Exhaust",
        Flames(36, .9f) with
        {
            Facing = Facing.Velocity,
            Box = default,
            Offset = default,
            Cone = (172, 180),
            Speed = (4, 6),
            Gravity = 0,
            Life = (.3, .4),
            IsLocal = true,
        },
        Puffs(0, 1.2f, 5).Flowing(14).Raised(-1.6) with
        {
            Cone = (120, 180),
            Life = (.8, 1.3),
        }
    );

    /// <summary>Ghostly lights that wander over eight metres square.</summary>
    public static readonly Effect Wisps = new(
        "Wisps",
        Glow(Lime, .35f).Flowing(4).Raised(.9) with
        {
            Colours = [Lime, Teal, Gold],
            Box = V(8, 1.4, 8),
            Speed = .25,
            Swirl = 6,
            Life = (2.5, 4),
            AlphaOverLife = Swell,
        }
    );

    /// <summary>
    /// Chips that rise from a flat box, width metres along X and Z. The rate is for the whole box
    /// and not per square metre, so a wider box needs a higher rate to look as dense: Embers
    /// spreads 12 a second over 36 square metres, while Fire puts 4 a second into .16. Lives
    /// average 1.7 seconds, so a rate of 12 keeps about 20 chips alive. A caller that changes
    /// Colours must deal with EndColour too, as Embers does with null, or its dark flakes would
    /// still turn to Tomato.
    /// </summary>
    static ParticleStyle Cinders(float rate, float width) =>
        new(EffectMeshes.Chip)
        {
            Rate = rate,
            Loops = true,
            Colours = [Gold, Ginger],
            EndColour = Tomato,
            Box = V(width, .3, width),
            Cone = (0, 30),
            Speed = (.5, 1.3),
            Size = (.03, .06),
            Life = (1.2, 2.2),
            SizeOverLife = Pop,
        };
}
