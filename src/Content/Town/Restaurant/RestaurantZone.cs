/*
 * Defines the restaurant's house and ground, and overrides the hooks through which a TownZone is
 * laid out, given its landmarks, furnished and wrecked. House and Ground are static, so their
 * meshes are shared rather than made for each zone. RoofTop, taken from House, sets the height of
 * what stands, burns or is climbed to on the roof. Furnish passes its sites on to the room and
 * yard methods in the other part of the class.
 */
using static Knockabout.Content.RestaurantFittings;

namespace Knockabout.Content;

/// <summary>The chef's restaurant: a terrace in front, a kitchen garden on one side and deliveries on the other.</summary>
public sealed partial class RestaurantZone() : TownZone(TownMap.Restaurant, 2)
{
    /// <summary>
    /// The three rooms tile the plot without gaps: 7 × 14, 6 × 8 and 6 × 6 make up its 13 × 14. A
    /// door's point must lie on a wall line, or no wall is opened for it. One on a line shared by
    /// two rooms, such as (-43, 3.6), opens the walls of both. RoofPitch is left at zero, so the
    /// roof is flat.
    /// </summary>
    public static readonly Building House = new("RestaurantHouse", new(-49, -7, -36, 7))
    {
        Walls = Mix(Palette.Skin, Gold, .3f),
        Trim = Leaf,
        Roof = Mix(Slate, Teal, .4f),
        Rooms =
        [
            new(new(-43, -7, -36, 7), Mix(Palette.Skin, Tomato, .3f), (m, floor) => m.Tiles(floor, Cream, Mix(Leaf, Haze, .35f), .7f)) { Dado = Wood },
            new(new(-49, -1, -43, 7), Lighter(Sky, .6f), (m, floor) => m.Tiles(floor, White, Slate)),
            new(new(-49, -7, -43, -1), Lighter(Gold, .5f), (m, floor) => m.Planks(floor, Lighter(Wood, .2f))),
        ],
        Doors = [new(-36, 0, 2.2f), new(-43, 3.6f), new(-43, -4), new(-46, -1), new(-44.6f, 7), new(-44.6f, -7)],
        Windows =
        [
            new(-36, 3, 1.3f),
            new(-36, 5.3f, 1.3f),
            new(-36, -3, 1.3f),
            new(-36, -5.3f, 1.3f),
            new(-39.5f, 7, 1.4f),
            new(-40.8f, -7, 1.4f),
            new(-49, -4, 1.3f),
        ],
    };

    /// <summary>
    /// Must stay below House, since static fields are initialised in the order they are written.
    /// With a flat roof the Z given makes no difference: 3.2 + .26 = 3.46 everywhere.
    /// </summary>
    static readonly float RoofTop = House.RoofHeightAt(0);

    static readonly Mesh Ground = new(m =>
    {
        var plot = TownMap.Restaurant.Plot;
        m.Lawn(plot);
        // Slabs within 1.5 of Z 0 are cream and make a path to the front door, which is 2.2 wide.
        // The others alternate between two tints.
        m.Slabs(new(-36, -9, -26, 9), .9f, .9f, (at, isOdd) => Abs(at.Z) < 1.5f ? Cream : Mix(Mix(Teal, Slate, .4f), Cream, isOdd ? .5f : .68f));
        m.Paving(new(-50.5f, -15, -36, -7), Lighter(Stone, .15f), 1.3f);
        m.Paving(new(-36, 9, -29, 14), Mix(Sand, Pink, .2f));
        // The stones lead from the door on the north wall at X -44.6 to the paving under the pizza
        // oven, which begins at X -36.
        m.SteppingStones(11, V(-44.6, 0, 7.8), V(-43.6, 0, 9.4), V(-40, 0, 9.8), V(-36.6, 0, 10.2));
        m.Tufts(plot, 1.4f, House.Plot);
    });

    public override ZoneArea Area => ZoneArea.Restaurant;
    protected override BossType Owner => BossType.Chef;
    protected override Ruin Ruin => new(11, CutSceneLibrary.RestaurantRuined);

