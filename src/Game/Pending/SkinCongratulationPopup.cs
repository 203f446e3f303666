/*
 * A canvas that accepts a reward sprite and does not keep it.
 */
namespace Knockabout.Game;

public class SkinCongratulationPopup : UICanvas
{
    public void SetRewardImage(Sprite icon) { }
}
