using System.Diagnostics;
using Raylib_cs;

namespace Knockabout.Desktop;

/// <summary>Plays a run in the window until either wants to end.</summary>
internal static class GameLoop
{
    const int BackgroundPollMilliseconds = 50;

    public static void Play(Run run, GameWindow window, CancellationToken stop)
    {
        using var speakers = new Speakers();
        using var controls = new Controls(Run.Get<InputFeed>());
        long last = Stopwatch.GetTimestamp();
        int frameRate = 0;
        while (!Raylib.WindowShouldClose() && !run.IsQuitRequested && !stop.IsCancellationRequested)
        {
            if (Raylib.IsWindowMinimized())
            {
                WaitInBackground(run, stop);
                last = Stopwatch.GetTimestamp();
                continue;
            }
            if (frameRate != App.TargetFrameRate)
                Raylib.SetTargetFPS(frameRate = App.TargetFrameRate);

            App.ScreenSize = GameWindow.Size;
            controls.Read();
            long now = Stopwatch.GetTimestamp();
            run.Step((float)Stopwatch.GetElapsedTime(last, now).TotalSeconds);
            last = now;
            window.Draw();
        }
    }

    static void WaitInBackground(Run run, CancellationToken stop)
    {
        run.SetPaused(true);
        while (Raylib.IsWindowMinimized())
        {
            Thread.Sleep(BackgroundPollMilliseconds);
            Raylib.PollInputEvents();
            if (Raylib.WindowShouldClose() || stop.IsCancellationRequested)
            {
                App.Quit();
                return;
            }
        }
        run.SetPaused(false);
    }
}
