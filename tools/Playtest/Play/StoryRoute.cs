/*
 * Plays one long game through the autopilot, from boot through the tutorial to level 20, and
 * returns a line of timings. Each goal is a Pursue call with a limit, a test for being done and a
 * step towards it. Callbacks from the game fill the shared state: the reset event raises the
 * repair count, and NoteLevel stores the minute at which each level was first seen. Both are
 * hooked up before the level loop, which relies on them.
 */
using Knockabout.Content;
using Knockabout.Game;
using static Knockabout.Playtest.Session;

namespace Knockabout.Playtest;

/// <summary>From a fresh install through the tutorial to level 20, with a repair of the ship.</summary>
internal sealed class StoryRoute(Autopilot pilot)
{
    const int LastLevel = 20;
    const float LongestLevel = 900;

    readonly Session game = pilot.Game;
    readonly Dictionary<int, float> minutesTo = [];
    int repairs;

    public string Play()
    {
        game.Boot();
        GM.Instant.action.OnResetAllItems.Add(() => repairs++);
        PlayTutorial();
        float tutorial = game.Elapsed / 60;
        game.Played += NoteLevel;
        while (CatLevel < LastLevel)
            PlayLevel(CatLevel);
        if (repairs == 0)
            RepairShip();
        // The indexer throws for a missing key, so NoteLevel must have seen levels 2, 10 and 20 by
        // now.
        return $"tutorial {tutorial:0.0} min, level 2 at {minutesTo[2]:0.0}, level 10 at {minutesTo[10]:0.0}, "
            + $"level 20 at {minutesTo[LastLevel]:0.0}; {repairs} ship repairs";
    }

    void PlayTutorial() =>
        pilot.Pursue(
            "finish the tutorial",
            180,
            () => GM_Flow_Tut.IsFirstRunDone,
            () =>
            {
                var lesson = GM.Instant.flow.tut._cacheCurrentTut;
                // Passes false under any other lesson, so the key is held only while the camera
                // lesson lasts.
                game.Hold(Key.Right, lesson is Tut_RotateCam);
                if (lesson is Tut_MoveToBox or Tut_SmashBox)
                    pilot.SmashSomething(item => item.Obj.Get<ObjItemTutorial>() is not null);
                pilot.ForgetFailures();
            }
        );

    void PlayLevel(int level)
    {
        pilot.ForgetFailures();
        if (TownMap.Places.Skip(1).FirstOrDefault(place => place.OpensAt == level) is { } opened)
            Visit(opened);
        // Makes the first repair as soon as it is open; later ones come only when nothing is left
        // to smash.
        if (repairs == 0 && SpaceShip.StartTutCoreLoop && level >= TownMap.Square.OpensAt)
            RepairShip();
        pilot.Pursue(
            $"get past level {level}",
            LongestLevel,
            () => CatLevel > level,
            () =>
            {
                if (!pilot.SmashSomething())
                    RepairShip();
            }
        );
    }

    void Visit(District place)
    {
        const float StepsIn = 3;
        var inside = place.Gate.ToWorld(-Vec.Forward * StepsIn);
        pilot.Pursue(
            $"enter the {place.Name}",
            300,
            () => Vector3.Distance(Feet, inside) < 2,
            () => pilot.GoTo(inside, 1.5f)
        );
    }

    void RepairShip()
    {
        // Compares with a snapshot, so that each call waits for one more repair, whatever the
        // count was.
        int before = repairs;
        pilot.Pursue(
            "repair the ship",
            300,
            () => repairs > before,
            () =>
            {
                if (UserData.Ins.money == 0 && !pilot.SmashSomething())
                    throw new PlayFailure("No fish for the ship, and nothing left to break");
                // Tests the money again, since the smashing above may just have earned some.
                if (UserData.Ins.money > 0 && pilot.GoTo(TownMap.Ship.Position, 2.4f))
                    pilot.Idle(1);
            }
        );
        pilot.ForgetFailures();
    }

    void NoteLevel()
    {
        // TryAdd fails for a level already noted, so the report and the check below run once a
        // level.
        if (!minutesTo.TryAdd(CatLevel, game.Elapsed / 60))
            return;
        int need = ExperienceManager.Instant.nextLevelExperience;
        int inSight = Autopilot.Breakables().Sum(item => item.Exp);
        Console.WriteLine(
            $"level {CatLevel, 2} at {game.Elapsed / 60, 4:0.0} min: {UserData.Ins.money, 5} fish, {pilot.Losses, 2} lives lost, "
                + $"needs {need} experience of {inSight} in sight"
        );
        // With a need of 100, 199 in sight fails the run and 200 passes.
        if (inSight < 2 * need)
            throw new PlayFailure("The open places hold less than twice the experience that the level needs");
    }
}
