/*
 * Turns the plan into a living figure. Build makes an object with a scaled frame, hangs one part
 * per joint from its parent's part, and gives the animator those parts and, through AddLife, the
 * layers for face, breath, ears and tail. What the hand holds is kept from the animator's parts
 * and turned by Wrist instead. Build only reads the puppet, so one plan serves many figures, and a
 * shared count of figures staggers their phases.
 */
using static Knockabout.Content.Limb;

namespace Knockabout.Content;

internal sealed partial class Puppet
{
    const float GoldenRatio = .618034f;

    /// <summary>The material of every character.</summary>
    public static readonly Material Material = Material.Character;

    static readonly RunLocal<int> FiguresMade = new();

    /// <summary>Stands a living figure of this puppet under <paramref name="parent"/>.</summary>
    public Figure Build(SceneObject parent, AnimatorController controller)
    {
        var obj = parent.Child(name);
        var frame = obj.Child("Frame");
        frame.LocalScale = new(scale);
        var parts = new SceneObject?[Count];
        parts[Whole] = frame.Child(LimbNames[Whole]);
        Dictionary<int, MeshRenderer> renderers = [];
        foreach (var joint in joints)
        {
            // The parent's part must exist by now, so a joint has to be added to the puppet after
            // its parent.
            var part = parts[joint.Limb] = parts[joint.Parent]!.Child(LimbNames[joint.Limb], joint.At);
            part.LocalRotation = joint.Rotation;
            if (joint.Mesh is { } mesh)
                renderers[joint.Limb] = part.Add(new MeshRenderer(mesh, Material));
        }

        obj.Add(new ContactShadow(radius * 1.2f) { FindsGround = Jumps });
        var hand = (parts[Held] ?? parts[Head])!.Child("Hand");
        // Cancels the frame's scale, so that what is put in the hand keeps its own size.
        hand.LocalScale = new(1 / scale);
        var held = parts[Held];
        // Cleared after the hand is hung on it and before the animator gets the parts, so that its
        // turn is left to Wrist.
        parts[Held] = null;
        var animator = new Animator(controller, parts) { MoveScale = hipHeight };
        // Needs a head with a mesh: without one there is no entry for it and the lookup throws.
        AddLife(animator, renderers[Head]);
        if (held is not null)
            animator.With(new Wrist(this, held));
        var body = obj.Add(new BodyRenderer([.. renderers.Values], Material));
        return new(obj, obj.Add(animator), body, parts[Head]!, hand, height, radius);
    }

    /// <summary>
    /// The phase runs 0, .618, .236, .854 for the first four figures, so neighbours start far apart
    /// in the cycle.
    /// </summary>
    void AddLife(Animator animator, MeshRenderer head)
    {
        // No two figures blink or breathe in step.
        float phase = FiguresMade.Value++ * GoldenRatio % 1;
        head.Alternatives = faces;
        animator
            .With(new Face(head, faces, (int)Mood.Blink, phase))
            .With(new Breath(Trunk, .012f, 2.6f, phase))
            .With(new LandingSquash(Whole))
            .With(new FollowThrough(Whole, p => V(0, 0, -p.Motion.TurnRate * Min(p.Motion.Speed, 3) * .007), 120, 16));
        if (Has(Ears))
            foreach (int ear in (int[])[EarL, EarR])
                animator.With(
                    new FollowThrough(ear, p => V(-p.Motion.Velocity.Z * 5 - Bounce(p) * 60, 0, (ear == EarL ? 1 : -1) * p.Motion.Rise * 4), 260, 10)
                );
        if (Has(Tail))
            animator.With(new TailSway(Wag, phase));
        foreach (int link in (int[])[Tail, TailMiddle, TailTip])
            if (Has(link))
                animator.With(new FollowThrough(link, p => V(-p.Motion.Rise * 3.5 - Bounce(p) * 35, 0, p.Motion.TurnRate * .045), 150 - 35 * (link - Tail), 8));
    }

    /// <summary>
    /// The rise of the whole figure in hip heights, capped at .4, so a high jump changes an ear's
    /// pitch by at most 24 and a tail link's by 14.
    /// </summary>
    static float Bounce(Pose pose) => Math.Clamp(pose[Whole].Move.Y, 0, .4f);

    bool Has(int limb) => jointsByLimb.ContainsKey(limb);

    sealed class Wrist(Puppet puppet, SceneObject held) : IPoseLayer
    {
        public void Apply(Pose pose, float delta) => held.LocalRotation = puppet.Turned(pose, puppet.JointOf(Held));
    }

    /// <summary>Sends a slow wave from the root of the tail to its tip.</summary>
    sealed class TailSway(float rate, float phase) : IPoseLayer
    {
        public void Apply(Pose pose, float delta)
        {
            // Added up step by step, so a change of speed alters the pace without a jump; at speed
            // 5 the wave runs 1 + 2 = 3 times as fast as at rest.
            phase = (phase + delta * rate * (1 + pose.Motion.Speed * .4f)) % 1;
            pose.Turn(Tail, 0, 10 * Wave.Sin(phase), -22 * Wave.Sin(phase))
                .Turn(TailMiddle, 0, 0, -15 * Wave.Sin(phase - .14))
                .Turn(TailTip, 0, 0, -22 * Wave.Sin(phase - .28));
        }
    }
}
