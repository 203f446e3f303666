/*
 * Previews an outfit on a pooled model: OnInit copies the saved skin and hat and dresses the
 * model, and TryCloth changes this copy without writing to UserData.
 */
namespace Knockabout.Game;

/// <summary>A cat that tries clothes on without the player's wearing them.</summary>
public sealed class PlayerViewShop : Component
{
    public Skin? currentSkin { get; private set; }
    public CatSkinType catSkinType { get; private set; } = CatSkinType.Skin_Default;
    public HatType hatType { get; private set; }

    public void OnInit()
    {
        OnTakeClothsData();
        WearClothes();
    }

    public void OnTakeClothsData() => (catSkinType, hatType) = (UserData.Ins.playerSkin, UserData.Ins.playerHat);

    public void WearClothes() => ChangeCatSkin(catSkinType);

    public void ChangeCatSkin(CatSkinType skin)
    {
        currentSkin?.OnDespawn();
        currentSkin = SimplePool.Spawn<Skin>((catSkinType = skin).Pool(), Obj);
        currentSkin.OnInit(isTwoFoot: false, isPlayer: false);
        // The hat was on the skin just replaced, so the new one needs it put on again.
        ChangeHat(hatType);
    }

    public void ChangeHat(HatType hat)
    {
        currentSkin?.DespawnHat();
        // With no skin yet the whole call is skipped, the assignment inside it included, so
        // hatType keeps its old value.
        currentSkin?.ChangeHat(hatType = hat);
    }

    public void TryCloth(UIShop.ShopType shopType, Enum value)
    {
        if (shopType == UIShop.ShopType.Skin)
            ChangeCatSkin((CatSkinType)value);
        else
            ChangeHat((HatType)value);
    }
}
