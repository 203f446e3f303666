namespace Knockabout.Content;

public static partial class Motifs
{
    public static readonly Vector3 Navy = Mix(Blue, Ink, .35f);

    /// <summary>A thin round plate that faces +Z.</summary>
    public static Piece Disc(this MeshBuilder m, Vector3 at, float radius, Vector3 colour, float thickness = .02f) =>
        m.Cylinder(at, radius, thickness, colour, radius > .2f ? 16 : 10).Turn(90).Detail();

    /// <summary>A pane of glass or a lit screen that faces +Z.</summary>
    public static Piece Pane(this MeshBuilder m, Vector3 at, float width, float height, Vector3 colour) =>
        m.Box(at, V(width, height, .03), .012f, colour).Fade(Lighter(colour, .6f)).Glow(.7f).Detail();

    /// <summary>A gauge that faces +Z.</summary>
    public static void Dial(this MeshBuilder m, Vector3 at, float radius, float needle = 35)
    {
        m.Disc(at, radius, Slate);
        m.Disc(at + V(0, 0, .01), radius * .8f, White).Glow(.5f);
        m.Box(at + V(0, 0, .035), V(radius * .16, radius * 1.2, .01), 0, Tomato).Turn(0, 0, needle).Detail();
    }

    /// <summary>A flash of lightning that faces +Z, twice its size in height.</summary>
    public static void Bolt(this MeshBuilder m, Vector3 at, float size, Vector3 colour)
    {
        foreach (int s in Sides)
            m.Prism(at, size * .12f, size * .01f, colour, V(.12, -.14) * size * s, V(.3, 1) * size * s, V(-.5, -.14) * size * s).Glow(.4f).Detail();
    }

    /// <summary>A striped sunblind that slopes down from its back edge toward +Z, with a scalloped hem.</summary>
    public static void Awning(this MeshBuilder m, Vector3 back, float width, float depth, Vector3 stripe)
    {
        const float Slope = 20;
        int count = (int)Round(width / .7f) * 2 + 1;
        var reach = V(0, -Sin(Slope * Degree), Cos(Slope * Degree)) * depth;
        for (int i = 0; i < count; i++)
        {
            var (at, cloth) = (back + V((i + .5) * width / count - width / 2, 0, 0), i % 2 == 0 ? stripe : White);
            m.Box(at + reach / 2, V(width / count + .005, .06, depth), .02f, cloth).Turn(Slope).Glow(.3f);
            m.Ellipsoid(at + reach - V(0, .02, 0), V(width / count / 2, .14, .03), cloth, 8).Glow(.3f);
        }
    }

    /// <summary>Spins a (radius, height) profile in wedges of two colours, as a circus tent is sewn.</summary>
    public static void Gores(this MeshBuilder m, Vector3 at, int count, Vector3 first, Vector3 second, params Vector2[] profile)
    {
        for (int gore = 0; gore < count; gore++)
        {
            var piece = m.Start(at).Glow(.25f);
            for (int band = 1; band < profile.Length; band++)
            {
                var along = profile[band] - profile[band - 1];
                piece.Grid(
                    2,
                    3,
                    false,
                    (row, column) =>
                    {
                        var (point, angle) = (profile[band - 1 + row], (gore + column / 2f) * 360 / count);
                        return new(at + Around(angle, point.X, point.Y), Unit(Around(angle, along.Y, -along.X)), gore % 2 == 0 ? first : second);
                    }
                );
            }
        }
    }

    /// <summary>A painted ring on the ground.</summary>
    public static void PaintedRing(this MeshBuilder m, Vector3 at, float inner, float outer, Vector3 colour) =>
        m.Start(at).Detail().Grid(2, 32, true, (ring, i) => new(at + Around(i * 360f / 32, ring == 0 ? inner : outer), Vector3.UnitY, colour));
}
