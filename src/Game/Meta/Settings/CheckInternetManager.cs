namespace Knockabout.Game;

/// <summary>Blocks offline play, when the remote switch asks for that.</summary>
public sealed class CheckInternetManager : CatUtilities.Singleton<CheckInternetManager>
{
    protected override void OnStarted() => Obj.KeepAcrossScenes();

    protected override void OnFrame()
    {
        // Despite its name, the switch being on is what forbids offline play.
        if (FirebaseKeys.offline_play_on_off.BooleanValue && !GameManager.Instant.isCreativeBuild)
            UpdateInternet();
    }

    public void UpdateInternet()
    {
        if (!App.Device.IsNetworkReachable && !UIManager.Instant.IsOpened<NoInternetPopup>())
            UIManager.Instant.OpenUI_Immediately<NoInternetPopup>();
    }
}
