using System.Collections;

namespace Knockabout.Game;

/// <summary>Acts a fixed time after each showing of its object.</summary>
public abstract class AutoDisableTimer : Component
{
    public float disableAfterSeconds = 5;

    protected override void OnActivated() => StartRoutine(CountDown());

    protected override void OnDeactivated() => StopAllRoutines();

    protected abstract void OnTimeUp();

    IEnumerator CountDown()
    {
        yield return WaitCoroutineUtils.Wait(disableAfterSeconds);
        OnTimeUp();
    }
}

/// <summary>Hides its object after a while.</summary>
public sealed class AutoDisableAfterSeconds : AutoDisableTimer
{
    protected override void OnTimeUp() => Obj.SetActive(false);
}

/// <summary>Returns a unit to its pool after a while.</summary>
public sealed class AutoDisableAfterSecondsGameUnit : AutoDisableTimer
{
    internal GameUnit targetObject = null!;

    protected override void OnTimeUp() => targetObject.OnDespawn();
}
