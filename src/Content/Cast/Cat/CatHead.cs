/*
 * Shapes the cat's head and ears for a given coat. Build makes one whole head for one mood: skull,
 * muzzle, the coat's own markings, nose, cheeks and whiskers, with CatFace drawing the eyes and
 * mouth on the skull. Ear makes a separate mesh, so the ears can move by themselves. Centre is
 * also the base for the hat seat and the eye and flame points, so moving it moves them too.
 */
namespace Knockabout.Content;

/// <summary>The cat's head: wider than its body, with the eyes large, low and far apart.</summary>
internal static class CatHead
{
    /// <summary>The middle of the skull, from the neck.</summary>
    public static readonly Vector3 Centre = V(0, .085, .035);

    public static void Build(MeshBuilder m, Coat coat, Mood mood)
    {
        var skull = m.Blob(
                Centre,
                coat.Fur,
                32,
                .04f,
                (V(0, .006, 0), V(.158, .128, .132)),
                (V(.056, -.038, .012), V(.108, .08, .1)),
                (V(-.056, -.038, .012), V(.108, .08, .1)),
                (V(0, -.05, .094), V(.054, .038, .054))
            )
            .Gloss(coat.Gloss);
        skull.Paint(coat.Muzzle, p => MuzzleEdge(p - Centre));
        // Runs after the muzzle is painted, so a coat's markings come on top of it. A coat without
        // any leaves OnHead null.
        coat.OnHead?.Invoke(m, skull);
        m.Ellipsoid(Centre + V(0, -.031, .147), V(.0135, .011, .011), Mix(Pink, Tomato, .45f), 10).Taper(1.7f, 1).Gloss().Detail();
        foreach (int side in Sides)
        {
            Cheek(m, coat, side);
            CatFace.Eye(new(m, skull, side * 30, -1), coat, mood, side);
            new Decals(m, skull, side * 42, 24).Fill(Lighter(Pink, .2f), 0, Oval(default, .021f, .012f, 12)).Glow(.5f);
        }
        CatFace.Mouth(new(m, skull, 0, 22, .0007f), mood);
    }

    public static void Ear(MeshBuilder m, Coat coat)
    {
        var ear = m.Lathe(
                default,
                coat.Ears,
                14,
                0,
                V(0, -.03),
                V(.058, -.025),
                V(.063, .015),
                V(.052, .05),
                V(.032, .088),
                V(.019, .106),
                V(.01, .114),
                V(0, .116)
            )
            .Squash(1, 1, .68f);
        // Only ears of exactly the fur's colour get marks, on the back of the tip: above .07 and
        // behind Z = .004.
        if (coat.Ears == coat.Fur)
            ear.Paint(coat.Marks, p => Max(.07f - p.Y, p.Z - .004f));
        new Decals(m, ear)
            .Fill(coat.InnerEars, 2, V(-.036, .018), V(0, .016), V(.036, .018), V(.026, .052), V(.006, .092), V(-.006, .092), V(-.026, .052))
            .Fade(Darker(coat.InnerEars, .3f));
    }

    /// <summary>
    /// Below zero is muzzle. At the front its edge stands at Y = -.018 in the middle, up around the
    /// nose, and falls to -.058 at the sides. Behind Z = .05 it sinks further, by .035 at Z = 0.
    /// </summary>
    static float MuzzleEdge(Vector3 p) => p.Y + .058f - .04f * Exp(-p.X * p.X / .0016f) + Max(0, .05f - p.Z) * .7f;

    static void Cheek(MeshBuilder m, Coat coat, int s)
    {
        m.Tube([Centre + V(s * .12, -.012, .005), Centre + V(s * .19, -.026, 0)], t => float.Lerp(.05f, .007f, t), coat.Fur, 8, 2);
        m.Tube([Centre + V(s * .115, -.045, .005), Centre + V(s * .176, -.07, 0)], t => float.Lerp(.044f, .007f, t), coat.Fur, 8, 2);
        // The fur tufts are part of every head, but whiskers are added only to a fine mesh.
        if (!m.IsFine)
            return;
        foreach (float lift in (float[])[.011f, -.011f])
        {
            // The factor on lift grows along the whisker, so the pair fans out from .015 apart at
            // the root to .042 at the tip.
            Vector3[] whisker = [V(s * .132, -.05 + lift * .7, .078), V(s * .17, -.044 + lift * 1.2, .082), V(s * .205, -.048 + lift * 1.9, .075)];
            m.Tube([.. whisker.Select(p => Centre + p)], t => float.Lerp(.0034f, .0016f, t), White, 4, 4).Glow().Detail();
        }
    }
}
