/*
 * A canvas type that leaves everything to UICanvas.
 */
namespace Knockabout.Game;

public class SelectModePopup : UICanvas;
