namespace Knockabout.Game;

/// <summary>Keeps its object turned to the main camera.</summary>
public sealed class LookAtCamera : Component
{
    protected override void OnFrame()
    {
        if (Camera.Main is { } camera)
            Obj.LookAt(camera.Obj.Position);
    }
}
