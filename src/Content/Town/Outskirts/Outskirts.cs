/*
 * Builds the surroundings of the town from its bounds: floor and walls at the edge, hedges on
 * three sides, railings on the east, and meadows, hills and sea beyond. Country and Coast are
 * static meshes that Build lays as ground, after which Village lines each inland side with trees
 * and roofs. East is the sea side throughout, which is why Inland leaves it out and Land stops
 * there. Scattered values come from position or a fixed seed, not from chance at run time.
 */
using static Knockabout.Content.TownMap;

namespace Knockabout.Content;

/// <summary>The floor under the town, the hedges and quay around it, and the country and sea beyond.</summary>
static class Outskirts
{
    const float Reach = 120;
    const float FloorThickness = 2;

    /// <summary>
    /// A negative inset grows the bounds by 120 on every side, and East is then set back to the
    /// town's own edge, where Sea begins.
    /// </summary>
    static readonly Plot Land = TownMap.Bounds.Inset(-Reach) with { East = TownMap.Bounds.East };
    static readonly Plot Sea = new(TownMap.Bounds.East, Land.South, IslandOrigin.X + IslandRadius + Reach, Land.North);

    static readonly Mesh Country = new(m =>
    {
        // One strip to the west over the full depth, and one each to the south and north that
        // start at the town's west edge. They meet without overlapping and leave the town itself
        // uncovered.
        Plot[] meadows =
        [
            Land with
            {
                East = TownMap.Bounds.West,
            },
            Land with
            {
                West = TownMap.Bounds.West,
                North = TownMap.Bounds.South,
            },
            Land with
            {
                West = TownMap.Bounds.West,
                South = TownMap.Bounds.North,
            },
        ];
        foreach (var meadow in meadows)
            m.Sheet(meadow.Centre, meadow.Size, 12, 12, Surfaces.GrassAt);
        foreach (var side in Inland(38))
            for (float x = -side.Length / 2; x < side.Length / 2; x += 24)
                if (side.Frame.ToWorld(V(x, -1, 5 * Sin(x))) is var at && at.X < TownMap.Bounds.East - 22)
                    m.Ellipsoid(at, V(23, 7 + 6 * Surfaces.Speckle(at), 23), Mix(Grass, Teal, .12f + .2f * Surfaces.Speckle(-at)), 24).Fade(Leaf);
    });

    static readonly Mesh Coast = new(m =>
    {
        m.Sheet(Sea.Centre.WithY(SeaLevel), Sea.Size, 24, 24, p => Mix(Lighter(Water, .15f), Mix(Sky, Blue, .55f), Smooth(0, 25, p.X - Sea.West))).Glow(.6f);
        // Blocks 3.98 long at steps of 4 leave a joint of .02 between them.
        for (float z = Land.South; z < Land.North; z += 4)
        {
            m.Box(V(Sea.West + .3, -.75, z + 2), V(.9, 1.6, 3.98), .1f, Lighter(Stone, .2f + .2f * Surfaces.Speckle(V(0, 0, z))));
            m.Ellipsoid(V(Sea.West + .8, SeaLevel, z + 2), V(.7, .04, 2.4), White, 8).Glow().Detail();
        }
        // The fixed seed gives the same waves on every build. Adding or reordering calls to it
        // would move them.
        var random = new Random(7);
        for (int i = 0; i < 260; i++)
        {
            var at = V(Sea.West + random.Range(3, 130), SeaLevel, random.Range(-90, 90));
            m.Ellipsoid(at, V(.22, .07, random.Range(.8f, 1.8f)), Haze, 6).Glow().Detail();
        }
    });

    public static void Build(Site site)
    {
        // The centre lies half the thickness down, so the top of the floor is at y 0.
        site.Block(TownMap.Bounds.Centre.WithY(-FloorThickness / 2), V(TownMap.Bounds.Width + 4, FloorThickness, TownMap.Bounds.Depth + 4));
        foreach (var run in WallRun.Of(TownMap.Bounds))
            Gateway.Wall(site, run);
        site.Ground(Country);
        site.Ground(Coast);

        foreach (var side in (Side[])[Side.North, Side.South, Side.West])
            site.Edge(Boundaries.TallHedge, TownMap.Bounds.Inset(-.4f), side);
        site.Edge(Boundaries.Railings.In(White), TownMap.Bounds.Inset(.1f), Side.East);
        foreach (var side in Inland(0))
            Village(site with { Frame = side.Frame }, side.Length / 2);
        site.Put(Skyline.Lighthouse, 66, -44, y: SeaLevel);
        Drifters.Boat(site.Root, V(66, SeaLevel, -20), colour: 0);
        Drifters.Boat(site.Root, V(70, SeaLevel, 34), colour: 1);
    }

    /// <summary>
    /// Pushing the bounds outward also lengthens each run: at 38, by 76 in all.
    /// </summary>
    static IEnumerable<WallRun> Inland(float distance) =>
        ((Side[])[Side.North, Side.South, Side.West]).Select(side => new WallRun(TownMap.Bounds.Inset(-distance), side));

    /// <summary>The trees and neighbours' roofs that show over a hedge.</summary>
    static void Village(Site site, float half)
    {
        Prop[] trees = [Greenery.Tree, Greenery.Fir, Greenery.Tree, Greenery.CherryTree, Greenery.Tree, Greenery.Fir];
        int plotNumber = 0;
        for (float x = 2 - half; x < half - 2; x += 5.2f, plotNumber++)
        {
            float chance = Surfaces.Speckle(site.Frame.ToWorld(V(x, 0, 0)));
            // Plots 2, 7, 12 and so on get a house. The trees on either side of one, with
            // remainders 1 and 3, vary in depth by .6 rather than 5, so they stay near the hedge
            // and clear of the house at 9.
            if (plotNumber % 5 == 2)
                site.Put(Skyline.Neighbour, x, 9, 170 + chance * 20, scale: 1.5f);
            else
                site.Put(trees[plotNumber % trees.Length], x, 3.4 + chance * (plotNumber % 5 is 1 or 3 ? .6 : 5), chance * 360, scale: 1.15f + chance * .45f);
        }
    }
}
