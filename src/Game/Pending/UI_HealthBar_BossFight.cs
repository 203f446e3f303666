/*
 * Declares a component and inherits all it does.
 */
namespace Knockabout.Game;

public class UI_HealthBar_BossFight : Component;
