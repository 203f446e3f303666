namespace Knockabout.Engine.Animation;

public sealed partial class Animator
{
    const float LongestLayerStep = 1 / 20f;

    readonly RestingPart[] parts;
    readonly Pose pose;
    readonly Pose fadeFrom;
    readonly List<IPoseLayer> layers = [];
    Pose? layered;
    float fadeLength;
    float fadeLeft;
    float unposedTime;
    int posedEntry;
    bool isPosed;

    /// <summary>The metres that one unit of a clip's moves stands for, which lets figures of any size share it.</summary>
    public float MoveScale { get; init; } = 1;

    /// <summary>Lays lifelike movement over every clip; layers apply in the order they were added.</summary>
    public Animator With(IPoseLayer layer)
    {
        layers.Add(layer);
        return this;
    }

    internal bool NeedsFirstPose => !isPosed;

    internal void ApplyPose()
    {
        if (posedEntry != entries)
            fadeFrom.Freeze(pose);
        (posedEntry, isPosed) = (entries, true);

        pose.Clear();
        clip.Sample(pose, clip.IsLooping ? StateTime % clip.Length : MathF.Min(StateTime, clip.Length));
        if (fadeLeft > 0)
            pose.BlendToward(fadeFrom, Keys.Ramp(fadeLeft, 0, fadeLength));

        var shown = ApplyLayers();
        for (int i = 0; i < parts.Length; i++)
            parts[i].Apply(shown[i] with { Move = shown[i].Move * MoveScale });
    }

    // Layers work on a copy, or a fade would freeze their movement and then have it added again.
    Pose ApplyLayers()
    {
        float delta = MathF.Min(unposedTime, LongestLayerStep);
        unposedTime = 0;
        if (layers.Count == 0)
            return pose;
        layered ??= new(parts.Length, Motion);
        layered.Freeze(pose);
        layered.Expression = pose.Expression;
        foreach (var layer in layers)
            layer.Apply(layered, delta);
        return layered;
    }

    struct RestingPart(SceneObject? obj, Vector3 position, Quaternion rotation, Vector3 scale)
    {
        const float SmallestScale = .001f;

        private PartPose applied;

        public static RestingPart Of(SceneObject? obj) =>
            obj is null ? default : new(obj, obj.LocalPosition, obj.LocalRotation, obj.LocalScale);

        // Only what changed is written, which leaves an unanimated channel free for tweens and game code.
        public void Apply(PartPose next)
        {
            if (!obj.IsAlive())
                return;
            if (next.Move != applied.Move)
                obj.LocalPosition = position + next.Move;
            if (next.Turn != applied.Turn)
                obj.LocalRotation = Rot.Euler(next.Turn.X, next.Turn.Y, next.Turn.Z) * rotation;
            if (next.Stretch != applied.Stretch)
                obj.LocalScale = scale * Vector3.Max(Vector3.One + next.Stretch, new(SmallestScale));
            applied = next;
        }
    }
}
