/*
 * Attaches a ZoneArea value to an object, starting at the type's default.
 */
namespace Knockabout.Game;

public class ZoneAreaChange : Component
{
    public ZoneArea zoneArea;
}
