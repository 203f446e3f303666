namespace Knockabout.Game;

/// <summary>Switches off, on waking, what is there only as an aid to laying the scene out.</summary>
public sealed class DisableOnWake : Component
{
    internal bool bDisableOnWake = true;
    internal MeshRenderer? meshRenderer;
    internal SceneObject[] _arrObjForDisable = [];

    protected override void OnCreated()
    {
        if (!bDisableOnWake)
            return;
        meshRenderer?.Enabled = false;
        Array.ForEach(_arrObjForDisable, obj => obj.SetActive(false));
    }
}

/// <summary>Hides its object on waking.</summary>
public sealed class DeactiveOnPlayMode : Component
{
    protected override void OnCreated() => Obj.SetActive(false);
}

/// <summary>Gives a balloon a stiff string in place of a live one on a device with little memory.</summary>
public sealed class OptimizeBalloon : Component
{
    const int LittleMemoryMb = 4096;

    internal SceneObject _objLine = null!;
    internal SceneObject _objFakeLine = null!;

    protected override void OnStarted()
    {
        bool isLittle = App.Device.MemoryMegabytes <= LittleMemoryMb;
        _objLine.SetActive(!isLittle);
        _objFakeLine.SetActive(isLittle);
    }
}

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

/// <summary>Asks for a native ad on its object whenever that is shown.</summary>
public sealed class NativeInGameAutoActive : Component
{
    internal int ID = -1;

    protected override void OnActivated()
    {
        if (ID >= 0)
            AdsManager.Instant.ShowNative(ID, Obj, null);
    }
}
