/*
 * Composes the town, the island and the graveyard as strings of SVG shapes, and holds the houses,
 * trees, palms and flowers they are built from. Later shapes cover earlier ones, so each painting
 * runs from the sky through the distance to the foreground, and moving a term changes what hides
 * what. The small builders draw around their own foot or centre, with negative Y upwards, and
 * leave position and size to Placed. Scattered things get their places from the index and a
 * remainder, so a painting comes out the same each time.
 */
namespace Knockabout.Content;

public static partial class Vistas
{
    /// <summary>
    /// The 44 fence pickets are 28 wide and stand 44 apart, so the last runs from 1892 to 1920 and
    /// ends at the right edge. Flower heights wrap within 170 units: flower 3 has 201 % 170 = 31
    /// and so stands at 921.
    /// </summary>
    static string TownShapes() =>
        Heavens(Sky, Haze)
        + Cloud(250, 190, 1.2f)
        + Cloud(820, 110, .7f)
        + Cloud(1640, 210, 1.4f)
        + Cloud(1250, 360, .6f)
        + Hill(640, -30, Lighter(Leaf, .55f))
        + Hill(740, 20, Lighter(Grass, .15f))
        + Tree(60, 800, 1.2f, Leaf)
        + Tree(640, 770, .85f, Pink)
        + Tree(1290, 790, .8f, Grass)
        + Tree(1860, 810, 1.25f, Leaf)
        + House(330, 810, 1.15f, Cream, Tomato)
        + House(860, 780, .72f, Lighter(Pink, .45f), Plum)
        + House(1100, 785, .66f, Haze, Blue)
        + House(1570, 810, 1.1f, Lighter(Gold, .5f), Teal)
        + Block(0, 800, 1920, 280, 0, Grass)
        + Block(0, 790, 1920, 14, 0, Haze)
        + Repeat(44, i => Placed(Shape("M0 0v-70l14-18 14 18V0z", White), i * 44, 840))
        + Hill(960, 10, Mix(Grass, Leaf, .35f))
        + Repeat(22, i => Flower(40 + i * 88, 890 + i * 67 % 170, i % 3 == 0 ? Pink : White));

    /// <summary>
    /// The sea starts at 660 and covers the foot of the volcano at 680. The white hill has the same
    /// curve as the sand but lies 18 higher, so a strip of surf shows along the shore. The glints
    /// wrap to heights from 690 to 799.
    /// </summary>
    static string IslandShapes() =>
        Heavens(Mix(Sky, Teal, .3f), Lighter(Gold, .65f))
        + Disc(1420, 420, 190, White, .25f)
        + Disc(1420, 420, 120, Lighter(Gold, .55f))
        + Cloud(700, 170, 1.1f)
        + Cloud(1700, 150, .8f)
        + Shape("M520 680L800 380q60 26 120 0l300 300z", Mix(Plum, Haze, .45f))
        + Shape("M800 380q60 26 120 0l50 50q-40 50-70 10-40 70-80 0-30 30-62-14z", Lighter(Tomato, .25f))
        + Block(0, 660, 1920, 420, 0, Mix(Teal, Sky, .4f))
        + Repeat(16, i => Block(i * 127, 690 + i * 53 % 110, 80, 9, 5, White, .5f))
        + Hill(842, 20, White)
        + Hill(860, 20, Sand)
        + Hill(990, -20, Mix(Sand, Wood, .25f))
        + Palm(190, 920, 1.25f, 0)
        + Palm(440, 860, .8f, 12)
        + Palm(1760, 920, 1.2f, -24)
        + Svg.Icon(Icons.Banana, 330, 980, 120, 20)
        + Svg.Icon(Icons.Banana, 1560, 960, 100, -10);

