/*
 * Supplies ready-made particle layers, the materials and colours they share, and the curves that
 * shape a particle over its life. A curve takes the share of life that has passed, from 0 to 1,
 * and returns a factor for size or opacity. Most lengths and many speeds in a layer are multiples
 * of its size argument, so that it keeps its look when scaled. Flowing, Held and Raised take a
 * finished layer and return a changed copy, so they can be chained.
 */
namespace Knockabout.Content;

/// <summary>The layers that effects are stacked from. Sizes are in metres; vary a layer with <c>with</c>.</summary>
static class EffectKit
{
    /// <summary>The life of a particle that stays as long as its effect is shown.</summary>
    public const float Forever = 1e6f;

    public static readonly Material Solid = Material.Backdrop;
    /// <summary>
    /// The with expression makes a copy, so Material.Character itself still casts shadows.
    /// </summary>
    public static readonly Material Inked = Material.Character with { CastsShadow = false };
    public static readonly Material SoftLight = Material.Unlit with { Edge = Edge.Soft };
    public static readonly Vector3 Soot = Mix(Slate, Ink, .55f);
    public static readonly Vector3[] Party = [Tomato, Gold, Teal, Pink, Sky, Lime, Plum];

    /// <summary>Springs to full size at once, and shrinks away at the end.</summary>
    public static float Pop(float t) => (.35f + .65f * Smooth(0, .18f, t)) * Smooth(1.02f, .62f, t);

    /// <summary>
    /// Rises from 0 to 1 at mid-life and falls back. The root broadens the hump: at t = .1 the sine
    /// is .31 but the result .56. Rounding can take the sine just below 0 at t = 1, and the root of
    /// that would be NaN, hence the Max.
    /// </summary>
    public static float Swell(float t) => Sqrt(Max(0, Sin(t * PI)));

    /// <summary>
    /// Quick at first, then slowing: at half the life, 1 - .125 = .875 of the size is reached.
    /// </summary>
    public static float Expand(float t) => 1 - (1 - t) * (1 - t) * (1 - t);

    /// <summary>
    /// The edges are given in falling order, so the result falls too: 1 until t = .3, .5 at t =
    /// .65, and 0 at the end.
    /// </summary>
    public static float FadeOut(float t) => Smooth(1, .3f, t);

    /// <summary>
    /// With the default life of .2 seconds, Pop takes the flash from .35 of its size to full in
    /// .036 seconds and starts to shrink it after .124.
    /// </summary>
    public static ParticleStyle Bang(float size, float life = .2f) =>
        new(EffectMeshes.Bang)
        {
            Burst = 1,
            Facing = Facing.Camera,
            Size = size,
            Life = life,
            Spin = (-90, 90),
            SizeOverLife = Pop,
        };

    /// <summary>
    /// The opacity starts at half, not full, and fades from there.
    /// </summary>
    public static ParticleStyle Glow(Vector3 colour, float size, float life = .3f) =>
        new(EffectMeshes.Halo)
        {
            Burst = 1,
            Material = SoftLight,
            Facing = Facing.Camera,
            Colours = [colour],
            Size = size,
            Life = life,
            AlphaOverLife = t => .5f * FadeOut(t),
        };

    /// <summary>A ring that runs outward along the ground.</summary>
    public static ParticleStyle Ripple(Vector3 colour, float size, float life = .45f) =>
        new(EffectMeshes.Ring)
        {
            Burst = 1,
            Facing = Facing.Emitter,
            Offset = V(0, .05, 0),
            Stretch = V(1, .4, 1),
            Colours = [colour],
            Size = size,
            Life = life,
            SizeOverLife = Expand,
            AlphaOverLife = FadeOut,
        };

    /// <summary>
    /// The cone of 72 to 90 degrees off the axis sends the puffs out almost level, and the negative
    /// gravity then lifts them. Size sets the rest: at .5 they start within .2 of the centre, .125
    /// up, with a gravity of -1.
    /// </summary>
    public static ParticleStyle Puffs(int count, float size, float speed) =>
        new(EffectMeshes.Puff)
        {
            Burst = count,
            Material = Solid,
            Facing = Facing.Camera,
            Roll = (-30, 30),
            Cone = (72, 90),
            Radius = size * .4,
            Speed = (speed * .6, speed),
            Drag = 5,
            Gravity = -size * 2,
            Offset = V(0, size * .25, 0),
            Size = (size * .55, size),
            Life = (.4, .65),
            SizeOverLife = Pop,
        };

    /// <summary>
    /// The stars leave at least 20 degrees off the axis, so they fan out, and positive gravity
    /// pulls them down again, the reverse of Puffs.
    /// </summary>
    public static ParticleStyle Stars(int count, float size, float speed) =>
        new(EffectMeshes.FatStar)
        {
            Burst = count,
            Material = Inked,
            Facing = Facing.Camera,
            Colours = [Gold, Lighter(Gold, .4f)],
            Cone = (20, 80),
            Speed = (speed * .7, speed),
            Gravity = 5,
            Drag = 2,
            Size = (size * .7, size),
            Spin = (-400, 400),
            Life = (.4, .6),
            SizeOverLife = Pop,
        };

