using Raylib_cs;

namespace Knockabout.Desktop;

/// <summary>The window, showing whichever run is current.</summary>
public sealed class GameWindow : IDisposable
{
    const int LeastWidth = 320,
        LeastHeight = 240;

    /// <summary>
    /// Room for all the models that the game keeps: a climb through every zone keeps at most 59 and 32 MB. The software
    /// renderer holds the whole of each buffer from the start, so room that is never used costs as much as room that is.
    /// </summary>
    const int VertexMegabytes = 62,
        IndexMegabytes = 34;

    readonly FramePainter painter;
    Scene? shown;

    /// <param name="isForPictures">Only single pictures will be taken, so nothing is built ahead of need.</param>
    /// <exception cref="StartupException">There is no display to open it on.</exception>
    public GameWindow(int width = 1280, int height = 720, bool isForPictures = false)
    {
        Displays.Require();
        Allocator.KeepFreedMemory();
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

    /// <summary>Paints a frame and shows it. The window's events are read afterwards.</summary>
    public void Draw()
    {
        StageClock.Begin();
        Raylib.BeginDrawing();
        Guard.Invoke(static painter => painter.Paint(Size), painter);
        Raylib.EndDrawing();
        StageClock.Reached(Stage.Showing);
        if (Run.CurrentOrNull is not null && SceneLoader.ActiveScene != shown)
        {
            shown = SceneLoader.ActiveScene;
            Allocator.GiveBackSoon();
        }
    }

    /// <summary>Paints and shows a frame of the given triangles at the least cost that the GPU allows, as a yardstick.</summary>
    /// <param name="casters">How many of them are drawn into a shadow map first.</param>
    public void DrawFloor(int triangles, int casters)
    {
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
        while (true)
        {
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
