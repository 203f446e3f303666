/*
 * A sealed component type that declares no members.
 */
namespace Knockabout.Game;

public sealed class UI_Boss_HpRecoveryBonus : Component;
