/*
 * Furnishes the cottage's four rooms. Furnish passes in a site made inside the house, at level 2
 * for the bedroom and laundry, and the methods place things by town coordinates, so positions have
 * to agree with the walls, doors and windows listed in House. Put stands a prop at an x, a z and a
 * yaw, With sets things on it by offsets from its own origin, and Hang also takes a height. The
 * living room's sofa has a further job: a small component hands it to the cut-scene manager when
 * it is created.
 */
using static Knockabout.Content.BedroomProps;
using static Knockabout.Content.Crockery;
using static Knockabout.Content.Furniture;
using static Knockabout.Content.KitchenProps;
using static Knockabout.Content.LaundryProps;
using static Knockabout.Content.Ornaments;
using static Knockabout.Content.WallThings;

namespace Knockabout.Content;

public sealed partial class CottageZone
{
    /// <summary>
    /// The z of -36.2 is shared by the west window, its curtains, the rug and the coffee table,
    /// which line up on it. Moving the sofa alone breaks that group.
    /// </summary>
    public static readonly Spot SofaSpot = new(-45.3f, -36.2f, 90);

    static void LivingRoom(Site s)
    {
        s.Put(Rug, -43.3, -36.2, 90);
        // Obj may be null, and then no component is added. Otherwise CottageSofa hands this very
        // object to the cut-scene manager.
        s.Put(Sofa, SofaSpot, level: 4).Obj?.Add<CottageSofa>();
        s.Put(CoffeeTable, -43.7, -36.2, 90).With(Vase, .35, .05).With(Mug, -.35, .12, 140).With(Books, -.05, -.1, 20);
        // The light is a child object 1.4 above the lamp's origin, so it goes along if the lamp is
        // moved.
        s.Put(FloorLamp, -45.4, -37.65).Obj?.Child("Glow", V(0, 1.4, 0)).Add(new Lamp(V(.5, .4, .14), 3));
        s.Put(SideTable, -45.4, -34.75).With(Telephone, yaw: 80);
        s.Put(Armchair, -44.3, -33.85, 165, level: 2);
        s.Put(Sideboard, -43.6, -39.05, level: 2).With(Television, level: 2);
        s.Put(GrandfatherClock, -45.35, -38.9, 40, level: 3).Labelled();
        s.Put(Bookcase, -38.4, -34, 270, level: 3).With(Cactus, .35).With(Photo, -.25);
        s.Put(Piano, -39.15, -38.98, level: 5).With(Vase, -.55, -.1).Stack(ChinaCat, .35, -.08, level: 2).Obj?.Add<CutSceneTrigger>();
        s.Put(Stool, -39.2, -38.25);
        s.Put(Rug.In(Teal), -39.9, -34.7, 20, scale: .85f);
        s.Put(Pouffe, -42.9, -34.7);
        s.Dot(PottedPlant, (-45.45, -33.6), (-42.45, -39));
        s.Dot(Yarn, (-42.4, -37.6), (-44.6, -37.9));
        s.Dot(Balloon, (-43.45, -33.55), (-38.55, -35.8), (-44.75, -34.6));
        s.Dot(Present, (-41.1, -33.55), (-44.55, -38.75));

        // Curtains and pictures sit .12 inside the wall line: -46 becomes -45.88 and -33 becomes
        // -33.12. The yaw faces them into the room: 90 on the west wall, 180 on the north, 0 on
        // the south and 270 on the east. The curtains repeat the x or z of a window in House and
        // have to move with it.
        s.Hang(Curtains, -45.88, Building.WindowHeight, -36.2, 90);
        s.Hang(Curtains, -44.7, Building.WindowHeight, -33.12, 180);
        s.Hang(Curtains, -39.8, Building.WindowHeight, -33.12, 180);
        // The second offset, .17, brings the things forward from the wall, where the shelf's
        // origin lies.
        s.Hang(Shelf, -45.88, 1.3, -34.3, 90).With(Books, .3, .17).With(FishBowl, -.3, .17);
        s.Hang(FishPicture, -44.45, 1.7, -39.38, 0);
        s.Hang(WallClock, -42.7, 1.7, -39.38, 0);
        s.Hang(Landscape, -45.88, 1.7, -38.1, 90);
        // Higher than the landscape on the west wall, 1.95 against 1.7, as the piano stands below
        // it.
        s.Hang(Landscape, -39.2, 1.95, -39.38, 0, level: 2);
        s.Hang(Mirror, -38.12, 1.5, -35.35, 270, level: 2);
        s.Hang(Bunting, -45.86, 2.9, -36.2, 90);
        s.Hang(Bunting, -43.8, 2.8, -39.38, 0);
    }

