namespace Knockabout.Content;

/// <summary>The ground that bots walk on, and the marks that they walk between.</summary>
static class BotPlaces
{
    /// <summary>Low enough that a footstool is an obstacle and not a floor.</summary>
    const float SurfaceHeight = .56f;

    public static NavSurface Surface(SceneObject parent, Vector3 groundCentre, Vector2 size) =>
        parent
            .Child("Walkable ground", groundCentre)
            .Add(
                new NavSurface
                {
                    Size = V(size.X, SurfaceHeight, size.Y),
                    Solids = LayerMask.Of(PhysicsLayers.Default, PhysicsLayers.Climbable, PhysicsLayers.CameraIgnore, PhysicsLayers.IgnoreRaycast),
                }
            );

    public static MoveZone Patrol(SceneObject parent, Plot plot, Vector3? seat = null)
    {
        var obj = parent.Child("Patrol");
        return obj.Add(
            new MoveZone
            {
                moveZoneMinPoint = obj.Child("Min", plot.At(0, 0)),
                moveZoneMaxPoint = obj.Child("Max", plot.At(1, 1)),
                sitPoint = seat is { } place ? obj.Child("Seat", place) : null,
            }
        );
    }

    public static SceneObject[] Route(SceneObject parent, IEnumerable<Vector3> points)
    {
        var route = parent.Child("Route");
        return [.. points.Select(point => route.Child("Patrol point", point).With(new KeepsToWalkableGround()))];
    }

    /// <summary>An unseen sphere that notices characters.</summary>
    public static SceneObject Volume(SceneObject parent, string name, Vector3 at, float radius, bool reportsStay = false) =>
        parent
            .Child(name, at)
            .On(PhysicsLayers.IgnoreRaycast)
            .With(
                new SphereCollider
                {
                    Radius = radius,
                    IsTrigger = true,
                    ReportsStay = reportsStay,
                }
            );

    /// <summary>Steps a patrol point aside when a prop comes to stand on it, or its walker would wait there for ever.</summary>
    sealed class KeepsToWalkableGround : Component
    {
        const float CheckEvery = 2;
        const float Reach = 3;

        Vector3 home;

        protected override void OnStarted()
        {
            home = Obj.Position;
            ScheduleRepeating(() => Obj.Position = Walkable.Sample(home, out var ground, Reach) ? ground : home, Rng.Range(0, CheckEvery), CheckEvery);
        }
    }
}
