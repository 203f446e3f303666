/*
 * Shows the chest for a won skin, which UI_Halloween_Gameplay.Win stores in eCatSkinType just
 * after opening the popup and EquipPrize then puts on.
 */
namespace Knockabout.Game;

/// <summary>The event's chest, which holds its skin.</summary>
public sealed class UI_Halloween_RewardPopup : ChestRevealPopup
{
    public CatSkinType eCatSkinType { get; set; }

    protected override void EquipPrize() => GM.Instant.soData.EquiptSkin(eCatSkinType);

    protected override void Dismiss() => GM.Instant.ui.CloseUI<UI_Halloween_RewardPopup>(true);
}
