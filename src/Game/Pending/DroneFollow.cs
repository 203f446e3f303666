/*
 * A plain component type that declares no members.
 */
namespace Knockabout.Game;

public class DroneFollow : Component;
