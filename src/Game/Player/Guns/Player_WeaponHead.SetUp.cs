/*
 * Ties the player's weapon to the character and to the game's events, and brings the saved gun
 * back at the start. OnStarted subscribes the handlers and launches two waits: SetUpHolder finds
 * the holder and sets isSetUp, while RestoreGunState waits for that flag and a holder before it
 * activates the saved gun. Later changes of clothes go through SetUpHolder again, and changes of
 * weapon kind through ShowWeaponKind.
 */
using System.Collections;

namespace Knockabout.Game;

public sealed partial class Player_WeaponHead
{
    const int SettleMs = 200;
    const int MaxFramesForHolder = 1000;

    bool isSetUp;

    protected override void OnCreated() => _character = Obj.Require<Character>();

    protected override void OnActivated()
    {
        if (_character.eCurrentWeaponType == EWeaponType.None)
            _character.eCurrentWeaponType = EWeaponType.Pawn;
    }

    protected override void OnStarted()
    {
        GM.Instant.action.OnCharacterWeaponTypeChangeFromTo.Add(OnCharacterWeaponTypeChangeFromTo);
        GM.Instant.action.OnShootBtnHoldingChange.Add(OnShootBtnHoldingChange);
        _character.OnCharacterChangeClothes.Add(OnCharacterChangeClothes);
        SetUpHolder().Forget();
        RestoreGunState().Forget();
    }

    void OnCharacterChangeClothes()
    {
        // The old holder has gone back to the pool with its model, and must not be fired in the meantime.
        TakeHolder();
        SetUpHolder().Forget();
    }

    async Task SetUpHolder()
    {
        await Delay(SettleMs);
        await Until(() => Obj.IsActive);
        // If there is no holder yet, this routine idles frame by frame until TakeHolder supplies
        // one.
        StartRoutine(ShowWeaponKind(_character.eCurrentWeaponType));
        TakeHolder();
        isSetUp = true;
    }

    async Task RestoreGunState()
    {
        await Until(() => isSetUp && _weaponHead is not null);
        if (UserData.Ins is { isTwoFoot: true, TotalAmmoCurrent: > 0 } data)
            GM.Instant.gameplayMode.ActiveGunState(data.currentWeapon);
    }

    void OnCharacterWeaponTypeChangeFromTo(Character character, EWeaponType from, EWeaponType to)
    {
        // The event names its character, so changes to others are ignored.
        if (character == _character && Obj.IsActive)
            StartRoutine(ShowWeaponKind(to));
    }

    IEnumerator ShowWeaponKind(EWeaponType kind)
    {
        // The wait is bounded: 1000 frames are about 17 seconds at 60 frames per second, after
        // which the routine goes on without a holder.
        for (int frame = 0; _weaponHead is null && frame < MaxFramesForHolder; frame++)
            yield return Wait.EndOfFrame;

        bool hasAmmo = UserData.Ins.TotalAmmoCurrent > 0;
        if (kind == EWeaponType.Pawn)
            UpdateState(_character.isTwoFoot && hasAmmo);
        else if (kind == EWeaponType.Gun)
        {
            _character.currentSkin?.SetActiveState(Skin.TwoFeet);
            if (hasAmmo)
                UpdateState(true);
        }
    }
}
