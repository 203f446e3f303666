/*
 * A canvas type with no members beyond those of UICanvas.
 */
namespace Knockabout.Game;

public class ChooseYourRewardPopup : UICanvas;
