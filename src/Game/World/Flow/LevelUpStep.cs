namespace Knockabout.Game;

/// <summary>What the waiting steps of the level-up sequence share.</summary>
static class LevelUpStep
{
    /// <summary>Releases the action queue exactly once when the step is over, also when it fails.</summary>
    public static async Task Run(Func<Task> step)
    {
        try
        {
            await step();
        }
        finally
        {
            GM.Instant.actionQueue?.ActionDone();
        }
    }

    /// <summary>Waits out a cut-scene and then an achievement toast.</summary>
    public static async Task WaitForClearScreen()
    {
        if (CutSceneSPManager.Instant.IsShowCutScene)
            await Later.Until(() => !CutSceneSPManager.Instant.IsShowCutScene);
        await WaitIfOpen<CollectionNotification>();
    }

    public static async Task WaitIfOpen<T>()
        where T : UICanvas
    {
        if (UIManager.Instant.IsOpened<T>())
            await UIManager.Instant.WaitForScreenToClose<T>();
    }
}
