/*
 * A canvas whose Init takes an index and stores nothing.
 */
namespace Knockabout.Game;

public class SpecialOfferPopup : UICanvas
{
    public void Init(int index) { }
}
