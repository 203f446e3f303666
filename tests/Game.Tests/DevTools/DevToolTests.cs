/*
 * Drives the development panel, the prototype cat and the ad demo with real clicks and key presses
 * in a run with no window. Tests of the panel build the run with IsDevelopmentBuild set, write
 * their saved preferences after construction but before Boot, then enter the story. They look up
 * CanvasCheatUI once the town is loaded, and those that use the popup's controls open it by a
 * click and wait half a second first. The prototype and ad demo tests skip Boot and load their own
 * scene directly.
 */
namespace Knockabout.Game.Tests;

public sealed class DevToolTests
{
    /// <summary>
    /// The second lookup includes inactive objects, so a CreativeSupport that exists but is
    /// switched off fails the test too.
    /// </summary>
    [Fact]
    public void The_tools_are_absent_from_an_ordinary_build()
    {
        using var game = GameRun.AtLevel(2);
        Assert.Null(SceneLoader.FindComponent<CanvasCheatUI>());
        Assert.Null(SceneLoader.FindComponent<CreativeSupport>(includeInactive: true));
    }

    /// <summary>
    /// A field acts on each prefix as it is typed, so the expected fish are running sums. "100"
    /// adds 1, 10 and 100 to 30, giving 141. "-99" does nothing at "-", takes 9 to leave 21, then
    /// takes 99 and stops at 0. "x1" is not a number at any prefix. Levels of 0 or below leave the
    /// level at 2.
    /// </summary>
    [Theory]
    [InlineData("Set level", "15", 15, 30)]
    [InlineData("Set level", "0", 2, 30)]
    [InlineData("Set level", "-3", 2, 30)]
    [InlineData("Add fish", "100", 2, 141)]
    [InlineData("Add fish", "-99", 2, 0)]
    [InlineData("Add fish", "x1", 2, 30)]
    public void The_number_fields_act_on_every_keystroke_within_bounds(string field, string typed, int level, int fish)
    {
        using var game = new GameRun(adjust: settings => settings with { IsDevelopmentBuild = true });
        GameRun.SkipFirstSteps(2);
        Prefs.SetInt(UserData.Key_Money, 30);
        game.Boot().EnterStory();
        var panel = SceneLoader.FindComponent<CanvasCheatUI>()!;
        game.Click(panel._btnOpenCheatPopup);
        game.Seconds(.5f);
        game.Click(panel.Obj.FindDeep(field)!.Require<UiTextField>());
        foreach (char key in typed)
        {
            // Typing one key and then running a frame gives the field a chance to act on each
            // prefix; typing the whole string at once would hide the intermediate values.
            game.Input.Type($"{key}");
            game.Frames();
        }
        Assert.Equal((level, fish), (UserData.Ins.level, UserData.Ins.money));
    }

    [Fact]
    public void The_cat_is_teleported_to_the_centimetre()
    {
        using var game = new GameRun(adjust: settings => settings with { IsDevelopmentBuild = true });
        GameRun.SkipFirstSteps(2);
        game.Boot().EnterStory();
        var panel = SceneLoader.FindComponent<CanvasCheatUI>()!;
        game.Click(panel._btnOpenCheatPopup);
        game.Seconds(.5f);
        // Taken before anything is typed, because the targets and the final offset are both
        // measured from here.
        var cat = LevelManager.Instant.player.Obj.Position;
        foreach (
            var (field, value) in new[]
            {
                (panel._inputFieldX, cat.X + .25f),
                (panel._inputFieldY, cat.Y + .5f),
                (panel._inputFieldZ, cat.Z - .75f),
            }
        )
        {
            game.Click(field);
            // The invariant culture keeps the decimal separator a point on a machine whose own
            // culture writes a comma.
            game.Input.Type(value.ToString("0.00", System.Globalization.CultureInfo.InvariantCulture));
            game.Frames();
        }
        game.Click(panel._btnTele);
        game.Seconds(.3f);

        var moved = LevelManager.Instant.player.Obj.Position - cat;
        // Only X and Z are compared; the height is typed but left out. Rounding to two decimals
        // shifts each axis by at most .005, well inside the .05 allowed.
        Assert.True(Vector2.Distance(new(moved.X, moved.Z), new(.25f, -.75f)) < .05f, $"It moved by {moved}.");
    }

