using System.Collections;

namespace Knockabout.Game;

public sealed partial class SpaceShip
{
    const string IntroducedKey = "StartTutCoreLoop";
    const string GuidedKey = "StartTutFixShip";
    const float ArrivalDistance = 3;

    internal LineRendererFromPlayer lineRenderer = null!;

    Routine? guiding;

    /// <summary>Setting it, to either value, introduces the ship to the player.</summary>
    public static bool StartTutCoreLoop
    {
        get => Prefs.Has(IntroducedKey);
        set
        {
            Prefs.SetInt(IntroducedKey, 1);
            UIManager.Instant.OpenInTurn<CoreLoopTutPopup>();
        }
    }

    /// <summary>Setting it, to either value, ends the guidance for good.</summary>
    public static bool StartTutFixShip
    {
        get => Prefs.Has(GuidedKey);
        set => Prefs.SetInt(GuidedKey, 1);
    }

    public void OnTutSpaceShip(bool on)
    {
        if (!on)
            lineRenderer.SetTarget(null);
        else if (StartTutCoreLoop && !StartTutFixShip && Obj.IsActive)
        {
            StopRoutine(guiding);
            guiding = StartRoutine(Guide());
        }
    }

    public void OnEStateModeChange(StateMode mode) => OnTutSpaceShip(mode == StateMode.StoryMode);

    protected override void OnActivated() => StartRoutine(Announce());

    protected override void OnDeactivated()
    {
        OnPlayerLeft();
        payment.StopSound();
    }

    protected override void OnDestroyed()
    {
        AddMoneyUnlockShip(0);
        if (StartTutCoreLoop)
            StartTutFixShip = true;
    }

    IEnumerator Announce()
    {
        yield return WaitCoroutineUtils.Wait(1);
        Log.Info("SpaceShip -> OnObjStarted");
        var events = GM.Instant.action;
        events.OnObjStarted.Raise(Obj);
        events.OnTutSpaceShip.Remove(OnTutSpaceShip);
        events.OnTutSpaceShip.Add(OnTutSpaceShip);
        events.OnEStateModeChange.Remove(OnEStateModeChange);
        events.OnEStateModeChange.Add(OnEStateModeChange);
    }

    IEnumerator Guide()
    {
        lineRenderer.SetTarget(coinTarget);
        var goal = coinTarget.Position;
        while (Vector3.Distance(player.Obj.Position, goal) > ArrivalDistance)
            yield return null;
        lineRenderer.SetTarget(null);
        StartTutFixShip = true;
    }
}
