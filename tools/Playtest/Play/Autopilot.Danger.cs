using Knockabout.Content;
using Knockabout.Game;
using static Knockabout.Playtest.Session;

namespace Knockabout.Playtest;

internal sealed partial class Autopilot
{
    const float TooClose = 2.5f;
    const float FarEnough = 8;

    readonly List<Collider> nearby = [];

    /// <summary>Whether a hunter at the cat's heels cuts short whatever it is doing.</summary>
    bool isWary;

    AggressionBot? Pursuer() => Around<AggressionBot>(TooClose).FirstOrDefault(bot => bot.IsChasing);

    void RunFrom(AggressionBot hunter)
    {
        const int MostCells = 6000;
        var from = hunter.Obj.Position;
        Go(feet => FarEnough - (feet - from).Flat().Length(), MostCells);
    }

    /// <summary>How unwelcome each place is for the hunters that are about, from 0 up.</summary>
    Func<Vector3, float> Danger()
    {
        const float Berth = 5;
        var hunters = Around<AggressionBot>(2 * FarEnough).Select(bot => bot.Obj.Position).ToArray();
        return place =>
        {
            float danger = 0;
            foreach (var hunter in hunters)
                danger += MathF.Max(0, 1 - Vector3.Distance(place, hunter) / Berth);
            return danger;
        };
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
