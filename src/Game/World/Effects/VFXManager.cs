/*
 * Gives static access to one VFXPooler that is kept across scenes. OnCreated claims the shared
 * slot and OnStarted fills the pool; with no instance, the spawn methods return null.
 */
namespace Knockabout.Game;

/// <summary>The way to the effect pool that lasts for the whole run.</summary>
public sealed class VFXManager : Component
{
    static readonly RunLocal<VFXManager?> _instant = new();

    internal VFXPooler vfxPooler = null!;

    public static VFXManager? Instant => _instant.Value.OrNull();

    public static SceneObject? SpawnVFX(VFXType type, Vector3 position) =>
        Instant?.vfxPooler.spawnFromPool(type, position);

    public static SceneObject? SpawnVFXWithRotation(VFXType type, Vector3 position, Quaternion rotation) =>
        Instant?.vfxPooler.spawnFromPoolWithRotation(type, position, rotation);

    protected override void OnCreated()
    {
        // An instance already held wins, and a later copy then destroys its own object.
        _instant.Value = Instant ?? this;
        if (_instant.Value.Obj == Obj)
            Obj.KeepAcrossScenes();
        else
            Obj.Destroy();
    }

    protected override void OnStarted() => vfxPooler.Init().Forget();
}
