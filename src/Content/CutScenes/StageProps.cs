/*
 * Holds shared meshes for props, each described by a callback that stacks coloured primitives on a
 * mesh builder.
 */
namespace Knockabout.Content;

/// <summary>Things that appear only in cut-scenes.</summary>
static class StageProps
{
    public const float ButtonHeight = .3f;

    public static readonly Mesh Puddle = new(m =>
    {
        // Each lobe turns 137 degrees on from the last, lies .14 further out and shrinks, from .5
        // to .22 in half-width, so the outline is irregular.
        for (int i = 0; i < 5; i++)
            m.Ellipsoid(Around(i * 137, i * .14f), V(.5 - i * .07, .02, .42 - i * .05), White).Gloss().Detail();
    });

    /// <summary>
    /// The angle times 6 repeats the pattern six times round, and the height term slants it.
    /// </summary>
    public static readonly Mesh ButtonBase = new(m => m.Cone(default, .46f, .4f, .16f, Gold, 24).Paint(Rubber, p => Sin(Atan2(p.X, p.Z) * 6 + p.Y * 12)));

    public static readonly Mesh Button = new(m => m.Lathe(V(0, .1, 0), Tomato, 20, .04f, V(.32, 0), V(.32, .16), V(.2, .2), V(0, .2)).Gloss());

    public static readonly Mesh Bomb = new(m =>
    {
        m.Ellipsoid(V(0, .17, 0), V(.17), Rubber, 14).Gloss();
        m.Cylinder(V(0, .31, 0), .055f, .07f, Steel, 8);
        m.Tube([V(0, .36, 0), V(.02, .44, 0), V(.08, .48, 0)], _ => .014f, Cream, 5, 4);
        m.Prism(V(.1, .5, 0), .02f, .005f, Gold, Star(.08f, .035f, 6)).Glow().Detail();
    });
}
