/*
 * CameraSystem.Step hands Show the foremost virtual camera each frame, and Show writes its view to
 * this object and its Camera. When that camera changes, SwitchTo freezes the last view as the
 * blend's start, while the end keeps following the new camera. Shake moves only the object, not
 * the stored view, so blends start unshaken.
 */
namespace Knockabout.Engine.Cameras;

/// <summary>Drives the camera on its object: follows the live virtual camera, blends to the next, and adds shakes.</summary>
public sealed class CameraBrain : Component
{
    CameraView shown;
    CameraView blendStart;
    CameraBlend blend;
    float blendTime;

    public CameraBlend DefaultBlend { get; set; } = new(0.3f);
    public CameraBlendSettings? CustomBlends { get; set; }
    public VirtualCamera? Live { get; private set; }
    public bool IsBlending => blendTime < blend.Seconds;

    protected override void OnActivated() => Run.Get<CameraSystem>().Brains.Add(this);

    protected override void OnDeactivated() => Run.Get<CameraSystem>().Brains.Remove(this);

    /// <summary>With no virtual camera the view stays as it was.</summary>
    internal void Show(VirtualCamera? next, Vector3 shake)
    {
        if (next != Live)
            SwitchTo(next);
        if (next is null)
            return;

        blendTime += Clock.RealDelta;
        // A cut has zero Seconds, so IsBlending is false and nothing is divided by zero; 0.15 s
        // into a 0.3 s blend, the ease gets 0.5.
        shown = IsBlending ? blendStart.Towards(next.View, blend.Ease.At(blendTime / blend.Seconds)) : next.View;
        Obj.Position = shown.Position + shown.Rotation.Rotate(shake);
        Obj.Rotation = shown.Rotation;
        if (Obj.Get<Camera>() is { } camera)
            (camera.FieldOfView, camera.NearClip, camera.FarClip) = (shown.FieldOfView, shown.NearClip, shown.FarClip);
    }

    void SwitchTo(VirtualCamera? next)
    {
        // The first blend found wins, from pair rule to default; without a camera on either side
        // it cuts.
        blend =
            Live is null || next is null
                ? CameraBlend.Cut
                : CustomBlends?.Find(Live.Obj.Name, next.Obj.Name) ?? next.BlendIn ?? Live.BlendIn ?? DefaultBlend;
        (blendStart, blendTime) = (shown, 0);
        Live?.IsLive = false;
        Live = next;
        Live?.IsLive = true;
    }
}
