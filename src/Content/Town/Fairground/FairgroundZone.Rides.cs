/*
 * Builds the fair's moving parts: the wheel, the carousel and the car park barrier. The two rides
 * register each turning prop with a Ride component along with a pose function, and Ride calls that
 * function with an angle that wraps at 360. Carry also poses a prop once at angle 0, so a ride
 * that is not enabled still stands correctly arranged. The barrier has no Ride; a sensor starts
 * tweens on its arm instead.
 */
using static Knockabout.Content.RideProps;

namespace Knockabout.Content;

public sealed partial class FairgroundZone
{
    const float WheelSpeed = 12;
    const float CarouselSpeed = 26;
    const int Horses = 6;
    const int WheelLevel = 12;
    const float RuinedWheelLean = -14;

    static readonly Spot Wheel = new(47.5f, 2, 270);
    static readonly Vector3 CarouselAt = V(43, 0, 11.4);

    /// <summary>Rides turn only while the fair is open.</summary>
    static Ride RideOf(Site s, float speed) => s.Root.Child(nameof(Ride)).Add(new Ride(speed) { Enabled = s.Version == ZoneType.ZoneFullItem });

    static void FerrisWheel(Site s)
    {
        float lean = s.Version == ZoneType.ZoneDestroyed ? RuinedWheelLean : 0;
        var (ride, hub, facing) = (RideOf(s, WheelSpeed), Wheel.Position.WithY(HubHeight), Wheel.Rotation * Rot.Euler(lean, 0, 0));
        List<Placed> parts =
        [
            s.Put(FerrisStand, Wheel).Tagged(V(-1.6, 2.1, 0)),
            ride.Carry(s.Put(FerrisRim, new Spot(hub)), (rim, angle) => rim.LocalRotation = facing * Rot.Euler(0, 0, angle)),
        ];
        for (int i = 0; i < Gondolas; i++)
        {
            float start = i * 360f / Gondolas;
            // Only the position is set, so the car does not tip as it circles. It shares facing
            // with the rim and therefore follows the ruined wheel's lean.
            parts.Add(ride.Carry(s.Put(Gondola, Wheel), (car, angle) => car.LocalPosition = hub + facing.Rotate(OnRim(start + angle))));
        }
        Placed.Tie([.. parts]);
    }

    static void Carousel(Site s)
    {
        var ride = RideOf(s, CarouselSpeed);
        for (int i = 0; i < Horses; i++)
        {
            float start = i * 360f / Horses;
            var horse = i == 0 ? s.Put(CarouselHorse.In(Gold).Hoards(2), 0, 0, level: s.Level + 3).Tagged(V(0, 1.5, 0)) : s.Put(CarouselHorse, 0, 0);
            ride.Carry(horse, (obj, angle) => Gallop(obj, start + angle));
        }
    }

    /// <summary>
    /// The height swings .12 either side of .08, from -.04 to .2, five times a turn. Five is whole,
    /// so nothing jumps when the angle wraps.
    /// </summary>
    static void Gallop(SceneObject horse, float angle) =>
        (horse.LocalPosition, horse.LocalRotation) = (CarouselAt + Around(angle, 2.15f, .08f + .12f * Sin(angle * 5 * Degree)), Rot.Yaw(angle + 90));

    /// <summary>The way into the car park, whose arm lifts for the cat.</summary>
    static void LiftingBarrier(Site s)
    {
        const float Raised = 75;
        const float Seconds = .5f;
        s.Put(SideshowProps.BarrierPost, -1.5, 0);
        var arm = s.Root.Child("Barrier", s.Frame.ToWorld(V(-1.5, .72, .22)), s.Frame.Yaw).Child("Arm").Draw(SideshowProps.BarrierArm);
        void Swing(float angle)
        {
            // If the cat leaves while the arm is still rising, two tweens would otherwise set its
            // rotation at once.
            arm.KillTweens();
            Tween.Value(Scalar.DeltaAngle(0, arm.LocalEuler.Z), angle, Seconds, now => arm.LocalRotation = Rot.Euler(0, 0, now)).For(arm);
        }
        var sensor = s.Sensor(0, 0, V(3.4, 2, 4.4));
        sensor.onTriggerEnter.Add(() => Swing(Raised));
        sensor.onTriggerExit.Add(() => Swing(0));
    }
}
