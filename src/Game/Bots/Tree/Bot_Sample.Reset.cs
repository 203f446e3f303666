/*
 * Brings a bot back in timed steps: the pose eases home and killableObj is reset, the tree is
 * reset after one second, and the done signal follows half a second later. A request that reaches
 * a hidden bot is kept in isResetOwed, and OnActivated then carries it out.
 */
using System.Collections;

namespace Knockabout.Game;

public partial class Bot_Sample
{
    const float RestPoseTime = .5f;
    const float TreeResetDelay = 1;
    const float ResetDoneDelay = .5f;

    public readonly Signal OnBotReset_Start = new();
    public readonly Signal OnBotReset_Done = new();

    Vector3 _v3CacheStartModelPos;
    Routine? resetRoutine;
    bool isResetOwed;

    public bool bFirstReseted { get; private set; }

    /// <summary>Respawns the bot. A hidden bot is respawned when it is next shown.</summary>
    public void ResetBot()
    {
        isResetOwed = !Obj.IsActive;
        if (isResetOwed)
        {
            DebugLog($"{Obj.Name} -> ResetBot -> Fail cuz obj not active");
            return;
        }
        DebugLog($"{Obj.Name} -> ResetBot");
        // A repeated request starts the sequence over: asked at 0 and again at 0.8 seconds, the
        // tree is reset at 1.8 and the done signal comes at 2.3.
        StopRoutine(resetRoutine);
        resetRoutine = StartRoutine(Respawn());
    }

    /// <summary>Eases the model back to its rest pose, and then hands the bot back to its agent.</summary>
    public void ResetAfterReactionSpecialItem()
    {
        objModel.TweenLocalMove(_v3CacheStartModelPos, RestPoseTime).OnComplete(() => agent.Enabled = true);
        objModel.TweenLocalRotate(Quaternion.Identity, RestPoseTime);
        animator.Obj.TweenLocalMove(Vector3.Zero, RestPoseTime);
        animator.Obj.TweenLocalRotate(Quaternion.Identity, RestPoseTime);
    }

    protected override void OnActivated()
    {
        if (isResetOwed)
            ResetBot();
    }

    IEnumerator Respawn()
    {
        ResetAfterReactionSpecialItem();
        killableObj.Reset();
        OnBotReset_Start.Raise();
        // Longer than RestPoseTime, so the agent is enabled again by the time the nodes start to
        // give it orders.
        yield return Wait.Seconds(TreeResetDelay);
        behaviorRoot.ResetBehavior();
        bFirstReseted = true;
        yield return Wait.Seconds(ResetDoneDelay);
        OnBotReset_Done.Raise();
    }
}
