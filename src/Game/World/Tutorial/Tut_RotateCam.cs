using System.Collections;

namespace Knockabout.Game;

/// <summary>Asks the player to turn the view toward the boxes.</summary>
public sealed class Tut_RotateCam : Tut_Base
{
    internal float _fAngleCondition;

    Routine? checking;

    public float _fCacheAngle { get; private set; } = 999;

    public override void TurnOnTut()
    {
        ShowScreenParts(TutorialStage.RotateCam);
        DimLights(true);
        _cacheGroupCineCam?.SetActive(true);
        GetNearestTutObj();
        StopRoutine(checking);
        checking = StartRoutine(CheckAngle());
    }

    public override void TurnOffTut() => StopRoutine(checking);

    IEnumerator CheckAngle()
    {
        // The camera is still where the opening left it, until the rig has placed it again.
        yield return Wait.EndOfFrame;
        do
        {
            yield return null;
            _fCacheAngle =
                Camera.Main?.Obj is { } eye && _listCacheObjItemTut is [var box, ..]
                    ? Vec.Angle(eye.Forward, box.Obj.Position - eye.Position)
                    : 0;
        } while (_fCacheAngle > _fAngleCondition);
        Complete();
    }
}
