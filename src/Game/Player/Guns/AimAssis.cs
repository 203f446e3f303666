/*
 * Casts a ray from the main camera through AimPoint each frame, and publishes the outcome in
 * targetPosition and targetHit. OnRayHit and OnRayMiss update the hit state and announce changes
 * of object through OnAimAssisChange. After a miss the previous hit is held in isAssit, and
 * HoldAim keeps targetPosition on its point, with a marker there, until maxTimeSnap has passed.
 * With nothing held, the aim follows the ray itself.
 */
namespace Knockabout.Game;

/// <summary>Finds what the cross-hair is on, and keeps the aim on the last target for a while after it slides off.</summary>
public sealed class AimAssis : Component
{
    /// <summary>Where the cross-hair is, in shares of the screen.</summary>
    public static readonly Vector2 AimPoint = new(0.5f, 0.7f);

    const float Reach = 1000;
    const float ReturnSeconds = 0.2f;

    static readonly RunLocal<Vector3> position = new();
    static readonly RunLocal<RayHit?> hit = new();
    static readonly RunLocal<bool> isEnabled = new();

    internal UiImage crossDefault = null!;
    internal UiImage crossImage = null!;
    internal float maxTimeSnap = 3;
    internal LayerMask layerMask;
    internal Vector3 offset;

    /// <summary>Hits nearer to the camera than this are not aimed at.</summary>
    internal float distance;

    /// <summary>
    /// The last hit, which outlives a miss so that it can be held, and is cleared when the hold
    /// runs out.
    /// </summary>
    RayHit? previousHit;
    /// <summary>
    /// The hit being held, or null while the aim is free.
    /// </summary>
    RayHit? isAssit;
    float countTimeSnap;
    /// <summary>
    /// The object now under the ray, null after a miss; it is what OnDeactivated reports as lost.
    /// </summary>
    SceneObject? _cacheObjCurrentRaycast;

    /// <summary>Where guns shoot.</summary>
    public static Vector3 targetPosition
    {
        get => position.Value;
        set => position.Value = value;
    }

    /// <summary>What takes a gun's damage.</summary>
    public static RayHit? targetHit
    {
        get => hit.Value;
        set => hit.Value = value;
    }

    public static bool EnableAimAssist
    {
        get => isEnabled.Value;
        set => isEnabled.Value = value;
    }

    protected override void OnStarted() => targetPosition = Vector3.Zero;

    protected override void OnFrame()
    {
        if (Camera.Main is not { } camera)
            return;
        var (origin, direction) = camera.ViewportPointToRay(AimPoint);
        // Runs before isAssit is read below, since both handlers may change it.
        if (Casts.Ray(origin, direction, out var currentHit, Reach, layerMask))
            OnRayHit(currentHit);
        else
            OnRayMiss();

        if (isAssit is { } held)
        {
            HoldAim(camera, held.Point);
            return;
        }
        // Reached with nothing held, so the next hold gets its full time.
        countTimeSnap = 0;
        // Keeps the marker visible while it glides back to the cross-hair, and hides it otherwise.
        crossImage.Obj.SetActive(Tween.IsRunning(crossImage.Obj));
        // A null targetHit means the ray missed, and the distance is then not computed. With
        // distance at 5, a hit 4 units away fails the test and the far point is used, though
        // targetHit still names that hit.
        bool isFarEnough = targetHit is not null && Vector3.Distance(currentHit.Point, camera.Obj.Position) >= distance;
        targetPosition = isFarEnough ? currentHit.Point : offset + direction * Reach;
    }

    /// <summary>
    /// GM may already be gone at this point, so it is reached through Existing.
    /// </summary>
    protected override void OnDeactivated() =>
        GM.Existing?.action.OnAimAssisChange.Raise(_cacheObjCurrentRaycast, null);

    void OnRayHit(RayHit currentHit)
    {
        targetHit = currentHit;
        // The ray is back on the held collider, so the hold ends and the aim follows the ray
        // again.
        if (isAssit?.Collider == currentHit.Collider)
            (previousHit, isAssit) = (currentHit, null);
        _cacheObjCurrentRaycast = currentHit.Obj;
        if (previousHit?.Obj != currentHit.Obj)
            GM.Instant.action.OnAimAssisChange.Raise(previousHit?.Obj, currentHit.Obj);
        previousHit = currentHit;
    }

    void OnRayMiss()
    {
        targetHit = null;
        // Announced once per loss: the cache is cleared below, so further missed frames stay
        // silent.
        if (_cacheObjCurrentRaycast is not null)
            GM.Instant.action.OnAimAssisChange.Raise(_cacheObjCurrentRaycast, null);
        _cacheObjCurrentRaycast = null;
        // Repeats on each missed frame with the same hit, and gives null once HoldAim has cleared
        // previousHit.
        isAssit = previousHit;
    }

    void HoldAim(Camera camera, Vector3 point)
    {
        var marker = crossImage.Obj;
        countTimeSnap += Clock.Delta;
        if (countTimeSnap > maxTimeSnap)
        {
            // Both must go: a previousHit left behind would start the hold again at the next miss.
            previousHit = isAssit = null;
            marker.TweenMove(crossDefault.Obj.Position, ReturnSeconds).OnComplete(() => marker.SetActive(false));
            return;
        }
        var onScreen = camera.WorldToScreenPoint(point);
        // Z is the depth in front of the camera, so the marker is hidden for a point behind it,
        // while targetPosition still goes there.
        marker.SetActive(EnableAimAssist && onScreen.Z > 0);
        marker.Position = onScreen with { Z = 0 };
        targetPosition = point;
    }
}
