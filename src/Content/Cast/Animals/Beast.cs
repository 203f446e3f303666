using static Knockabout.Content.Limb;

namespace Knockabout.Content;

/// <summary>What the dogs and the cow share: legs, and the way their parts hang together.</summary>
internal static class Beast
{
    /// <summary>Hangs four legs from a trunk whose pivot is at the hips; each place is that of a right leg.</summary>
    public static Puppet WithLegs(this Puppet puppet, float hipHeight, Vector3 shoulder, Vector3 hip, float thickness, Vector3 fur, Vector3 paws) =>
        puppet
            .WithPair(Arms, Shoulders, shoulder, new(m => Leg(m, thickness, hipHeight + shoulder.Y, fur, paws)))
            .WithPair(Legs, Trunk, hip, new(m => Leg(m, thickness * .92f, hipHeight + hip.Y, fur, paws)));

    /// <summary>The lower jaw, which drops when the mood is loud.</summary>
    public static MeshBuilder Jaw(Vector3 radii, Vector3 colour)
    {
        var m = new MeshBuilder();
        var middle = V(0, 0, radii.Z * .7);
        m.Ellipsoid(middle, radii, colour, 14).Paint(Darker(Tomato, .9f), p => radii.Y * .6f - p.Y);
        m.Ellipsoid(middle + radii * V(0, .85, .2), radii * V(.45, .3, .5), Pink, 8).Detail();
        return m;
    }

    public static float Gape(Mood mood) =>
        mood switch
        {
            Mood.Fierce => 30,
            Mood.Shocked or Mood.Happy => 22,
            Mood.Dizzy or Mood.Sad => 12,
            _ => 0,
        };

    static void Leg(MeshBuilder m, float radius, float length, Vector3 fur, Vector3 paws)
    {
        m.Capsule(default, V(0, -length + radius * .8, 0), radius, radius * .7f, fur, 12);
        var paw = m.Ellipsoid(V(0, -length + radius * .52, radius * .26), V(.9, .58, 1.1) * radius, paws);
        foreach (int s in Sides)
            new Decals(m, paw, 0, -15).Stroke(Darker(paws * .8f, .8f), 1, radius * .08f, .5f, V(s * .27, -.3) * radius, V(s * .25, .2) * radius);
    }
}
