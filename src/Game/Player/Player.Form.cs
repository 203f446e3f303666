/*
 * Changes the cat's stance and clothes. HandleSwitch flips the feet, settles the weapon type and
 * calls ChangeClothes, which ends by caching the new model's renderer and material for the hit
 * flash. OnTakeClothsData only loads the saved choice, so ChangeClothes must follow before it can
 * be seen.
 */
namespace Knockabout.Game;

public sealed partial class Player
{
    const string KickedLayer = "PlayerGetKick";

    static readonly SFXType[] Mews =
    [
        SFXType.SFX_CatMew1,
        SFXType.SFX_CatMew2,
        SFXType.SFX_CatMew3,
        SFXType.SFX_CatMew4,
    ];

    internal Template vfx_DogSpawn = null!;

    /// <summary>Stands up on two feet, or drops back on all four.</summary>
    public void HandleSwitch()
    {
        if (IsDown)
            return;
        HandleFootState(!isTwoFoot);
        // Without a gun in hand only the Gun type falls back to Pawn; other types are kept.
        if (IsHoldingGun)
            eCurrentWeaponType = EWeaponType.Gun;
        else if (eCurrentWeaponType == EWeaponType.Gun)
            eCurrentWeaponType = EWeaponType.Pawn;
        ChangeClothes();
        if (isTwoFoot)
            GameSFXManager.PlaySFXByType(SFXType.SFX_Cat_Transform_Up);
        else
            GameSFXManager.PlayRandomAudioClip(Mews);
        Hits.ShowEffect(vfx_DogSpawn, TF.Position);
    }

    public void OnTakeClothsData() => (catSkinType, hatType) = (UserData.Ins.playerSkin, UserData.Ins.playerHat);

    public override void ChangeClothes()
    {
        ChangeSkin(catSkinType);
        ChangeHat(hatType);
        ChangeToIdle();
        OnCharacterChangeClothes.Raise();
        UpdateCacheSkin();
    }

    public void UpdateCacheSkin()
    {
        if (currentSkin is null)
            return;
        currentSkin.ChangeCatSkin(catSkinType);
        // The layer belongs to the model's object, so it is set again after each change of
        // clothes.
        currentSkin.Obj.Layer = Layers.Named(KickedLayer);
        _skinMeshRenderer = currentSkin.CurrentPlayerState?.catSkin;
        // Flash puts this material back, so it must be the current model's.
        _matNormal = _skinMeshRenderer?.Material;
    }

    void OnTwoFootValueChangeFuntion(bool twoFoot) => VFX_WalkSmoke?.SetActive(twoFoot && !isJumping);
}
