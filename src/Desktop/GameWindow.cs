using System.Diagnostics;
using Raylib_cs;

namespace Knockabout.Desktop;

/// <summary>The window, showing whichever run is current.</summary>
public sealed class GameWindow : IDisposable
{
    const int LeastWidth = 320,
        LeastHeight = 240;

    /// <summary>
    /// Room for all the models that the game keeps: a climb through every zone and the riot after it keep at most 32 and
    /// 16 MB, and each is given a quarter more, for growing mid-play would hold the old buffer beside a larger one. Room
    /// that no model has used costs no memory.
    /// </summary>
    const int VertexMegabytes = 41,
        IndexMegabytes = 20;

    readonly FramePainter painter;
    Scene? shown;
    bool isPainted;
    long lastShown;

    /// <param name="isForPictures">Only single pictures will be taken, so nothing is built ahead of need.</param>
    /// <exception cref="StartupException">There is no display to open it on.</exception>
    public GameWindow(int width = 1280, int height = 720, bool isForPictures = false)
    {
        Displays.Require();
        Allocator.KeepFreedMemory();
        Memory.PacksWhileLoading = true;
        DriverThread.Ask();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow);
        Raylib.InitWindow(width, height, "Knockabout");
        if (!Raylib.IsWindowReady())
            throw new StartupException("The window could not be opened: OpenGL 3.3 is needed.");
        Raylib.SetExitKey(KeyboardKey.Null);
        WindowIcon.Show();
        Raylib.SetWindowMinSize(LeastWidth, LeastHeight);
        painter = new();
        painter.Models.BuildsAhead = !isForPictures;
        if (isForPictures)
            return;
        painter.Store.Vertices.MakeRoom(VertexMegabytes);
        painter.Store.Indices.MakeRoom(IndexMegabytes);
    }

    public static Vector2 Size => new(Math.Max(1, Raylib.GetScreenWidth()), Math.Max(1, Raylib.GetScreenHeight()));

    /// <summary>What the world cost in the last frame.</summary>
    public FrameCost Cost => painter.Store.Cost;

    /// <summary>How much of the models' shared buffers has been in use at most, beside their room, in bytes.</summary>
    public (long Vertices, long VertexRoom, long Indices, long IndexRoom) ModelRoom =>
        (
            painter.Store.Vertices.MostUsed,
            painter.Store.Vertices.Room,
            painter.Store.Indices.MostUsed,
            painter.Store.Indices.Room
        );

    /// <summary>Paints a frame and shows it at once.</summary>
    public void Draw()
    {
        Paint();
        Show();
    }

    /// <summary>
    /// Paints a frame and hands it to the GPU without waiting for it. A software renderer's threads finish it while this
    /// one simulates the next frame; <see cref="Show"/> then puts it on the screen.
    /// </summary>
    /// <param name="whileIdle">Runs once the last frame is shown, before this one is begun, with the GPU idle.</param>
    public unsafe void Paint(Action? whileIdle = null)
    {
        Guard.Invoke(static painter => painter.Prepare(Size), painter);
        Show();
        whileIdle?.Invoke();
        StageClock.Restart();
        FrameFences.Begin();
        Raylib.BeginDrawing();
        Guard.Invoke(static painter => painter.Paint(Size), painter);
        Rlgl.DrawRenderBatchActive();
        Gl.Flush();
        isPainted = true;
        if (Run.CurrentOrNull is not null && SceneLoader.ActiveScene != shown)
        {
            shown = SceneLoader.ActiveScene;
            Allocator.GiveBackSoon();
        }
        if (Warming.HasFinished())
            FilePages.DropSoon();
        FilePages.DropNowAndThen();
    }

    /// <summary>Shows the frame last painted, if it is not yet on the screen, and keeps to the target frame rate.</summary>
    public void Show()
    {
        if (!isPainted)
            return;
        isPainted = false;
        StageClock.Restart();
        // While the GPU's threads still draw the last frame, its scene data is in use and stays; this thread would wait.
        if (Allocator.IsGivingBackOverdue || (Allocator.IsGivingBackDue && FrameFences.IsDrawing()))
            Allocator.GiveBackNow();
        // The young objects are collected here if they soon would be anyway: this thread would only wait for the GPU's
        // threads to finish the frame, while a collection that falls due by itself stops the middle of some later one.
        // Not blocking: should the collector take the chance to go through the oldest generation too, it does so beside
        // the game rather than stopping it.
        GC.Collect(0, GCCollectionMode.Optimized, blocking: false);
        Raylib.SwapScreenBuffer();
        StageClock.Reached(Stage.Showing);
        if (App.TargetFrameRate > 0 && lastShown != 0)
        {
            double spare = 1.0 / App.TargetFrameRate - Stopwatch.GetElapsedTime(lastShown).TotalSeconds;
            if (spare > 0)
                Raylib.WaitTime(spare);
        }
        lastShown = Stopwatch.GetTimestamp();
    }

    /// <summary>Reads what the window was told since it was last asked: keys, the pointer, a close.</summary>
    public static void ReadEvents() => Raylib.PollInputEvents();

    /// <summary>Paints and shows a frame of the given triangles at the least cost that the GPU allows, as a yardstick.</summary>
    /// <param name="casters">How many of them are drawn into a shadow map first.</param>
    public void DrawFloor(int triangles, int casters)
    {
        Show();
        Raylib.BeginDrawing();
        painter.PaintFloor(Size, triangles, casters);
        Raylib.EndDrawing();
    }

    public static void Resize(int width, int height)
    {
        const int Attempts = 100;
        Raylib.SetWindowSize(width, height);
        for (int i = 0; i < Attempts && Size != new Vector2(width, height); i++)
        {
            Thread.Sleep(10);
            Raylib.PollInputEvents();
        }
        Raylib.BeginDrawing();
        Raylib.EndDrawing();
        App.ScreenSize = Size;
    }

    /// <summary>Paints the frame with every model and picture in it finished, and reads it back. Unload the image after use.</summary>
    public Image Capture()
    {
        Show();
        while (true)
        {
            FrameFences.Begin();
            Raylib.BeginDrawing();
            painter.Paint(Size);
            if (!painter.IsIncomplete)
                break;
            Raylib.EndDrawing();
            painter.Models.Receive(TimeSpan.FromMinutes(1), waits: true);
        }
        var image = Raylib.LoadImageFromScreen();
        Raylib.EndDrawing();
        return image;
    }

    public void SavePicture(string path) => Save(Capture(), path);

    /// <summary>Writes the image as a PNG, and unloads it.</summary>
    public static void Save(Image image, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        bool written = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        if (!written)
            throw new IOException($"The picture could not be written to {path}.");
    }

    public void Dispose() => Raylib.CloseWindow();
}
