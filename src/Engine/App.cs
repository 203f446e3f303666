namespace Knockabout.Engine;

/// <summary>The running program as a whole: its build, its window and its way out.</summary>
public static class App
{
    public static bool IsDevelopmentBuild => Run.Current.Settings.IsDevelopmentBuild;
    public static bool IsCreativeBuild => Run.Current.Settings.IsCreativeBuild;
    public static bool IsQuitting => Run.Current.IsQuitting;
    public static DeviceInfo Device => Run.Current.Settings.Device;

    /// <summary>Raised with true when the program goes to the background, and with false when it returns.</summary>
    public static Signal<bool> PauseChanged => State.PauseChanged;

    public static int TargetFrameRate
    {
        get => State.TargetFrameRate;
        set => State.TargetFrameRate = value;
    }

    /// <summary>From 0 (plainest) to 4.</summary>
    public static int QualityLevel
    {
        get => State.QualityLevel;
        set => State.QualityLevel = value;
    }

    public static bool NeverSleep
    {
        get => State.NeverSleep;
        set => State.NeverSleep = value;
    }

    /// <summary>In pixels. The window sets it.</summary>
    public static Vector2 ScreenSize
    {
        get => State.ScreenSize;
        set => State.ScreenSize = value;
    }

    static AppState State => Run.Get<AppState>();

    public static void Quit() => Run.Current.IsQuitRequested = true;

    sealed class AppState
    {
        public readonly Signal<bool> PauseChanged = new();
        public int TargetFrameRate = 60;
        public int QualityLevel = 4;
        public bool NeverSleep;
        public Vector2 ScreenSize = new(1280, 720);
    }
}