    /// <summary>
    /// The moon is a faint disc of radius 230 under a solid one of 160, and the clouds come after
    /// it so that they can drift across its face. Star 5 lands at 1985 % 1920 = 65 across and 755 %
    /// 560 = 195 down. The fence rails are 50 wide, the same as the spacing, so they join into one
    /// line. The gravestones lean by -7, 0 and 7 degrees in turn.
    /// </summary>
    static string GraveyardShapes()
    {
        Vector3 night = Mix(Ink, Blue, .25f),
            earth = Mix(Ink, Plum, .3f),
            stone = Mix(Slate, Plum, .25f);
        return Heavens(night, Mix(Plum, Pink, .2f))
            + Repeat(50, i => Disc(i * 397 % 1920, i * 151 % 560, 3 + i % 3, Cream, .8f))
            + Disc(1560, 280, 230, Cream, .12f)
            + Disc(1560, 280, 160, Cream)
            + Disc(1510, 230, 30, Sand)
            + Disc(1620, 320, 42, Sand)
            + Cloud(1400, 400, 1.1f, Mix(night, Plum, .6f))
            + Cloud(380, 240, 1.3f, Mix(night, Plum, .4f))
            + Hill(700, 30, Mix(Ink, Plum, .55f))
            + Repeat(40, i => Placed(Shape("M0 0v-110l-8-6 13-26 13 26-8 6V0zM-20-80h50v9h-50z", earth), i * 50, 830))
            + Hill(830, -10, earth)
            + Repeat(
                7,
                i =>
                    Placed(
                        Shape("M-50 0v-100a50 50 0 0 1 100 0V0z", stone) + Shape("M-6-40v-46h-18v-12h18v-18h12v18h18v12H6v46z", earth),
                        120 + i * 285,
                        890 + i % 2 * 30,
                        1,
                        i % 3 * 7 - 7
                    )
            )
            + Hill(990, 10, Mix(Ink, Plum, .15f))
            + Svg.Icon(Icons.Pumpkin, 260, 950, 170, -8)
            + Svg.Icon(Icons.Pumpkin, 900, 980, 140, 8)
            + Svg.Icon(Icons.Pumpkin, 1760, 950, 180, 6);
    }

    /// <summary>
    /// The origin is the middle of the doorstep. The chimney comes first so that the roof, whose
    /// ridge is at -328, hides its lower part and leaves about 42 showing. The dark band at the top
    /// of the wall is the shadow under the eaves. Panes 0 to 3 become two columns and two rows
    /// through the remainder and the quotient by 2.
    /// </summary>
    static string House(float x, float y, float scale, Vector3 wall, Vector3 roof) =>
        Placed(
            Block(70, -370, 50, 110, 8, Wood)
                + Block(-160, -220, 320, 220, 10, wall)
                + Block(-160, -220, 320, 44, 0, Darker(wall, .25f))
                + Shape("M-200-200q-14 0-6-14l60-104q6-10 18-10h256q12 0 18 10l60 104q8 14-6 14z", roof)
                + Repeat(2, row => Block(-160 - row * 22, -288 + row * 42, 320 + row * 44, 7, 4, Darker(roof, .3f)))
                + Shape("M-36 0v-110a36 36 0 0 1 72 0V0z", Darker(roof, .2f))
                + Repeat(
                    2,
                    side =>
                        Placed(
                            Block(-38, -38, 76, 76, 12, White) + Repeat(4, pane => Block(pane % 2 * 33 - 30, pane / 2 * 33 - 30, 27, 27, 5, Sky)),
                            side * 200 - 100,
                            -120
                        )
                ),
            x,
            y,
            scale
        );

    /// <summary>
    /// The darker side discs go behind the main crown, and together they hide the top of the trunk.
    /// The crown reaches 400 above the foot, so a scale of 1.2 gives a tree 480 tall.
    /// </summary>
    static string Tree(float x, float y, float scale, Vector3 leaves) =>
        Placed(
            Block(-20, -200, 40, 200, 12, Cocoa)
                + Disc(-70, -220, 80, Darker(leaves, .25f))
                + Disc(70, -220, 80, Darker(leaves, .25f))
                + Disc(0, -290, 110, leaves)
                + Disc(-36, -326, 42, Lighter(leaves, .25f)),
            x,
            y,
            scale
        );

    /// <summary>
    /// The fronds fan out around the top of the trunk from 30 down to -210 degrees in steps of 40,
    /// so the first and the last droop on opposite sides. The lean turns the whole palm about its
    /// foot.
    /// </summary>
    static string Palm(float x, float y, float scale, float lean) =>
        Placed(
            Shape("M-30 0q-10-240 60-440h30Q10-240 30 0z", Wood)
                + Repeat(7, i => Placed(Shape("M0 0q110-90 240 10Q120-10 0 24z", i % 2 == 0 ? Leaf : Grass), 45, -450, 1, 30 - i * 40))
                + Disc(26, -420, 24, Cocoa)
                + Disc(68, -416, 22, Cocoa),
            x,
            y,
            scale,
            lean
        );

    /// <summary>
    /// Each petal is a disc 10 above the centre, turned by a multiple of 72 degrees; the gold disc
    /// comes last to cover where they meet.
    /// </summary>
    static string Flower(float x, float y, Vector3 colour) =>
        Placed(Repeat(5, i => Placed(Disc(0, -10, 8, colour), 0, 0, 1, i * 72)) + Disc(0, 0, 6, Gold), x, y);
}
