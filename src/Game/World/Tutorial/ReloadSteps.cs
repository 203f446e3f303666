using System.Collections;

namespace Knockabout.Game;

/// <summary>Leads the player to the reload zone. Ammunition from a pickup does as well.</summary>
public sealed class Tut_Goto_ReloadZone : Tut_Base
{
    internal GM_Flow_TutMonkey _cacheFlowTutMonkey = null!;
    internal float _fDistanceMax = 1;

    SceneObject? _cacheReloadZoneTF;
    Routine? checking;

    public float _fDistanc { get; private set; }
    public bool isStartTut { get; private set; }

    public override void OnObjStarted(SceneObject obj)
    {
        base.OnObjStarted(obj);
        if (obj.Get<ReloadGun>() is not null)
            _cacheReloadZoneTF = obj;
    }

    public override void TurnOnTut()
    {
        GM.Instant.action.OnPlayerPickItemUp.Add(CompleteTut);
        GM.Instant.action.OnReviveDone.Add(OnReviveDone);
        DimLights(true);
        PointAt(_cacheReloadZoneTF);
        isStartTut = true;
        checking = StartRoutine(CheckDistance());
    }

    public void CompleteTut()
    {
        if (!isStartTut)
            return;
        Stop();
        Complete();
    }

    public void OnReviveDone()
    {
        _cacheFlowTutMonkey.ResetIndex();
        DimLights(false);
        Stop();
    }

    void Stop()
    {
        isStartTut = false;
        PointAt(null);
        StopRoutine(checking);
        GM.Instant.action.OnPlayerPickItemUp.Remove(CompleteTut);
        GM.Instant.action.OnReviveDone.Remove(OnReviveDone);
    }

    IEnumerator CheckDistance()
    {
        // A reload zone sets the flag as the cat steps onto its edge, before the cat is near its middle.
        do
        {
            yield return null;
            _fDistanc = _cacheReloadZoneTF is { } zone
                ? Vector3.Distance(_cachePlayer!.Obj.Position, zone.Position)
                : float.MaxValue;
        } while (_fDistanc > _fDistanceMax && !flowTut.boolTutCompleted.Value);
        CompleteTut();
    }
}

/// <summary>Ends the reload tutorial for good.</summary>
public sealed class Tut_Final_Monkey : Tut_Base
{
    internal BoolVariable _boolTutComplete = null!;

    public override void TurnOnTut()
    {
        DimLights(false);
        _boolTutComplete.Value = true;
    }
}
