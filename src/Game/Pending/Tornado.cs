/*
 * A game unit whose parentChar is its own scene object.
 */
namespace Knockabout.Game;

public class Tornado : GameUnit
{
    public SceneObject parentChar => Obj;
}
