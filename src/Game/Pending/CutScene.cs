/*
 * Base for cut scenes: owns the end signal, and OnInit does nothing unless overridden.
 */
namespace Knockabout.Game;

public class CutScene : Component
{
    public readonly Signal OnCutSceneEnd = new();

    public virtual void OnInit() { }
}
