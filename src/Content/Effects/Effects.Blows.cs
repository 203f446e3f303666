/*
 * Holds ready-made effects as shared static values, each made of a name and the layers that play
 * together. EffectKit helpers supply a layer with its defaults, and a with expression then copies
 * that layer and replaces the listed settings, so whatever the block leaves out still comes from
 * the helper. No effect here reads another, which matters because C# does not fix the order in
 * which the static fields of a partial class are initialised across its files.
 */
using static Knockabout.Content.EffectKit;

namespace Knockabout.Content;

/// <summary>Every particle effect of the game. These are the ones of hitting, breaking and moving about.</summary>
public static partial class Effects
{
    public static readonly Effect Hit = new("Hit", Bang(.5f), Streaks(7, .26f, 4.5f, White), Stars(4, .15f, 3));

    /// <summary>
    /// A single claw mark, set up directly instead of through a helper. It faces the camera so that
    /// it shows from any side, and its tilt comes from the range 40 to 70 so that repeated swipes
    /// differ.
    /// </summary>
    public static readonly Effect Swipe = new(
        "Swipe",
        new ParticleStyle(EffectMeshes.Claws)
        {
            Burst = 1,
            Facing = Facing.Camera,
            Roll = (40, 70),
            Spin = 420,
            Size = .6,
            Life = .2,
            SizeOverLife = Pop,
        }
    );

    public static readonly Effect Break = new(
        "Break",
        Bang(.85f, .24f).Raised(.3),
        Puffs(7, .38f, 3),
        Bits(EffectMeshes.Chip, 7, .07f, 4, Cream, Sand, Cocoa),
        Glints(5, .2f, 3.5f).Raised(.5)
    );

    public static readonly Effect BigBreak = new(
        "BigBreak",
        Bang(1.9f, .26f).Raised(.7),
        Puffs(10, .8f, 6),
        Ripple(White, 4),
        Bits(EffectMeshes.Chip, 12, .14f, 6, Cream, Sand, Cocoa),
        Stars(5, .24f, 6).Raised(.6)
    );

    public static readonly Effect Dust = new("Dust", Puffs(6, .2f, 1.8f));

    /// <summary>
    /// The burst count is zero, so the puffs come from PerMetre: about one for every .31 metres
    /// moved, and none while the walker stands still.
    /// </summary>
    public static readonly Effect WalkDust = new("WalkDust", Puffs(0, .16f, .4f) with { PerMetre = 3.2f, Loops = true, Life = (.3, .5) });

    /// <summary>The cloud that something appears from, vanishes in or changes behind.</summary>
    public static readonly Effect Poof = new(
        "Poof",
        Puffs(11, .42f, 2).Raised(.15) with
        {
            Cone = (0, 110),
        },
        Glints(6, .18f, 3.5f, Gold, White).Raised(.35),
        Ripple(White, 1.6f)
    );

    /// <summary>Something heavy has landed.</summary>
    public static readonly Effect Thud = new("Thud", Puffs(9, .45f, 4.5f), Ripple(White, 2.6f), Bits(EffectMeshes.Chip, 5, .07f, 3.5f, Sand, Cocoa));

    /// <summary>
    /// The last with block before the chips binds to the gold ripple alone. That ring is smaller
    /// and starts .08 seconds after the white one, so the two read as separate waves.
    /// </summary>
    public static readonly Effect Stomp = new(
        "Stomp",
        Puffs(16, 1.1f, 14),
        Ripple(White, 9, .6f),
        Ripple(Gold, 6, .6f) with
        {
            Delay = .08f,
        },
        Bits(EffectMeshes.Chip, 14, .25f, 8, Sand, Wood, Cocoa)
    );

    /// <summary>
    /// Cones are measured from straight up, with 90 level and 180 down, so 5 to 35 throws the drops
    /// upwards in a column instead of out along the ground.
    /// </summary>
    public static readonly Effect Splash = new(
        "Splash",
        Bits(EffectMeshes.Bead, 18, .13f, 4.5f, Sky, Haze, White) with
        {
            Material = Material.Unlit,
            Cone = (5, 35),
        },
        Ripple(Haze, 1.8f, .6f),
        Puffs(5, .25f, 2) with
        {
            Mesh = EffectMeshes.Billow,
            Colours = [Haze],
        }
    );

    public static readonly Effect Leaves = new(
        "Leaves",
        Bits(EffectMeshes.Blade, 14, .16f, 4.5f, Leaf, Grass, Lime).Raised(.3) with
        {
            Gravity = 3,
            Drag = 3,
            Life = (1, 1.6),
        },
        Puffs(4, .3f, 2)
    );

    /// <summary>
    /// A rate of 30 over .3 seconds adds about nine bolts to the first six, so the crackle goes on
    /// after the opening flash.
    /// </summary>
    public static readonly Effect Zap = new(
        "Zap",
        Glow(Sky, 2.2f),
        Bolts(6, .7f, White, Lighter(Sky, .4f)) with
        {
            Rate = 30,
            Duration = .3f,
        },
        Streaks(10, .25f, 7, Gold, White) with
        {
            Gravity = 8,
            Life = (.3, .6),
        }
    );

    public static readonly Effect BugBite = new("BugBite", Bang(.45f), Bits(EffectMeshes.Bead, 8, .08f, 3, Lime, Leaf));

    /// <summary>Stars that circle a dazed head.</summary>
    public static readonly Effect Stun = new(
        "Stun",
        Stars(5, .15f, 0).Held() with
        {
            Cone = 90,
            Radius = .27,
            Gravity = 0,
            Swirl = 280,
            Spin = 160,
        },
        new ParticleStyle(EffectMeshes.Gust)
        {
            Burst = 1,
            Facing = Facing.Emitter,
            Size = .52,
            Spin = 420,
            Stretch = V(1, .5, 1),
        }.Held()
    );
}
