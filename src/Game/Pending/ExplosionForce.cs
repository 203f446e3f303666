/*
 * A sealed component whose explosion calls return at once; SetRadius does not keep its value.
 */
namespace Knockabout.Game;

public sealed class ExplosionForce : Component
{
    public void Explosion() { }

    public void UpdateElement() { }

    public void SetRadius(float radius) { }
}
