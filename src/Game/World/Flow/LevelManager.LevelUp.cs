namespace Knockabout.Game;

public sealed partial class LevelManager
{
    /// <summary>Well beyond the three seconds that the cat's celebration lasts.</summary>
    const float CelebrationTimeLimit = 6;

    Tween? celebrationGuard;

    static GM_ActionQueue Queue => GM.Instant.actionQueue;

    public void OnLevelUp(int level)
    {
        FirebaseLevelLogger.LogLevelEnd(level - 1, Constants.NormalWorldID);
        FirebaseLevelLogger.LogLevelStart(level, Constants.NormalWorldID);
        GameManager.Instant.ChangeState(GameState.LevelUp);

        Queue.AddAction(() => ShowLevelUpPopup(level).Forget());
        Queue.AddAction(() => Celebrate(level));
        Queue.AddAction(() => ShowRewards(level));
        Queue.AddAction(() => levelRewardRate.CheckShowRate(level).Forget());
        QueueInstantStep(() => SetUpNewLevel.Raise(level));
        QueueInstantStep(ResumePlay);
        Queue.AddAction(() => GameManager.Instant.WaitForState(GameState.GamePlay).Forget());
        QueueInstantStep(() => RelatedPopups.Raise(level));
    }

    public Task ShowLevelUpPopup(int level) =>
        LevelUpStep.Run(async () =>
        {
            await LevelUpStep.WaitForClearScreen();
            Screens.OpenUI_Immediately<LevelUpPopup>().SetMoneyText(gameDataSO.GetCoin(level));
            await LevelUpStep.WaitIfOpen<LevelUpPopup>();
        });

    /// <summary>The player releases this step. Should its handler fail, the guard does.</summary>
    void Celebrate(int level)
    {
        celebrationGuard = Tween.Delay(CelebrationTimeLimit, Queue.ActionDone).For(this);
        Events.OnPlayerLevelUpTo.Raise(level);
    }

    void ShowRewards(int level)
    {
        celebrationGuard?.Kill();
        levelRewardShow.CheckShowPopup(level).Forget();
    }

    /// <summary>A cut-scene that the new level has started resumes play itself, and so does the revive of a fallen cat.</summary>
    void ResumePlay()
    {
        if (!isLosing && !GameManager.Instant.IsState(GameState.CutScene))
            GameManager.Instant.ChangeState(GameState.GamePlay);
    }

    static void QueueInstantStep(Action step) =>
        Queue.AddAction(() =>
        {
            Guard.Invoke(step);
            Queue.ActionDone();
        });
}
