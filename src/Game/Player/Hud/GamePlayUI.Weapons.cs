/*
 * Keeps the attack controls in step with the weapon, the ammunition and the stage of the boss
 * scene. The On... methods are handlers for the hub's events, and ActiveAttackPanel swaps the
 * paw's controls for the gun's.
 */
namespace Knockabout.Game;

public sealed partial class GamePlayUI
{
    internal SceneObject _objHandMode = null!;
    internal SceneObject _objGunMode = null!;
    internal SceneObject gunInforObj = null!;
    internal SceneObject pistolImg = null!;
    internal SceneObject rifleImg = null!;
    internal UiText totalAmmo = null!;

    public bool isActiveGunUI { get; private set; }

    /// <summary>Shows the gun's controls, or else the paw's.</summary>
    public void ActiveAttackPanel(bool active)
    {
        isActiveGunUI = active;
        _objHandMode.SetActive(!active);
        _objGunMode.SetActive(active);
        gunInforObj.SetActive(active);
    }

    void OnUpdateGunInfor()
    {
        var data = UserData.Ins;
        pistolImg.SetActive(data.currentWeapon == WeaponType.Pistol);
        rifleImg.SetActive(data.currentWeapon == WeaponType.Ak);
        totalAmmo.Text = $"{data.TotalAmmoCurrent}";
        // On the island the gun's controls show even with no ammunition. Elsewhere running out
        // brings the paw's back, while having some left keeps the panel as it is.
        if (BossFight.IsPlayingOnIsland)
            ActiveAttackPanel(true);
        else if (data.TotalAmmoCurrent <= 0)
            ActiveAttackPanel(false);
    }

    void OnCharacterWeaponTypeChangeFromTo(Character character, EWeaponType from, EWeaponType to)
    {
        // Weapon changes of other characters are ignored.
        if (character == LevelManager.Instant.player && !BossFight.IsOnIsland)
            _objNormalMode.SetActive(true);
    }

    void OnEBossSceneStateChange(EBossSceneState from, EBossSceneState to)
    {
        // These two stages leave both groups of controls as they were.
        if (to is EBossSceneState.CD or EBossSceneState.Prepare)
            return;
        _objNormalMode.SetActive(to != EBossSceneState.Playing);
        if (to != EBossSceneState.None)
            _objBossMode.SetActive(to == EBossSceneState.Playing);
    }
}