    /// <summary>
    /// With no colours given, the glints are white. Roll is fixed at 0, so they all start with
    /// their points the same way up.
    /// </summary>
    public static ParticleStyle Glints(int count, float size, float speed, params Vector3[] colours) =>
        new(EffectMeshes.Glint)
        {
            Burst = count,
            Facing = Facing.Camera,
            Roll = 0,
            Colours = colours.Length > 0 ? colours : [White],
            Speed = (speed * .4, speed),
            Drag = 4,
            Size = (size * .55, size),
            Life = (.35, .7),
            SizeOverLife = Swell,
        };

    /// <summary>
    /// The mesh is long in Y, and Facing.Velocity lays that length along the flight. Starting off
    /// the centre, by up to half the size, keeps the streaks from all crossing at one point.
    /// </summary>
    public static ParticleStyle Streaks(int count, float size, float speed, params Vector3[] colours) =>
        new(EffectMeshes.Streak)
        {
            Burst = count,
            Facing = Facing.Velocity,
            Colours = colours,
            Radius = size * .5,
            Speed = (speed * .6, speed),
            Drag = 5,
            Size = (size * .6, size),
            Life = (.18, .32),
            SizeOverLife = Pop,
        };

    /// <summary>Small solid things that are thrown up, fall and bounce.</summary>
    public static ParticleStyle Bits(Mesh mesh, int count, float size, float speed, params Vector3[] colours) =>
        new(mesh)
        {
            Burst = count,
            Material = Solid,
            Colours = colours,
            Cone = (10, 60),
            Speed = (speed * .5, speed),
            Gravity = 10,
            Bounces = true,
            Size = (size * .5, size),
            Spin = (200, 700),
            Life = (.6, 1),
            SizeOverLife = t => Smooth(1, .75f, t),
        };

    /// <summary>
    /// The speed is there to give Facing.Velocity a direction more than to cover ground: a bolt of
    /// size 1 lives at most .22 seconds and so moves at most .22.
    /// </summary>
    public static ParticleStyle Bolts(int count, float size, params Vector3[] colours) =>
        new(EffectMeshes.Bolt)
        {
            Burst = count,
            Facing = Facing.Velocity,
            Colours = colours,
            Radius = size * .55,
            Speed = size,
            Size = (size * .7, size),
            Life = (.1, .22),
        };

    /// <summary>
    /// A steady flow, not a burst. The first edge of the size curve lies before 0, so a flame is
    /// born at about .23 of its size; it is full from t = .22 to .3 and then dwindles almost to
    /// nothing.
    /// </summary>
    public static ParticleStyle Flames(float rate, float size) =>
        new(EffectMeshes.Flame)
        {
            Rate = rate,
            Loops = true,
            Facing = Facing.Camera,
            Roll = (-14, 14),
            Box = V(size * .9, 0, size * .9),
            Offset = V(0, size * .25, 0),
            Cone = (0, 10),
            Speed = (size * .4, size),
            Gravity = -size * 1.6f,
            Size = (size * .6, size * 1.1),
            Life = (.5, .8),
            SizeOverLife = t => Smooth(-.1f, .22f, t) * Smooth(1.02f, .3f, t),
        };

    /// <summary>
    /// Smoke is born at about .32 of its size, is full between t = .5 and .7, and is gone at 1.
    /// Lives average 2.2 seconds, so a rate of 10 keeps about 22 billows in the air, which matters
    /// when raising the rate.
    /// </summary>
    public static ParticleStyle Plume(float rate, float size, Vector3 colour) =>
        new(EffectMeshes.Billow)
        {
            Rate = rate,
            Loops = true,
            Material = Solid,
            Facing = Facing.Camera,
            Roll = (-30, 30),
            Spin = (-20, 20),
            Colours = [colour],
            EndColour = Lighter(colour, .35f),
            Cone = (0, 14),
            Speed = (size * .9, size * 1.3),
            Size = (size * .7, size),
            Life = (1.8, 2.6),
            SizeOverLife = t => Smooth(-.3f, .5f, t) * Smooth(1, .7f, t),
        };

    /// <summary>Turns a burst into a steady flow of so many a second.</summary>
    public static ParticleStyle Flowing(this ParticleStyle burst, float rate) => burst with { Burst = 0, Rate = rate, Loops = true };

    /// <summary>Keeps a burst for as long as the effect is shown, moving with it.</summary>
    public static ParticleStyle Held(this ParticleStyle burst) => burst with { Life = Forever, IsLocal = true, SizeOverLife = _ => 1 };

    /// <summary>
    /// Adds to the layer's own offset instead of replacing it: Puffs of size .4 sit at .1, and
    /// Raised(.5) puts them at .6.
    /// </summary>
    public static ParticleStyle Raised(this ParticleStyle layer, double height) => layer with { Offset = layer.Offset + V(0, height, 0) };
}
