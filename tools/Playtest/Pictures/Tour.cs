using System.Runtime.CompilerServices;
using Knockabout.Content;
using Knockabout.Game;

namespace Knockabout.Playtest;

/// <summary>A guided way through the game for measuring and photographing it. Unlike a player, it takes short cuts.</summary>
internal sealed class Tour(Launch launch)
{
    public const int TopLevel = 20;
    const float Patience = 90;
    const float Glance = .7f;

    public static Player Cat => LevelManager.Instant.player;

    /// <summary>The screens that a player may open from the HUD at any time.</summary>
    public static string[] Menus =>
        [nameof(UIShop), nameof(SettingUI), nameof(CollectionPopup), nameof(UIBadge), nameof(DailyRewardUI)];

    /// <summary>Called for each thing that has been on the screen for a moment, before it is sent away.</summary>
    public Action? OnInterruption { get; init; }

    static InputFeed Input => Run.Get<InputFeed>();

    static bool IsPlaying =>
        GameManager.Instant.IsState(GameState.GamePlay)
        && !GameManager.Instant.IsPopupOpening
        && !CutSceneSPManager.Instant.IsShowCutScene
        && GM.Instant.actionQueue.Count == 0
        && !Clock.IsHeld;

    /// <summary>Starts a game whose tutorial is done, and waits for the mode screen.</summary>
    public void Boot()
    {
        Prefs.SetInt("StartTutCoreLoop", 1);
        GameEvents.TutorialCompleted.Value.Value = true;
        Launches.Start();
        Until(() => Launches.IsInGame);
    }

    /// <summary>Goes from the mode screen into a mode.</summary>
    public void Enter(StateMode mode)
    {
        LevelManager.Instant.SetModeUnlocked(mode);
        var modes = UIManager.Instant.OpenUI_Immediately<SelectModePopup>();
        modes.ForceModeChoice(mode);
        modes.btnEnterMode.Clicked.Raise();
        launch.Seconds(Glance);
        PressOn();
    }

    public void LevelUp()
    {
        launch.Run.Post(ExperienceManager.Instant.ForceLevelUp);
        PressOn();
    }

    public void Visit(string menu)
    {
        launch.Run.Post(() => Driver.Open(menu));
        PressOn();
    }

    /// <summary>Takes the plain way out of every popup, ad and cut-scene until the cat is the player's again.</summary>
    public void PressOn()
    {
        int presses = 0;
        Until(() =>
        {
            launch.Seconds(Glance);
            if (IsPlaying)
                return true;
            OnInterruption?.Invoke();
            // With nothing over the HUD, Escape would open the settings.
            bool mayGoBack = GameManager.Instant.IsPopupOpening || Clock.IsHeld || UIManager.Instant.IsOpened<UIShop>();
            Input.Tap(mayGoBack && presses++ % 2 == 0 ? Key.Escape : Key.Enter);
            return false;
        });
    }

    /// <summary>Sits out the full-screen ad, if closing a screen has brought one up.</summary>
    public void CloseAd() =>
        Until(() =>
        {
            launch.Seconds(Glance);
            if (Clock.IsHeld)
                Input.Tap(Key.Escape);
            return !Clock.IsHeld;
        });

    /// <summary>Stands the cat somewhere, with the camera behind it.</summary>
    public static void Put(Vector3 at, float yaw)
    {
        (Cat.Obj.Position, Cat.Obj.Rotation) = (at, Rot.Yaw(yaw));
        CameraSingleton.Instant.freeLookCamera.XAxis.Value = yaw;
    }

    void Until(Func<bool> condition, [CallerMemberName] string step = "")
    {
        for (float end = Clock.RealTime + Patience; !condition(); launch.Frames(1))
            if (Clock.RealTime > end)
                throw new TimeoutException(
                    $"{step} is stuck in {GameManager.Existing?.gameState} at {UIManager.Existing?.currentPopup?.Name}."
                );
    }
}
