/*
 * A canvas type that declares nothing further.
 */
namespace Knockabout.Game;

public class PreviewModePopup : UICanvas;
