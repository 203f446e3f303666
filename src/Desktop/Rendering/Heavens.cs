using static Knockabout.Content.Palette;
using static Knockabout.Engine.Graphics.Shapes;

namespace Knockabout.Desktop;

/// <summary>The sky's dome with its clouds, stars and moon, all centred on the camera and one unit away as modelled.</summary>
internal sealed class Heavens
{
    const float Distance = 380,
        CloudDegreesPerSecond = .25f;
    const int CloudCount = 15;

    /// <summary>The dome's foot, below the horizon: the sky is of the horizon's colour from a little above it down, and the world is cleared to that.</summary>
    const float DomeFoot = -12 * MathF.PI / 180;
    const int DomeSides = 16,
        DomeRings = 7;

    /// <summary>
    /// The dome, reaching only a little below the horizon: lower down, the ground hides nearly all of it, and its pixels
    /// cost a depth test each. Every point of a facet lies on the line of sight through it, so the sky's colour, worked
    /// out from the direction, is the same whatever the facets.
    /// </summary>
    static readonly Mesh DomeMesh = new(m =>
        m.Start(default)
            .Grid(
                DomeRings + 1,
                DomeSides,
                true,
                (ring, side) =>
                {
                    float up = DomeFoot + ring * (MathF.PI / 2 - DomeFoot) / DomeRings;
                    var direction = Around(side * 360f / DomeSides, MathF.Cos(up), MathF.Sin(up));
                    return new(direction, direction, White);
                }
            )
    );
    static readonly Mesh[] Clouds = [.. Enumerable.Range(0, 3).Select(seed => new Mesh(m => BuildCloud(m, new(seed))))];
    static readonly Mesh NightSky = new(BuildNight);

    public readonly Batch Dome = new(Pass.Sky);

    /// <summary>The colour of the sky below the dome's foot, to clear the world to.</summary>
    public static Raylib_cs.Color BelowDome(Lighting light)
    {
        var colour = Vector3.Round(light.Horizon * 255);
        return new((byte)colour.X, (byte)colour.Y, (byte)colour.Z, (byte)0);
    }

    public void Queue(DrawQueue queue, Lighting light)
    {
        var eye = queue.View.Eye;
        Dome.Clear();
        queue.AddFirst(Dome, DomeMesh, Instance.At(Place(eye, scale: Distance * 1.25f), 0, 0, 0));
        if (light.Stars > 0)
            queue.AddFirst(
                queue.Sky,
                NightSky,
                Tinted(Place(eye, scale: Distance * 1.15f), Mix(light.Zenith, White, light.Stars))
            );
        for (int i = 0; i < CloudCount; i++)
        {
            float bearing = i * 360f / CloudCount + i * 7 % 5 * 3 + Clock.RealTime * CloudDegreesPerSecond;
            var at = eye + Around(bearing, 1, .09f + i * 5 % 7 * .042f) * Distance * .95f;
            float size = 11 + i * 3 % 4 * 3;
            if (queue.View.Sees(new Extent(at - V(size * 4), at + V(size * 4))))
                queue.AddFirst(
                    queue.Sky,
                    Clouds[i % Clouds.Length],
                    Tinted(Place(at, bearing, size), light.Cloud),
                    queue.View.PixelAt(Distance) / size
                );
        }
    }

    static Instance Tinted(in Matrix4x4 world, Vector3 tint) =>
        Instance.At(world, Pack.Unsigned(new Vector4(tint, 1)), 0, 0);

    static void BuildCloud(MeshBuilder m, Random random)
    {
        for (int i = -2; i <= 2; i++)
        {
            float radius = (1.25f - Math.Abs(i) * .3f) * random.Range(.8f, 1.15f);
            m.Ellipsoid(V(i * .95, radius * .35, 0), V(radius * 1.1, radius, radius * .5), White, 16)
                .Edit(v =>
                    v with
                    {
                        Position = v.Position.WithY(MathF.Max(v.Position.Y, v.Position.Y * .2f)),
                        Colour = Mix(Mix(Haze, Sky, .12f), White, Smooth(-.1f, .9f, v.Position.Y)),
                    }
                );
        }
    }

    static void BuildNight(MeshBuilder m)
    {
        var random = new Random(5);
        for (int i = 0; i < 220; i++)
        {
            float size = random.Range(.002f, .0045f) * (i % 9 == 0 ? 2.2f : 1);
            var star = new MeshBuilder();
            star.Prism(V(0, 0, 1), .001f, 0, i % 4 == 0 ? Lighter(Gold, .4f) : White, Star(size, size * .35f, 4));
            m.Add(star, yaw: random.Range(0, 360), pitch: -MathF.Asin(random.Range(.12f, .95f)) / Degree);
        }
        var moon = new MeshBuilder();
        moon.Ellipsoid(V(0, 0, .95), V(.075, .075, .004), Lighter(Gold, .65f), 32);
        foreach (var (x, y, radius) in new[] { (-.025, .02, .016), (.028, -.008, .011), (-.004, -.038, .009) })
            moon.Ellipsoid(V(x, y, .94), V(radius, radius, .002), Mix(Sand, Gold, .2f), 16);
        m.Add(moon, yaw: 20, pitch: -17);
    }
}
