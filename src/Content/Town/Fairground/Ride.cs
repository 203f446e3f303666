namespace Knockabout.Content;

/// <summary>Carries props round with a turning ride. One that is broken drops out, so that its pieces fall where it was.</summary>
sealed class Ride(float degreesPerSecond) : Component
{
    readonly List<(SceneObject Obj, Item? Item, Action<SceneObject, float> Pose)> riders = [];
    float angle;

    /// <param name="pose">Places the rider for the angle that the ride has turned through.</param>
    public Placed Carry(Placed rider, Action<SceneObject, float> pose)
    {
        if (rider.Obj is { } obj)
        {
            riders.Add((obj, obj.Get<Item>(), pose));
            pose(obj, 0);
        }
        return rider;
    }

    protected override void OnFrame()
    {
        angle = Scalar.Repeat(angle + degreesPerSecond * Clock.Delta, 360);
        foreach (var (obj, item, pose) in riders)
            if (item is not { IsDead: true })
                pose(obj, angle);
    }
}
