/*
 * Reports itself active at all times, and does not raise its status signal itself.
 */
namespace Knockabout.Game;

public class DisableObjectInZoneByDistance : Component
{
    public readonly Signal<bool> OnActiveStatusChanged = new();
    public bool bActiveStatus => true;
}
