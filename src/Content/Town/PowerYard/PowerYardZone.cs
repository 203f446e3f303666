/*
 * Builds the power yard: a switchyard, a stores area, the power house, the cooling tower and a
 * line of masts. Static plots and spots are shared by the ground mesh and the placing methods so
 * that paving and structures line up. LayOut sets the fixed parts, Raise gives the landmarks in
 * standing, working and fallen form, and Furnish and Wreck deal with equipment and damage.
 * Measures from the fittings class fix the mast spacing and where the steam leaves the tower.
 */
using static Knockabout.Content.PowerFittings;

namespace Knockabout.Content;

/// <summary>The big man's power yard. It is ruined by the player's own work, not by a level.</summary>
public sealed partial class PowerYardZone() : TownZone(TownMap.PowerYard, 6)
{
    static readonly Plot Switchyard = new(-50.6f, 28, -41, 41);
    static readonly Plot Stores = new(-33.6f, 27.4f, -23, 39);
    /// <summary>
    /// The tower, its stump, the steam and the smoke all use this spot, so the ruin stays where the
    /// tower stood.
    /// </summary>
    static readonly Spot Cooling = new(-47.4f, 48.6f, 140);

    public static readonly Building PowerHouse = new("PowerHouse", new(-42, 42, -28, 51))
    {
        Walls = Mix(Clay, Tomato, .25f),
        Trim = Gold,
        Roof = Slate,
        Rooms =
        [
            new(new(-42, 42, -33.6f, 51), Lighter(Lime, .5f), (m, floor) => m.Tiles(floor, Steel, Lighter(Steel, .4f), 1)) { Dado = Teal },
            new(new(-33.6f, 42, -28, 51), Lighter(Gold, .5f), (m, floor) => m.Tiles(floor, Cream, Lighter(Navy, .4f), .7f)),
        ],
        Doors = [new(-36, 42, 2.4f), new(-33.6f, 45), new(-28, 44)],
        Windows = [new(-40, 42, 1.5f), new(-30, 42, 1.4f), new(-42, 44.4f, 1.4f), new(-28, 47.6f, 1.4f)],
    };

    /// <summary>
    /// This has to follow PowerHouse, since static fields are set in written order.
    /// </summary>
    static readonly float RoofTop = PowerHouse.RoofHeightAt(0);

    static readonly Mesh Ground = new(m =>
    {
        var plot = TownMap.PowerYard.Plot;
        m.Lawn(plot);
        m.Paving(Switchyard, Mix(Sand, Stone, .4f), 1.6f);
        m.Paving(Stores, Lighter(Slate, .35f), 2);
        // Three strips form one route: north between the two yards, across in front of the power
        // house, then up its east side to the door at (-28, 44).
        m.Paving(new(-38.4f, 26, Stores.West, 39), Lighter(Steel, .2f), 1.2f);
        m.Paving(new(Switchyard.East, 39, -23, 42), Lighter(Steel, .2f), 1.2f);
        m.Paving(new(-28, 42, -25.6f, 46), Lighter(Steel, .2f), 1.2f);
        // A striped border runs round the switchyard in blocks of .5. The colour sum reduces to
        // the block's index: on an edge 13 long, x starts at -6.25 and gives -12.5 + 13 - .5 = 0,
        // and the next gives 1. Rounding before the cast keeps small float errors from breaking
        // the alternation.
        foreach (var edge in WallRun.Of(Switchyard))
            for (float x = .25f - edge.Length / 2; x < edge.Length / 2 - .2f; x += .5f)
                m.Box(edge.Frame.ToWorld(V(x, .02, 0)), V(.5, .08, .24), 0, (int)Round(x * 2 + edge.Length - .5f) % 2 == 0 ? Gold : Rubber)
                    .Turn(0, edge.Frame.Yaw)
                    .Detail();
        m.Tufts(plot, 1.4f, PowerHouse.Plot);
    });

    public override ZoneArea Area => ZoneArea.Electric;
    protected override BossType Owner => BossType.FatRed;
    protected override Ruin Ruin => new(21, CutSceneLibrary.PowerYardRuined) { Percentage = 80 };

    protected override void LayOut(Site site)
    {
        site.Ground(Ground);
        PowerHouse.Build(site);
        site.Edge(Boundaries.Railings.In(Gold), District.Plot.Inset(.15f), Side.South, District.Gate);
        // Four pipes over 6 metres are 2 apart, which is a pipe's length, so they form one
        // unbroken run.
        site.Row(Pipe, 4, (-40.8, 50.88), (-34.8, 50.88), 180, y: 2.5);
        site.Row(Pipe.In(Blue), 4, (-41.88, 43.5), (-41.88, 49.5), 90, y: 2.75);
        site.Steps(-33.4, 41.43, 90, 3);
        site.Summit(EItemCollection.Climb_Up_2, PowerHouse.Plot.Inset(.3f), RoofTop);
        site.Dot(Greenery.Bush, (-39.6, 27.4), (-50.4, 43), (-40, 52.5), (-32, 52.5));
        site.Dot(Greenery.Rock, (-43.4, 43));
    }

    protected override void Raise(Landmarks landmarks)
    {
        const float MastX = -25.2f;
        const float FirstMastZ = 33.4f;
        var (standing, fallen) = (landmarks.Standing, landmarks.Fallen);
        standing.Put(CoolingTower, Cooling);
        standing.Row(PowerFittings.Stack, 2, (-40, 49), (-37.4, 49), y: RoofTop);
        standing.Row(Mast, 2, (MastX, FirstMastZ), (MastX, FirstMastZ + MastSpan));
        // The wires are drawn once, from the first mast, and run north for MastSpan to the second.
        // The frame must therefore keep yaw 0 and the masts the same x.
        standing.At(MastX, FirstMastZ).Draw(nameof(Wires), Wires);
        Effects.Steam.Attach(landmarks.Working.Root, Cooling.Position.WithY(CoolingHeight), 7);

        fallen.Put(CoolingStump, Cooling);
        // Toppled pieces are set a little low, so that the tilt does not lift the edge of the base
        // into view.
        fallen.Topple(PowerFittings.Stack, -40, RoofTop - .3, 49, 0, -25);
        fallen.Topple(Mast, MastX, -.4, FirstMastZ, 0, 16);
        fallen.Topple(Mast, MastX, -.4, FirstMastZ + MastSpan, 30, -12);
        // Height 3 is just above the stump's inner floor at 2.6, so the smoke rises from within
        // the broken rim.
        Effects.Smoke.Attach(fallen.Root, Cooling.Position.WithY(3), 4);
        Effects.Sparks.Attach(fallen.Root, V(MastX, 1, FirstMastZ));
    }

    protected override void Furnish(Site site)
    {
        Transformers(site);
        Depot(site);
        var inside = site.Inside(PowerHouse).AtLevel(18);
        TurbineHall(inside);
        ControlRoom(inside);
        // Raising the frame alone lets the roof props keep town x and z.
        var roof = site.At(0, 0, y: RoofTop).AtLevel(18);
        roof.Row(PowerProps.SolarPanel, 3, (-40.4, 44), (-36.4, 44), 180);
        roof.Put(PowerProps.Coil.Hoards(2), -31, 48, level: 20, scale: 2);
    }

    protected override void Wreck(Site site) =>
        site.Devastate((-37.4, 31), (-35, 36), (-45.4, 33), (-44, 37.2), (-30, 33), (-39, 40), (-37.6, 45), (-31, 45.6), (-45, 43), (-27, 40.6));
}
