namespace Knockabout.Game;

/// <summary>Decides which gun the player holds, and whether the gun, its panel and the cross-hair are shown.</summary>
public sealed partial class Player_WeaponHead : Component
{
    static readonly RunLocal<bool> isReloading = new();

    public UI_Gameplay_CrossHair? crossHair;

    Character _character = null!;
    WeaponHead? _weaponHead;
    Weapon_Gun? _weaponGunCurrent;

    /// <summary>The player stands in a reload zone, and cannot shoot.</summary>
    public static bool IsReloading
    {
        get => isReloading.Value;
        set => isReloading.Value = value;
    }

    public bool _bIsHoldingShoot { get; private set; }

    /// <summary>The holder's gun of the saved kind takes the place of whichever is given, and alone is shown.</summary>
    public Weapon_Gun? WeaponGunCurrent
    {
        get => _weaponGunCurrent;
        set
        {
            _weaponGunCurrent = value;
            foreach (var gun in _weaponHead?.arrWeapons ?? [])
            {
                bool isSaved = gun.weaponType == UserData.Ins.currentWeapon;
                gun.Obj.SetActive(isSaved);
                if (isSaved)
                    _weaponGunCurrent = gun;
            }
        }
    }

    /// <summary>Stands the cat up with the saved gun in its paws.</summary>
    public void PickUpWeapon()
    {
        GM.Instant.action.OnStopShoot.Raise(false);
        bool wasOnFourFeet = !_character.isTwoFoot;
        _character.HandleFootState(true);
        if (wasOnFourFeet)
            _character.ChangeClothes();
        TakeHolder();
        if (_character is Player player)
            player.ChangeAnim(player.GetAnimByMoveState, player);
        // An emptied gun has hidden it, and no change of weapon kind will bring it back.
        crossHair?.Obj.SetActive(true);
        UpdateState(true);
    }

    public void UpdateState(bool enable)
    {
        if (_character is Player)
            _weaponHead.OrNull()?.Obj.SetActive(enable);
        GM.Instant.action.OnAttackUIChange.Raise(enable);
        if (enable)
            GM.Instant.action.OnPlayerWeaponUI.Raise();
        GM.Instant.boss.canvasCrossHair.Obj.SetActive(enable);
    }

    public void SwitchFormCat() => _character.HandleFootState(false);

    void TakeHolder()
    {
        _weaponHead = _character.currentSkin?.tfWeaponHead;
        WeaponGunCurrent = _weaponHead?.arrWeapons.FirstOrDefault();
    }

    void OnShootBtnHoldingChange(bool hold)
    {
        _bIsHoldingShoot = hold;
        if (!BossFight.IsPlayingOnIsland)
            UpdateState(hold);
    }
}
