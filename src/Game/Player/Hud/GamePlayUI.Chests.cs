namespace Knockabout.Game;

public sealed partial class GamePlayUI
{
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
            if (!SimplePool.GetAllUnitIsActive(kind).Exists(static unit => unit is Chest { IsNear: true }))
                button.SetActive(false);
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
        isOpenWeaponChestNextTime = !isOpenWeaponChestNextTime;
    }

    static void OpenChest(ButtonBase button)
    {
        FireBaseBridge.Instant.LogEventWithOneParam(FirebaseEventLogger.USER_Open_Chest);
        button.SetActive(false);
        GameManager.Instant.Collection.AddCollectionProgress(EItemCollection.Freedom, 1);
    }

    static void ShowPack(EPackType pack)
    {
        UIManager.Instant.OpenUI_Immediately<ChestRewardPopup>().Setup(pack);
        GM.Instant.dynamicData.iChestOpenedCount++;
    }

    /// <summary>Whether a point of the world is seen beneath the joystick or a chest button's place, where a chest could be neither seen nor tapped.</summary>
    public bool IsUnderControl(Vector3 point)
    {
        if (Camera.Main is not { } camera)
            return false;
        var seen = camera.WorldToScreenPoint(point);
        if (seen.Z <= 0)
            return false;
        var pixel = seen.AsVector2();
        return IsUnder(joyStickMove.Obj, pixel)
            || IsUnder(chestBtn.Obj, pixel)
            || IsUnder(chestSilverBtn.Obj, pixel)
            || IsUnder(chestGoldBtn.Obj, pixel);
    }

    static bool IsUnder(SceneObject control, Vector2 pixel) => control.Rect().ShownScreenBox().Contains(pixel);

    ButtonBase ButtonOf(PoolType chestType) =>
        chestType switch
        {
            PoolType.Chest => chestBtn,
            PoolType.ChestSilver => chestSilverBtn,
            PoolType.ChestGold => chestGoldBtn,
            _ => throw new ArgumentOutOfRangeException(nameof(chestType), chestType, "This is no kind of chest."),
        };
}
