namespace Knockabout.Game;

/// <summary>Lets the free-look camera follow the mouse for as long as its area is dragged.</summary>
public sealed class FreelookCameraControllerTest : Component, IPointerTarget
{
    internal UiImage imgCamControlArea = null!;
    internal FreeLookCamera camFreeLook = null!;
    internal string strMouseX = "Mouse X",
        strMouseY = "Mouse Y";

    public void OnDrag(PointerEvent pointer)
    {
        if (imgCamControlArea.IsActive)
            (camFreeLook.XAxis.InputName, camFreeLook.YAxis.InputName) = (strMouseX, strMouseY);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        camFreeLook.XAxis.InputName = camFreeLook.YAxis.InputName = "";
        camFreeLook.XAxis.Input = camFreeLook.YAxis.Input = 0;
    }
}
