/*
 * Builds the airstrip zone through overrides that each fill a different part of it. LayOut places
 * the ground, terminal, tower and security arch; Raise gives the hangar a standing and a fallen
 * form; Furnish hands sites to the prop methods in the other half of the class; Wreck adds the
 * wreckage. The plots, the terminal and the meshes are static and shared by these steps, and most
 * positions are plain zone coordinates repeated between them. Moving a building therefore means
 * moving its paving, canopy and furniture too.
 */
namespace Knockabout.Content;

/// <summary>The airstrip: a terminal and a tower by the gate, a hangar by the sea and the runway behind them.</summary>
public sealed partial class AirstripZone() : TownZone(TownMap.Airstrip, 5)
{
    /// <summary>
    /// The tarmac and the apron meet at z 46.4 and both end at x 52. The lawns are cut from the
    /// runway's edges, so they follow if it moves, but the painted markings and the lights have
    /// numbers of their own.
    /// </summary>
    static readonly Plot Runway = new(10, 46.4f, 52, 52.4f);
    static readonly Plot Apron = new(24.6f, 29.4f, 52, 46.4f);

    /// <summary>
    /// The two rooms share the line x = 17.5 and together fill the plot exactly. A door or window
    /// belongs to the wall its point lies on, so (17.5, 37.5) joins the rooms and (21, 34) is the
    /// front door, which the tiled path and the canopy also line up with.
    /// </summary>
    public static readonly Building Terminal = new("Terminal", new(11.5f, 34, 23.5f, 41))
    {
        Walls = Lighter(Teal, .6f),
        Trim = Tomato,
        Roof = Lighter(Steel, .2f),
        Rooms =
        [
            new(new(17.5f, 34, 23.5f, 41), Lighter(Teal, .5f), (m, floor) => m.Tiles(floor, White, Lighter(Teal, .4f), 1)),
            new(new(11.5f, 34, 17.5f, 41), Lighter(Gold, .5f), (m, floor) => m.Tiles(floor, Lighter(Blue, .3f), Lighter(Blue, .42f), 1)),
        ],
        Doors = [new(21, 34, 2.2f), new(17.5f, 37.5f, 2), new(15.6f, 41), new(23.5f, 39.4f)],
        Windows = [new(13, 34, 1.5f), new(15.8f, 34, 1.5f), new(18.6f, 34, 1.1f), new(13, 41, 1.5f), new(23.5f, 36, 1.5f)],
    };

    static readonly Prop Hangar = Prop.Fixed(
            "Hangar",
            m =>
            {
                const int Panels = 11;
                // The panels share out a half circle of radius 4.2. The count is odd so that one
                // crowns the arch: i = 5 gives 5.5 * 180 / 11 = 90 degrees. Each is 1.24 wide
                // where about 1.2 would span its share, so no gaps show between neighbours.
                for (int i = 0; i < Panels; i++)
                {
                    float angle = (i + .5f) * 180 / Panels;
                    var at = V(Cos(angle * Degree), Sin(angle * Degree), 0) * 4.2f;
                    m.Box(at, V(.16, 1.24, 7), .05f, Lighter(Sky, .25f + i % 2 * .25f)).Turn(0, 0, angle).Glow(.4f);
                    // Ribs round the open front; every other one is .02 deeper, which keeps the
                    // faces of overlapping neighbours from lying in one plane.
                    m.Box(at + V(0, 0, 3.5), V(.42, 1.28, .3 + i % 2 * .02), .05f, i % 2 == 0 ? Tomato : White).Turn(0, 0, angle).Glow(.3f);
                }
                m.Prism(V(0, 0, -3.4), .16f, .03f, Lighter(Sky, .55f), Arch(4.15f, 4.16f)).Glow(.5f);
                foreach (int s in Sides)
                    m.Prism(V(0, 2.7, s * .09 - 3.4), .04f, .01f, Gold, Star(.8f, .4f)).Glow(.4f);
            }
        )
        .Solid([
            new Extent(V(-4.3, 0, -3.5), V(-3.7, 2.4, 3.6)),
            new(V(3.7, 0, -3.5), V(4.3, 2.4, 3.6)),
            new(V(-3.7, 2.4, -3.5), V(-2.6, 3.3, 3.6)),
            new(V(2.6, 2.4, -3.5), V(3.7, 3.3, 3.6)),
            new(V(-2.6, 3.4, -3.5), V(2.6, 4.2, 3.6)),
            new(V(-3.7, 0, -3.9), V(3.7, 3.4, -3.1)),
        ]);

    static readonly Prop SecurityArch = Prop.Fixed(
        "SecurityArch",
        m =>
        {
            foreach (int s in Sides)
                m.Box(V(s * .9, 1.05, 0), V(.16, 2.1, .6), .06f, Steel).Stripe(Gold, .12f, p => p.Y - 1.1f);
            m.Box(V(0, 2.15, 0), V(2, .22, .66), .07f, Slate);
            m.Ellipsoid(V(0, 2.3, 0), V(.16), Tomato);
        }
    );

