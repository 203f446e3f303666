using static Knockabout.Engine.Graphics.Shapes;

namespace Knockabout.Engine.Cameras;

/// <summary>Fades whatever comes between a camera and the points that it must keep in sight, and brings it back after.</summary>
public sealed class SeeThrough
{
    /// <summary>What is left of something in the way: enough to show its shape and outline, little enough to see past.</summary>
    public const float FadedCover = 0.3f;

    /// <summary>A little wider than a ray, so that what grazes the line of sight fades before it covers the target.</summary>
    const float SightRadius = 0.06f;

    /// <summary>What is left of a puff of smoke, dust or flame in the way: puffs pile up, so each keeps less than a prop.</summary>
    public const float FadedHaze = 0.2f;

    const float FadeSeconds = 0.08f;
    const float ReturnSeconds = 0.25f;

    /// <summary>A puff begins to fade when the line of sight passes this near its edge, and is faded once it touches;
    /// the ramp keeps a drifting cloud from blinking.</summary>
    const float HazeRamp = 0.3f;

    /// <summary>Puffs around the target itself, such as its own flames or dust, are part of it rather than in the way.</summary>
    const float TargetReach = 0.2f;

    readonly List<RayHit> hits = [];
    readonly List<Collider> around = [];
    readonly List<MeshRenderer> found = [];
    readonly List<MeshRenderer> faded = [];
    readonly HashSet<MeshRenderer> inTheWay = [];
    Vector3[] sighted = [];
    int sightCount;

    /// <summary>The layers of things that fade; the rest stop the camera or are not seen.</summary>
    public LayerMask Mask { get; init; }

    /// <summary>Of those layers, the ones whose trigger volumes count too: the hit box is all the body that some things have.</summary>
    public LayerMask Triggers { get; init; }

    /// <summary>The points to keep in sight, from the followed object.</summary>
    public Vector3[] Marks { get; init; } = [Vector3.Zero];

    /// <summary>Everything that is drawn for a collider: the meshes on its object and below it.</summary>
    public static void DrawnFor(Collider collider, List<MeshRenderer> renderers)
    {
        renderers.Clear();
        collider.Obj.CollectInChildren(renderers);
    }

    internal void Clear(Vector3 eye, SceneObject target, float delta)
    {
        inTheWay.Clear();
        sightCount = 0;
        if (Mask != LayerMask.None)
        {
            if (sighted.Length != Marks.Length)
                sighted = new Vector3[Marks.Length];
            foreach (var mark in Marks)
                Mark(eye, sighted[sightCount++] = target.Position + mark);
            // A cast that starts inside something does not meet it, yet a car driving over the camera hides everything.
            Casts.Overlap(eye, SightRadius, around, Mask, triggers: Triggers != LayerMask.None);
            foreach (var collider in around)
                if (Counts(collider))
                    Fade(collider);
        }
        for (int i = faded.Count - 1; i >= 0; i--)
        {
            var renderer = faded[i];
            renderer.Cover = inTheWay.Contains(renderer)
                ? Ease(renderer.Cover, FadedCover, FadeSeconds, delta)
                : MathF.Min(1, Ease(renderer.Cover, 1.05f, ReturnSeconds, delta));
            if (renderer.Cover >= 1 || renderer.IsDestroyed)
            {
                renderer.Cover = 1;
                faded.RemoveAt(i);
            }
        }
    }

    /// <summary>Shows at once everything that was faded.</summary>
    public void Restore()
    {
        sightCount = 0;
        foreach (var renderer in faded)
            renderer.Cover = 1;
        faded.Clear();
    }

    /// <summary>How much of a round puff, seen from the eye, is drawn: less while it covers the line to the target.
    /// Puffs are too many and too short-lived to cast for, so this measures them against the line itself.</summary>
    public float HazeCover(Vector3 eye, Vector3 centre, float radius)
    {
        float inTheWay = 0;
        for (int i = 0; i < sightCount; i++)
        {
            var way = sighted[i] - eye;
            float length = way.Length();
            if (!(length > 1e-4f))
                continue;
            var along = way / length;
            float ahead = Vector3.Dot(centre - eye, along);
            float aside = Vector3.Distance(centre, eye + along * Math.Clamp(ahead, 0, length));
            float overlap = Smooth(radius + HazeRamp, radius, aside);
            float shortOf = Smooth(TargetReach, TargetReach + HazeRamp, length - ahead);
            inTheWay = MathF.Max(inTheWay, overlap * shortOf);
        }
        return 1 + (FadedHaze - 1) * inTheWay;
    }

    void Mark(Vector3 eye, Vector3 point)
    {
        var way = point - eye;
        Casts.Along(eye, SightRadius, way, way.Length(), hits, Mask, triggers: Triggers != LayerMask.None);
        foreach (var hit in hits)
            if (Counts(hit.Collider))
                Fade(hit.Collider);
    }

    bool Counts(Collider collider) => !collider.IsTrigger || Triggers.Contains(collider.Obj.Layer);

    void Fade(Collider collider)
    {
        DrawnFor(collider, found);
        foreach (var renderer in found)
            if (inTheWay.Add(renderer) && renderer.Cover >= 1)
                faded.Add(renderer);
    }

    static float Ease(float value, float target, float seconds, float delta) =>
        target + (value - target) * MathF.Exp(-delta / seconds);
}
