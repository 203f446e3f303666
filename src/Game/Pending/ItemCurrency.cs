/*
 * A recyclable object whose RandomJump call leaves it where it is.
 */
namespace Knockabout.Game;

public class ItemCurrency : RecycleObject
{
    public void RandomJump() { }
}
