/*
 * Prepares both orbit cameras and applies the view settings to them. SetUp waits until the level
 * has a player, aims the cameras at the player's anchor, applies sensitivity and clip planes, and
 * then announces the camera. The Update methods can also be called alone after a setting changes;
 * they write to both cameras, so a switch between them keeps the same settings.
 */
using System.Collections;

namespace Knockabout.Game;

public sealed partial class CameraSingleton
{
    const float DeadZoneWidth = 0.1f;

    /// <summary>At or below this sensitivity the view turns at its slowest.</summary>
    const int LowestSensitivity = 5;

    static readonly Vector2 SlowestTurn = new(10, 0.1f);
    static readonly Vector2 FastestTurn = new(600, 2);

    internal float nearClipPlaneTarget = 0.03f;

    FreeLookCamera[] Both => [freeLookCamera, freeLookCameraGunMode];

    public void SetUpCam(FreeLookCamera freeLook)
    {
        // Throws without a player, which is why SetUp waits for one first.
        var anchor = LevelManager.Instant.player.cameraAnchor;
        freeLook.Follow = anchor;
        LookAt(freeLook, anchor);
        foreach (var orbit in freeLook.Orbits)
            (orbit.Damping, orbit.LookOffset, orbit.DeadZoneWidth) = (Vector3.UnitX, Vector3.Zero, DeadZoneWidth);
    }

    public void UpdateSensitivity()
    {
        int percent = UserData.Ins.sensitivityValue;
        // At 50 percent this gives (300, 1) and at 6 percent (36, 0.12), while 5 or less gives the
        // fixed (10, 0.1).
        var speeds = percent <= LowestSensitivity ? SlowestTurn : FastestTurn * percent / 100;
        foreach (var camera in Both)
            (camera.XAxis.MaxSpeed, camera.YAxis.MaxSpeed) = (speeds.X, speeds.Y);
    }

    public void UpdateLesFarClip()
    {
        // Nothing is stored when the scene is opened without the start-up scenes.
        foreach (var camera in Both)
            camera.FarClip = Prefs.GetInt(Constants.NearClipCamValue, (int)camera.FarClip);
    }

    public void UpdateNearClipPlane()
    {
        foreach (var camera in Both)
            camera.NearClip = nearClipPlaneTarget;
    }

    static void LookAt(FreeLookCamera camera, SceneObject target)
    {
        // The orbits hold their own LookAt, so they are set along with the camera's.
        camera.LookAt = target;
        foreach (var orbit in camera.Orbits)
            orbit.LookAt = target;
    }

    IEnumerator SetUp()
    {
        // Waits at least one frame, even if the player is already there.
        do yield return Wait.EndOfFrame;
        while (LevelManager.Existing?.player is null);

        // Keeps a camera that a weapon change may have chosen during the wait.
        freeLookCameraCurrent ??= freeLookCamera;
        freeLookCameraGunMode.TakeAngleFrom(freeLookCamera);
        SetUpCam(freeLookCamera);
        SetUpCam(freeLookCameraGunMode);
        UpdateSensitivity();
        UpdateLesFarClip();
        UpdateNearClipPlane();
        // Raised last, so listeners find both cameras ready.
        GM.Instant.action.OnObjStarted.Raise(Obj);
    }
}
