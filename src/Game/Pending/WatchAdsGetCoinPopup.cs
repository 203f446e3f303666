/*
 * A canvas whose Init neither keeps nor invokes the callback it takes.
 */
namespace Knockabout.Game;

public class WatchAdsGetCoinPopup : UICanvas
{
    public void Init(int target, Action callback) { }
}
