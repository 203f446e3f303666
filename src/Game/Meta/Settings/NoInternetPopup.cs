/*
 * Logs a connection error on opening. A press of the reload button closes it if the network is
 * reachable, and otherwise leaves it up.
 */
namespace Knockabout.Game;

/// <summary>Stays up until the network is back.</summary>
public sealed class NoInternetPopup : UICanvas
{
    internal ButtonBase reloadBtn = null!;

    protected override void OnCreated() => reloadBtn.AddListener(UpdateInternet);

    public override void Open()
    {
        base.Open();
        FireBaseBridge.Instant.LogEventWithOneParam(FirebaseEventLogger.CONNECTION_ERROR);
    }

    public void UpdateInternet()
    {
        if (App.Device.IsNetworkReachable)
            Close(CloseDelay);
    }
}
