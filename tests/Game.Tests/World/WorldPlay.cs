using System.Text.Json;

namespace Knockabout.Game.Tests;

/// <summary>Shorthand for setting the world up and for playing it by the keys.</summary>
static class WorldPlay
{
    /// <summary>In the square, away from everything that reacts to the cat.</summary>
    public static readonly Vector3 QuietSpot = new(0, 0, -8);

    public static Player Cat => LevelManager.Instant.player;
    public static GameState State => GameManager.Instant.gameState;

    public static T Find<T>()
        where T : class => SceneLoader.FindComponent<T>(includeInactive: true)!;

    public static bool IsOpen<T>()
        where T : UICanvas => UIManager.Instant.IsOpened<T>();

    public static int TimesLogged(string analyticsEvent) =>
        Run.Get<AnalyticsService>().Recent.Count(each => each.Name == analyticsEvent);

    /// <summary>Sets the remote values that the next launch fetches.</summary>
    public static void SetRemote(params (string Key, object Value)[] values) =>
        DataFolder.WriteAtomic(
            RemoteConfigService.FileName,
            JsonSerializer.Serialize(values.ToDictionary(each => each.Key, each => each.Value))
        );

    public static void PutCat(this GameRun game, Vector3 at)
    {
        Cat.Obj.Position = at;
        game.Frames(4);
    }

    public static void Press(this GameRun game, Key key)
    {
        game.Input.Tap(key);
        game.Frames(3);
    }

    /// <summary>Steers with W, A, S and D, which are relative to the camera, until the cat is near or time is up.</summary>
    public static bool WalkTo(this GameRun game, Vector3 goal, float within, float seconds = 4)
    {
        bool IsThere() => (goal - Cat.Obj.Position).Flat().Length() <= within;
        for (int frame = 0; frame < seconds / game.FrameSeconds && !IsThere(); frame++)
        {
            var way = (goal - Cat.Obj.Position).Flat().Normalized();
            var eye = Camera.Main!.Obj;
            game.HoldKeys(
                Vector3.Dot(way, eye.Right.Flat().Normalized()),
                Vector3.Dot(way, eye.Forward.Flat().Normalized())
            );
            game.Frames();
        }
        game.HoldKeys(0, 0);
        game.Frames();
        return IsThere();
    }

    /// <summary>Jumps, steers for a foothold, and checks that the cat lands on it.</summary>
    public static void Hop(this GameRun game, Vector3 foothold)
    {
        game.Seconds(.3f);
        game.Input.Tap(Key.Space);
        for (int frame = 0; frame < 70; frame++)
        {
            var view = Rot.Yaw(-Camera.Main!.Obj.Euler.Y).Rotate((foothold - Cat.Obj.Position).Flat());
            game.Input.SetSticks(view.Length() < .15f ? default : Vector2.Normalize(new(view.X, view.Z)), default);
            game.Frames();
        }
        Assert.InRange(Cat.Obj.Position.Y, foothold.Y - .1f, foothold.Y + .6f);
    }

    /// <summary>Walks up to an item and strikes until it breaks, or gives up.</summary>
    public static void Smash(this GameRun game, Item item)
    {
        for (int blow = 0; blow < 6 && !item.IsDead && State == GameState.GamePlay; blow++)
        {
            game.WalkTo(item.Obj.Position, .45f, seconds: 1);
            game.Press(Key.J);
            game.Seconds(.4f);
        }
    }

    /// <summary>Takes the plain way out of every popup and cut-scene until the player has the cat back.</summary>
    public static void PressOnThrough(this GameRun game)
    {
        for (int tries = 0; tries < 80; tries++)
        {
            game.Seconds(.5f);
            if (
                State == GameState.GamePlay
                && !GameManager.Instant.IsPopupOpening
                && !CutSceneSPManager.Instant.IsShowCutScene
            )
                return;
            // With no popup over the HUD, Escape would open the settings.
            game.Press(GameManager.Instant.IsPopupOpening && tries % 2 == 0 ? Key.Escape : Key.Enter);
        }
        Assert.Fail(
            $"Play did not resume: the state is {State}, the last popup {UIManager.Instant.currentPopup?.Name}."
        );
    }

    static void HoldKeys(this GameRun game, float right, float ahead)
    {
        const float Slant = .38f;
        foreach (var (key, push) in new[] { (Key.D, right), (Key.A, -right), (Key.W, ahead), (Key.S, -ahead) })
            if (Devices.IsDown(key) != push > Slant)
                game.Input.Set(key, push > Slant);
    }
}
