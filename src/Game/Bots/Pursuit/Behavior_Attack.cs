using System.Collections;

namespace Knockabout.Game;

/// <summary>Stops, faces the player and strikes; a player inside the hit volume is caught.</summary>
public class Behavior_Attack : BehaviorBase_Sample
{
    const float HitTime = .1f;

    internal float _fStopThenDelayBeforeAttack = .5f;
    internal float _fDelayDealDmg = .5f;
    internal float _fDelayOutBehavior = 2;
    internal string _sAnimClipName_Attack = "Attack";
    internal Template<AudioSourceController>? _sfx_AttackSuccess;
    internal ColliderContacter3D _contacter = null!;

    Routine? strike;

    public override void OnEnterBehavior_Logic() => Restart(ref strike, Strike());

    public override void OnExitBehavior_Logic()
    {
        base.OnExitBehavior_Logic();
        // A bot that is knocked out in the wind-up must not land the blow from the floor.
        Stop(ref strike);
        _contacter.Obj.SetActive(false);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _contacter.OnActionTriggerEnter.Add(OnActionTriggerEnter);
        _contacter.Obj.SetActive(false);
    }

    protected override void OnStarted() => HubEvents.OnPlayerDie.Add(() => bCondition = false);

    IEnumerator Strike()
    {
        bot_sample.SetAgentStop(true);
        bot_sample.Obj.TweenLookAt(PlayerAtEyeLevel, _fStopThenDelayBeforeAttack);
        yield return Wait.Seconds(_fStopThenDelayBeforeAttack);
        bot_sample.PlayAnimation(_sAnimClipName_Attack);
        yield return Wait.Seconds(_fDelayDealDmg);
        _contacter.Obj.SetActive(true);
        yield return Wait.Seconds(HitTime);
        _contacter.Obj.SetActive(false);
        yield return Wait.Seconds(_fDelayOutBehavior);
        bCondition = false;
    }

    void OnActionTriggerEnter(Collider other)
    {
        // A cat that is held by a popup or a cut-scene has no way to dodge.
        var game = GameManager.Instant;
        if (other.Obj.Get<PlayerCollider>() == null || !game.IsState(GameState.GamePlay) || game.IsPopupOpening)
            return;
        DebugLog("Behavior_Attack -> OnActionTriggerEnter col.TryGetComponent (out PlayerCollider playerCollider)");
        SpawnSound(_sfx_AttackSuccess);
        LevelManager.Instant.LoseGame(null, 0, true);
    }
}
