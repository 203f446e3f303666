using Knockabout.Content;
using Knockabout.Engine.Testing;
using Knockabout.Game;
using WEXA;

namespace Knockabout.Playtest;

/// <summary>Something that had to hold in play did not.</summary>
internal sealed class PlayFailure(string what) : Exception(what);

/// <summary>The shipped game on a temporary data folder, and what a player can see of it.</summary>
internal sealed class Session(int seed) : TestRun(Shipped.Catalog(), settings => settings with { Seed = seed })
{
    const int TrailLength = 40;

    readonly Queue<string> trail = [];
    (StateMode, GameState, string) situation;
    FloatingJoystick? stick;

    public event Action? Played;

    public static Player Cat => LevelManager.Instant.player;
    public static Vector3 Feet => Cat.Obj.Position;
    public static int CatLevel => UserData.Ins.level;

    /// <summary>The last things that happened, to explain a failure.</summary>
    public IEnumerable<string> Trail => trail;

    public Random Dice { get; } = new(seed);

    /// <summary>What the view showed, when it is being watched.</summary>
    public CameraReport? Camera { get; set; }

    /// <summary>Printed just before the verdict, whether the session passes or fails.</summary>
    public Func<string>? Footnote { get; set; }

    /// <summary>The time played, over all launches.</summary>
    public float Elapsed { get; private set; }

    /// <summary>Whether the keys would move the cat now, or turn the view in the lesson on that.</summary>
    public bool HasControl =>
        GameManager.Existing is { gameState: GameState.GamePlay, IsPopupOpening: false }
        && !CutSceneSPManager.Instant.IsShowCutScene
        && Clock.Scale > 0
        && Cat.IsActive
        && (CanReachStick || GM.Instant.flow.tut._cacheCurrentTut is Tut_RotateCam);

    bool CanReachStick =>
        (stick = stick.OrNull() ?? SceneLoader.FindComponent<FloatingJoystick>()) is not null
        && Pointers.CanReach(stick.Obj);

    /// <summary>The buttons that can be seen and clicked, from back to front.</summary>
    public static List<ReachableButton> Buttons()
    {
        List<ReachableButton> buttons = [];
        Pointers.ListButtons(buttons);
        buttons.RemoveAll(button => !button.IsVisible);
        return buttons;
    }

    /// <summary>Prepares the save of a player who has finished the tutorial and reached a level.</summary>
    public static void SaveAt(int level, int fish = 0)
    {
        Launches.SaveAt(level);
        Prefs.SetInt(UserData.Key_Money, fish);
    }

    /// <summary>Plays the start-up scenes, up to the mode screen.</summary>
    public void Boot()
    {
        const float Patience = 40;
        stick = null;
        Note("launch");
        Launches.Start();
        Until(() => Launches.IsInGame, Patience);
    }

    public void Play(float seconds = 0)
    {
        int frames = Math.Max(1, (int)(seconds / FrameSeconds));
        Elapsed += frames * FrameSeconds;
        Frames(frames);
        var manager = GameManager.Instant;
        var screens = UIManager.Instant;
        var now = (manager.CurrentState, manager.gameState, screens.IsPopupOpening ? screens.currentPopup!.Name : "");
        if (now != situation)
            Note($"{situation = now} at {Feet:0}");
        Played?.Invoke();
    }

    public void Click(ReachableButton button)
    {
        Note($"click {button.Obj.Parent?.Name}/{button.Obj.Name}");
        Input.Click(button.Point);
    }

    public void Note(string what)
    {
        if (trail.LastOrDefault()?.EndsWith(what, StringComparison.Ordinal) == true)
            return;
        trail.Enqueue($"{Elapsed, 7:0.00} s  {what}");
        if (trail.Count > TrailLength)
            trail.Dequeue();
    }

    public void Hold(Key key, bool down)
    {
        if (Devices.IsDown(key) != down)
            Input.Set(key, down);
    }

    public float Between(float least, float most) => least + Dice.NextSingle() * (most - least);

    /// <summary>How things stand, for the report of a failure.</summary>
    public string Describe() =>
        GameManager.Existing is not { } manager
            ? "during start-up"
            : $"at {Elapsed:0} s, level {CatLevel}, cat at {Feet:0.0}, {manager.CurrentState}, {manager.gameState}, "
                + $"{GM.Instant.actionQueue.Count} steps queued, {(CutSceneSPManager.Instant.IsShowCutScene ? "in" : "no")} cut-scene, "
                + $"screens [{string.Join(", ", SceneLoader.FindComponents<UICanvas>().Select(screen => screen.GetType().Name))}], "
                + $"buttons [{string.Join(", ", Buttons().Select(button => button.Obj.Name).Distinct())}]";
}
