/*
 * A canvas whose Init accepts a StateMode and changes nothing.
 */
namespace Knockabout.Game;

public class AskForGoBackToMenuPopup : UICanvas
{
    public void Init(StateMode mode) { }
}
