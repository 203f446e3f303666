/*
 * Builds the particle meshes once, as static fields that the layers in EffectKit pick from. Flat
 * makes thin cards in the XY plane, Tongue gives the outline of a flame, and Lumps piles up balls
 * for smoke and fire. Shapes made in Plain leave the colour to the particle, while Puff, Bang,
 * Flame, Claws and Warning carry colours of their own.
 */
namespace Knockabout.Content;

/// <summary>The shapes that particles take. Each is about a metre across, and white where a particle gives it its colour.</summary>
public static class EffectMeshes
{
    /// <summary>
    /// One in every channel, so a particle's colour comes through unaltered. It stands above the
    /// meshes because static fields are set in the order they are written, and a callback that ran
    /// earlier would read zero.
    /// </summary>
    static readonly Vector3 Plain = Vector3.One;

    /// <summary>
    /// Puff has its colours built in, whereas Fireball and Billow shade from a tinted underside to
    /// Plain and so can still be coloured by the particle.
    /// </summary>
    public static readonly Mesh Puff = new(m => Lumps(m, Mix(Cream, Mix(Sand, Pink, .2f), .7f), White));
    public static readonly Mesh Fireball = new(m => Lumps(m, V(1, .62, .7), Plain));
    public static readonly Mesh Billow = new(m => Lumps(m, V(.76, .78, .92), Plain));
    public static readonly Mesh Ball = new(m => m.Ellipsoid(default, V(.5), Plain, 20));
    public static readonly Mesh Bead = new(m => m.Ellipsoid(default, V(.5), Plain, 7).Fade(V(.8, .8, .9)));
    public static readonly Mesh Chip = new(m => m.Prism(default, .3f, .05f, Plain, V(-.5, -.3), V(.5, -.4), V(.1, .5)));
    public static readonly Mesh Paper = new(m => m.Box(default, V(1, .6, .02), 0, Plain));
    public static readonly Mesh Halo = new(m => m.Sheet(default, V(1, 1), 1, 1, _ => Plain).Turn(-90));
    public static readonly Mesh Glint = new(m => Flat(m, Plain, Star(.5f, .13f, 4)));
    /// <summary>
    /// The widest point is at y = .25, not in the middle, so the streak has a heavy head and a long
    /// tail when +Y leads.
    /// </summary>
    public static readonly Mesh Streak = new(m => Flat(m, Plain, [V(0, -.5), V(.08, .25), V(0, .5), V(-.08, .25)]));
    public static readonly Mesh Blade = new(m => Flat(m, Plain, [V(0, -.5), V(.26, -.1), V(.2, .2), V(0, .5), V(-.2, .2), V(-.26, -.1)]).Fade(V(.7)));
    public static readonly Mesh FatStar = new(m => m.Prism(default, .24f, .08f, Plain, Star(.55f, .3f)).Glow(.6f));
    /// <summary>
    /// Ring and Hoop both reach a radius of .5 (.47 + .03 and .48 + .02); Ring lies level, and Hoop
    /// is turned to stand upright.
    /// </summary>
    public static readonly Mesh Ring = new(m => m.Torus(default, .47f, .03f, Plain, 32, 4));
    public static readonly Mesh Hoop = new(m => m.Torus(default, .48f, .02f, Plain, 32, 4).Turn(90));

    public static readonly Mesh Cross = new(m =>
    {
        m.Box(default, V(1, .36, .2), .08f, Plain).Glow(.7f);
        m.Box(default, V(.36, 1, .2), .08f, Plain).Glow(.7f);
    });

    /// <summary>The jagged flash of a blow, white inside gold.</summary>
    public static readonly Mesh Bang = new(m =>
    {
        // The white star is moved .02 along -Z, more than the .01 thickness of a card, so the two
        // never share a surface and flicker.
        Flat(m, Gold, Star(.5f, .28f, 9));
        Flat(m, White, Star(.36f, .2f, 9), -.02f);
    });

    public static readonly Mesh Flame = new(m =>
    {
        // The inner tongue is .62 of the outer one and shifted in the same way as the white star
        // in Bang.
        Flat(m, Mix(Ginger, Tomato, .7f), Tongue(1)).Fade(Ginger);
        Flat(m, Gold, Tongue(.62f), -.02f).Fade(Lighter(Gold, .7f));
    });

