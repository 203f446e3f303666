/*
 * Owns a BoolVariable for tutorial completion, created with the instance; StartTut leaves it
 * untouched.
 */
namespace Knockabout.Game;

public class GM_Flow_Tut : Component
{
    public BoolVariable boolTutCompleted = new();

    public void StartTut() { }
}
