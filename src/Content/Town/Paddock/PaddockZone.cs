/*
 * Sets out the farm district: a barn with two rooms, a windmill, the ground around them and the
 * fences. The static fields hold the barn and ground as data, and LayOut places them with the
 * fixed scenery. Furnish fills the same area through helper methods, giving the outdoor ones the
 * site and the barn ones a site made for its interior. Positions are town coordinates, so moving
 * the barn means moving its paving, paths, rails and doors as well.
 */
using static Knockabout.Content.FarmFittings;

namespace Knockabout.Content;

/// <summary>The cow's farm: a meadow between a windmill and a red barn.</summary>
public sealed partial class PaddockZone() : TownZone(TownMap.Paddock, 7)
{
    /// <summary>
    /// The windmill and its sails both use this spot, so they move and turn as one.
    /// </summary>
    static readonly Spot Mill = new(15, -44.5f, 25);
    static readonly Plot MaizeField = new(22, -48.6f, 30, -44.4f);

    /// <summary>
    /// The rooms share the wall at x 40, which the door at (40, -39) opens. Door and window points
    /// lie on wall lines, so they must follow any change of outline.
    /// </summary>
    public static readonly Building Barn = new("Barn", new(33, -45, 45.5f, -36))
    {
        Walls = Tomato,
        Trim = White,
        Roof = Mix(Slate, Teal, .35f),
        RoofPitch = 30,
        Rooms =
        [
            new(new(33, -45, 40, -36), Lighter(Wood, .25f), (m, floor) => m.Planks(floor, Mix(Wood, Sand, .4f))) { Dado = Darker(Tomato, .15f) },
            new(new(40, -45, 45.5f, -36), Lighter(Sky, .6f), (m, floor) => m.Tiles(floor, White, Lighter(Sky, .3f), .7f)),
        ],
        Doors = [new(36.5f, -36, 2.8f), new(33, -40.5f, 2.4f), new(40, -39), new(45.5f, -39)],
        Windows = [new(43.6f, -36, 1.3f), new(36.5f, -45, 1.4f), new(42.8f, -45, 1.3f), new(45.5f, -42.6f, 1.3f)],
    };

    static readonly Mesh Ground = new(m =>
    {
        var plot = TownMap.Paddock.Plot;
        m.Lawn(plot);
        m.Mottled(MaizeField, Lighter(Soil, .15f), Surfaces.Laid);
        m.Paving(new(31, -36, 48, -30.6f), Mix(Stone, Sand, .5f), 1.1f);
        m.SteppingStones(16, V(21, 0, -26.6), V(21.6, 0, -30), V(25.6, 0, -32.4), V(30.4, 0, -33.2));
        m.SteppingStones(13, V(21, 0, -31), V(19, 0, -35), V(17.8, 0, -39), V(16.4, 0, -41.6));
        m.SteppingStones(10, V(46.4, 0, -39), V(49.6, 0, -40.4), V(50.2, 0, -43), V(49.6, 0, -46));
        m.Tufts(plot, 1.8f, Barn.Plot);
    });

    protected override void LayOut(Site site)
    {
        site.Ground(Ground);
        Barn.Build(site);
        site.Edge(Rails.In(White), District.Plot.Inset(.15f), Side.North, District.Gate);
        site.Put(Windmill, Mill);
        (site with { Frame = Mill }).Spin(Sails, MillHub, 0, Vec.Forward, 22);
        site.Put(Silo, 47.5, -44.6);
        foreach (int s in Sides)
            site.Put(BarnDoor, 36.5 + s * 2.4, -35.86);
        // These rails split the south end of the west room, x 33 to 40, into three stalls 2.4, 2.3
        // and 2.3 wide.
        foreach (double x in (double[])[35.4, 37.7])
            site.Line(Rails, (x, -44.8), (x, -42.6));
        site.Line(Rails, (11, -33), (17, -33));
        site.Line(Rails, (17, -33), (17, -30));
        site.Steps(40.4, -35.43, 90, 3, FarmProps.BigBale);

        site.Dot(Greenery.AppleTree, (49.4, -28.6), (28, -28.4), (12.4, -37));
        site.Dot(Greenery.Tree, (32, -47.8));
        site.Dot(Greenery.Bush, (11.6, -48.4), (19.6, -48.4), (37, -48.4), (43, -48.2), (50.6, -33), (33.6, -27.4));
        site.Dot(Greenery.Rock, (24.4, -37), (11.6, -40.6), (44, -27.6));
    }

    protected override void Furnish(Site site)
    {
        Meadow(site);
        HenRun(site);
        Farmyard(site.AtLevel(13));
        var inside = site.Inside(Barn);
        Stalls(inside);
        Dairy(inside.AtLevel(13));
        // The height is asked for at z -40.5, midway between the walls at -45 and -36, because the
        // roof is pitched; the vane's own z must stay the same.
        site.Put(CottageFittings.WeatherVane.Hoards(2), 36, -40.5, level: 14, y: Barn.RoofHeightAt(-40.5f), scale: 1.6f);
    }
}
