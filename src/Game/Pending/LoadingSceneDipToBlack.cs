/*
 * A canvas type that relies wholly on UICanvas for its behaviour.
 */
namespace Knockabout.Game;

public class LoadingSceneDipToBlack : UICanvas;
