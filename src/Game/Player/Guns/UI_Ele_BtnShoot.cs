/*
 * Turns taps into a switch for automatic fire, without firing anything itself. ON_POINTER_DOWN
 * only raises an event, and OnStopShot, which listens to both the holding and the stop event,
 * copies the value into autoShot and the icon. The button therefore also follows stops raised
 * elsewhere, such as by an emptied gun.
 */
namespace Knockabout.Game;

/// <summary>The shoot button: one press starts automatic fire, the next stops it.</summary>
public sealed class UI_Ele_BtnShoot : Component
{
    internal Sprite onAutoSprite = null!;
    internal Sprite offAutoSprite = null!;
    internal Template _sfxGunJammed = null!;

    UiImage _iconImage = null!;
    UIInputController _inputController = null!;

    public bool autoShot { get; private set; }

    protected override void OnCreated()
    {
        _inputController = Obj.Require<UIInputController>();
        _iconImage = Obj.Require<UiImage>();
    }

    protected override void OnStarted()
    {
        _inputController.ON_POINTER_DOWN.Add(ON_POINTER_DOWN);
        var action = GM.Instant.action;
        action.OnCharacterWeaponTypeChangeFromTo.Add(OnCharacterWeaponTypeChangeFromTo);
        action.OnPlayerDie.Add(OnPlayerDie);
        action.OnShootBtnHoldingChange.Add(OnStopShot);
        action.OnStopShoot.Add(OnStopShot);
    }

    void ON_POINTER_DOWN(PointerEvent pointer)
    {
        // Tested first, so a tap in a reload zone does nothing at all, not even the jam sound.
        if (Player_WeaponHead.IsReloading)
            return;
        if (UserData.Ins.TotalAmmoCurrent <= 0 || LevelManager.Instant.player.bIsStunned)
            GM.Instant.pool.SpawnObject(_sfxGunJammed, null);
        else if (autoShot)
            GM.Instant.action.OnStopShoot.Raise(false);
        else
            GM.Instant.action.OnShootBtnHoldingChange.Raise(true);
    }

    /// <summary>
    /// Despite its name it handles starts too: OnShootBtnHoldingChange brings true when fire
    /// begins.
    /// </summary>
    void OnStopShot(bool value)
    {
        autoShot = value;
        _iconImage.Sprite = value ? onAutoSprite : offAutoSprite;
    }

    void OnCharacterWeaponTypeChangeFromTo(Character character, EWeaponType from, EWeaponType to)
    {
        // The holding event, unlike OnStopShoot, also reaches Player_WeaponHead, which can then
        // hide the gun.
        if (character == LevelManager.Instant.player && to == EWeaponType.Pawn)
            GM.Instant.action.OnShootBtnHoldingChange.Raise(false);
    }

    void OnPlayerDie() => GM.Instant.action.OnShootBtnHoldingChange.Raise(false);
}
