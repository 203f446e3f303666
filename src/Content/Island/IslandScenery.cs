using static Knockabout.Content.IslandProps;

namespace Knockabout.Content;

/// <summary>The island's ground, palms and camp, and the arena's wall.</summary>
static class IslandScenery
{
    const float ShoreRadius = 30;
    const int ItemLevel = 15;

    static readonly Mesh Ground = new(m =>
    {
        (float Radius, float Height, Vector3 Colour)[] rings =
        [
            .. Enumerable.Range(0, 21).Select(i => (i * ShoreRadius / 20, 0f, Sand)),
            (ShoreRadius + 2, -.3f, Mix(Sand, Wood, .25f)),
            (ShoreRadius + 4, TownMap.SeaLevel + .06f, White),
            (ShoreRadius + 4.5f, TownMap.SeaLevel + .05f, Lighter(Teal, .5f)),
            (TownMap.IslandRadius + 3, TownMap.SeaLevel + .04f, Lighter(Teal, .15f)),
        ];
        m.Start(default)
            .Detail()
            .Grid(
                rings.Length,
                72,
                true,
                (row, column) =>
                {
                    var (radius, height, colour) = rings[row];
                    var at = Around(column * 5, radius + (radius > ShoreRadius ? .7f * Sin(column * Tau / 9) : 0), height);
                    return new(at, Vec.Up, Lighter(colour, .28f * Surfaces.Speckle(at)));
                }
            );
        m.SteppingStones(20, V(-25, 0, 0), V(-19, 0, .6), V(-12, 0, -.5), V(-5.5, 0, 0));
    });

    static readonly Mesh Jungle = new(m =>
    {
        foreach (var (x, z, radius) in ((float, float, float)[])[(-14, 15, 7), (-4, 21, 6), (-15, -16, 7), (-3, -21, 6), (12, 20, 6), (12, -20, 6), (25, 0, 4)])
            m.Add(Patch(radius), V(x, 0, z));
    });

    public static void Build(SceneObject root)
    {
        var island = root.Child("Island scenery", TownMap.IslandOrigin);
        island.Add(new LightingZone(Lighting.Tropical) { Size = V(TownMap.IslandRadius * 2, 60, TownMap.IslandRadius * 2) });
        var site = new Site(island);
        site.Ground(Ground);
        site.Ground(Jungle);
        site.Block(V(0, -1, 0), V(TownMap.IslandRadius * 2, 2, TownMap.IslandRadius * 2));
        Arena.Ring(site, ShoreRadius, Arena.UnseenHeight, PhysicsLayers.IgnoreRaycast);
        Plant(site);

        var items = island.Child("Camp");
        items.Add(new ItemInZone { DATA = ItemTable.Asset, zoneArea = ZoneArea.Kong_Island });
        // Indoors, as far as the police are concerned: their dogs do not swim.
        Camp(new Site(items) { Level = ItemLevel, Location = ELocationType.Inside });

        Arena.Build(root.Child("Arena", IslandMap.ArenaCentre));
        BotPlaces.Surface(root, IslandMap.ArenaCentre, new(IslandMap.ArenaRadius * 2));
    }

    static MeshBuilder Patch(float radius)
    {
        var m = new MeshBuilder();
        m.Start(default)
            .Detail()
            .Grid(
                3,
                24,
                true,
                (row, column) =>
                    new(Around(column * 15, row * radius / 2 * (1 + .1f * Sin(column * Tau / 6)), .02f + radius * .002f), Vec.Up, row == 2 ? Lime : Grass)
            );
        return m;
    }

    static readonly Vector3 IdolAt = IslandMap.ArenaCentre - TownMap.IslandOrigin + Arena.IdolAt;

    static void Plant(Site site)
    {
        for (int i = 0; i < 34; i++)
        {
            var at = Around(i * 360f / 34, 27 - i % 3 * 1.6f);
            // The landing and the view from it stay clear, and nothing grows through the idol.
            if (at.X < 0 && Abs(at.Z) < 6 || Vector3.Distance(at, IdolAt) < Arena.IdolReach)
                continue;
            site.Put(Palm, at.X, at.Z, i * 77, scale: 1 + i % 4 * .14f);
            site.Put(i % 3 == 0 ? Boulder : Fern, at.X * .92 + 1, at.Z * .92 - 1, i * 40);
        }
        site.Dot(Palm, (-18, 8), (-12, 10), (-19, -8), (-11, -11), (-14, 16), (-15, -17), (-6, 15), (-5, -16), (-24, 5), (-24, -5.5));
        site.Dot(Fern, (-17, 9), (-11, 11.5), (-20, -9), (-10, -12), (-13, 14), (-16, -15), (-7, 6), (-7, -6), (-25, 3.6), (-25, -4));
        site.Put(Hut, -14, -8);
        site.Put(Hut, -16, 11.5, 30);
    }

    static void Camp(Site s)
    {
        s.Put(BananaCrate, -14.6, -8.2, 20).With(Bananas);
        s.Put(BananaCrate, -13.2, -8.8, 100);
        s.Ring(Drum, 4, -16, 11.5, 1.1f);
        s.Dot(Totem, (-8, 2.8), (-8, -2.8), (-19, 3.4), (-19, -3.4));
        s.Dot(Bananas, (-12.5, -6), (-15.8, -6.4), (-12, 7), (-9, -8), (-17.5, 6), (-20.5, -5));
        s.Dot(Coconuts, (-17.2, 7.4), (-11.2, 9), (-18, -7.2), (-10.2, -10), (-23, 4.4), (-23, -4.6));
        s.Dot(SandCastle, (-24, 9), (-22.4, 11), (-24, -10), (-21.6, -12.4));
        s.Row(BananaCrate, 3, (-9, 8.4), (-7, 9.6), 30);
    }
}
