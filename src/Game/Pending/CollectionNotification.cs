/*
 * Derives from UICanvas and takes all its behaviour from there.
 */
namespace Knockabout.Game;

public class CollectionNotification : UICanvas;
