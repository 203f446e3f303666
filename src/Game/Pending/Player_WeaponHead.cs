/*
 * A component whose PickUpWeapon call changes nothing.
 */
namespace Knockabout.Game;

public class Player_WeaponHead : Component
{
    public void PickUpWeapon() { }
}
