namespace Knockabout.Game;

/// <summary>The cheering cat of the level-up show.</summary>
public sealed class LevelUpSkin : Character
{
    internal Template vfx_LevelUp = null!;

    CatSkinType catSkinType;
    HatType hatType;

    public override void OnInit()
    {
        Hits.ShowEffect(vfx_LevelUp, TF.Position);
        (catSkinType, hatType) = (UserData.Ins.playerSkin, UserData.Ins.playerHat);
        ChangeClothes();
        // Has to follow ChangeClothes, which puts on the skin used here.
        currentSkin!.DespawnWeaponHead();
    }

    public override void ChangeClothes()
    {
        ChangeSkin(catSkinType);
        ChangeHat(hatType);
        currentSkin!.ChangeCatSkin(catSkinType);
    }

    public override void ChangeSkin(CatSkinType skin)
    {
        Wear(skin, onTwoFeet: true);
        ChangeAnim(Constants.ANIM_LEVEL_UP);
    }
}
