/*
 * Draws the inside of a building room by room: floor, inward wall faces, then ceiling. Walls and
 * floor gather in a shell of their own, which is shaded and brightened before it joins the
 * building's mesh, while the ceiling goes straight in with glows of its own. Stretches and On,
 * shared with the outside and the colliders, say where a wall is solid and where its openings are,
 * so the two sides of a doorway agree.
 */
namespace Knockabout.Content;

public sealed partial class Building
{
    const float DadoHeight = .76f;
    const float StripeWidth = .26f;
    const float IndoorGlow = .42f;

    void DrawInside(MeshBuilder m)
    {
        foreach (var room in Rooms)
        {
            // A shell for each room keeps ShadeCorners, which measures from this room's plot, from
            // shading the rooms before it again.
            var shell = new MeshBuilder();
            room.Floor(shell, room.Plot);
            foreach (var wall in WallRun.Of(room.Plot, inward: true))
                shell.Add(InnerFace(wall, room), wall.Frame.Position, wall.Frame.Yaw);
            // Must come before Brighten, because it skips pieces that already glow. The walls must
            // be in place by now too, as it compares their positions with the plot's edges.
            ShadeCorners(shell, room.Plot);
            Brighten(shell, IndoorGlow);
            m.Add(shell);
            DrawCeiling(m, room);
        }
    }

    /// <summary>
    /// Built in the wall's own frame: X runs along the wall from its middle, and Z points into the
    /// room.
    /// </summary>
    MeshBuilder InnerFace(WallRun wall, Room room)
    {
        var m = new MeshBuilder();
        foreach (var (from, to, foot) in Stretches(wall))
        {
            // The stripe width bends to fit a whole number: a lintel 1.8 wide gives 1.8 / .26 =
            // 6.9, so 7 stripes of .257. At least one keeps a very short stretch from dividing by
            // zero.
            int stripes = Math.Max(1, (int)Round((to - from) / StripeWidth));
            // Paper starts above the panelling, or at 2.45 on a lintel.
            float width = (to - from) / stripes,
                bottom = Max(foot, DadoHeight);
            for (int i = 0; i < stripes; i++)
            {
                float left = from + i * width;
                var paper = Lighter(room.Paper, i % 2 * .38f);
                m.Start(V(left, bottom, Face))
                    .Detail()
                    .Grid(
                        3,
                        2,
                        false,
                        (r, c) =>
                        {
                            float y = float.Lerp(bottom, Height, r / 2f);
                            return new(V(left + c * width, y, Face), Vector3.UnitZ, Darker(paper, .22f * Smooth(1.8f, Height, y)));
                        }
                    );
                if (foot == 0)
                    Board(m, left, width, room.Dado);
            }
            // A lintel stretch spans the doorway, so the rail and skirting below would run across
            // the opening.
            if (foot > 0)
                continue;
            foreach (var (y, height) in new[] { (DadoHeight, .07f), (.06f, .15f) })
                m.Box(V((from + to) / 2, y, Face + .01), V(to - from, height, .09), .025f, White);
        }
        m.Box(V(0, Height - .06, Face), V(wall.Length, .16, .18), .05f, White);
        foreach (var (x, width) in On(wall, Doors))
            DoorFrame(m, x, width, White);
        // Windows are laid on the unbroken wall, since Stretches leaves gaps for doors alone.
        foreach (var (x, width) in On(wall, Windows))
            m.Add(Sash(width, isSeenFromInside: true), V(x, WindowHeight, Face));
        return m;
    }

    /// <summary>One board of the panelling, with its groove drawn in shade.</summary>
    static void Board(MeshBuilder m, float left, float width, Vector3 paint)
    {
        const float Groove = .02f;
        // The three columns stand at 0, .02 and the full width. Only the first is darkened by .45,
        // so the shade fades out across the groove. The bottom row adds .25, which makes .7 at the
        // foot of the groove.
        m.Start(V(left, 0, Face))
            .Detail()
            .Grid(
                2,
                3,
                false,
                (row, column) =>
                    new(
                        V(left + (column == 2 ? width : column * Groove), row * DadoHeight, Face + .02),
                        Vector3.UnitZ,
                        Darker(paint, (column == 0 ? .45f : 0) + (1 - row) * .25f)
                    )
            );
    }

    void DrawCeiling(MeshBuilder m, Room room)
    {
        var (area, middle) = (room.Plot, room.Plot.Centre);
        m.Box(middle.WithY(Height), V(area.Width, .04, area.Depth), 0, Lighter(room.Paper, .7f)).Glow(.55f);
        // Rounded down: a room 7 wide gets 4 beams, one under 1.6 none.
        int beams = (int)(area.Width / 1.6f);
        for (int i = 0; i < beams; i++)
            m.Box(area.At((i + .5f) / beams, .5f).WithY(Height - .05f), V(.16, .14, area.Depth), .03f, Lighter(Wood, .25f)).Glow(.3f);
        m.Cone(middle.WithY(Height - .42f), .34f, .1f, .26f, Trim, 14);
        m.Cylinder(middle.WithY(Height - .18f), .025f, .18f, Cocoa, 6);
        m.Ellipsoid(middle.WithY(Height - .42f), V(.2, .1, .2), Lighter(Gold, .7f), 10).Glow();
    }

    static void ShadeCorners(MeshBuilder m, Plot area)
    {
        foreach (var piece in m.Pieces.Where(piece => piece.Unlit == 0))
            piece.Edit(v =>
            {
                // The larger distance counts, so only a corner, where both are small, goes dark.
                // There the shade is .35; 1 along the wall it is about .06, and by the middle of a
                // long wall almost nothing.
                float fromEnds = Min(v.Position.X - area.West, area.East - v.Position.X),
                    fromSides = Min(v.Position.Z - area.South, area.North - v.Position.Z);
                return v with { Colour = Darker(v.Colour, .35f * Exp(-1.8f * Max(fromEnds, fromSides))) };
            });
    }
}
