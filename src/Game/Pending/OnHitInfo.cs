/*
 * Describes a hit as a value that is copied when passed; either scene object may be null.
 */
namespace Knockabout.Game;

public struct OnHitInfo
{
    public SceneObject? objOwner,
        objFrom;
    public WeaponType weaponType;
    public float fDamage;
}
