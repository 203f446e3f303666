using Knockabout.Content;
using Knockabout.Game;
using static Knockabout.Playtest.Session;

namespace Knockabout.Playtest;

internal sealed partial class Autopilot
{
    const float TooClose = 3;
    const float FarEnough = 8;

    readonly List<Collider> nearby = [];

    /// <summary>Runs from a hunter that is about to catch the cat; false when there is none.</summary>
    bool Flee()
    {
        const int MostCells = 3000;
        if (Around<AggressionBot>(TooClose).FirstOrDefault(bot => bot.IsChasing) is not { } hunter)
            return false;
        Go(feet => FarEnough - (feet - hunter.Obj.Position).Flat().Length(), MostCells);
        return true;
    }

    /// <summary>Whether the next few steps would lead in front of a car that is coming.</summary>
    bool MustWaitForCar(Vector3 direction)
    {
        const float HalfLane = 1.5f;
        const float CarsTail = -2.5f;
        bool IsInLane(TrafficCar car, Vector3 point) =>
            car.Obj.ToLocal(point) is { X: > -HalfLane and < HalfLane, Z: > CarsTail };
        return Around<TrafficCar>(FarEnough)
            .Any(car =>
                car.item is not { IsDead: true }
                && !IsInLane(car, Feet)
                && IsInLane(car, Feet + direction.Flat().Normalized() / 2)
            );
    }

    IEnumerable<T> Around<T>(float radius)
        where T : class
    {
        Casts.Overlap(Feet, radius, nearby, LayerMask.Of(PhysicsLayers.Boss, PhysicsLayers.Item));
        return nearby.Select(collider => collider.Obj.Get<T>()).OfType<T>();
    }
}
