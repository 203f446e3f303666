/*
 * A component type with nothing added to Component.
 */
namespace Knockabout.Game;

public class UI_Halloween_Gameplay : Component;
