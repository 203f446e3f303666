namespace Knockabout.Game;

/// <summary>Where an audio ad's icon would stand.</summary>
public sealed record AnchorIconAds(UiRect rect, Canvas canvas);

/// <summary>Leads from the audio-ad scene on to the game. No audio-ad service is linked, so it never shows one.</summary>
public sealed class AudioAdsManager : CatUtilities.Singleton<AudioAdsManager>
{
    internal string APP_KEY = "";
    internal string ICON_PLACEMENT_ID = "";
    internal AnchorIconAds? anchorIconAds;

    public void ShowIconAd(bool forceShow) { }

    public void RemoveAudioAds() { }

    protected override void OnCreated()
    {
        base.OnCreated();
        Obj.KeepAcrossScenes();
    }

    protected override void OnStarted() => LoadGame().Forget();

    async Task LoadGame()
    {
        if (SceneLoader.Load(Constants.BaseScene) is not { } load)
            return;
        Log.Info("Do load to gameplay");
        await load.ActivateWhenReady();
        await Until(() => load.IsDone);
        Log.Info("Load gameplay done");
        SceneLoader.Unload(Constants.LoadAudioAdScene);
    }
}
