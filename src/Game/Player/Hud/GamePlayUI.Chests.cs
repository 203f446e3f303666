/*
 * Runs the chest buttons of the game screen and tells whether a place in the world lies beneath
 * the controls. OnChestActiveChange shows a button or re-examines all three, and brings the gun
 * panel back when none is left. The click handlers share OpenChest, then open a pack or, for every
 * second gold chest, the gun popup. IsUnderControl projects a world box onto the screen with
 * ScreenBoxOf and compares it with the joystick and the buttons.
 */
namespace Knockabout.Game;

public sealed partial class GamePlayUI
{
    /// <summary>
    /// Each kind listed here needs its own case in ButtonOf, which throws for any other.
    /// </summary>
    static readonly PoolType[] ChestKinds = [PoolType.Chest, PoolType.ChestSilver, PoolType.ChestGold];

    static readonly EPackType[] GoldPacks =
    [
        EPackType.SurprisePack,
        EPackType.PremiumPack,
        EPackType.SpecialSkillPack,
        EPackType.MegaSkillPack,
    ];

    internal ButtonBase chestBtn = null!;
    internal ButtonBase chestSilverBtn = null!;
    internal ButtonBase chestGoldBtn = null!;

    /// <summary>Gold chests take turns to hold a pack and a gun.</summary>
    bool isOpenWeaponChestNextTime;

    public void OnChestActiveChange(PoolType chestType, bool active)
    {
        if (active)
        {
            ButtonOf(chestType).SetActive(true);
            gunInforObj.SetActive(false);
            return;
        }
        // Distant chests report too, and say nothing about the one that the player stands at.
        bool isAnyShown = false;
        foreach (var kind in ChestKinds)
        {
            var button = ButtonOf(kind);
            // The pool is asked instead of the report: a button is hidden only when no active
            // chest of its kind is near.
            if (!SimplePool.GetAllUnitIsActive(kind).Exists(static unit => unit is Chest { IsNear: true }))
                button.SetActive(false);
            // Read after the hiding above, so a button that has just gone does not hold back the
            // gun panel.
            isAnyShown |= button.Obj.IsSelfActive;
        }
        gunInforObj.SetActive(isActiveGunUI && !isAnyShown);
    }

    public void OnChestBtn()
    {
        OpenChest(chestBtn);
        ShowPack(EPackType.NormalPack);
    }

    public void OnChestSilverBtn()
    {
        OpenChest(chestSilverBtn);
        ShowPack(EPackType.NormalPack);
    }

    public void OnChestGoldBtn()
    {
        OpenChest(chestGoldBtn);
        if (isOpenWeaponChestNextTime)
            UIManager.Instant.OpenUI_Immediately<PopupWeaponChest>();
        else
            ShowPack(Rng.Pick(GoldPacks));
        // The flag starts false, so the first gold chest gives a pack, the second a gun, the third
        // a pack again.
        isOpenWeaponChestNextTime = !isOpenWeaponChestNextTime;
    }

    static void OpenChest(ButtonBase button)
    {
        FireBaseBridge.Instant.LogEventWithOneParam(FirebaseEventLogger.USER_Open_Chest);
        // Hidden as soon as it is used, so the same button cannot be tapped again for this chest.
        button.SetActive(false);
        GameManager.Instant.Collection.AddCollectionProgress(EItemCollection.Freedom, 1);
    }

    static void ShowPack(EPackType pack)
    {
        UIManager.Instant.OpenUI_Immediately<ChestRewardPopup>().Setup(pack);
        GM.Instant.dynamicData.iChestOpenedCount++;
    }

    /// <summary>Whether a box of the world is seen partly beneath the joystick or a chest button's place, where a chest could be neither seen whole nor tapped.</summary>
    public bool IsUnderControl(Bounds box)
    {
        if (Camera.Main is not { } camera || !ScreenBoxOf(camera, box, out var seen))
            return false;
        return IsUnder(joyStickMove.Obj, seen)
            || IsUnder(chestBtn.Obj, seen)
            || IsUnder(chestSilverBtn.Obj, seen)
            || IsUnder(chestGoldBtn.Obj, seen);
    }

    static bool ScreenBoxOf(Camera camera, Bounds box, out UiBox seen)
    {
        // The limits start reversed, so the first visible corner sets both. If no corner is in
        // front of the camera, min stays above max and the result is false.
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        // The three bits of the number pick the corner: 5 is binary 101, which takes Max.X, Min.Y
        // and Max.Z.
        for (int corner = 0; corner < 8; corner++)
        {
            var point = new Vector3(
                (corner & 1) == 0 ? box.Min.X : box.Max.X,
                (corner & 2) == 0 ? box.Min.Y : box.Max.Y,
                (corner & 4) == 0 ? box.Min.Z : box.Max.Z
            );
            var onScreen = camera.WorldToScreenPoint(point);
            // Corners behind the camera would project to false places and distort the box, so it
            // spans only those in front.
            if (onScreen.Z <= 0)
                continue;
            (min, max) = (Vector2.Min(min, onScreen.AsVector2()), Vector2.Max(max, onScreen.AsVector2()));
        }
        seen = new(min, max);
        return min.X <= max.X;
    }

    static bool IsUnder(SceneObject control, UiBox seen) => control.Rect().ShownScreenBox().Overlaps(seen);

    ButtonBase ButtonOf(PoolType chestType) =>
        chestType switch
        {
            PoolType.Chest => chestBtn,
            PoolType.ChestSilver => chestSilverBtn,
            PoolType.ChestGold => chestGoldBtn,
            _ => throw new ArgumentOutOfRangeException(nameof(chestType), chestType, "This is no kind of chest."),
        };
}
