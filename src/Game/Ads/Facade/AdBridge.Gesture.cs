/*
 * Opens one of three debugging screens by a hidden touch gesture, or by function keys in
 * development builds. OnFrame does nothing unless the settings enable the debugger. ReadGesture
 * counts taps across frames in tapCount, and the fifth tap picks the screen by the number of
 * fingers and the distance between the first two.
 */
namespace WEXA;

public sealed partial class AdBridge
{
    const int TapsToOpen = 5;

    int tapCount;

    protected override void OnFrame()
    {
        if (!WEXA_Data.IsMediationDebugger)
            return;
        ReadGesture(Devices.Touches);
        if (App.IsDevelopmentBuild)
            ReadGestureKeys();
    }

    // Three fingers stay down while a fourth taps; with five down it is the overlay that opens.
    void ReadGesture(ReadOnlySpan<Finger> touches)
    {
        if (touches.Length < 3)
        {
            tapCount = 0;
            return;
        }
        int width = (int)App.ScreenSize.X;
        float spread = Vector2.Distance(touches[0].Position, touches[1].Position);
        LibLog.Info($"===> 3 finger trigger {tapCount}--{width}--{spread}");
        // The count rises only in a frame where the last of at least four touches lifts, because
        // the earlier conditions short-circuit the increment.
        if (touches.Length < 4 || !touches[^1].IsLifting || ++tapCount < TapsToOpen)
            return;
        tapCount = 0;
        // With four fingers on a screen 1080 wide, a spread below 540 opens the mediation
        // debugger.
        if (touches.Length >= 5)
            OpenRemoteOverlay();
        else if (spread < width / 2)
            OpenMediationDebugger();
        else
            OpenAdmobDebugger();
    }

    void ReadGestureKeys()
    {
        if (Devices.WasPressed(Key.F8))
            OpenRemoteOverlay();
        else if (Devices.WasPressed(Key.F9))
            OpenMediationDebugger();
        else if (Devices.WasPressed(Key.F10))
            OpenAdmobDebugger();
    }

    static void OpenRemoteOverlay() => FireBaseBridge.Instant.ShowDataDebuggerAsync();

    void OpenMediationDebugger() => InitModules[WEXA_Data.MEDIATION_NETWORK].ShowAdDebugger();

    void OpenAdmobDebugger()
    {
        LibLog.Info("===> Open admob Debugger");
        InitModules[AD_NETWORK.Admob].ShowAdDebugger();
    }
}
