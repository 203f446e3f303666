/*
 * Shows or hides a group of objects by the distance between distanceReference and the player.
 * Activation and start both try to begin the check, and isChecking keeps it to one routine. Each
 * pass updates bActiveStatus, which signals changes to listeners, and then switches the objects
 * themselves.
 */
using System.Collections;

namespace Knockabout.Game;

/// <summary>A group that is shown only while the player is near.</summary>
public sealed class DisableObjectInZoneByDistance : ObjectInZone
{
    public readonly Signal<bool> OnActiveStatusChanged = new();

    internal SceneObject? distanceReference;
    internal float disableDistance = 10;
    internal float checkInterval = 1;
    bool isChecking;
    Routine? check;
    /// <summary>
    /// Starts as true, so a first check that finds the player near raises no signal.
    /// </summary>
    bool _bCacheActiveStatus = true;

    public bool bActiveStatus
    {
        get => _bCacheActiveStatus;
        private set
        {
            if (value == _bCacheActiveStatus)
                return;
            _bCacheActiveStatus = value;
            OnActiveStatusChanged.Raise(value);
        }
    }

    static SceneObject? Target => LevelManager.Existing?.player.OrNull()?.Obj;

    protected override void OnActivated() => StartCheckingDistance();

    // A group that is part of the scene may wake before the level manager has.
    protected override void OnStarted() => StartCheckingDistance();

    protected override void OnDeactivated() => StopCheckingDistance();

    public void StartCheckingDistance()
    {
        if (isChecking || !distanceReference.IsAlive() || Target is null)
            return;
        isChecking = true;
        check = StartRoutine(CheckDistance());
    }

    public void StopCheckingDistance()
    {
        // A stopped routine never reaches its own last line, so the flag is cleared here;
        // otherwise the next activation could not start a check.
        isChecking = false;
        StopRoutine(check);
    }

    IEnumerator CheckDistance()
    {
        // The objects below must wake before they are first hidden.
        yield return null;
        // Ends when the reference or the player is gone, and clearing isChecking afterwards lets a
        // later call start anew.
        while (distanceReference.OrNull() is { } reference && Target is { } player)
        {
            // The limit is inclusive: at a disableDistance of 10, a player 10 away sees the group
            // and one 10.5 away does not. Listeners hear of a change before the objects are
            // switched.
            bActiveStatus = Vector3.Distance(reference.Position, player.Position) <= disableDistance;
            if (bActiveStatus)
                ActiveAllObject();
            else
                DisableAllObject();
            yield return WaitCoroutineUtils.Wait(checkInterval);
        }
        isChecking = false;
    }
}
