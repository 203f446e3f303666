/*
 * Checks that QuadCrop trims a textured quad to the part of its sprite that has ink, without
 * shifting the picture. Cases lists upright quads with the box that should remain, and a separate
 * test covers turned and irregular ones. Quad and Turned build the input, while UvAt works out
 * independently which texture coordinate the uncropped quad has at a point, as the standard for
 * each cropped corner.
 */
namespace Knockabout.Engine.Tests.Ui;

public class QuadCropTests
{
    /// <summary>
    /// The quad is 100 wide and 50 tall, which makes the expected boxes easy to work out.
    /// </summary>
    static readonly UiBox Pixels = new(new(10, 20), new(110, 70));

    /// <summary>
    /// Each case gives a quad, the ink in sprite coordinates from 0 to 1, and the box left on
    /// screen, or null if nothing is. For "middle", X runs from 10 + .25 * 100 = 35 to 85 and Y
    /// from 20 + .5 * 50 = 45 to 70. In "column" both sides have U at .3, so there is no span to
    /// divide by and the full width stays.
    /// </summary>
    public static TheoryData<string, UiQuad, UiBox, UiBox?> Cases =>
        new()
        {
            // A letter whose ink fills the middle of its sprite.
            { "middle", Quad(Pixels, UiBox.Unit), new(new(.25f, .5f), new(.75f, 1)), new(new(35, 45), new(85, 70)) },
            // The right-hand third of a stretched panel, which shows the right half of the sprite.
            {
                "slice",
                Quad(Pixels, new(new(.5f, 0), new(1, 1))),
                new(new(0, 0), new(.75f, 1)),
                new(new(10, 20), new(60, 70))
            },
            // A sprite shown mirrored keeps the ink of its left half on the right.
            {
                "mirrored",
                Quad(Pixels, new(new(1, 0), new(0, 1))),
                new(new(0, 0), new(.5f, 1)),
                new(new(60, 20), new(110, 70))
            },
            { "all ink", Quad(Pixels, UiBox.Unit), UiBox.Unit, Pixels },
            { "ink elsewhere", Quad(Pixels, new(new(.5f, 0), new(1, 1))), new(new(0, 0), new(.4f, 1)), null },
            { "clear sprite", Quad(Pixels, UiBox.Unit), default, null },
            // A single column of the sprite stretched across the quad is kept or dropped as that column is.
            {
                "column",
                Quad(Pixels, new(new(.3f, 0), new(.3f, 1))),
                new(new(.2f, .5f), new(.8f, 1)),
                new(new(10, 45), new(110, 70))
            },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Quads_keep_the_part_with_ink_and_sample_it_where_they_did(
        string name,
        UiQuad quad,
        UiBox ink,
        UiBox? expected
    )
    {
        bool isLeft = QuadCrop.TryCrop(quad, ink, out var cropped);

        Assert.True(isLeft == expected.HasValue, name);
        if (expected is not { } box)
            return;
        Assert.Equal(box, BoxOf(cropped));
        // A box of the right size could still show the wrong part of the sprite. Each corner must
        // therefore keep the coordinate it had at that place and lie within the ink, give or take
        // rounding.
        foreach (var corner in (UiVertex[])[cropped.A, cropped.B, cropped.C, cropped.D])
        {
            Assert.True(Vector2.Distance(UvAt(quad, corner.Position), corner.Uv) < 1e-5f, name);
            Assert.True(
                new UiBox(ink.Min - new Vector2(1e-5f), ink.Max + new Vector2(1e-5f)).Contains(corner.Uv),
                name
            );
        }
    }

    [Fact]
    public void Turned_quads_are_cropped_along_their_sides_and_others_are_kept_whole()
    {
        var turned = Turned(new(50, 50), new(40, 20), 30);
        var keepLeft = new UiBox(new(0, 0), new(.5f, 1));

        Assert.True(QuadCrop.TryCrop(turned, keepLeft, out var half));
        // A and D are on the side where U is 0, which the crop leaves alone; B has to move to the
        // middle of the lower side.
        Assert.Equal(turned.A, half.A);
        Assert.Equal(turned.D, half.D);
        Assert.True(Vector3.Distance((turned.A.Position + turned.B.Position) / 2, half.B.Position) < 1e-4f);
        Assert.True(Vector2.Distance(UvAt(turned, half.C.Position), half.C.Uv) < 1e-5f);

        // Moving C makes the quad no longer a parallelogram, and giving B a V of .1 makes V vary
        // along the lower side. In neither case does a cut in the sprite match a cut along the
        // sides, so the quad is kept unchanged.
        var bent = turned with { C = turned.C with { Position = turned.C.Position + new Vector3(3, 0, 0) } };
        var lopsided = turned with { B = turned.B with { Uv = new(1, .1f) } };
        foreach (var whole in (UiQuad[])[bent, lopsided])
        {
            Assert.True(QuadCrop.TryCrop(whole, keepLeft, out var kept));
            Assert.Equal(whole, kept);
        }
    }

    /// <summary>
    /// Corners go round from the lowest X and Y: A, B along X, C opposite, D along Y. The uv box is
    /// used as given, so a Min greater than its Max yields a mirrored sprite.
    /// </summary>
    static UiQuad Quad(UiBox box, UiBox uv) =>
        new(
            null,
            1,
            Colour.White,
            false,
            UiBox.Endless,
            new(new(box.Min, 0), uv.Min),
            new(new(box.Max.X, box.Min.Y, 0), new(uv.Max.X, uv.Min.Y)),
            new(new(box.Max, 0), uv.Max),
            new(new(box.Min.X, box.Max.Y, 0), new(uv.Min.X, uv.Max.Y))
        );

    static UiQuad Turned(Vector2 centre, Vector2 size, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        // Half the width along the turned X axis and half the height at right angles to it. For 40
        // by 20 at 30 degrees they are about (17.32, 10) and (-5, 8.66), which puts A near (37.68,
        // 31.34).
        Vector2 right = new Vector2(cos, sin) * size.X / 2,
            up = new Vector2(-sin, cos) * size.Y / 2;
        return Quad(UiBox.Unit, UiBox.Unit) with
        {
            A = new(new(centre - right - up, 0), new(0, 0)),
            B = new(new(centre + right - up, 0), new(1, 0)),
            C = new(new(centre + right + up, 0), new(1, 1)),
            D = new(new(centre - right + up, 0), new(0, 1)),
        };
    }

    /// <summary>
    /// Takes the opposite corners A and C, so it describes only an upright quad.
    /// </summary>
    static UiBox BoxOf(in UiQuad quad) => new(quad.A.Position.AsVector2(), quad.C.Position.AsVector2());

    /// <summary>The texture coordinate that the quad gives a point on it, from its A, B and D corners.</summary>
    static Vector2 UvAt(in UiQuad quad, Vector3 point)
    {
        Vector2 across = (quad.B.Position - quad.A.Position).AsVector2(),
            up = (quad.D.Position - quad.A.Position).AsVector2(),
            offset = (point - quad.A.Position).AsVector2();
        // Solves offset = s * across + t * up by Cramer's rule, so the sides must not be parallel
        // or of zero length. For the point (35, 45) on Pixels the determinant is 100 * 50 = 5000,
        // s is 25 * 50 / 5000 = .25 and t is 100 * 25 / 5000 = .5.
        float determinant = across.X * up.Y - across.Y * up.X;
        float s = (offset.X * up.Y - offset.Y * up.X) / determinant,
            t = (across.X * offset.Y - across.Y * offset.X) / determinant;
        return new(float.Lerp(quad.A.Uv.X, quad.B.Uv.X, s), float.Lerp(quad.A.Uv.Y, quad.D.Uv.Y, t));
    }
}
