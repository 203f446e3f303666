/*
 * Defines the cottage's zone: the house, its ground and the overrides through which TownZone has
 * it built, furnished and wrecked. LayOut puts up the building with its door, porch, chimney,
 * fence and trees; Furnish hands the rooms and the yard to the methods that fill them; Wreck
 * scatters rubble and smoke. The static House is the shared piece, as it gives the site for the
 * rooms and the roof heights for the chimney and weather vane.
 */
namespace Knockabout.Content;

/// <summary>The landlady's cottage, where the cat starts, on the day of her birthday party.</summary>
public sealed partial class CottageZone() : TownZone(TownMap.Cottage, 0)
{
    /// <summary>
    /// Doors and windows are points on a wall line: z -33 is the north front, x -32 the east side,
    /// and x -38 and z -39.5 the walls between rooms. Curtains, window boxes, porch and doormat
    /// repeat these numbers instead of reading them, so a change here has to be carried there by
    /// hand.
    /// </summary>
    public static readonly Building House = new("House", TownMap.House)
    {
        RoofPitch = 27,
        Walls = Mix(Cream, Gold, .08f),
        // From the east, to fall on the sofa's wall, which is the game's first sight.
        Light = Lighting.Interior with
        {
            SunDirection = Unit(V(.5, .82, -.2)),
            Shade = V(.84, .77, .86),
            Bounce = V(.92, .8, .78),
        },
        Rooms =
        [
            new(TownMap.LivingRoom, Mix(Cream, Palette.Skin, .7f), (m, floor) => m.Planks(floor, Wood)),
            new(TownMap.Kitchen, Lighter(Gold, .55f), (m, floor) => m.Tiles(floor, Cream, Lighter(Teal, .3f))),
            new(TownMap.Bedroom, Lighter(Pink, .45f), (m, floor) => m.Planks(floor, Lighter(Wood, .25f))),
            new(TownMap.Laundry, Lighter(Teal, .55f), (m, floor) => m.Tiles(floor, White, Lighter(Sky, .25f))),
        ],
        Doors = [new(-42.3f, -33), new(-38, -37.3f, 2.4f), new(-41, -39.5f), new(-35, -39.5f), new(-38, -42.6f), new(-32, -36)],
        Windows =
        [
            new(-44.7f, -33, 1.3f),
            new(-39.8f, -33, 1.3f),
            new(-33.6f, -33, 1.3f),
            new(-46, -36.2f, 1.4f),
            new(-46, -42.2f, 1.3f),
            new(-41, -45, 1.3f),
            new(-35, -45, 1.3f),
            new(-32, -42.2f, 1.3f),
        ],
    };

    /// <summary>
    /// Lies against the east wall, where the door at -32, -36 leads out onto it.
    /// </summary>
    static readonly Plot Terrace = new(-32, -39, -28.5f, -33);

    static readonly Plot Doorstep = new(-43, -33, -41.6f, -32);

    /// <summary>
    /// The lambda reads Terrace and Doorstep. Static fields are set in textual order, so both have
    /// their values before this one is made.
    /// </summary>
    static readonly Mesh Ground = new(m =>
    {
        var lot = TownMap.Cottage.Plot;
        m.Lawn(lot);

        m.Paving(Terrace, Mix(Sand, Pink, .15f), .85f);
        m.SteppingStones(9, V(-42.3, 0, -31.6), V(-42.7, 0, -29.6), V(-42.1, 0, -28), V(-42.3, 0, -26.4));
        m.SteppingStones(6, V(-28, 0, -36), V(-26, 0, -36.3), V(-24.2, 0, -36));
        m.Tufts(lot, 2.2f, TownMap.House, Doorstep);
    });

    public override ZoneArea Area => ZoneArea.InHouse;
    protected override BossType Owner => BossType.Granny;
    protected override Ruin Ruin => new(8, CutSceneLibrary.HouseFire);

    // It is open from the start; its neighbours' locks keep the cat in.
    protected override void Lock(Site site) { }

    protected override void LayOut(Site site)
    {
        site.Ground(Ground);
        House.Build(site);
        // The hinge is 1 east of the doorway's centre and the leaf runs on from there. Turned by
        // 35 degrees it reaches about 1.6 * cos 35 = 1.3 further east, which leaves the way in
        // open.
        site.Put(CottageFittings.FrontDoor, -41.3, -32.75, -35);
        site.Put(CottageFittings.Porch, -42.3, -33);
        site.Put(CottageFittings.Doormat, -42.3, -32.4);
        // The roof's height depends on z, so RoofHeightAt has to get the z at which the chimney is
        // put.
        site.Put(CottageFittings.Chimney, -43.6, -37.8, y: House.RoofHeightAt(-37.8f));
        site.Edge(Boundaries.Pickets, District.Plot.Inset(.1f), Side.North, District.Gate);

        site.Steps(-35.6, -32.43, 270, 3);
        site.Summit(EItemCollection.Climb_Up_1, House.Plot.Inset(.5f), House.Height + .4f);

        site.Dot(Greenery.CherryTree, (-48.8, -29.3), (-27.2, -46.8));
        site.Dot(Greenery.AppleTree, (-28, -29.2));
        site.Dot(Greenery.Tree, (-49.3, -47), (-49.6, -39));
        site.Dot(
            Greenery.Bush,
            (-46.6, -32.2),
            (-31.2, -32.3),
            (-50.4, -34),
            (-45.5, -27.2),
            (-33, -27.1),
            (-25.6, -41),
            (-44.5, -46),
            (-36, -48.4),
            (-25.7, -31.6)
        );
        site.Dot(Greenery.Rock, (-50.2, -27.4), (-47.3, -44));
    }

    protected override void Furnish(Site site)
    {
        // The rooms share the house's site and the yard takes the outer one. Both use town
        // coordinates, so positions indoors and out can be compared directly.
        var inside = site.Inside(House);
        LivingRoom(inside);
        Kitchen(inside);
        Bedroom(inside.AtLevel(2));
        Laundry(inside.AtLevel(2));
        Yard(site.AtLevel(2));
    }

    protected override void Wreck(Site site)
    {
        // Picked by hand over house and garden alike: -40, -35 is in the living room and -39, -30
        // in front of the house. They don't follow House if it moves.
        site.Dot(Wreckage.Rubble, (-40, -35), (-43, -38), (-36.2, -35), (-40.3, -43.4), (-34, -41.6), (-39, -30), (-30, -41));
        site.Dot(Wreckage.CharredBeams, (-42.3, -35), (-33.6, -38.2), (-41.6, -41.4), (-36.4, -42.8), (-45, -30));
        foreach (var (x, z) in new[] { (-43.4, -37), (-34.8, -34.8), (-42.6, -43.2), (-34.4, -43), (-38.6, -29.4), (-29.6, -43) })
            site.Smoulder(x, z);
    }
}
