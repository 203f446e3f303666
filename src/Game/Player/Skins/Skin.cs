/*
 * Routes animation, hat, gun and aiming-point calls to the pose that is showing, while the fur and
 * the clean-up on despawn go to each pose. OnInit comes first after a spawn: it picks the pose,
 * finds the gun holder and hands out the skin data, without which ChangeCatSkin would assign a
 * null material. OnDespawn takes hats and animation off again, so that the pool can hand the model
 * to another wearer.
 */
namespace Knockabout.Game;

/// <summary>The pooled cat model, which shows one of its two poses.</summary>
public class Skin : GameUnit
{
    public const int FourFeet = 0;
    public const int TwoFeet = 1;

    const int RecoilLoops = 2;

    public PlayerState[] playerStates = [];

    /// <summary>The gun holder of the two-foot pose.</summary>
    public WeaponHead? tfWeaponHead;

    public PlayerState? CurrentPlayerState { get; private set; }

    /// <summary>
    /// Until SetActiveState has run, the four-foot pose answers, so playerStates must be filled by
    /// then.
    /// </summary>
    PlayerState Pose => CurrentPlayerState ?? playerStates[FourFeet];

    public virtual void OnInit(bool isTwoFoot, bool isPlayer)
    {
        SetActiveState(isTwoFoot ? TwoFeet : FourFeet);
        // Looked up on four feet too, but only a two-foot start sets whether the gun shows: 0
        // rounds hide it, 1 shows it.
        tfWeaponHead = playerStates[TwoFeet].weaponHead?.Get<WeaponHead>();
        if (isTwoFoot)
            tfWeaponHead?.Obj.SetActive(UserData.Ins.TotalAmmoCurrent > 0);
        foreach (var pose in playerStates)
            pose.catSkinData = LevelManager.Instant.skinData;
    }

    /// <summary>Leaves nothing of this wearer for the next one.</summary>
    public override void OnDespawn()
    {
        SetLoose(false);
        // Each pose keeps a hat and an animation of its own, so the hidden one must be undressed
        // as well.
        foreach (var pose in playerStates)
            pose.Undress();
        base.OnDespawn();
    }

    public void SetActiveState(int index)
    {
        CurrentPlayerState = playerStates[index];
        foreach (var pose in playerStates)
            pose.Obj.SetActive(pose == CurrentPlayerState);
    }

    public void SwitchCatForm(int form)
    {
        // Other numbers are ignored: form 2 leaves the present pose showing, where
        // SetActiveState(2) would index past a two-pose array.
        if (form is FourFeet or TwoFeet)
            SetActiveState(form);
    }

    public void ChangeAnim(string animName, Player? player = null) => Pose.ChangeAnim(animName, player);

    public void ChangeIntValue(string name, int value) => Pose.ChangeIntValue(name, value);

    public void ResetAnim() => Pose.anim.ResetAnim();

    public void ChangeHat(HatType hat) => Pose.ChangeHat(hat);

    public void DespawnHat() => Pose.DespawnHat();

    public void ChangeCatSkin(CatSkinType skin)
    {
        foreach (var pose in playerStates)
            pose.ChangeCatSkin(skin);
    }

    public void TryGetWeaponHead() => tfWeaponHead = Obj.GetInChildren<WeaponHead>();

    public void DespawnWeaponHead() => tfWeaponHead?.Obj.SetActive(false);

    public void PlayAnimWhenShot()
    {
        // Recoil needs a pose that holds a weapon, a recoil tween and ammo left; if one is
        // missing, the cat goes to idle instead.
        if (Pose is not { isHoldingWeapon: true, rigTargetGun: { } recoil } || UserData.Ins.TotalAmmoCurrent <= 0)
        {
            ChangeAnim(Constants.ANIM_IDLE);
            return;
        }
        recoil.Loops = RecoilLoops;
        recoil.Rewind();
        recoil.Rebuild();
        recoil.Play();
    }

    public SceneObject GetThrowFlamePoint() => Pose.throwFlamePoint;

    public SceneObject GetLazePointRightEye() => Pose.lazePointRightEye;

    public SceneObject GetLazePointLeftEye() => Pose.lazePointLeftEye;

    public void SetPosition(Vector3 position) => Pose.SetPosition(position);

    /// <summary>Frees or fixes the body and the box that a model has once it has been kicked.</summary>
    public void SetLoose(bool loose)
    {
        if (Obj.Get<RigidBody>() is { } body)
        {
            // The local pose is zeroed both on freeing and on fixing, so a model that physics has
            // carried off sits on its parent again. A model without a body keeps its place.
            body.IsKinematic = !loose;
            (TF.LocalPosition, TF.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        }
        Obj.Get<BoxCollider>()?.Enabled = loose;
    }
}
