/*
 * Gives singleton access to a current camera, which is null until assigned; the methods beside it
 * have empty bodies and leave it as it is.
 */
namespace Knockabout.Game;

public class CameraSingleton : WEXA.Singleton<CameraSingleton>
{
    public void UpdateSensitivity() { }

    public VirtualCamera? freeLookCameraCurrent;

    public void TurnOnCamGroup() { }

    public void TurnOffCamGroup() { }

    public void RemoveFreeLookCamera() { }

    public void SetCameraFreeLook() { }

    public void SetPositionFreeLookCamera(Vector3 position) { }
}
