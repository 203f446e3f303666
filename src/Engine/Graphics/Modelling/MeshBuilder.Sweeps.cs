/*
 * Sweeps rings of corners: Lathe about an upright axis, Torus around a circle and Tube along a
 * spline, while Cone, Cylinder and Capsule only choose arguments for Lathe and Tube. The radius
 * helps decide how many sides the builder's fineness leaves. Tube works out each ring at its first
 * column and keeps it in captured variables, so it needs Grid to ask for corners row by row, in
 * order.
 */
using static System.MathF;
using static Knockabout.Engine.Graphics.Shapes;

namespace Knockabout.Engine.Graphics;

public sealed partial class MeshBuilder
{
    /// <summary>Spins a (radius, height) profile, listed from the bottom up. A bevel of zero shades it as one smooth curve.</summary>
    public Piece Lathe(Vector3 at, Vector3 colour, int sides, float bevel, params Vector2[] profile)
    {
        sides = fineness.Sides(sides, profile.Max(p => p.X));
        var rows = Bevelled(profile, Visible(bevel), closed: false);
        return Start(at)
            .Grid(
                rows.Count,
                sides,
                true,
                (r, c) =>
                {
                    var (p, n) = rows[r];
                    var outward = Around(c * 360f / sides, 1);
                    return new(at + outward * p.X + V(0, p.Y, 0), outward * n.X + V(0, n.Y, 0), colour);
                }
            );
    }

    /// <summary>
    /// The profile starts and ends on the axis, which closes both ends with discs. A cone 2 high
    /// and .5 at its widest gets a bevel of .09.
    /// </summary>
    public Piece Cone(Vector3 foot, float bottom, float top, float height, Vector3 colour, int sides = 12) =>
        Lathe(
            foot,
            colour,
            sides,
            Min(height, Max(bottom, top)) * .18f,
            V(0, 0),
            V(bottom, 0),
            V(top, height),
            V(0, height)
        );

    public Piece Cylinder(Vector3 foot, float radius, float height, Vector3 colour, int sides = 12) =>
        Cone(foot, radius, radius, height, colour, sides);

    public Piece Torus(Vector3 at, float radius, float thickness, Vector3 colour, int sides = 16, int around = 6)
    {
        (sides, around) = (fineness.Sides(sides, radius + thickness), fineness.Sides(around, thickness));
        // Grid joins up the columns but not the rows, so one extra row repeats the first to close
        // the ring.
        return Start(at)
            .Grid(
                around + 1,
                sides,
                true,
                (r, c) =>
                {
                    var normal = Around(c * 360f / sides, Cos(r * Tau / around), Sin(r * Tau / around));
                    return new(at + Around(c * 360f / sides, radius) + normal * thickness, normal, colour);
                }
            );
    }

    public Piece Capsule(Vector3 from, Vector3 to, float fromRadius, float toRadius, Vector3 colour, int sides = 10) =>
        Tube([from, to], t => float.Lerp(fromRadius, toRadius, t), colour, sides, 1);

    /// <summary>A round-ended sausage along a spline.</summary>
    public Piece Tube(Vector3[] path, Func<float, float> radius, Vector3 colour, int sides = 8, int steps = 8)
    {
        (sides, steps) = (fineness.Sides(sides, Max(radius(0), Max(radius(.5f), radius(1)))), fineness.Steps(steps));
        int cap =
            sides < 8 ? 1
            : sides < 12 ? 2
            : 3;
        // Must not lie along the path's first run, because BeginRing takes that part out and needs
        // something left.
        var across = V(.83, .31, .47);
        Vector3 centre = default,
            along = default,
            sideways = default,
            lean = default;
        float dome = 0,
            girth = 0;
        return Start(path[0])
            .Grid(
                steps + 1 + 2 * cap,
                sides,
                true,
                (r, c) =>
                {
                    if (c == 0)
                        BeginRing(r);
                    var outward =
                        (across * Cos(c * Tau / sides) + sideways * Sin(c * Tau / sides)) * Cos(dome)
                        + along * Sin(dome);
                    return new(centre + outward * girth, Unit(outward + lean), colour);
                }
            );

        void BeginRing(int ring)
        {
            // Cap rings stay at the path's ends while only the dome angle turns: with a cap of 2,
            // rings 0, 1 and 2 stand at -90, -45 and 0 degrees.
            int step = Math.Clamp(ring - cap, 0, steps);
            float t = step / (float)steps;
            var (before, after) = (Max(t - .02f, 0), Min(t + .02f, 1));
            var run = Spline(path, after) - Spline(path, before);
            (centre, girth, along, dome) = (Spline(path, t), radius(t), Unit(run), (ring - cap - step) * PI / 2 / cap);
            // Straightens the previous ring's direction instead of choosing a new one, so that the
            // sides do not twist between rings.
            across = Unit(across - along * Vector3.Dot(across, along));
            sideways = Vector3.Cross(along, across);
            // Tips the normals towards the thinner end: along the body, a radius that falls by
            // .004 over a run of .04 leans them forward by .1. The lean fades to nothing at the
            // tips.
            lean = along * Cos(dome) * (radius(before) - radius(after)) / Max(run.Length(), 1e-6f);
        }
    }
}
