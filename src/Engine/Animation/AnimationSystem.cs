/*
 * Advances the clock of each active animator on every step, but poses the far ones by turns, one
 * step in three, unless they have yet to be posed.
 */
namespace Knockabout.Engine.Animation;

/// <summary>Steps every active animator. Far figures are posed less often; their clocks and events run as usual.</summary>
internal sealed class AnimationSystem : IFrameSystem
{
    const float NearDistance = 22;
    const int FarPoseInterval = 3;

    public ActiveSet<Animator> Animators { get; } = new();

    public FramePhase Phase => FramePhase.Animation;

    public void Step()
    {
        var eye = Camera.Main?.Obj.Position;
        long turn = Clock.Frame;
        foreach (var animator in Animators)
        {
            try
            {
                animator.Advance();
                bool isNear =
                    eye is not { } from
                    || Vector3.DistanceSquared(from, animator.Obj.Position) < NearDistance * NearDistance;
                // The count comes first so that near figures move it on too. On frame 7 the turns
                // run 7, 8, 9, so the third animator is posed wherever it stands.
                if (turn++ % FarPoseInterval == 0 || isNear || animator.NeedsFirstPose)
                    animator.ApplyPose();
            }
            catch (Exception fault)
            {
                Log.Exception(fault);
            }
        }
    }
}