    static readonly Mesh Ground = new(m =>
    {
        var plot = TownMap.Airstrip.Plot;
        m.Mottled(Runway, Surfaces.Tarmac);
        // Dashes of 1.9 with gaps of 1.5 along the middle, z 49.4. The last starts at 44.2 and
        // ends at 46.1, short of the bars at 47.6.
        for (float x = 17; x < 45; x += 3.4f)
            m.Marking(new(x, 49.25f, x + 1.9f, 49.55f), White);
        for (float z = 47; z < 52; z += .86f)
            foreach (float x in (float[])[11.4f, 47.6f])
                m.Marking(new(x, z, x + 3, z + .45f), White);
        // What is left of the plot on either side of the runway; z grows northwards, so the first
        // lawn is the one on the gate's side.
        Plot[] lawns = [plot with { North = Runway.South }, plot with { South = Runway.North }];
        foreach (var lawn in lawns)
            m.Lawn(lawn);
        m.Paving(Apron, Mix(Steel, Haze, .25f), 2.1f);
        m.Tiles(new(19, 26, 23, 34), Cream, Lighter(Teal, .35f), 1);
        m.Paving(new(14.2f, 28.2f, 19, 32.6f), Lighter(Slate, .35f), 1.5f);
        m.Paving(new(23, 30.4f, Apron.West, 33), Cream);
        m.Paving(new(14, 41, Apron.West, 44), Mix(Steel, Haze, .25f), 1.5f);
        // Raised a hair above the laid surfaces, or the paint would flicker against the paving.
        m.PaintedRing(V(36.5, Surfaces.Laid + .008, 41.6), 3.5f, 3.75f, Gold);
        foreach (var lawn in lawns)
            m.Tufts(lawn, 1.4f, Terminal.Plot);
    });

    protected override BossType Owner => BossType.DogPolice;
    protected override Ruin Ruin => new(18, CutSceneLibrary.AirstripRuined);

    protected override void LayOut(Site site)
    {
        site.Ground(Ground);
        Terminal.Build(site);
        ControlTower.Build(site);
        site.Edge(Boundaries.Railings.In(White), District.Plot.Inset(.15f), Side.South, District.Gate);
        site.Hang(RestaurantFittings.DoorCanopy.In(Tomato), 21, 3.12, 33.85, 180);
        // Just east of the door between the rooms, and turned so that whoever uses that door walks
        // through the arch.
        Security(site.At(18.2, 37.5, 90));
        site.Steps(21, 41.57, 270, 3);
        site.Dot(Greenery.Tree, (13, 28.8));
        site.Dot(Greenery.Bush, (16.6, 27.3), (25.6, 27.3), (34, 27.4), (40, 27.5), (11.8, 32.4), (11.8, 44));
    }

    protected override void Raise(Landmarks landmarks)
    {
        // The radar and the upright hangar go to Standing only, and the toppled hangar and the
        // fires to Fallen, so neither state shows the other's things. The tower itself is built in
        // LayOut.
        ControlTower.SpinRadar(landmarks.Standing);
        landmarks.Standing.Put(Hangar, 46, 33.6);
        landmarks.Fallen.Topple(Hangar, 46, -.6, 33.6, -4, 7);
        landmarks.Fallen.Blaze(46, 3.4, 35);
        landmarks.Fallen.Blaze(29, 14.4, 34);
    }

    protected override void Furnish(Site site)
    {
        var inside = site.Inside(Terminal);
        CheckIn(inside);
        Lounge(inside);
        Forecourt(site);
        Airside(site.AtLevel(14));
        // Must match the hangar's place in Raise, since Workshop counts from it.
        Workshop(site.At(46, 33.6).AtLevel(15));
        // Only the height is shifted, so the places on the roof are still zone coordinates and
        // have to lie within the terminal's plot.
        var roof = site.At(0, 0, y: Terminal.RoofHeightAt(0)).AtLevel(15);
        roof.Dot(PoliceProps.Aerial, (13, 39.4), (22, 35.4));
        roof.Row(GardenProps.DeckChair, 2, (15, 37), (16.4, 37));
        roof.Put(AirProps.Suitcase, 17.4, 37, 70);
    }

    protected override void Wreck(Site site)
    {
        site.Devastate((20, 30), (26, 41), (33, 38.6), (39, 36), (24, 49), (30, 48), (41, 50), (21, 37), (14, 37.6), (44, 42));
        // The tilt is multiplied onto the rotation that Put has already given, so the yaw of 100
        // is kept and the plane pitches and rolls about its own axes.
        site.Put(AirProps.Plane.In(Gold).Soft(), 26.5, 49.4, 100, y: 1).Obj!.LocalRotation *= Rot.Euler(62, 0, 12);
        site.Blaze(28.2, 0, 49);
        site.Dot(ParkedCars.Wreck, (34, 47.4), (33.6, 33), (18, 45));
        site.Dot(PoliceProps.Tyres, (22.6, 47.6), (38, 50.6));
    }

    /// <summary>An arch that flashes red while the cat is in it.</summary>
    static void Security(Site s)
    {
        s.Put(SecurityArch, 0, 0);
        // The frame turns the arch's local point into a world one, so the lamp follows wherever
        // Security is placed. It starts switched off and the sensor's two events toggle it.
        var alarm = s.Root.Child("Alarm", s.Frame.ToWorld(V(0, 1.9, 0))).With(new Lamp(Tomato * 1.5f, 4) { Halo = .8f });
        alarm.SetActive(false);
        // At 1.6 wide the sensor fits the 1.64 between the posts, so walking past outside them
        // does not set it off.
        var sensor = s.Sensor(0, 0, V(1.6, 2, 1.6));
        sensor.onTriggerEnter.Add(() => alarm.SetActive(true));
        sensor.onTriggerExit.Add(() => alarm.SetActive(false));
    }
}
