/*
 * Picks a breakable item, walks the cat to it and swipes until it breaks. SmashSomething first
 * flees a close hunter; otherwise it idles a moment and hands on to SmashBest, which ranks the
 * candidates and gives one to Smash. While isWary is set, Step reports false when a hunter comes
 * near, and that ends the walk or the blows early. Items that could not be broken are counted in
 * failures and left out after MostTries, until ForgetFailures clears the counts.
 */
using Knockabout.Game;
using static Knockabout.Playtest.Session;

namespace Knockabout.Playtest;

internal sealed partial class Autopilot
{
    const float PawReach = .55f;
    const float PawHeight = .8f;
    const int MostBlows = 6;
    const float SecondsBetweenBlows = .45f;
    const float LongestLookAround = 1.6f;
    const int MostTries = 2;

    readonly Dictionary<Item, int> failures = [];

    /// <summary>What stands in the world, whole, and is not above the player's level.</summary>
    public static IEnumerable<Item> Breakables() =>
        SceneLoader
            .FindComponents<Item>()
            .Where(item => !item.IsDead && item.level <= CatLevel && item.objectCollider is not null);

    /// <summary>Looks around and goes for something near and worth having; false when nothing is left to try.</summary>
    public bool SmashSomething(Func<Item, bool>? isWanted = null)
    {
        if (Pursuer() is { } hunter)
        {
            RunFrom(hunter);
            return true;
        }
        isWary = true;
        // A pause cut short counts as true, so false comes only from SmashBest finding no target.
        bool isAnyLeft = !Idle(game.Between(0, LongestLookAround)) || SmashBest(isWanted);
        isWary = false;
        return isAnyLeft;
    }

    bool SmashBest(Func<Item, bool>? isWanted)
    {
        const float Timidity = 8;
        var danger = Danger();
        // Lowest score wins. A hunter right on the spot multiplies the effort by 9, and the random
        // factor lets a target of up to twice the cost be chosen.
        var target = Breakables()
            .Where(item => failures.GetValueOrDefault(item) < MostTries && (isWanted?.Invoke(item) ?? true))
            .MinBy(item => Effort(item) * (1 + Timidity * danger(item.Obj.Position)) * game.Between(1, 2));
        if (target is null)
            return false;
        // A try spoilt by a hunter is not held against the item.
        if (!Smash(target) && Pursuer() is null)
            failures[target] = failures.GetValueOrDefault(target) + 1;
        return true;
    }

    /// <summary>Gives everything that could not be had another chance.</summary>
    public void ForgetFailures() => failures.Clear();

    static float Effort(Item item)
    {
        var way = item.Obj.Position - Feet;
        // An item 4 away and 1 up costs 9 with no Exp, but 4.5 with an Exp of 3.
        return (2 + way.Flat().Length() + 3 * MathF.Abs(way.Y)) / MathF.Sqrt(1 + item.Exp);
    }

    bool Smash(Item item)
    {
        var box = item.objectCollider!;
        float OutOfReach(Vector3 feet)
        {
            var gap = box.ClosestPoint(feet + Vec.Up * PawHeight / 2) - feet;
            // Zero or less means in reach: within PawReach on the flat, and between the feet and
            // PawHeight above them.
            return MathF.Max(gap.Flat().Length() - PawReach, MathF.Abs(gap.Y - PawHeight / 2) - PawHeight / 2);
        }

        float distance = FlatDistanceTo(item.Obj.Position);
        if (!Go(OutOfReach, mostCells: (int)(4000 + 1500 * distance)))
            return false;
        // A blow may destroy the item, so IsAlive is asked before IsDead.
        for (int blow = 0; blow < MostBlows && item.IsAlive() && !item.IsDead; blow++)
            if (!Face(box.Bounds.Centre) || !Swipe())
                break;
        return !item.IsAlive() || item.IsDead;
    }

    bool Face(Vector3 point)
    {
        const float Squarely = 30;
        const int MostFrames = 12;
        // Running out of frames still gives true, and the blow is tried anyway.
        for (int frame = 0; frame < MostFrames && Vec.Angle(Cat.Obj.Forward, (point - Feet).Flat()) > Squarely; frame++)
        {
            Steer(point - Feet);
            if (!Step())
                return false;
        }
        return true;
    }

    bool Swipe()
    {
        game.Input.Tap(Key.J);
        return Idle(SecondsBetweenBlows);
    }
}