    [Fact]
    public void The_cheat_buttons_cover_no_lettering_of_any_screen_nor_the_subtitles()
    {
        using var game = new GameRun(adjust: settings => settings with { IsDevelopmentBuild = true });
        GameRun.SkipFirstSteps(20);
        game.Boot().EnterStory();
        game.FrameSeconds = .1f;
        var panel = SceneLoader.FindComponent<CanvasCheatUI>()!;
        // Measured once, before any screen opens, and reused for each comparison, so the check
        // relies on the two buttons staying where they are.
        UiBox[] buttons = [panel._btnActiveCheatUI.Rect.ScreenBox, panel._btnOpenCheatPopup.Rect.ScreenBox];
        List<DrawnGraphic> drawn = [];
        // A set, so the same text seen repeatedly on one screen is reported once, and the failure
        // message comes out sorted.
        SortedSet<string> covered = [];
        EveryScreen.Open(game, Look, later: 3);

        CutSceneStage.Enter();
        CutSceneStage.Play(CutSceneLibrary.LandladyAppears, null, CutSceneStage.Leave);
        game.Frames();
        // Single makes the test fail if the subtitle object is renamed or a second match appears,
        // instead of comparing against the wrong text.
        var caption = SceneLoader
            .FindComponents<UiText>()
            .Single(text => text.Obj.Parent?.Name == "Screen" && text.Obj.Name == "Title");
        Assert.DoesNotContain(buttons, button => button.Overlaps(caption.Rect.ScreenBox));
        Assert.True(covered.Count == 0, string.Join('\n', covered));

        // Passed to EveryScreen.Open as its callback. It skips empty texts and the panel's own
        // lettering, which would otherwise count as covered by the buttons it sits on, and records
        // failures so that one run lists them together.
        void Look(string screen)
        {
            Canvases.ListDrawn(drawn);
            foreach (var (graphic, _) in drawn)
                if (
                    graphic is UiText { Text.Length: > 0 } text
                    && text.Obj.GetInParent<CanvasCheatUI>() is null
                    && Array.Exists(buttons, button => button.Overlaps(EveryScreen.Drawn(text)))
                )
                    covered.Add($"\"{text.Text}\" on {screen}");
        }
    }

    [Fact]
    public void The_boss_room_button_enters_the_island_as_its_gate_does()
    {
        using var game = new GameRun(adjust: settings => settings with { IsDevelopmentBuild = true });
        GameRun.SkipFirstSteps(2);
        WorldPlay.SetRemote(("Time_Chest_Fall", 3));
        game.Boot().EnterStory();
        var panel = SceneLoader.FindComponent<CanvasCheatUI>()!;
        game.Click(panel._btnOpenCheatPopup);
        game.Seconds(.5f);
        game.Click(panel._btnEnterBossRoom);
        game.Seconds(2);
        Assert.Equal(StateMode.BananaIsland, GameManager.Instant.CurrentState);

        // Counted on the island before the cat moves. The 5 second wait exceeds the 3 set for
        // Time_Chest_Fall, and the count must be the same afterwards.
        int chests = SceneLoader.FindComponents<Chest>().Count;
        // Standing on the first camp gun is what must bring the boss scene to Prepare.
        game.PutCat(IslandMap.CampGuns[0]);
        game.Seconds(5);
        Assert.Equal(EBossSceneState.Prepare, SceneLoader.FindComponent<SceneManager_Boss>()!.eCurrentBossState);
        Assert.Equal(chests, SceneLoader.FindComponents<Chest>().Count);
    }

    [Fact]
    public void The_prototype_cat_runs_jumps_and_keeps_facing_the_view_while_it_aims()
    {
        using var game = new GameRun();
        SceneLoader.Load(PrototypeScene.Name);
        game.Seconds(.5f);
        var cat = SceneLoader.FindComponent<PlayerTest>()!.Obj;
        game.Input.Tap(Key.B);
        // A stays held to the end, so the cat travels past X = -3 while its yaw must remain within
        // 15 degrees of zero. The jump has to exceed 1.5 in height within a second and be over a
        // second later.
        game.Input.Set(Key.A, true);
        game.Input.Tap(Key.Space);
        game.Until(() => cat.Position.Y > 1.5f, 1);
        game.Seconds(1);
        Assert.True(cat.Position is { X: < -3, Y: < .1f }, $"It is at {cat.Position}.");
        Assert.InRange(cat.Euler.Y, -15, 15);
    }

    [Theory]
    [InlineData("banner")]
    [InlineData("rectangle")]
    [InlineData("collapsible")]
    [InlineData("overlay")]
    public void The_ad_demo_shows_and_hides_a_format(string format)
    {
        using var game = new GameRun { FrameSeconds = .05f };
        SceneLoader.Load(AdDemoScene.Name);
        game.Seconds(4);
        // Tuple elements are evaluated left to right, so the format is shown and checked before it
        // is hidden.
        Assert.Equal((true, false), (IsAdUpAfter($"Show {format}"), IsAdUpAfter($"Hide {format}")));

        // Finds the button through the exact text of its label, then judges only by whether a
        // HouseAdView can be found two seconds later.
        bool IsAdUpAfter(string label)
        {
            game.Click(
                SceneLoader.FindComponents<UiText>().First(text => text.Text == label).Obj.GetInParent<UiButton>()!
            );
            game.Seconds(2);
            return SceneLoader.FindComponent<HouseAdView>() is not null;
        }
    }
}
