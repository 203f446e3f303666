/*
 * Owns its own BoolVariable, a different object from the one in GM_Flow_Tut.
 */
namespace Knockabout.Game;

public class GM_Flow_TutMonkey : Component
{
    public BoolVariable boolTutCompleted = new();
}
