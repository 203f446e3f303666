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
