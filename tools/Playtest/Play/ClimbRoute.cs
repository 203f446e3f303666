/*
 * Climbs four roofs and then the tower, and reports the time that each climb took. Climb repeats
 * Go towards a target until the matching collection entry is complete; DistanceTo supplies the
 * target for a roof from its trigger's collider, while the tower uses the diving board's position.
 */
using Knockabout.Content;
using Knockabout.Game;
using static Knockabout.Game.EItemCollection;
using static Knockabout.Playtest.Session;

namespace Knockabout.Playtest;

/// <summary>Up the four roofs, and up the tower to its sky-dive.</summary>
internal static class ClimbRoute
{
    const float LongestClimb = 400;

    public static string Play(Autopilot pilot)
    {
        var game = pilot.Game;
        // From the level that opens the last place to one at which the airstrip lies in ruins.
        SaveAt(TownMap.PowerYard.OpensAt + game.Dice.Next(4));
        game.Boot();
        // Boot stops at the mode screen, and this one Step answers popups until the cat can be
        // moved.
        pilot.Step();

        var times = ((EItemCollection[])[Climb_Up_2, Climb_Up_4, Climb_Up_3, Climb_Up_1])
            .Select(roof => Climb(pilot, roof, DistanceTo(roof)))
            .Append(Climb(pilot, Fantastic_View, feet => Vector3.Distance(feet, TownMap.DivingBoard.Position) - .4f));
        // The query is lazy, so the climbs are played here, in order, while Join reads them.
        // CatLevel is read before that and is the level at the start.
        return $"level {CatLevel}, {string.Join(", ", times)}";
    }

    static Func<Vector3, float> DistanceTo(EItemCollection roof)
    {
        // Single throws unless exactly one trigger belongs to the roof.
        var summit = SceneLoader
            .FindComponents<PosTriggerEventIngame>()
            .Single(spot => spot.listener.typeCollection == roof);
        var box = summit.Obj.Require<Collider>();
        return feet => box.Volume.Distance(feet + Vec.Up * .3f, out _);
    }

    static string Climb(Autopilot pilot, EItemCollection achievement, Func<Vector3, float> distanceLeft)
    {
        float start = pilot.Game.Elapsed;
        var entry = GameManager.Instant.Collection.CollectionData.GetCollection(achievement)!;
        pilot.Pursue(
            $"earn \"{entry.Name}\"",
            LongestClimb,
            () => new CollectionPrefs(entry.ID).CurrentProgress >= entry.Total,
            () =>
            {
                // A failed walk needs no handling, as Pursue calls this again until the entry is
                // earned or LongestClimb is over.
                pilot.Go(distanceLeft);
                pilot.Idle(.3f);
            }
        );
        return $"{entry.Name} {pilot.Game.Elapsed - start:0} s";
    }
}
