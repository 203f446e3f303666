/*
 * Shows the remote table on a canvas drawn over the game. The first call builds the canvas from a
 * template, and later calls reuse it as long as its label is alive, since the close button only
 * hides it. The text is set through the main-thread queue.
 */
using System.Text;

namespace WEXA;

public sealed partial class FireBaseBridge
{
    public const string OverlayPath = "FirebasePopUp";
    const int OverlayOrder = 10000;

    SceneObject? _topCanvas;
    UiText? _infoText;

    /// <summary>Opens the developer's view of the remote table.</summary>
    public void ShowDataDebuggerAsync()
    {
        if (!_infoText.IsAlive() && !BuildOverlay())
            return;
        _topCanvas!.SetActive(true);
        FillOverlay().Forget();
    }

    bool BuildOverlay()
    {
        if (Resources.Load<Template>(OverlayPath) is not { } template)
        {
            LibLog.Error(" ==>FirebasePopUp missing  ");
            return false;
        }

        var canvas = _topCanvas = SceneObject.Create("Remote values");
        canvas.Add(new Canvas { SortOrder = OverlayOrder });
        var popup = template.Instantiate(canvas);
        _infoText = popup.GetInChildren<UiText>();
        popup.GetInChildren<UiButton>()?.Clicked.Add(() => canvas.SetActive(false));
        return true;
    }

    async Task FillOverlay()
    {
        // Progress counts up before each pause, so the first message reads 1000millis. The result
        // is not used: after a timeout the table is listed as it stands.
        await WaitForFetch(LongCapMs, waited => ShowInfo($"<color=yellow>Fetching data! {waited}millis</color>"));
        // Until a fetch attempt has ended _configInfoFetch is null, and the name and throttle time
        // stay blank.
        var info = new StringBuilder()
            .Append($"<color=green>App name: {_configInfoFetch?.AppName}</color>\n\n\n")
            .Append($"<color=green>ThrottledEndTime: {_configInfoFetch?.ThrottledUntil}</color>\n\n\n")
            .Append($"<color=green>Facebook App ID:  {WEXA_Data.Facebook_AppID}</color>\n\n")
            .Append("<color=yellow>Firebase Keys:</color>\n");
        foreach (var (key, value) in WEXA_Data.FirebaseRemoteDatas)
            info.Append($"<color=red>{key}</color>:                       {value}\n");
        ShowInfo(info.ToString());
    }

    /// <summary>
    /// The label is checked when the job runs, not when it is queued, so one destroyed in between
    /// is skipped.
    /// </summary>
    void ShowInfo(string text) => MainThreadQueue.wkr.AddJob(() => _infoText.OrNull()?.Text = text);
}
