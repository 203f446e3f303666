/*
 * A canvas that accepts a money amount and does not keep it.
 */
namespace Knockabout.Game;

public class LevelUpPopup : UICanvas
{
    public void SetMoneyText(int money) { }
}
