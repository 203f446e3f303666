/*
 * Moves a camera's field of view to a target over time. The public methods pick the orbit camera
 * in use, an entry of virtualCameras or a camera passed in, and start a routine that ends in Zoom.
 * AdjustFOV checks its input first and goes through Adjust, which also sets the look offset.
 */
using System.Collections;

namespace Knockabout.Game;

public sealed partial class CameraSingleton
{
    static readonly Vector3 ZoomedLookOffset = new(0, 0.5f, 0);

    internal VirtualCamera[] virtualCameras = [];
    internal float defaultFOV = 60;
    internal float targetFOV = 50;
    internal float duration = 0.5f;

    /// <summary>
    /// Looked up by SetCameraBleanderSettings at its first call, then kept.
    /// </summary>
    CameraBrain? cameraBrain;

    public void SetVirtualCamera(VirtualCamera[] cameras) => virtualCameras = cameras;

    public void SetCameraBleanderSettings(CameraBlendSettings settings) =>
        (cameraBrain ??= Obj.Require<CameraBrain>()).CustomBlends = settings;

    public void IncreaseFOV(float target) => StartRoutine(Zoom(InUse, target, duration));

    /// <summary>
    /// The index must lie within virtualCameras, which starts empty; the duration parameter hides
    /// the field of that name.
    /// </summary>
    public void ZoomCamera(int cameraIndex, float target, float duration) =>
        StartRoutine(Zoom(virtualCameras[cameraIndex], target, duration));

    public void AdjustFOV(VirtualCamera? camera, float target, float duration)
    {
        if (camera is null)
            Log.Error("There is no virtual camera to adjust.");
        else if (duration <= 0)
            Log.Error("Duration must be greater than 0.");
        else
            StartRoutine(Adjust(camera, target, duration));
    }

    static IEnumerator Adjust(VirtualCamera camera, float target, float seconds)
    {
        // The offset changes at once, while the field of view moves gradually.
        camera.LookOffset = ZoomedLookOffset;
        yield return Zoom(camera, target, seconds);
        Log.Info($"Adjust FOV to: {target}");
    }

    static IEnumerator Zoom(VirtualCamera camera, float target, float seconds)
    {
        float start = camera.FieldOfView;
        // Starts at one frame's delta, so the first step already moves. From 60 to 50 in 0.5
        // seconds, 0.25 seconds in gives 55. With zero seconds the loop is skipped.
        for (float elapsed = Clock.Delta; elapsed < seconds; elapsed += Clock.Delta)
        {
            camera.FieldOfView = Scalar.Lerp(start, target, elapsed / seconds);
            yield return null;
        }
        // The loop stops short of the full time, so the exact target is set here.
        camera.FieldOfView = target;
    }
}
