/*
 * Guides the player to the nearest unbroken box. TurnOnTut marks the box, points the line at it
 * and starts two watches on the physics step: one completes the step when the player is near
 * enough, the other switches the direction hint. TurnOffTut ends both watches.
 */
using R3;

namespace Knockabout.Game;

/// <summary>Asks the player to walk to the nearest box, and says so when it is out of view.</summary>
public sealed class Tut_MoveToBox : Tut_Base
{
    internal float _fDistanceCondition;

    IDisposable? obsDistance;
    IDisposable? obsOnScene;

    public override void TurnOnTut()
    {
        ShowScreenParts(TutorialStage.MoveToBox);
        DimLights(true);
        // With no box left the step completes at once, before any watch exists, which is why
        // TurnOffTut allows for null watches.
        if (GetNearestTutObj() is not { } box)
        {
            Complete();
            return;
        }
        PointAt(box.Obj);
        _listCacheObjItemTut.ForEach(each => each.SwapMatToLit());
        _cacheView!.floatingJoystick.Pressed.Add(HideStickHighlight);
        obsDistance = Watch(() => DistanceTo(box) <= _fDistanceCondition, OnNearChanged);
        // Until the indicator has a view, the box counts as on screen and the hint stays on the
        // right-way part.
        obsOnScene = Watch(() => box.hud.View?.IsOnScreen ?? true, OnBoxInViewChanged);
    }

    public override void TurnOffTut()
    {
        obsDistance?.Dispose();
        obsOnScene?.Dispose();
        _cacheView?.floatingJoystick.Pressed.Remove(HideStickHighlight);
        // Whoever walks by the keys never touches the stick.
        HideStickHighlight();
    }

    public void OnHudAppear()
    {
        Log.Info("OnHudAppear");
        ShowDirectionHint(true);
    }

    public void OnHudDisappear()
    {
        Log.Info("OnHudDisappear");
        ShowDirectionHint(false);
    }

    /// <summary>
    /// Reports the first value and then only changes: false, false, true, true calls onChange with
    /// false and then true, so a player who stays near completes the step once.
    /// </summary>
    IDisposable Watch(Func<bool> condition, Action<bool> onChange) =>
        Every.PhysicsStep.Select(_ => condition()).DistinctUntilChanged().Subscribe(onChange).AddTo(this);

    void OnNearChanged(bool isNear)
    {
        if (isNear)
            Complete();
    }

    void OnBoxInViewChanged(bool isInView)
    {
        Log.Info($"Active : {isInView}");
        ShowDirectionHint(isInView);
    }

    void ShowDirectionHint(bool isRight)
    {
        _cacheView?.objTutGroup_MoveToBox_Right.SetActive(isRight);
        _cacheView?.objTutGroup_MoveToBox_Wrong.SetActive(!isRight);
    }

    void HideStickHighlight() => _cacheView?.objTutJoyStickMoveHighLight.SetActive(false);
}
