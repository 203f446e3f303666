/*
 * Builds the effects of shots, blasts, beams and spells. Muzzle, Flamethrower and LaserHit have a
 * direction and are made with Effect.Forward, so their cones open around the line of aim and
 * Raised moves a layer along it, as with the smoke at the far end of the flamethrower. One-shot
 * effects pass burst counts, whereas lasting ones pass zero and use Flowing, or Held for parts
 * that stay. Explosion and BigExplosion share Blast, and Tornado computes its funnel from eight
 * stacked layers at heights from .15 to 3.23 metres, each wider than the one below.
 */
using static Knockabout.Content.EffectKit;

namespace Knockabout.Content;

public static partial class Effects
{
    /// <summary>
    /// The flash is marked local so that it follows the barrel. Left behind by a running shooter,
    /// it would show apart from the gun even in its short life.
    /// </summary>
    public static readonly Effect Muzzle = Effect.Forward(
        "Muzzle",
        Bang(.26f, .09f).Raised(.06) with
        {
            IsLocal = true,
        },
        Streaks(4, .16f, 4, Gold, White) with
        {
            Cone = (5, 30),
            Life = .12,
        },
        Puffs(2, .1f, 1.5f) with
        {
            Cone = (0, 30),
        }
    );

    /// <summary>
    /// One casing for each play. Size and Stretch together scale the round bead to .024 by .054 by
    /// .024, which gives it the long shape of a cartridge. Bouncing is off and the life is short,
    /// so that rapid fire does not pile up casings.
    /// </summary>
    public static readonly Effect Shell = new(
        "Shell",
        Bits(EffectMeshes.Bead, 1, .03f, 2.4f, Gold) with
        {
            Size = .03,
            Stretch = V(.8, 1.8, .8),
            Bounces = false,
            Life = .55,
        }
    );

    /// <summary>
    /// The effect carries no direction of its own, so the puffs use the full cone of 0 to 180 and
    /// look right on a floor, a wall or a ceiling alike.
    /// </summary>
    public static readonly Effect BulletHit = new(
        "BulletHit",
        Bang(.42f, .14f),
        Streaks(6, .2f, 4.5f, Gold, White),
        Puffs(3, .18f, 1.2f) with
        {
            Cone = (0, 180),
        }
    );

    /// <summary>A blast about two and a half metres in radius.</summary>
    public static readonly Effect Explosion = new("Explosion", Blast(1));

    /// <summary>
    /// Uses as many particles as Explosion, since the scale leaves the counts alone. From the two
    /// and a half metres of Explosion, 2.4 brings the radius to about six.
    /// </summary>
    public static readonly Effect BigExplosion = new("BigExplosion", Blast(2.4f));

    /// <summary>
    /// Box and Offset are cleared so that the flames start at the nozzle instead of spreading over
    /// a hearth. The size curve begins at .15, reaches full size at .6 of the life, holds, and
    /// shrinks from .75 to nothing at the end; the second Smooth has its edges reversed, which
    /// makes it fall instead of rise. The negative gravity lifts the flames and the smoke.
    /// </summary>
    public static readonly Effect Flamethrower = Effect.Forward(
        "Flamethrower",
        Flames(60, .7f) with
        {
            Facing = Facing.Velocity,
            Box = default,
            Offset = default,
            Cone = (0, 11),
            Speed = (6, 8),
            Drag = 1.4f,
            Gravity = -1.5f,
            Life = (.45, .6),
            SizeOverLife = t => (.15f + .85f * Smooth(0, .6f, t)) * Smooth(1, .75f, t),
        },
        Streaks(0, .16f, 9, Gold, White).Flowing(22) with
        {
            Cone = (5, 22),
            Drag = 2,
            Life = .4,
        },
        Plume(7, .5f, Soot).Raised(2.8) with
        {
            Gravity = -2.5f,
            Life = (.5, .8),
        }
    );

    /// <summary>A funnel about three and a half metres tall, standing on its object.</summary>
    public static readonly Effect Tornado = new(
        "Tornado",
        [
            .. Enumerable
                .Range(0, 8)
                .Select(i =>
                    new ParticleStyle(EffectMeshes.Gust)
                    {
                        Burst = 2,
                        Facing = Facing.Emitter,
                        Offset = V(0, .15 + i * .44, 0),
                        Cone = 90,
                        Radius = .05 + i * .02,
                        Swirl = 260 + i * 25,
                        Spin = (650, 950),
                        Colours = [White, Haze],
                        Size = (.55 + i * i * .035 + i * .12, .7 + i * i * .035 + i * .14),
                        Stretch = V(1, 3.4 - i * .32, 1),
                    }.Held()
                ),
            Puffs(0, .5f, 2.5f).Flowing(16) with
            {
                Swirl = 300,
            },
            Bits(EffectMeshes.Blade, 0, .2f, 3, Leaf, Lime, Wood).Flowing(14) with
            {
                IsLocal = true,
                Radius = .6,
                Cone = (18, 32),
                Gravity = 0,
                Swirl = 520,
                Life = 1.2,
            },
        ]
    );

