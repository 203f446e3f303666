/*
 * Fires the impulse source that belongs to a shake strength. The named methods all pass through
 * Shake, so a change there reaches each of them. The object outlives scene changes, and its
 * sources with it.
 */
namespace Knockabout.Game;

/// <summary>Shakes the camera, with one impulse source for each strength.</summary>
public sealed class CameraShakeController : CatUtilities.Singleton<CameraShakeController>
{
    internal ImpulseSource? impulseSourceVerySlight;
    internal ImpulseSource? impulseSourceSlight;
    internal ImpulseSource? impulseSourceModerate;
    internal ImpulseSource? impulseSourceHeavy;
    internal ImpulseSource? impulseSourceRecoil;

    protected override void OnCreated()
    {
        base.OnCreated();
        Obj.KeepAcrossScenes();
    }

    public void Shake(CameraShakeType type)
    {
        // The enum is not numbered by strength: slight is 0 and veryslight is 3. Match by name,
        // not by order.
        var source = type switch
        {
            CameraShakeType.veryslight => impulseSourceVerySlight,
            CameraShakeType.slight => impulseSourceSlight,
            CameraShakeType.moderate => impulseSourceModerate,
            CameraShakeType.heavy => impulseSourceHeavy,
            CameraShakeType.recoil => impulseSourceRecoil,
            _ => null,
        };
        // A type without an arm and a source that was not assigned both end here as null and shake
        // nothing.
        source?.Generate();
    }

    public void ShakeVerySlightly() => Shake(CameraShakeType.veryslight);

    public void ShakeSlightly() => Shake(CameraShakeType.slight);

    public void ShakeModerate() => Shake(CameraShakeType.moderate);

    public void ShakeHeavily() => Shake(CameraShakeType.heavy);

    public void ShakeRecoil() => Shake(CameraShakeType.recoil);
}
