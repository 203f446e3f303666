/*
 * Builds small solids with MeshBuilder and checks them by measures that do not depend on how they
 * are triangulated: signed volume, bounds, and corner positions and colours. The same table of
 * solids feeds the tests of coarser levels and of cutting into chunks. Other tests compare cuts
 * made in parallel, take pieces through KeptPiece and back, and look at thin rods, paint and
 * decals. VolumeOf underlies the checks for closed shapes, since a hole or a reversed face changes
 * its sum.
 */
using static Knockabout.Engine.Graphics.Shapes;

namespace Knockabout.Engine.Tests.Graphics;

public class MeshTests
{
    static readonly Vector3 Grey = V(.5);
    static readonly Vector3 Red = V(1, 0, 0);

    /// <summary>
    /// Each entry is a closed solid, which the volume checks rely on. The mirrored cone is there
    /// because a scale of -1 turns faces inside out unless their winding is turned as well, and the
    /// nested capsule because it is moved and rolled as a finished mesh.
    /// </summary>
    static readonly Dictionary<string, Action<MeshBuilder>> Solids = new()
    {
        ["box"] = m => m.Box(V(0, .5, 0), V(1, 1, .6), .05f, Grey, 3),
        ["ellipsoid"] = m => m.Ellipsoid(V(0, .5, 0), V(.3, .5, .3), Grey, 24),
        ["cone"] = m => m.Cone(default, .4f, .2f, 1, Grey, 24),
        ["mirrored"] = m => m.Cone(default, .4f, .2f, 1, Grey, 24).Squash(-1, 1, 1),
        ["prism"] = m => m.Prism(default, .4f, .02f, Grey, V(-.5, 0), V(.5, 0), V(0, 1)),
        ["nested"] = m =>
            m.Add(new Mesh(inner => inner.Capsule(default, V(0, .6, 0), .3f, .3f, Grey, 24)), V(1, 0, 0), roll: 30),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    public static TheoryData<string, int> SolidsAndChunkLevels
    {
        get
        {
            var cases = new TheoryData<string, int>();
            foreach (var name in Solids.Keys)
            foreach (int level in (int[])[Mesh.ChunkLevel, 2])
                cases.Add(name, level);
            return cases;
        }
    }

    [Theory, MemberData(nameof(SolidNames))]
    public void Coarser_levels_keep_the_shape_with_fewer_triangles(string name)
    {
        var mesh = new Mesh(Solids[name]);
        var (fine, coarse) = (mesh.Build(), mesh.Build(2));

        Assert.True(coarse.TriangleCount < fine.TriangleCount * .6);
        // Flat facets cut corners off a round shape, so a coarse level may lose volume. If the
        // fine mesh were inside out, its negative volume would put the lower bound above the
        // upper, and the check would fail.
        Assert.InRange(VolumeOf(coarse), VolumeOf(fine) * .6f, VolumeOf(fine) * 1.1f);
        Assert.Equal(Extent.Of(fine.Pieces), mesh.Bounds);
    }

    [Theory, MemberData(nameof(SolidsAndChunkLevels))]
    public void Chunks_are_closed_and_add_up_to_the_whole(string name, int level)
    {
        var mesh = new Mesh(Solids[name]);
        var chunks = mesh.Split(5, level);
        // The whole is built at the level that was cut, as another level would differ in volume
        // and bounds by itself.
        var whole = mesh.Build(level);
        var bounds = Extent.Of(whole.Pieces);

        Assert.Equal(5, chunks.Count);
        // The volume of a closed mesh does not depend on where its origin is, so chunks can be
        // summed about their own centres. A chunk with an open cut face would spoil the sum.
        Assert.Equal(VolumeOf(whole), chunks.Sum(chunk => VolumeOf(chunk.Mesh.Build())), .003f);
        // Chunk bounds are relative to the chunk's centre, so each is moved back into place before
        // they are joined.
        var together = chunks.Aggregate(
            Extent.Empty,
            (all, chunk) => all.With(chunk.Mesh.Bounds.Transformed(Place(chunk.Centre)))
        );
        Assert.True(Vector3.Distance(together.Min, bounds.Min) + Vector3.Distance(together.Max, bounds.Max) < .001f);
    }

    [Fact]
    public void Models_cut_and_painted_at_once_on_several_threads_come_out_as_when_cut_alone()
    {
        // Cuts share their working lists between one cut and the next, never between two at once.
        static Mesh Striped() =>
            new(m =>
            {
                m.Ellipsoid(V(0, .5, 0), V(.3, .5, .3), Grey, 24).Stripe(Red, .04f, p => p.Y - .5f);
                m.Box(V(0, 1.2, 0), V(.6, .4, .6), .05f, Grey, 3).Paint(Red, p => p.X);
            });
        // Writes out the corners in order, so a changed order of chunks, pieces or vertices fails
        // as well as a changed value.
        static string Corners(IReadOnlyList<MeshChunk> chunks) =>
            string.Join(
                ";",
                chunks.SelectMany(chunk =>
                    chunk.Mesh.Build().Pieces.SelectMany(piece => piece.Vertices).Select(v => $"{v}")
                )
            );
        // Cut before the parallel ones start, which makes it the reference they must match
        // exactly.
        string alone = Corners(Striped().Split(7));

        var together = Enumerable.Range(0, 8).AsParallel().Select(_ => Corners(Striped().Split(7))).ToList();

        Assert.All(together, cut => Assert.Equal(alone, cut));
    }

    [Fact]
    public void A_kept_piece_gives_back_its_corners_as_the_renderer_would_store_them_to_a_byte()
    {
        var small = new Mesh(m => m.Ellipsoid(V(0, .5, 0), V(.3, .5, .3), V(.9, .2, .05), 12).Gloss(.5f).Glow())
            .Build()
            .Pieces[0];
        // Off the steps of any box, and past a metre, so that its box is scaled in steps of a power of two.
        var wide = new Mesh(m => m.Box(V(.123, .5, -.0371), V(2.71, 1, .6), .05f, Grey, 3)).Build().Pieces[0];
        // More corners than 16 bits can name, which its triangles must still reach.
        var large = new Piece(default).Grid(300, 300, false, (r, c) => new(V(r, 0, c), Vector3.UnitY, V(.3, .6, .9)));

        // The large piece goes without a box, which keeps its positions as they are and leaves
        // IsStored false.
        foreach (var (piece, box) in new[] { (small, Around(small)), (wide, Around(wide)), (large, null) })
        {
            var kept = KeptPiece.Of(piece, box);
            var back = kept.ToPiece();

            Assert.Equal(box is not null, kept.IsStored);
            Assert.Equal(piece.Triangles, back.Triangles);
            Assert.Equal((piece.Shine, piece.Unlit, piece.IsDetail), (back.Shine, back.Unlit, back.IsDetail));
            Assert.Equal(piece.Bounds, back.Bounds);
            Assert.Equal(piece.Vertices.Count, back.Vertices.Count);
            for (int i = 0; i < piece.Vertices.Count; i++)
            {
                var (was, now) = (piece.Vertices[i], back.Vertices[i]);
                // Positions kept in a box come back rounded, so they are compared by the steps
                // they store to. Without a box nothing is rounded and they must be equal.
                if (box is { } within)
                    Assert.Equal(within.Store(was.Position), within.Store(now.Position));
                else
                    Assert.Equal(was.Position, now.Position);
                // Rounding to a signed byte is off by at most .5 / 127 along an axis. Over three
                // axes that grows by √3, about 1.73, so 1.8 leaves a little slack.
                Assert.True(
                    Vector3.Distance(was.Normal, now.Normal) < .5f / 127 * 1.8f,
                    $"normal {was.Normal} became {now.Normal}"
                );
                // The same bound for unsigned bytes, with 255 steps: about .0035 in all.
                Assert.True(
                    Vector3.Distance(was.Colour, now.Colour) < .5f / 255 * 1.8f,
                    $"colour {was.Colour} became {now.Colour}"
                );
                // The renderer packs them again, and must come to the very bytes it would have made of the originals.
                Assert.Equal(Pack.Signed(new(was.Normal, 0)), Pack.Signed(new(now.Normal, 0)));
                Assert.Equal(Pack.Unsigned(new Vector4(was.Colour, 0)), Pack.Unsigned(new Vector4(now.Colour, 0)));
            }
        }

        static PositionBox? Around(Piece piece) => PositionBox.Around(piece.Bounds);
    }

    [Fact]
    public void Thin_rods_far_off_are_closed_prisms_of_three_sides_and_keep_four_close_by()
    {
        var rods = new Mesh(m =>
        {
            m.Cylinder(default, .02f, 1, Grey, 12);
            m.Capsule(V(1, 0, 0), V(1, 1, 0), .02f, .02f, Grey, 6);
            m.Torus(V(2, 0, 0), .3f, .02f, Grey, 12, 6);
        });

        for (int level = 0; level < Mesh.LevelCount; level++)
        {
            var built = rods.Build(level);
            // Pieces are measured one at a time, so that a reversed rod cannot hide behind the
            // volume of the others.
            Assert.All(built.Pieces, piece => Assert.True(VolumeOf([piece]) > 0));
            // Counts the cylinder's sides by the distinct angles of its corners about the Y axis.
            // Corners within .001 of the axis have no useful angle and are left out, and rounding
            // merges the top and bottom corners of one side.
            int sides = built
                .Pieces[0]
                .Vertices.Where(v => v.Position.X * v.Position.X + v.Position.Z * v.Position.Z > 1e-6f)
                .Select(v => MathF.Round(MathF.Atan2(v.Position.Z, v.Position.X), 3))
                .Distinct()
                .Count();
            if (level >= 3)
                Assert.Equal(3, sides);
            else
                Assert.InRange(sides, 4, 12);
        }
    }

    [Fact]
    public void Paint_has_a_crisp_border_and_decals_lie_on_the_side_they_face()
    {
        var m = new MeshBuilder();
        var ball = m.Ellipsoid(V(0, 2, 0), V(1), Grey, 32).Paint(Red, p => p.Y - 2.123f);
        var spot = new Decals(m, ball, yaw: 90).Fill(Red, 0, Oval(default, .2f, .2f));

        // Red is where the function is negative, so below 2.123. Both colours have corners right
        // on the border, which shows that triangles are split along it and the colours do not
        // blend across them.
        Assert.Equal(2.123f, ball.Vertices.Where(v => v.Colour == Red).Max(v => v.Position.Y), .0001f);
        Assert.Equal(2.123f, ball.Vertices.Where(v => v.Colour == Grey).Min(v => v.Position.Y), .0001f);
        // A yaw of 90 faces the decal along +X. On a ball of radius 1 a point .2 off that axis has
        // X = √(1 - .04), about .98, so the range holds the spot close to the surface on that
        // side.
        Assert.All(spot.Vertices, v => Assert.InRange(v.Position.X, .96f, 1.01f));
    }

    // Signed, so that a hole or a face wound the wrong way shows.
    static float VolumeOf(MeshBuilder model) => VolumeOf(model.Pieces);

    /// <summary>
    /// A, B and C span a tetrahedron with the origin, and A · (B × C) is six times its signed
    /// volume. Faces turned away from the origin add and those turned towards it subtract, which
    /// leaves the enclosed volume.
    /// </summary>
    static float VolumeOf(IEnumerable<Piece> pieces) =>
        pieces.Sum(p =>
            p.Triangles.Sum(t =>
                Vector3.Dot(p.Vertices[t.A].Position, Vector3.Cross(p.Vertices[t.B].Position, p.Vertices[t.C].Position))
            )
        ) / 6;
}