    /// <summary>A whirl about three metres across, centred on its object.</summary>
    public static readonly Effect BlackHole = new(
        "BlackHole",
        new ParticleStyle(EffectMeshes.Ball)
        {
            Burst = 1,
            Colours = [Ink * .45f],
            Size = .95,
        }.Held(),
        new ParticleStyle(EffectMeshes.Hoop)
        {
            Burst = 1,
            Facing = Facing.Camera,
            Colours = [Lighter(Plum, .6f)],
            Size = 1.02,
        }.Held(),
        Glow(Plum, 3.2f).Held(),
        new ParticleStyle(EffectMeshes.Gust)
        {
            Facing = Facing.Emitter,
            IsLocal = true,
            Colours = [Plum, Pink, Blue],
            Size = (2.6, 3.6),
            Stretch = V(1, .5, 1),
            Spin = 420,
            Life = .9,
            SizeOverLife = t => 1 - t * t * .85f,
            AlphaOverLife = t => Smooth(0, .25f, t),
        }.Flowing(7),
        Streaks(0, .4f, 0, White, Pink).Flowing(34) with
        {
            IsLocal = true,
            Radius = 2.3,
            Speed = -3.4,
            Drag = 0,
            Swirl = 160,
            Life = .55,
            SizeOverLife = Swell,
        }
    );

    /// <summary>
    /// Both layers are local so that the light stays on a moving eye. A glint lives .15 seconds and
    /// 12 come each second, so one or two show at a time, and the random roll gives each a new
    /// angle, which makes the eye flicker.
    /// </summary>
    public static readonly Effect LaserEye = new(
        "LaserEye",
        Glow(Tomato, .22f, .12f).Flowing(20) with
        {
            IsLocal = true,
        },
        Glints(0, .13f, 0).Flowing(12) with
        {
            IsLocal = true,
            Life = .15,
            Roll = (0, 90),
        }
    );

    /// <summary>
    /// All three layers flow instead of bursting, because a beam goes on striking for as long as it
    /// is held. The sparks leave at 10 to 80 degrees from the forward axis, so they fly clear of
    /// the surface only if the effect faces away from it.
    /// </summary>
    public static readonly Effect LaserHit = Effect.Forward(
        "LaserHit",
        Glow(Tomato, .9f, .1f).Flowing(20),
        Bang(.35f, .1f).Flowing(16),
        Streaks(0, .2f, 5, Gold, White, Tomato).Flowing(45) with
        {
            Cone = (10, 80),
            Gravity = 6,
        }
    );

    /// <summary>Crackles around a body that stands on its object.</summary>
    public static readonly Effect Shock = new(
        "Shock",
        Bolts(0, .6f, Gold, White).Flowing(32).Raised(.8) with
        {
            Box = V(.3, .9, .3),
        },
        Glow(Gold, 1.6f, .15f).Flowing(6).Raised(.8)
    );

    /// <summary>
    /// The smoke may leave in any direction, so the cloud looks the same whichever way its carrier
    /// flies.
    /// </summary>
    public static readonly Effect Magic = new(
        "Magic",
        Glints(0, .25f, 3, Lime, Pink, White).Flowing(30) with
        {
            Swirl = 300,
        },
        Glow(Plum, 1.6f, .4f).Flowing(5),
        Plume(8, .35f, Plum) with
        {
            Cone = (0, 180),
            Life = (.6, .9),
        }
    );

    /// <summary>A crackling ball, one metre across before it is scaled.</summary>
    public static readonly Effect Plasma = new(
        "Plasma",
        new ParticleStyle(EffectMeshes.Ball)
        {
            Burst = 1,
            Material = Material.Unlit with { Edge = Edge.Bubble },
            Colours = [Mix(Plum, Pink, .5f)],
            Size = 1,
        }.Held(),
        Bolts(0, .42f, White, Pink).Flowing(40) with
        {
            IsLocal = true,
            Speed = .1,
        }
    );

    public static readonly Effect BananaSplat = new(
        "BananaSplat",
        Bang(1.5f).Raised(.4),
        Bits(EffectMeshes.Bead, 14, .3f, 6, Gold, Cream, Lighter(Gold, .4f)),
        Puffs(8, .7f, 6),
        Ripple(Gold, 4)
    );

    /// <summary>
    /// Scale multiplies the sizes, the heights and most speeds, but not the counts, the times or
    /// the chips' speed of 8. At 2.4 the flash grows from 3.4 to 8.16 and its height from .6 to
    /// 1.44. A new layer must scale its size as well, or it would look lost in BigExplosion. The
    /// soot waits .16 seconds so that the fireballs are seen before it covers them, and the cones
    /// end below 90 so that nothing is thrown into the ground. Gold is listed twice to outnumber
    /// the paler tint by two to one.
    /// </summary>
    static ParticleStyle[] Blast(float scale) =>
        [
            Bang(3.4f * scale, .24f).Raised(.6 * scale),
            Puffs(11, 1.4f * scale, 8 * scale) with
            {
                Mesh = EffectMeshes.Fireball,
                Material = Material.Unlit,
                Cone = (0, 88),
                Colours = [Lighter(Gold, .3f), Gold, Gold],
                EndColour = Mix(Ginger, Tomato, .5f),
                Life = (.45, .6),
            },
            Puffs(8, 1.2f * scale, 5 * scale) with
            {
                Mesh = EffectMeshes.Billow,
                Delay = .16f,
                Cone = (0, 70),
                Colours = [Soot],
                EndColour = Slate,
                Life = (.8, 1.2),
            },
            Puffs(10, .6f * scale, 12 * scale),
            Ripple(White, 6.5f * scale),
            Streaks(14, .8f * scale, 16 * scale, Gold, White) with
            {
                Cone = (0, 85),
                Life = (.3, .5),
            },
            Bits(EffectMeshes.Chip, 10, .14f * scale, 8, Ink, Cocoa),
        ];
}
