/*
 * Links a tab button to the shop: Select passes this bar to UIShop.SelectBar, which calls
 * Active(false) on the old bar and Active(true) on the new one, so the bar does not change its own
 * look.
 */
namespace Knockabout.Game;

/// <summary>The button of one tab of the shop.</summary>
public sealed class ShopBar : Component
{
    static readonly Colour ActiveText = new(0.20392157f, 0.36862746f, 0.61960787f);

    internal UiImage bg = null!;
    internal UiText icon = null!;
    internal Sprite activeBGSprite = null!;
    internal Sprite disableBGSprite = null!;
    internal UIShop.ShopType type;

    UIShop? shop;

    public UIShop.ShopType Type => type;

    public void SetShop(UIShop shop) => this.shop = shop;

    /// <summary>
    /// Does nothing until UIShop has called SetShop.
    /// </summary>
    public void Select() => shop?.SelectBar(this);

    public void Active(bool active) =>
        (icon.Colour, bg.Sprite) = active ? (ActiveText, activeBGSprite) : (Colour.White, disableBGSprite);
}

/// <summary>A set of tab pictures.</summary>
public sealed class ShopBarData : DataAsset
{
    public Sprite? activeSprite;
    public Sprite? disableSprite;
    public Sprite? activeBGSprite;
    public Sprite? disableBGSprite;
}
