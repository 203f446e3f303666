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
        while (!Raylib.WindowShouldClose() && !run.IsQuitRequested && !stop.IsCancellationRequested)
        {
            if (Raylib.IsWindowMinimized())
            {
                window.Show();
                WaitInBackground(run, stop);
                last = Stopwatch.GetTimestamp();
                continue;
            }

            // The last frame is still being filled in by the GPU's threads while this one is simulated.
            GameWindow.ReadEvents();
            App.ScreenSize = GameWindow.Size;
            controls.Read();
            long now = Stopwatch.GetTimestamp();
            run.Step((float)Stopwatch.GetElapsedTime(last, now).TotalSeconds);
            last = now;
            // Painting sorts the new frame before it shows the last one, so the sorting too overlaps the GPU's threads.
            window.Paint();
        }
        window.Show();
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
