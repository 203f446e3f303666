/*
 * Plays the chases of the landlady and the guard dog and the roaming of the stray cats in the real
 * town. Each test starts a game at the level where its bots appear, warps bot and cat into a known
 * position, and lets frames run until a catch, an escape or a pause can be judged. An outrun chase
 * counts towards Escape_God, and a catch does not.
 */
using static Knockabout.Game.Tests.WorldPlay;

namespace Knockabout.Game.Tests;

public sealed class ChaserTests
{
    [Fact]
    public void The_landlady_follows_the_cat_through_the_house_without_crossing_a_wall_and_catches_it()
    {
        using var game = GameRun.AtLevel(2);
        var landlady = Find<LandladyBot>();
        var start = landlady.Obj.Position;
        // Waits until she has moved by herself, so her own routine is under way before the test
        // takes over.
        game.Until(() => Vector3.Distance(landlady.Obj.Position, start) > 1);

        // Moves the room's centre to a point that can be walked on, since the cat and her target
        // both use it.
        Walkable.Sample(TownMap.Bedroom.Centre, out var hideout);
        game.PutCat(hideout);
        landlady.agent.Warp(TownMap.LandladySpawn.Position);
        landlady.SetTarget(hideout);
        // Checks frame by frame for at most 480 frames, and stops early when she catches the cat.
        for (int frame = 0; frame < 8 * 60 && State == GameState.GamePlay; frame++)
        {
            // The ray starts half a unit above the floor, so that it meets walls and not the
            // ground.
            var before = landlady.Obj.Position + Vec.Up * .5f;
            game.Frames();
            var step = landlady.Obj.Position + Vec.Up * .5f - before;
            // A frame without movement is skipped, because a zero step has no direction to cast
            // along. Otherwise the ray covers exactly the way she went in this frame.
            Assert.False(
                step != default
                    && Casts.Ray(before, step.Normalized(), out _, step.Length(), PhysicsLayers.Walls, triggers: false)
            );
        }
        Assert.Equal(GameState.LoseGame, State);

        game.PressOnThrough();
        Assert.False(Cat.IsChasedByBot || landlady.IsChasing);
        Assert.Equal(0, Progress(EItemCollection.Escape_God));
    }

    [Fact]
    public void The_guard_dog_spots_the_cat_and_can_be_outrun()
    {
        using var game = GameRun.AtLevel(3);
        var dog = Find<GuardDogBot>();
        game.Seconds(6);
        // Whatever the dog was doing is dropped first, so that the chase below begins with
        // spotting the cat.
        dog.ChangeIdleState();
        // At -7 and -4 on the gate's own axis, dog and cat stand 3 apart. Turning the dog with the
        // gate settles where it looks.
        dog.agent.Warp(TownMap.Garden.Gate.ToWorld(new(0, 0, -7)));
        dog.Obj.Rotation = TownMap.Garden.Gate.Rotation;
        game.PutCat(TownMap.Garden.Gate.ToWorld(new(0, 0, -4)));
        Assert.True(dog.IsChasing);

        Assert.True(game.WalkTo(TownMap.Garden.CheckPoint.Position, .5f));
        Assert.Equal((GameState.GamePlay, false), (State, dog.IsChasing));
        Assert.Equal(1, Progress(EItemCollection.Escape_God));
    }

    [Fact]
    public void A_chase_stands_still_under_the_settings_screen_and_the_back_to_menu_question()
    {
        using var game = GameRun.AtLevel(3);
        var dog = Find<GuardDogBot>();
        game.Seconds(6);
        var gate = TownMap.Garden.Gate;
        // Both screens must stop the chase, so the same scene is set up anew for each of them.
        foreach (var open in (Func<UICanvas>[])[game.Open<SettingUI>, game.Open<AskForGoBackToMenuPopup>])
        {
            dog.ChangeIdleState();
            dog.agent.Warp(gate.ToWorld(new(0, 0, -7)));
            dog.Obj.Rotation = gate.Rotation;
            game.PutCat(gate.ToWorld(new(0, 0, -4)));
            dog.SetTarget(Cat.Obj.Position);
            game.Frames();
            Assert.True(dog.IsChasing);
            // Measured before the screen opens. After closing, the dog may have come at most 1
            // nearer, so it must not make up for the four paused seconds.
            var gap = Vector3.Distance(dog.Obj.Position, Cat.Obj.Position);

            var menu = open();
            var halted = dog.Obj.Position;
            game.Seconds(4);
            Assert.Equal(GameState.Setting, State);
            Assert.True(Vector3.Distance(dog.Obj.Position, halted) < .05f);

            menu.CloseDirectly();
            GameManager.Instant.ChangeState(GameState.GamePlay);
            game.Frames(2);
            Assert.Equal(GameState.GamePlay, State);
            Assert.True(Vector3.Distance(dog.Obj.Position, Cat.Obj.Position) > gap - 1);
        }
    }

    [Fact]
    public void After_a_catch_the_cat_comes_back_clear_of_the_landlady_and_may_stand_still_there()
    {
        using var game = GameRun.AtLevel(2);
        var landlady = Find<LandladyBot>();
        var spot = CheckPointManager.Instant.currentCheckPoint!.Position;
        // The catch happens only 2 from the check point where the cat comes back, so without being
        // moved away she would be standing beside it.
        game.PutCat(spot + new Vector3(0, 0, 2));
        landlady.agent.Warp(spot + new Vector3(.8f, 0, 2));
        landlady.SetTarget(Cat.Obj.Position);
        game.Until(() => State == GameState.LoseGame, 5);

        game.PressOnThrough();
        Assert.True(
            Vector3.Distance(landlady.Obj.Position, Cat.Obj.Position) > 4,
            $"The landlady waits at {landlady.Obj.Position}, the cat at {Cat.Obj.Position}."
        );
        // Runs past the time after which she looks for the player again, plus 8 seconds, with the
        // cat standing still.
        game.Seconds(landlady.botDataSO.findPlayerAfterTime + 8);
        Assert.Equal((GameState.GamePlay, false), (State, landlady.IsChasing));
    }

    [Fact]
    public void Stray_cats_have_names_and_roam()
    {
        using var game = GameRun.AtLevel(4);
        var strays = SceneLoader.FindComponents<CatBot>();
        var starts = strays.ConvertAll(stray => stray.Obj.Position);
        game.Seconds(12);
        Assert.Equal(10, strays.Count(stray => stray.nameText.Text != ""));
        // Up to two strays may happen to rest or return near their start, so 8 that have moved
        // more than 1 are enough.
        Assert.True(strays.Where((stray, i) => Vector3.Distance(stray.Obj.Position, starts[i]) > 1).Count() >= 8);
    }

    static int Progress(EItemCollection kind) => GameManager.Instant.Collection.GetCollectionProgress(kind);
}
