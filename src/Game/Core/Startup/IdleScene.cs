namespace Knockabout.Game;

/// <summary>The first scene: it waits for the ad networks, then brings in the loading scene.</summary>
public sealed class IdleScene : Component
{
    const float NetworkTimeoutSeconds = 10;
    const int PauseMs = 2000;

    protected override void OnStarted() => InitAdBridge().Forget();

    async Task InitAdBridge()
    {
        Log.Info(AdBridge.Instant);
        float deadline = Clock.RealTime + NetworkTimeoutSeconds;
        await Until(() => AdBridge.Instant.isInitDone() || Clock.RealTime >= deadline);
        if (!AdBridge.Instant.isInitDone())
            Log.Warning("An ad network has not reported ready: starting without it.");
        await Delay(PauseMs);
        await LoadLoadingScene();
    }

    async Task LoadLoadingScene()
    {
        await Later.EndOfFrame();
        if (SceneLoader.LoadAdditive(Constants.LoadingScene) is { } load)
            await load.ActivateWhenReady();
    }
}

/// <summary>Another first scene, which goes straight to the loading scene.</summary>
public sealed class SplashScene : Component
{
    protected override void OnStarted() => SceneLoader.Load(Constants.LoadingScene);
}
