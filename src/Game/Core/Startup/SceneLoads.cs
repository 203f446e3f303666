namespace Knockabout.Game;

/// <summary>How the start-up scenes bring in the next one.</summary>
static class SceneLoads
{
    const float ReadyProgress = .9f;

    /// <summary>Holds the scene back until all of it has been read.</summary>
    public static async Task ActivateWhenReady(this SceneLoad load)
    {
        load.AllowActivation = false;
        await Later.Until(() => load.Progress >= ReadyProgress);
        load.AllowActivation = true;
    }
}
