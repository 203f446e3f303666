/*
 * Has no state beyond what UICanvas gives it.
 */
namespace Knockabout.Game;

public class RatePopup : UICanvas;