    protected override void LayOut(Site site)
    {
        site.Ground(Ground);
        House.Build(site);
        // Only three sides get the low wall; the west is left without one here.
        foreach (var side in (Side[])[Side.North, Side.East, Side.South])
            site.Edge(Boundaries.LowWall, District.Plot.Inset(.25f), side, District.Gate);
        site.Put(Carpet, -33.8, 0, 90);
        site.Hang(DoorCanopy, -35.85, 3.12, 0, 90);
        site.Hang(Hood, -48.88, 1.95, 3.4, 90);
        site.Steps(-36.6, -7.57, 270, 3);
        // The summit covers the house's plot less .3 on each side, at the height where the flat
        // roof carries the cat.
        site.Summit(EItemCollection.Climb_Up_3, House.Plot.Inset(.3f), RoofTop);

        site.Row(Vegetables.RaisedBed, 2, (-47.6, 11.2), (-47.6, 13.6));
        site.Put(Vegetables.RaisedBed, -41.6, 13.2);
        site.Dot(Greenery.Fir, (-27.8, 14), (-27.8, -14), (-50.2, 8));
        site.Dot(Greenery.AppleTree, (-32.5, -13), (-37.6, 14));
        site.Dot(Greenery.Bush, (-27.4, 10.6), (-27.4, -10.6), (-50.4, 2), (-50.4, -3), (-35, -14.6), (-40.5, 7.9));
    }

    /// <summary>
    /// Standing and Fallen hold two arrangements of the same hat, fork, spoon and blinds. The steam
    /// hangs on Working, above the vent that Roof puts at (-47.6, 3.4).
    /// </summary>
    protected override void Raise(Landmarks landmarks)
    {
        var standing = landmarks.Standing;
        standing.Put(GiantHat, -41, 0, 90, y: RoofTop);
        standing.Topple(GiantFork, -38, RoofTop, -2.6, 90, -12);
        standing.Topple(GiantSpoon, -38, RoofTop, 2.6, 90, 12);
        // A blind at 4.2 is centred over a pair of windows, whose middles are at 3 and 5.3.
        foreach (int s in Sides)
            standing.Hang(Sunblind, -35.85, 2.9, s * 4.2, 90);
        Effects.Steam.Attach(landmarks.Working.Root, V(-47.6, RoofTop + .7, 3.4), 1.5f);

        landmarks.Fallen.Topple(GiantHat, -41, RoofTop + 1.2, -2, 90, 75);
        // The fork and spoon now lie on the ground, sunk .3 into it.
        landmarks.Fallen.Topple(GiantFork, -30, -.3, -10.6, 60, 35);
        landmarks.Fallen.Topple(GiantSpoon, -33, -.3, 8.6, 100, -40);
        landmarks.Fallen.Topple(Sunblind, -35.85, 2.4, 4.2, 90, 14);
    }

    /// <summary>
    /// The rooms get the site made for the inside of House, the rest the open one. AtLevel sets the
    /// level for a whole area, while single props such as the stove state their own. Only the
    /// roof's site is moved, and only upward.
    /// </summary>
    protected override void Furnish(Site site)
    {
        var inside = site.Inside(House);
        DiningRoom(inside);
        Kitchen(inside.AtLevel(6));
        Bakery(inside.AtLevel(6));
        Terrace(site);
        KitchenGarden(site.AtLevel(6));
        Deliveries(site.AtLevel(7));
        Roof(site.At(0, 0, y: RoofTop));
    }

    protected override void Wreck(Site site)
    {
        site.Devastate((-31, 1.6), (-28.4, -2), (-40, -1), (-38, 1.4), (-45.4, 1), (-45, -5.4), (-34.6, -5), (-41, -11), (-43, 10.8), (-31, 9.6));
        // This second trolley lies outside on the terrace; the one in DiningRoom stands indoors.
        site.Topple(DiningProps.DessertTrolley.Soft(), -30.6, .4, -2.6, 30, 85);
        site.Blaze(-46, RoofTop, 2);
    }
}
