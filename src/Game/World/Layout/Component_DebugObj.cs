namespace Knockabout.Game;

/// <summary>Destroys its object unless debugging is switched on.</summary>
public sealed class Component_DebugObj : ExtendBehaviour
{
    internal BoolVariable boolVariable_IsDebug = null!;

    protected override void OnCreated()
    {
        base.OnCreated();
        if (!boolVariable_IsDebug.Value)
            Obj.Destroy();
    }
}
