using System.Collections;

namespace Knockabout.Game;

/// <summary>A gun station: bought once with fish, and from then on a refill with a cool-down.</summary>
public sealed partial class PosUnlockGunOnMap : Component
{
    internal Animator animator = null!;
    internal SceneObject lockObj = null!;
    internal SceneObject vfxUnlockObj = null!;
    internal Text3D textCount = null!;
    internal SceneObject textParent = null!;
    internal ColliderContacter3D col = null!;
    internal float timeCD = 30;
    internal WeaponType weaponType;
    internal Player _player = null!;

    float time;
    bool isIn;

    public bool enableGetGun { get; private set; }

    public bool isUnlocked
    {
        get => Prefs.Has(Key);
        set
        {
            if (value)
                Prefs.SetInt(Key, 1);
        }
    }

    string Key => FormattableString.Invariant($"gun({Obj.Position.X:F2}, {Obj.Position.Y:F2}, {Obj.Position.Z:F2})");

    public void GetGun()
    {
        var user = UserData.Ins;
        var mode = GM.Instant.gameplayMode;
        bool isPistol = weaponType == WeaponType.Pistol;
        int rounds = isPistol ? mode.ammunitionData.pistolAmmoItem : mode.ammunitionData.akAmmoItem;
        bool isFull = (isPistol ? user.pistolAmmo : user.akAmmo) >= rounds;
        if (!isFull)
        {
            user.ResetAmmo(weaponType);
            user.AddAmmo(weaponType, rounds);
            FireBaseBridge.Instant.LogEventWithParameterAsync(
                "user_select_weapon",
                new Parameter("weapon_id", isPistol ? 1 : 2)
            );
        }
        user.UpdateWeaponType(weaponType);
        mode.ActiveGunState(weaponType);
        GameSFXManager.PlaySFXByType(isPistol ? SFXType.SFX_TakeWeapon1 : SFXType.SFX_TakeWeapon2);

        textCount.Obj.SetActive(true);
        if (isFull)
            textCount.Text = Localized.Text("You are fully loaded.");
        else
            CoolDown().Forget();
    }

    protected override void OnCreated()
    {
        time = timeCD;
        enableGetGun = isUnlocked;
        textParent.SetActive(false);
        lockObj.SetActive(!isUnlocked);
        textCount.Obj.SetActive(!isUnlocked);
        col.OnActionTriggerEnter.Add(OnEntered);
        col.OnActionTriggerExit.Add(OnExited);
        ShowCount();
    }

    // A cat that is carried off to a check-point leaves without the trigger noticing.
    protected override void OnStarted() => GM.Instant.action.OnReviveDone.Add(OnPlayerLeft);

    void OnEntered(Collider other)
    {
        if (!PlayerVolume.IsPlayer(other))
            return;
        isIn = true;
        textParent.SetActive(true);
        if (!isUnlocked)
            CheckIfEnoughMoney();
        else if (enableGetGun)
            GetGun();
    }

    void OnExited(Collider other)
    {
        if (PlayerVolume.IsPlayer(other))
            OnPlayerLeft();
    }

    void OnPlayerLeft()
    {
        isIn = false;
        StopCounting();
        if (!isUnlocked)
            Reset();
        textParent.SetActive(false);
    }

    /// <summary>Not a routine, which would end for good when the town is hidden for the event.</summary>
    async Task CoolDown()
    {
        enableGetGun = false;
        while (time > 0 && time <= timeCD)
        {
            textParent.SetActive(true);
            textCount.Text = Localized.Format("Cool Down: {0}", --time);
            await Delay(1000);
        }
        time = timeCD;
        textCount.Obj.SetActive(false);
        enableGetGun = true;
        Log.Info("cooldown end => enable get new ");
    }
}
