/*
 * Raises OnObjStarted with its own object one second after each activation, which gives listeners
 * that start alongside it time to subscribe.
 */
using System.Collections;

namespace Knockabout.Game;

/// <summary>The point that the follower drone chases.</summary>
public sealed class DroneFollow : ExtendBehaviour
{
    protected override void OnActivated() => StartRoutine(Announce());

    IEnumerator Announce()
    {
        yield return WaitCoroutineUtils.Wait(1);
        DebugLog("DroneFollow -> OnObjStarted");
        GM.Instant.action.OnObjStarted.Raise(Obj);
    }
}
