using static Knockabout.Content.IslandMap;
using static Knockabout.Content.IslandProps;

namespace Knockabout.Content;

/// <summary>The monkey king's ring: a stone floor inside a palisade, with one gateway.</summary>
static class Arena
{
    /// <summary>Higher than any jump or knock-back.</summary>
    public const float UnseenHeight = 12;

    /// <summary>Where the idol stands behind the ring, from the ring's middle.</summary>
    public static readonly Vector3 IdolAt = V(ArenaRadius + 3, 0, 0);

    /// <summary>How far from its middle the idol's plinth reaches.</summary>
    public const float IdolReach = 3;

    const float WallHeight = 2.6f;
    const float GatewayBearing = 270;
    const int Sections = 36;

    static readonly float HalfGateway = Asin(GatewayWidth / 2 / ArenaRadius) / Degree;

    static readonly Mesh Floor = new(m =>
    {
        var stones = new MeshBuilder();
        for (int ring = 0; ring < 8; ring++)
            stones.StoneRing(1.2f + ring * 1.45f, 2.55f + ring * 1.45f, ring % 3 == 2 ? Lighter(Teal, .45f) : Lighter(Sand, ring % 2 * .35f));
        m.Add(stones, V(0, Surfaces.Laid, 0));
        m.Prism(V(0, .015, 0), .03f, .008f, Gold, Star(1.05f, .5f, 8)).Turn(90).Detail();
    });

    static readonly Mesh Palisade = new(m =>
    {
        const int Stakes = 150;
        for (int i = 0; i <= Stakes; i++)
        {
            var foot = Around(GatewayBearing + HalfGateway + i * (360 - 2 * HalfGateway) / Stakes, ArenaRadius + .3f);
            float height = WallHeight + i % 3 * .16f;
            m.Lathe(foot, i % 2 == 0 ? Bamboo : Mix(Bamboo, Wood, .45f), 6, 0, V(.29, 0), V(.29, height - .35f), V(.16, height - .1f), V(0, height))
                .Paint(i / 5 % 2 == 0 ? Tomato : Teal, p => height - .5f - p.Y);
        }
        foreach (int side in Sides)
            m.Cylinder(Around(GatewayBearing + side * (HalfGateway + 1), ArenaRadius + .3f), .42f, 4.6f, Wood);
        m.Box(Around(GatewayBearing, ArenaRadius + .3f, 4.3f), V(.6, .55, GatewayWidth + 2.2), .15f, Tomato, 2);
        m.Grounded(1.2f);
    });

    public static void Build(SceneObject obj)
    {
        var site = new Site(obj);
        site.Ground(Floor);
        site.Draw("Palisade", Palisade);
        Ring(site, ArenaRadius, WallHeight, PhysicsLayers.Default, leavesGateway: true);
        Ring(site, ArenaRadius, UnseenHeight, PhysicsLayers.IgnoreRaycast, leavesGateway: true);
        site.Put(Idol, IdolAt.X, IdolAt.Z, 270, scale: 1.7f);
        var emblem = obj.Child("Emblem", V(-ArenaRadius - .3, 4.55, 0));
        emblem.LocalScale = V(3);
        Bananas.BuildScenery(emblem);
        foreach (float bearing in (float[])[20, 65, 115, 160, 210, 250, 290, 330])
        {
            var at = Around(bearing, ArenaRadius - .5f);
            site.Put(Torch, at.X, at.Z);
            Effects.Fire.Attach(obj, at.WithY(2.25f), .9f);
        }
    }

    /// <summary>A round wall whose inner face has the given radius.</summary>
    public static void Ring(Site site, float radius, float height, string layer, bool leavesGateway = false)
    {
        const float Thickness = .7f;
        float gap = leavesGateway ? HalfGateway : 0,
            span = (360 - 2 * gap) / Sections;
        for (int i = 0; i < Sections; i++)
        {
            float bearing = GatewayBearing + gap + (i + .5f) * span;
            var section = site.Root.Child("Wall", Around(bearing, radius + Thickness / 2, height / 2), bearing).On(layer);
            section.Add(new BoxCollider { Size = V((radius + Thickness) * span * Degree, height, Thickness) });
        }
    }
}
