/*
 * A game unit that reports its own scene object as parentChar.
 */
namespace Knockabout.Game;

public class BlackHole : GameUnit
{
    public SceneObject parentChar => Obj;
}
