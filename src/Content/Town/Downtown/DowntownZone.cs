/*
 * Defines the square's zone: its paved ground, the gates that shut off the homes to the south-west
 * until it opens, and the overrides that build and fill it. Ground lays slabs, then adds a round
 * rosette and the lawns slightly above them, leaving out slabs that would be hidden. LayOut puts
 * down the roads, this ground, the fountain and the trees, and Furnish passes its site to the
 * methods for market, promenade, café and streets.
 */
namespace Knockabout.Content;

/// <summary>The market square and the streets around it.</summary>
public sealed partial class DowntownZone() : TownZone(TownMap.Square, 8)
{
    /// <summary>
    /// The outer radius. Nine rings of .6 take up 5.4 of it, so a hole of radius 1.6 is left in the
    /// middle where the slabs still show.
    /// </summary>
    const float Rosette = 7;
    const float RingWidth = .6f;

    // Cool, so that a ginger cat stands out on it.
    static readonly Vector3 Flagstone = Mix(Mix(Haze, Blue, .26f), Pink, .24f);

    /// <summary>
    /// Promenade sets its ring of flower pots round this same point, so they move with the
    /// fountain.
    /// </summary>
    static readonly Vector3 FountainAt = V(-9.5, 0, -9.5);
    static readonly Plot[] Greens = [new(-16, 12, -12, 16), new(12, 12, 16, 16), new(-3, 12.5f, 3, 16), new(-16, -16, -13, -13), new(14, -16, 16, -9)];

    /// <summary>
    /// Runs from the outermost ring inwards, and its length decides how far in the rosette reaches.
    /// Flagstone has to be declared above: static fields are set in textual order, and it would
    /// otherwise still be zero here.
    /// </summary>
    static readonly Vector3[] Rings = [Clay, Cream, Teal, Cream, Flagstone, Flagstone, Cream, Flagstone, Flagstone];

    static readonly Mesh Ground = new(m =>
    {
        m.Slabs(
            TownMap.Square.Plot,
            .8f,
            .8f,
            (at, isOdd) =>
            {
                bool isWalk = Min(Abs(at.X), Abs(at.Z)) < 1.6f;
                var stone = isWalk ? Mix(Cream, Sand, isOdd ? .9f : .3f) : Mix(Flagstone, Cream, .05f + .3f * Surfaces.Speckle(at));
                // The border is tested last and wins over the walk: at 0, 15.6 isWalk is true, but
                // 15.6 is beyond 15.2, so the stone is the clay mix.
                return Max(Abs(at.X), Abs(at.Z)) > 15.2f ? Mix(Clay, Stone, .35f) : stone;
            },
            // Some 260 slabs lie under the rosette and the greens: 2,600 triangles at the finest level.
            slab => IsUnderRosette(slab) || Greens.Any(green => green.Contains(slab.At(0, 0)) && green.Contains(slab.At(1, 1)))
        );
        // Rings and lawns are gathered apart so that one offset at the end lifts them together.
        // Level with the slabs, they would flicker where slabs remain beneath them.
        var laid = new MeshBuilder();
        for (int i = 0; i < Rings.Length; i++)
            laid.StoneRing(Rosette - (i + 1) * RingWidth, Rosette - i * RingWidth, Rings[i]);
        foreach (var green in Greens)
        {
            laid.Lawn(green);
            laid.Tufts(green, 3);
            // The edging is .16 wide and centred on the green's edge, so the extra .16 of length,
            // .08 at either end, fills the corners.
            foreach (var edge in WallRun.Of(green))
                laid.Box(edge.Frame.Position, V(edge.Length + .16, .1, .16), .03f, White).Turn(0, edge.Frame.Yaw).Detail();
        }
        m.Add(laid, V(0, Surfaces.Laid + .008, 0));
    });

    /// <summary>Whether the rosette's stones cover the whole slab: its outer stones are chords, a little inside the circle.</summary>
    static bool IsUnderRosette(Plot slab)
    {
        // Clamping the centre into the slab gives the slab's closest point, at distance 0 if the
        // slab holds the centre. A slab over x 2.4 to 3.2 and z 0 to .8 has nearest 2.4 and
        // furthest about 3.3, between 1.6 and 6.965, so it counts as covered.
        float nearest = Vector2.Distance(Vector2.Zero, Vector2.Clamp(Vector2.Zero, new(slab.West, slab.South), new(slab.East, slab.North)));
        float furthest = new Vector2(Max(Abs(slab.West), Abs(slab.East)), Max(Abs(slab.South), Abs(slab.North))).Length();
        return nearest >= Rosette - Rings.Length * RingWidth && furthest <= Rosette * .995f;
    }

    protected override BossType Owner => BossType.DogPolice;

    // The streets are in view over the cottage's fence from the first day.
    protected override int FullFrom => 1;

    protected override void Lock(Site site)
    {
        // Stretching the cottage's plot to the garden's east side makes the two one plot, whose
        // single north run holds both gates.
        var homes = TownMap.Cottage.Plot with { East = TownMap.Garden.Plot.East };
        Gateway.Shut(site, District.OpensAt, [new WallRun(homes, Side.North)], TownMap.Cottage.Gate, TownMap.GardenStreetGate);
    }

    protected override void LayOut(Site site)
    {
        site.Ground(RoadSurface.Mesh);
        site.Ground(Ground);
        site.Put(MarketProps.Fountain, new Spot(FountainAt));
        for (int side = 0; side < 4; side++)
            site.At(0, 0, side * 90).Put(MarketProps.FlagPoles, 0, 15.7);
        site.Put(Booths.BusShelter, -8, -15.6, 180);
        site.Dot(Greenery.Tree, (-13.3, 13.3), (14.2, 14.2), (15, -14.6));
        site.Dot(Greenery.CherryTree, (0, 14.4), (-13.5, -15.3));
        site.Dot(Greenery.Bush, (-2, 15), (2, 15), (15, -10.4), (12.9, 15.1));
    }

    protected override void Furnish(Site site)
    {
        Market(site);
        Promenade(site);
        Cafe(site.AtLevel(5));
        Streets(site);
    }
}