    static void Kitchen(Site s)
    {
        s.Put(Fridge, -37.35, -33.55, 180, level: 4).Labelled();
        s.Put(Cooker, -36.5, -33.5, 180, level: 3).With(StewPot, .15, .1);
        s.Put(Counter, -35.25, -33.52, 180, level: 2).With(Toaster, .5).With(FruitBowl).With(Jar, -.45, -.1).With(Bottle, -.65, .1);
        s.Put(Sink, -33.78, -33.52, 180, level: 3).With(Plates, -.44, .05);
        s.Put(PedalBin, -32.65, -33.55, 200);
        s.Put(Counter, -37.48, -35, 90, level: 2).With(Microwave, .4, level: 2).With(Teapot, -.2).With(Mug, -.55, .1);
        s.Put(WaterDispenser, -32.5, -34.5, 270, level: 2);
        s.Put(Sideboard, -32.45, -38.1, 270, level: 2).With(Radio, .3).With(Cactus, -.4);
        s.Put(PottedPlant, -37.4, -39);
        s.Put(YardProps.Sack, -33.1, -39, 20);
        s.Dot(CatBowl, (-36.55, -39.05), (-36.15, -39.1));

        // The dining set has its own frame, so the chairs are offsets from the table and the group
        // moves by this one line. The chair at 1.02, 0 stands at -33.88, -36.2 in town.
        var table = s.At(-34.9, -36.2);
        table.Put(DiningTable, 0, 0, level: 2).With(Cake).With(Plates, .5, .2).With(Mug, -.5, -.25).With(Bottle, .45, -.25).With(Mug, -.45, .25);
        // The yaws turn the chairs to the table: 180 from the north, about 270 from the east and
        // about 90 from the west, with a few degrees of disorder.
        table.Put(Chair, 0, .72, 180);
        table.Put(Chair, 1.02, 0, 262);
        table.Put(Chair, -1.05, .1, 100);
        table.Put(Balloon, 1.05, .55);

        // The panel is about 2.5 wide, so it covers x -36.9 to -34.4, behind the cooker and most
        // of the counter beside it.
        s.Hang(CottageFittings.Splashback, -35.65, 1.15, -33.12, 180);
        s.Hang(Cupboard, -35.3, 1.82, -33.12, 180);
        s.Hang(Cupboard, -37.88, 1.82, -35, 90);
        s.Hang(Pans, -36.9, 1.4, -39.38, 0);
        s.Hang(Shelf, -33.1, 1.25, -39.38, 0).With(Jar, -.35, .16).With(Jar, 0, .16).With(Jar, .35, .16);
        s.Hang(WallClock, -32.12, 1.7, -38.1, 270);
        s.Hang(Bunting, -35, 2.9, -33.12, 180);
    }

