/*
 * Handles the ways out of a fight: death with a revive offer, replay, leaving, forced exit,
 * victory and walking out through the gate. Apart from a revive, these set eCurrentBossState,
 * whose setter rearranges the room, and then move the player or open a popup. A victory runs from
 * OnBossDie through Reward to the reward popup, and closing that popup sends the player to story
 * mode.
 */
using System.Collections;

namespace Knockabout.Game;

public sealed partial class SceneManager_Boss
{
    const float ReviveOfferDelay = 1;
    const float ReplayTeleportDelay = .5f;
    const float AchievementToastSeconds = 3;
    const int MostFramesHidden = 1000;

    /// <summary>In the town, where the player is sent back to.</summary>
    internal SceneObject _objGateToIslandSpawnPos = null!;

    /// <summary>On the island, outside the arena.</summary>
    internal SceneObject _objGateToLandSpawnPos = null!;

    /// <summary>
    /// Kept so that a second death report restarts the reward instead of running two side by side.
    /// </summary>
    Routine? rewarding;

    static Player Cat => LevelManager.Instant.player;

    /// <summary>
    /// The state stays Playing while the player is dead, so reviving resumes the same fight and
    /// only the HUD and health bars need opening again.
    /// </summary>
    public void OnPlayerClickReviveInBossRoom()
    {
        LogEvent("banana_mode_revive");
        OpenHud();
        Popups.OpenUI<UI_HealthBar_BossFight>();
        Cat.OnPlayerClickReviveInBossRoom();
    }

    public void OnPlayerClickReplayInBossRoom()
    {
        // Has to precede switching the trigger off, because entering ReadyToPlay switches it on.
        GiveUp("banana_mode_replay");
        LevelManager.Instant.RespawnToStartPlayBananaMode();
        // The cat lies inside the arena until then, where it must not set off the next fight.
        _colCutSceneTrigger.Obj.SetActive(false);
        Tween.Delay(ReplayTeleportDelay, TelePlayerToBossGate);
        // The player is moved at .5 seconds and the trigger returns at 1.5, one second after the
        // cat has left the arena.
        Tween.Delay(3 * ReplayTeleportDelay, () => _colCutSceneTrigger.Obj.SetActive(true));
    }

    public void OnPlayerClickLeaveInBossRoom()
    {
        GiveUp("banana_mode_leave");
        MoveToStoryMode();
    }

    /// <summary>Leaves at once. It starts the cool-down, but is no win.</summary>
    public void ForceExit()
    {
        // The setter does its work before it returns, so the flag covers exactly the Ended step,
        // where it suppresses the win records. If the room is already Ended, the setter ignores
        // the assignment and no second cool-down starts.
        isForcingExit = true;
        eCurrentBossState = EBossSceneState.Ended;
        isForcingExit = false;
        // Ended leaves the guns hidden and the gate shut. Prepare switches on the marker outside
        // the arena, and ReadyToPlay brings back the guns and the HUD.
        eCurrentBossState = EBossSceneState.Prepare;
        eCurrentBossState = EBossSceneState.ReadyToPlay;
        MoveToStoryMode();
    }

    public void MoveToStoryMode()
    {
        Teleport(_objGateToIslandSpawnPos);
        LevelManager.Instant.TurnOnBaseScreenFrom(null, null);
        GameManager.Instant.CurrentState = StateMode.StoryMode;
    }

    public void TelePlayerToBossGate() => Teleport(_objGateToLandSpawnPos);

    static void Teleport(SceneObject marker) =>
        LevelManager.Instant.Tele(marker.Position.X, marker.Position.Y, marker.Position.Z);

    /// <summary>
    /// True means that progress was added just now, which is when Reward needs to leave time for a
    /// toast. An achievement already unlocked gives false and is not credited again.
    /// </summary>
    static bool TryCredit(EItemCollection achievement, bool isEarned)
    {
        var collection = GameManager.Instant.Collection;
        if (!isEarned || collection.CheckItemUnlocked(achievement))
            return false;
        collection.AddCollectionProgress(achievement, 1);
        return true;
    }

    /// <summary>
    /// Goes to ReadyToPlay without passing Ended, so giving up logs no win and starts no cool-down.
    /// </summary>
    void GiveUp(string analyticsEvent)
    {
        LogEvent(analyticsEvent);
        OpenHud();
        eCurrentBossState = EBossSceneState.ReadyToPlay;
    }

    void OnPlayerDie()
    {
        // Deaths outside a fight get no revive offer here.
        if (eCurrentBossState != EBossSceneState.Playing)
            return;
        CloseHud();
        CloseUI_HealthBar_BossFight();
        Tween.Delay(ReviveOfferDelay, OfferRevive);
    }

    // The boss may have fallen in the same second, and then the win stands.
    void OfferRevive()
    {
        if (eCurrentBossState == EBossSceneState.Playing)
            Popups.OpenUI<UI_Boss_RevivePopup>();
    }

    /// <summary>
    /// OnBossDie sets Ended as well. The setter ignores a repeated value, so when both reports come
    /// in a row the win is logged once and one cool-down starts.
    /// </summary>
    void OnBossDeathWanted(BehaviorBase death, bool isWanted)
    {
        if (isWanted)
            eCurrentBossState = EBossSceneState.Ended;
    }

    void OnBossDie(SceneObject boss)
    {
        eCurrentBossState = EBossSceneState.Ended;
        StopRoutine(rewarding);
        rewarding = StartRoutine(Reward());
    }

    IEnumerator Reward()
    {
        float pause = TryCredit(EItemCollection.No_Reload, !BIsOnReloadGun) ? AchievementToastSeconds : 0;
        yield return WaitCoroutineUtils.Wait(pause);
        pause = TryCredit(EItemCollection.God_Of_Dame, !Cat.bIsBleeding) ? AchievementToastSeconds : pause;
        yield return WaitCoroutineUtils.Wait(pause);
        // Cleared only after No_Reload has been judged, since that check reads the flag.
        BIsOnReloadGun = false;
        Popups.OpenUI<UI_Boss_Reward>();
    }

    void OnPopupClosed(SceneObject popup)
    {
        // Called for whichever popup closes, so the reward popup has to be singled out.
        if (popup.Get<UI_Boss_Reward>() is not null)
            MoveToStoryMode();
    }

    void OnGateToLandTriggerEnter(Collider other)
    {
        if (other.Obj.Tag != Constants.TAG_PLAYER)
            return;
        LogEvent("banana_mode_log_out");
        eCurrentBossState = EBossSceneState.ReadyToPlay;
        StartRoutine(BarePawsOnceShown());
    }

    IEnumerator BarePawsOnceShown()
    {
        // Waits for the cat's object to become active, but for no more than 1000 frames, about 17
        // seconds at 60 frames a second; after that the weapon is changed regardless.
        for (int frame = 0; frame < MostFramesHidden && !Cat.Obj.IsActive; frame++)
            yield return Wait.EndOfFrame;
        Log.Info("SceneManager -> IEOnGateToLandTriggerEnter");
        Cat.eCurrentWeaponType = EWeaponType.Pawn;
    }
}
