/*
 * Builds one mesh for the streets round the square: tarmac and pavements first, then the kerbs
 * between them, then the paint. The layout is symmetrical, so the loop over Sides makes one half
 * and its mirror image. Kerb lays a straight run of stones and merges them where detail is low,
 * and Paint returns the markings of a road along X, which the caller moves and, for the
 * north-south roads, turns by 90 degrees.
 */
using static Knockabout.Content.TownMap;

namespace Knockabout.Content;

/// <summary>The roads, their paint, their kerbs and their pavements.</summary>
static class RoadSurface
{
    const float DashSpacing = 2.6f;

    /// <summary>The share of each kerb stone's length left open between it and the next.</summary>
    const float KerbJoint = .02f;

    const int FarKerbRun = 4;

    public static readonly Mesh Mesh = new(m =>
    {
        foreach (var road in Roads)
            m.Mottled(road, Surfaces.Tarmac);
        foreach (var pavement in Pavements)
            m.Paving(pavement, Mix(Mix(Cream, Pink, .1f), Slate, .2f), .7f);
        foreach (int s in Sides)
        {
            Kerb(m, V(TownMap.Bounds.West, 0, s * 24), V(TownMap.Bounds.East, 0, s * 24));
            Kerb(m, V(-18, 0, s * 18), V(18, 0, s * 18));
            Kerb(m, V(s * 18, 0, -18), V(s * 18, 0, 18));
            Kerb(m, V(s * 24, 0, -18), V(s * 24, 0, 18));
            foreach (int end in Sides)
                Kerb(m, V(end * 24, 0, s * 18), V(end * TownMap.Bounds.East, 0, s * 18));

            // The factor s puts the second crossing at the east end of one road and the west end
            // of the other.
            m.Add(Paint(TownMap.Bounds.East, crossings: [0, 42.3f * s]), V(0, 0, s * RoadOffset));
            m.Add(Paint(17, crossings: [0]), V(s * RoadOffset, 0, 0), 90);
        }
    });

    static void Kerb(MeshBuilder m, Vector3 from, Vector3 to)
    {
        // The count is cut to a whole number and the stones stretched to fit, so a run has to be
        // at least 1 long. It also has to follow X or Z, because step serves as the size of a box.
        int stones = (int)Vector3.Distance(from, to);
        var step = Vector3.Abs(to - from) / stones;
        // Where the joints are too fine to see, a run of stones is one block of their mean colour.
        int run = m.Shows(step.Length() * KerbJoint) ? 1 : FarKerbRun;
        for (int first = 0; first < stones; first += run)
        {
            // The last block takes what is left: 10 stones in runs of 4 give 4, 4 and 2.
            int count = Math.Min(run, stones - first);
            var colour = Vector3.Zero;
            for (int i = first; i < first + count; i++)
                colour += StoneColour(Vector3.Lerp(from, to, (i + .5f) / stones)) / count;
            var at = Vector3.Lerp(from, to, (first + count / 2f) / stones);
            // One joint is taken off per block, however many stones it merges. On the axes where
            // step is 0, Max supplies the kerb's width or height.
            m.Box(at, Vector3.Max(step * (count - KerbJoint), V(.22, .11, .22)), .035f, colour).Detail();
        }
    }

    static Vector3 StoneColour(Vector3 at) => Mix(White, Slate, .08f + .1f * Surfaces.Speckle(at));

    /// <summary>The centre line, crossings and manholes of a road along X.</summary>
    static MeshBuilder Paint(float halfLength, float[] crossings)
    {
        var m = new MeshBuilder();
        // Dashes 1.2 long leave gaps of 1.4. Those whose centre is within 2.4 of a crossing are
        // dropped: half a bar, 1.3, and half a dash, .6, then leave at least .5 clear.
        for (float x = 1.5f - halfLength; x < halfLength - 1; x += DashSpacing)
            if (crossings.All(crossing => Abs(x - crossing) > 2.4f))
                m.Marking(Plot.Around(V(x, 0, 0), 1.2f, .15f), Cream);
        foreach (float crossing in crossings)
        {
            for (int i = -3; i <= 3; i++)
                m.Marking(Plot.Around(V(crossing, 0, i * .8), 2.6f, .45f), White);
            m.Cylinder(V(crossing + 8, -.005, 1.3), .45f, .02f, Darker(Slate, .4f), 14).Detail();
            m.Torus(V(crossing + 8, .005, 1.3), .3f, .02f, Slate, 12, 4).Detail();
        }
        return m;
    }
}