    /// <summary>
    /// An explicit level replaces the site's instead of adding to it: the site arrives at 2, the
    /// bed asks for 4, and the pouffe and the yarn go down to 1.
    /// </summary>
    static void Bedroom(Site s)
    {
        s.Put(Rug, -41.6, -42.3);
        s.Put(Bed, -44.75, -42.2, 90, level: 4).Labelled().With(Teddy, .3, -.2).With(Books, -.35, .5, 30);
        s.Put(Nightstand, -45.55, -43.45, 90).With(TableLamp);
        s.Put(Nightstand, -45.55, -40.95, 90).With(AlarmClock, .1).With(Mug, -.14, .08);
        s.Put(Trunk, -43.35, -42.2, 90).With(Teddy, -.2);
        s.Put(BedroomProps.Wardrobe, -43.5, -39.98, 180, level: 3).With(HatBox, .3);
        s.Put(Drawers, -41, -44.55).With(PiggyBank, .3, yaw: -30).With(Perfume, -.1).With(Perfume, -.35, .05);
        s.Put(Drawers, -43.3, -44.55).With(Vase, -.3).With(Photo, .25);
        s.Put(Armchair, -38.85, -44.15, -45);
        s.Put(SideTable, -39.75, -44.5).With(Teapot);
        s.Put(CoatStand, -38.6, -40.1);
        s.Put(Pouffe, -41, -43.75, level: 1);
        s.Put(HatBox, -39.35, -40).With(HatBox, yaw: 40);
        s.Dot(PottedPlant, (-45.4, -44.45), (-45.4, -40.05));
        s.Put(Yarn, -39.5, -43.4, level: 1);

        // This pair hangs .1 above the usual window height, over the bed, whose z of -42.2 it
        // shares.
        s.Hang(Curtains.In(Plum), -45.88, Building.WindowHeight + .1, -42.2, 90);
        s.Hang(Curtains.In(Plum), -41, Building.WindowHeight, -44.88, 0);
        s.Hang(Mirror, -43.3, 1.55, -44.88, 0);
        s.Hang(Landscape, -38.12, 1.6, -40.9, 270);
        s.Hang(FishPicture, -38.95, 1.7, -44.88, 0);
        s.Hang(Landscape, -45, 1.6, -39.62, 180);
    }

    /// <summary>
    /// The windows at x -35 in the south wall and z -42.2 in the east wall get no curtains. The
    /// sink and the bathtub stand under them, and the shelf, mirror, clock and picture are hung
    /// clear of both.
    /// </summary>
    static void Laundry(Site s)
    {
        s.Put(WashingMachine, -37.35, -44.45).With(SoapBox, .15).With(Bottle, -.2);
        s.Put(Dryer, -36.5, -44.45, level: 3).With(Towels);
        s.Put(Sink, -35, -44.5, level: 3).With(SoapBox, .45, -.05);
        s.Put(Boiler, -32.62, -44.42, level: 5).Labelled();
        s.Put(Bathtub, -32.7, -42.2, 90, level: 4).With(RubberDuck, .2, yaw: -70, level: 1);
        s.Put(IroningBoard, -36.9, -40.25, 90).With(FlatIron, 0, -.3).With(Towels, 0, .2);
        s.Put(Vacuum, -32.55, -40.1, 230);
        s.Put(CardboardBox, -33.45, -40, 8, level: 1).With(CardboardBox, yaw: 25, level: 1);
        s.Put(Stool, -33.5, -43.2).With(Towels);
        s.Dot(Basket, (-36.3, -43.5), (-37.4, -41.1));
        s.Dot(Bucket, (-33.8, -44.45));
        s.Put(RubberDuck, -33.7, -41.6, -50, level: 1);

        s.Hang(Shelf, -36.9, 1.5, -44.88, 0).With(SoapBox, -.35, .16).With(Bottle, 0, .16).With(Towels, .35, .17);
        s.Hang(Mirror, -33, 1.6, -39.62, 180);
        s.Hang(WallClock, -37.88, 1.7, -40.6, 90);
        s.Hang(FishPicture, -36.9, 1.6, -39.62, 180);
    }
}

/// <summary>Lends the sofa of whichever version of the cottage is standing to the cut-scenes.</summary>
sealed class CottageSofa : Component
{
    /// <summary>
    /// With no manager in existence the assignment is skipped without an error, so the manager has
    /// to be there before the sofa is created in order to receive it.
    /// </summary>
    protected override void OnCreated() => CutSceneSPManager.Existing?.Sofa = Obj;
}
