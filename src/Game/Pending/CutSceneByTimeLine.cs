/*
 * A cut scene that inherits its end signal and its empty OnInit from CutScene.
 */
namespace Knockabout.Game;

public class CutSceneByTimeLine : CutScene;
