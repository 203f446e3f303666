/*
 * Takes the cat through a loss and back into play, and teleports it. LoseGame sets isLosing; in
 * the normal modes OfferRevive then shows the death, fades out, waits for RevivePopup and starts
 * Reposition. The three placement routines switch the player's object off, wait, switch it on
 * again and raise OnReviveDone. Reposition also serves the launch and the returns from other
 * modes, so it cannot assume that a loss came before.
 */
using System.Collections;

namespace Knockabout.Game;

public sealed partial class LevelManager
{
    const int DeathShowMs = 3000;
    const int FadeToBlackMs = 1000;

    /// <summary>
    /// Set when LoseGame closes the gameplay screen, so that Reposition reopens it just in that
    /// case.
    /// </summary>
    bool IsCloseGPUIByLoseGame;
    bool isLosing;
    bool isAwaitingRevive;

    /// <summary>The cat was caught or run over. A second loss before it is back on its feet is ignored.</summary>
    public void LoseGame(SceneObject? target, float delayTimeDie, bool isCloseGPUI)
    {
        if (isLosing)
            return;
        isLosing = true;
        GameManager.Instant.ChangeState(GameState.LoseGame);
        if (isCloseGPUI)
        {
            IsCloseGPUIByLoseGame = true;
            Screens.CloseUI_Directly<GamePlayUI>();
        }
        if (target is not null)
            CameraSingleton.Instant.FrameCatch(target);
        player.OnDie(target, delayTimeDie);
        Events.OnPlayerDie.Raise();
        // In the other gameplay modes no revive is offered here, and isLosing stays set until
        // RepositionPlayerAfterLoss is called.
        if (GM.Instant.gameplayMode.eGameplayMode is EGameplayMode.None or EGameplayMode.Normal)
            OfferRevive().Forget();
    }

    public void OnPlayerClickRevive() => RepositionPlayerAfterLoss();

    public void RepositionPlayerAfterLoss() => StartRoutine(Reposition());

    public void TeleToCurrentCP(bool isTele) => StartRoutine(TeleportToCheckPoint(isTele));

    public void Tele(float x, float y, float z) => StartRoutine(Teleport(new(x, y, z)));

    public void TeleToDefaultCP() => StartRoutine(Teleport(checkPointStoryMode.Position));

    async Task OfferRevive()
    {
        isAwaitingRevive = true;
        try
        {
            await Delay(DeathShowMs);
            Screens.OpenUI_Immediately<LoadingSceneDipToBlack>();
            await Delay(FadeToBlackMs);
            Screens.OpenUI_Immediately<RevivePopup>();
            await Screens.WaitForScreenToClose<RevivePopup>();
        }
        finally
        {
            // Reposition copies this flag into isLosing, so it has to be cleared first. Being in
            // the finally block, both steps also run when a screen fails, and the cat is not left
            // lying.
            isAwaitingRevive = false;
            RepositionPlayerAfterLoss();
        }
    }

    IEnumerator Reposition()
    {
        player.Obj.SetActive(false);
        yield return null;
        player.Revive();
        if (IsCloseGPUIByLoseGame)
        {
            IsCloseGPUIByLoseGame = false;
            Screens.OpenUI_Immediately<GamePlayUI>();
        }
        yield return null;
        player.Obj.SetActive(true);
        player.OnInit();
        // A reposition that comes from elsewhere while the offer is pending leaves isLosing true,
        // so no second loss can start another offer. The offer's own reposition clears it.
        isLosing = isAwaitingRevive;
        // At launch the cat is placed behind the mode screen, where nothing may hunt it yet.
        if (!Screens.IsOpened<SelectModePopup>())
            GameManager.Instant.ChangeState(GameState.GamePlay);
        Events.OnReviveDone.Raise();
    }

    IEnumerator TeleportToCheckPoint(bool isTele)
    {
        player.Obj.SetActive(false);
        yield return Wait.EndOfFrame;
        // Without isTele the object is just switched off and on again.
        if (isTele)
            player.Revive();
        yield return Wait.EndOfFrame;
        player.Obj.SetActive(true);
        Events.OnReviveDone.Raise();
    }

    IEnumerator Teleport(Vector3 position)
    {
        // Holds for the whole trip and ends after the OnReviveDone listeners have run.
        player.bImmortal = true;
        player.Obj.SetActive(false);
        yield return Wait.EndOfFrame;
        player.Obj.Position = position;
        yield return Wait.EndOfFrame;
        player.Obj.SetActive(true);
        player.OnInit();
        Events.OnReviveDone.Raise();
        player.bImmortal = false;
    }
}
