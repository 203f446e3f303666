/*
 * Defines the states of a shop item, with Buy as the default value.
 */
namespace Knockabout.Game;

public class ShopItem : Component
{
    public enum State
    {
        Buy,
        Bought,
        Equipped,
        Selecting,
    }
}
