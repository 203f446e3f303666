/*
 * Checks the screen stack, buttons, the grid layout and keyboard events. The screen tests build a
 * canvas whose UIManager knows two small screens, Lower and Upper, then open and close them and
 * let frames pass before judging the result. The grid needs only a bare TestRun, and the key test
 * listens to the shared input reader.
 */
namespace Knockabout.Game.Tests;

public class ScreenTests
{
    static GameRun WithScreens()
    {
        var run = new GameRun();
        var root = SceneObject.Create("Screens").With(new Canvas());
        root.Add(new UIManager { CanvasParentTF = root, uiResources = [Make<Lower>(), Make<Upper>()] });
        return run;

        // Names each template after its screen type and makes it hidden, so that a screen appears
        // only once it is opened.
        static Template Make<T>()
            where T : UICanvas, new() => new Template<T>(typeof(T).Name, obj => obj.Screen().Add<T>().Hidden());
    }

    [Fact]
    public void Reopening_a_screen_cancels_its_delayed_close()
    {
        using var run = WithScreens();
        // Reopened with no frame in between, while the .3 second close is still pending.
        run.Open<Lower>().Close(.3f);
        var screen = run.Open<Lower>();
        Assert.True(screen.IsActive);

        screen.Close(.3f);
        // Longer than the delay of .3, so the second close, which nothing cancels, has taken
        // effect.
        run.Seconds(.4f);
        Assert.False(UIManager.Instant.IsPopupOpening);
    }

    [Fact]
    public void The_back_key_works_down_the_stack_and_the_latest_screen_is_on_top()
    {
        using var run = WithScreens();
        // Makes Upper before Lower, so Upper can end on top only if opening a screen moves it to
        // the front.
        var upper = UIManager.Instant.GetUI<Upper>();
        var lower = run.Open<Lower>();
        run.Open<Upper>();
        Assert.True(upper.Obj.SiblingIndex > lower.Obj.SiblingIndex);

        // The key is never let go. One frame closes just the top screen, and two more close the
        // one below.
        run.Input.Set(Key.Escape, true);
        run.Frames();
        Assert.Equal((true, false), (lower.IsActive, upper.IsActive));
        run.Frames(2);
        Assert.Null(UIManager.Instant.BackTopUI);
    }

    [Fact]
    public void A_once_only_button_clicks_again_after_it_is_shown_again()
    {
        using var run = WithScreens();
        int clicks = 0;
        var button = run.Open<Lower>().Obj.Button("Go", Kit.Go);
        button.invokeOnce = true;
        button.AddListener(() => clicks++);
        run.Click(button);
        run.Click(button);
        // The second click is ignored, and the button is back at its full size after being
        // pressed.
        Assert.Equal((1, Vector3.One), (clicks, button.Obj.LocalScale));

        // Hiding and showing the button arms it again.
        button.SetActive(false);
        button.SetActive(true);
        run.Click(button);
        Assert.Equal(2, clicks);
    }

    [Theory]
    [InlineData(FelexiableLayoutGroup.FitType.Uniform, 8, 3, 3)]
    [InlineData(FelexiableLayoutGroup.FitType.Width, 5, 2, 3)]
    [InlineData(FelexiableLayoutGroup.FitType.FixedColum, 9, 3, 4)]
    [InlineData(FelexiableLayoutGroup.FitType.FixedRow, 7, 2, 4)]
    public void The_grid_counts_its_rows_and_columns(
        FelexiableLayoutGroup.FitType fit,
        int children,
        int rows,
        int columns
    )
    {
        using var run = new TestRun();
        var grid = SceneObject
            .Create("Grid")
            .Sized(300, 300)
            .Add(
                new FelexiableLayoutGroup
                {
                    fitType = fit,
                    rows = 2,
                    columns = 4,
                }
            );
        for (int i = 0; i < children; i++)
            grid.Obj.Area("Cell", 1, 1);
        grid.Rebuild();
        Assert.Equal((rows, columns), (grid.rows, grid.columns));
    }

    [Fact]
    public void Keys_become_events_once_for_each_press()
    {
        using var run = new GameRun();
        // One list for both kinds of event, so their order is checked too. W is heard as its
        // direction twice and then as zero once it is let go.
        List<object> heard = [];
        var reader = CoreAssets.Input.Value;
        reader.JumpEvent.Add(() => heard.Add("jump"));
        reader.MoveEvent.Add(move => heard.Add(move));
        foreach (var key in new[] { Key.Space, Key.W })
        {
            run.Input.Tap(key);
            run.Frames(3);
        }
        Assert.Equal(["jump", Vector2.UnitY, Vector2.UnitY, Vector2.Zero], heard);
    }

    class Lower : UICanvas
    {
        public override void BackKey() => CloseDirectly();
    }

    /// <summary>
    /// Needs no code of its own: a distinct type is enough to get its own template and be opened
    /// beside Lower.
    /// </summary>
    sealed class Upper : Lower;
}
