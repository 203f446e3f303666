/*
 * Adds no state or behaviour of its own to Component.
 */
namespace Knockabout.Game;

public class BaseGUI_ScaleAnim : Component;
