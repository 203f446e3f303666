/*
 * Walks the cat to a goal by holding the movement keys along a way from the finder. Go plans from
 * the cat's feet with Danger as a weight on places, Follow takes the footholds in order, and
 * Approach steers and plays frames with Step until one is reached. A failed Step or a foothold not
 * reached in time ends the walk with false, and the caller must plan again.
 */
using static Knockabout.Playtest.Session;

namespace Knockabout.Playtest;

internal sealed partial class Autopilot
{
    const int WholeMapCells = 250_000;
    const float StuckSeconds = 1.2f;
    const float Near = .15f;
    const int LookAhead = 3;

    readonly WayFinder finder = new();

    static bool IsGrounded => Cat._characterController.IsGrounded;

    /// <summary>Goes to within a distance of a point; false when there is no way or the walk was cut short.</summary>
    public bool GoTo(Vector3 goal, float within = .5f) => Go(feet => Vector3.Distance(feet, goal) - within);

    /// <summary>
    /// The goal is an area: callers subtract their tolerance from the distance, as GoTo does. A
    /// smaller mostCells limits the search.
    /// </summary>
    public bool Go(Func<Vector3, float> distanceLeft, int mostCells = WholeMapCells)
    {
        if (finder.Find(Feet, distanceLeft, Danger(), mostCells) is { } way)
            return Follow(way);
        if (finder.IsHemmedIn)
            Wriggle();
        return false;
    }

    /// <summary>Holds the keys that move the cat most nearly in a direction of the world.</summary>
    public void Steer(Vector3 direction)
    {
        const float Slant = .38f;
        // The keys act relative to the camera, so its yaw is taken out first. At 30 degrees right
        // of the view the push is (.5, .87), which holds D and W; at 10 degrees X is .17 and only
        // W is held. A zero direction lets go of all four.
        var push = Rot.Yaw(-(Camera.Main?.Obj.Euler.Y ?? 0)).Rotate(direction.Flat().Normalized());
        game.Hold(Key.D, push.X > Slant);
        game.Hold(Key.A, push.X < -Slant);
        game.Hold(Key.W, push.Z > Slant);
        game.Hold(Key.S, push.Z < -Slant);
    }

    static float FlatDistanceTo(Vector3 point) => (point - Feet).Flat().Length();

    bool Follow(List<Foothold> way)
    {
        for (int i = 0; i < way.Count; i++)
        {
            var (point, needsJump) = way[i];
            if (needsJump)
                game.Input.Tap(Key.Space);
            // Corners are cut, except where the footing matters.
            bool isExact = needsJump || i == way.Count - 1 || way[i + 1].NeedsJump;
            // Level ground over this foothold and the next two allows a tolerance of .45, uneven
            // ground .3, and an exact foothold .15.
            bool isPlain = !way.Skip(i).Take(LookAhead).Any(ahead => MathF.Abs(ahead.Position.Y - point.Y) > Near);
            if (
                !Approach(
                    point,
                    isExact ? Near
                        : isPlain ? Near * LookAhead
                        : Near * 2,
                    mustLand: isExact
                )
            )
                return false;
        }
        // Held keys stay down until told otherwise, so the cat would walk on past the goal.
        Steer(default);
        return true;
    }

    bool Approach(Vector3 point, float within, bool mustLand)
    {
        const float FellShort = .5f;
        for (float end = game.Elapsed + StuckSeconds; game.Elapsed < end; )
        {
            // Above the point but still in the air, the keys are let go so that the cat drops onto
            // it. Arriving more than FellShort below it is a failed jump or a fall.
            bool isOver = FlatDistanceTo(point) <= within;
            if (isOver && (!mustLand || IsGrounded))
                return Feet.Y > point.Y - FellShort;
            bool waits = MustWaitForCar(point - Feet);
            // Waiting for a car must not use up the time after which the cat counts as stuck.
            if (waits)
                end += game.FrameSeconds;
            Steer(isOver || waits ? default : point - Feet);
            if (!Step())
                return false;
        }
        Wriggle();
        return false;
    }

    /// <summary>What a player does when stuck: a swipe, and a hop in some other direction.</summary>
    void Wriggle()
    {
        const int Frames = 20;
        game.Input.Tap(Key.J);
        game.Input.Tap(Key.Space);
        Steer(Rot.Yaw(game.Between(0, 360)).Rotate(Vec.Forward));
        for (int frame = 0; frame < Frames && Step(); frame++) { }
        Steer(default);
    }
}
