/*
 * Takes the cat into death and back. OnDie enters DieState, which plays the death at once in
 * Halloween and otherwise after a delay; a kicked cat's model then becomes a loose body thrown
 * away from the attacker. Revive returns the cat to the check-point and takes the model back, but
 * does not touch IsDead, whose setter closes or opens the HUD.
 */
namespace Knockabout.Game;

/// <summary>How the cat goes down.</summary>
public enum ActionDie
{
    Idle,
    GetKicked,
}

public sealed partial class Player
{
    const float KickLift = 0.5f;
    const float KickRiseSpeed = 2;

    public readonly Signal<bool> OnIsDieChange = new();
    public ActionDie actionDie;

    internal float kickedForce = 12;

    SceneObject? bossAttackTF;
    float fDelayToDie = 0.7f;

    /// <summary>The HUD is closed while this holds.</summary>
    public bool IsDead
    {
        get;
        set
        {
            // Setting the same value again must not reopen the HUD or tell the listeners twice.
            if (field == value)
                return;
            field = value;
            if (value)
                UIManager.Instant.CloseUI_Directly<GamePlayUI>();
            else
                UIManager.Instant.OpenUI_Immediately<GamePlayUI>();
            OnIsDieChange.Raise(value);
        }
    }

    /// <summary>
    /// Covers a knock-out in the boss room as well as death; either one blocks switching stance,
    /// attacking and jumping.
    /// </summary>
    bool IsDown => IsDead || isKnockedOut;

    public void OnDie(SceneObject? target, float delayTimeDie)
    {
        (bossAttackTF, fDelayToDie) = (target, delayTimeDie);
        GM.Instant.action.OnStopShoot.Raise(false);
        // The delay must be stored by now, because DieState reads it on entry.
        stateMachine.ChangeState(DieState);
        IsDead = true;
        Player_WeaponHead.IsReloading = false;
    }

    /// <summary>Puts the cat back at the check-point.</summary>
    public void Revive()
    {
        if (CheckPointManager.Instant.currentCheckPoint is { } checkPoint)
            (TF.Position, TF.Rotation) = (checkPoint.Position, checkPoint.Rotation);
        currentZone = ZoneArea.General;
        // Follows the move, since the camera is updated from the cat's new place.
        UpdateRbValue(true);
    }

    /// <summary>Lets the model fly loose with the camera on it, or (when <paramref name="deActive"/>) takes it back.</summary>
    public void UpdateRbValue(bool deActive)
    {
        if (deActive)
        {
            CameraSingleton.Instant.UpdateCamOnRevive(TF);
            bossAttackTF = null;
        }
        CameraSingleton.Instant.UpdateCamTargetByPlayerActionDie(deActive ? cameraAnchor : currentSkin?.TF ?? TF);
        // Only a kicked cat's model was let loose, so actionDie must still say GetKicked at
        // revival for it to be taken back.
        if (actionDie == ActionDie.GetKicked)
            currentSkin?.SetLoose(!deActive);
    }

    public void AnimDie()
    {
        ChangeAnim(Constants.ANIM_DIE);
        GameSFXManager.PlaySFXByType(SFXType.SFX_Dead);
    }

    void DieState(ref Action? onEnter, ref Action? onExecute, ref Action? onExit) =>
        onEnter =
            GM.Instant.gameplayMode.eGameplayMode == EGameplayMode.Halloween
                ? AnimDie
                : () => Tween.Delay(fDelayToDie, ChangeAnimDie);

    void ChangeAnimDie()
    {
        // The delayed call is not cancelled by a revival, so a cat that is alive again by now is
        // left alone.
        if (!IsDead)
            return;
        CameraShakeController.Instant.Shake(CameraShakeType.slight);
        VibrationController.Instant.PlayVibrate(CameraShakeType.moderate);
        AnimDie();
        if (actionDie == ActionDie.GetKicked)
            AddForceToSkin();
    }

    void AddForceToSkin()
    {
        var model = currentSkin!.Obj;
        // Body and collider are added at the first kick and found again at later ones on the same
        // model.
        var body = model.Get<RigidBody>() ?? model.Add(new RigidBody { ContinuousDetection = true, AngularDrag = 1 });
        if (model.Get<BoxCollider>() is null)
            model.Add(new BoxCollider { Centre = new(0.163f, 0.138f, 0.064f), Size = new(0.37f, 0.34f, 0.535f) });
        UpdateRbValue(false);
        Legs.Launch(KickRiseSpeed);
        // With no attacker left, the model flies forwards.
        var away = bossAttackTF.OrNull() is { } attacker ? TF.Position - attacker.Position : model.Forward;
        // The lift is added before normalising, so distance changes the angle but not the
        // strength: on level ground an attacker 1 unit away sends the cat up at about 27 degrees,
        // one 5 units away at about 6, both with an impulse of kickedForce.
        body.AddForce((away + Vec.Up * KickLift).Normalized() * kickedForce, ForceMode.Impulse);
    }
}
