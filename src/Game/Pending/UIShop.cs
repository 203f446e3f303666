/*
 * A shop canvas with hat and skin categories; the constraint on EquipItemFromReward admits enum
 * types alone.
 */
namespace Knockabout.Game;

public class UIShop : UICanvas
{
    public enum ShopType
    {
        Hat,
        Skin,
    }

    public void EquipItem(ShopType type, int id) { }

    public void EquipItemFromReward<T>(ShopItemData<T> item)
        where T : struct, Enum { }
}