    public static readonly Mesh Bolt = new(m =>
    {
        // Five corners give four capsules. Each starts at the radius at which the last one ended,
        // since .042 - i * .008 equals .05 - (i + 1) * .008, so the bolt tapers without steps from
        // .042 to .01.
        Vector3[] corners = [V(0, -.5, 0), V(.14, -.14, 0), V(-.12, .05, 0), V(.1, .24, 0), V(-.02, .5, 0)];
        for (int i = 1; i < corners.Length; i++)
            m.Capsule(corners[i - 1], corners[i], .05f - i * .008f, .042f - i * .008f, Plain, 4);
    });

    /// <summary>Three claw marks, bowed toward +X.</summary>
    public static readonly Mesh Claws = new(m =>
    {
        // Five points on an arc, from -.8 to .8 radians, make one mark. The marks grow (.5, .56,
        // .62) and stand .13 apart. Squaring t moves the thickest place from the middle to t =
        // .71, where the radius is .038; both ends thin out to .003.
        for (int i = 0; i < 3; i++)
            m.Tube(
                [.. Enumerable.Range(-2, 5).Select(k => V(Cos(k * .4f) - .8, Sin(k * .4f), 0) * (.5f + i * .06f) + V(i * .13 - .15, 0, 0))],
                t => .003f + .035f * Sin(t * t * PI),
                White,
                5,
                10
            );
    });

    /// <summary>Two thirds of a level circle, thick at its head: a gust, or an arm of a whirl.</summary>
    public static readonly Mesh Gust = new(m =>
        m.Tube([.. Enumerable.Range(0, 9).Select(k => Around(k * 30, .5f - k * .008f, k * .006f))], t => .004f + .045f * Sin(t * t * PI), Plain, 5, 16)
            .Fade(V(.78, .82, .95))
    );

    /// <summary>An open, upright sleeve: a pillar of light.</summary>
    public static readonly Mesh Sleeve = new(m =>
        m.Lathe(default, Plain, 20, 0, V(.5, 0), V(.52, .4), V(.58, 1)).Edit(v => v with { Colour = V(Pow(1 - v.Position.Y, 2)) })
    );

    /// <summary>The circle that warns where something will land, a metre in radius.</summary>
    public static readonly Mesh Warning = new(m =>
    {
        // The disc lies at .03 and the rings at .04, to keep them clear of the ground and of each
        // other. The rim reaches 1.005 and its inner edge, .915, covers the disc's border at .92.
        // Scale this mesh by the radius of the danger, not by its width.
        m.Lathe(V(0, .03, 0), Tomato, 32, 0, V(.92, 0), V(0, 0));
        m.Torus(V(0, .04, 0), .96f, .045f, Lighter(Gold, .2f), 32, 4);
        m.Torus(V(0, .04, 0), .5f, .02f, White, 24, 4);
    });

    static Piece Flat(MeshBuilder m, Vector3 colour, Vector2[] outline, float z = 0) => m.Prism(V(0, 0, z), .01f, 0, colour, outline).Detail();

    /// <summary>
    /// The shift makes the outline shrink about y = -.28, near its base, not about its centre. At
    /// .62 the foot moves from -.4 to about -.35 and the tip from .62 to about .28, so the small
    /// tongue sits low inside the large one; at 1 the shift is 0.
    /// </summary>
    static Vector2[] Tongue(float size) =>
        [
            .. Curve(16, V(0, -.4), V(.26, -.3), V(.33, -.03), V(.17, .27), V(.07, .62), V(-.14, .33), V(-.32, .02), V(-.27, -.28), V(-.06, -.4))
                .Select(p => p * size - V(0, (1 - size) * .28)),
        ];

    static void Lumps(MeshBuilder m, Vector3 bottom, Vector3 top)
    {
        // Each ball is shaded from top to bottom by itself, which keeps the lumps apart to the
        // eye. With the side balls the cluster spans from -.52 to .54 in X, about a metre.
        m.Ellipsoid(default, V(.36), top, 12).Fade(bottom).Glow(.65f).Detail();
        foreach (var (at, radius) in new[] { (V(.3, -.08, -.05), .24), (V(-.3, -.1, -.08), .22), (V(-.14, .24, .05), .2) })
            m.Ellipsoid(at, V(radius), top, 9).Fade(bottom).Glow(.65f).Detail();
    }
}
