/*
 * Gives a car two sound sources, made in OnCreated: a looping engine that starts silent on
 * activation, and a horn. Each physics step compares the car's position with that of the step
 * before; the result sets the engine's target volume and decides whether the horn may sound.
 */
namespace Knockabout.Content;

/// <summary>Lets a car be heard coming: its engine while it moves, and its horn when the cat is in its way.</summary>
sealed class CarSounds : Component
{
    const float HornReach = 9;
    const float LaneHalfWidth = 1.4f;
    const float SecondsBetweenHoots = 3;

    AudioSource engine = null!;
    AudioSource horn = null!;
    Vector3 lastPosition;
    float nextHoot;

    protected override void OnCreated()
    {
        engine = Obj.Add(
            new AudioSource
            {
                Clip = WorldSounds.Engine,
                Loop = true,
                Spatial = true,
                MaxDistance = 18,
                Volume = 0,
                Pitch = Rng.Range(.9f, 1.25f),
            }
        );
        horn = Obj.Add(
            new AudioSource
            {
                Clip = WorldSounds.Horn,
                Spatial = true,
                MinDistance = 6,
                Pitch = engine.Pitch,
            }
        );
    }

    protected override void OnActivated() => engine.Play();

    protected override void OnPhysicsStep()
    {
        bool isMoving = Obj.Position != lastPosition;
        lastPosition = Obj.Position;
        // Fades by at most 2 a second, so a change of .6 takes .3 seconds and stopping doesn't cut
        // the engine dead.
        engine.Volume = Scalar.MoveTowards(engine.Volume, isMoving ? .6f * UserData.Ins.soundValue : 0, 2 * Clock.PhysicsDelta);
        var cat = Obj.ToLocal(LevelManager.Instant.player.Obj.Position);
        // The cat is in the car's own frame, with Z ahead and X sideways: at X 1, Z 5 it is hooted
        // at, at X 2 it isn't. Height is ignored.
        if (!isMoving || Clock.Time < nextHoot || cat.Z is < 0 or > HornReach || Abs(cat.X) > LaneHalfWidth)
            return;
        nextHoot = Clock.Time + SecondsBetweenHoots;
        horn.Volume = UserData.Ins.soundValue;
        horn.Play();
    }
}
