using Raylib_cs;

namespace Knockabout.Desktop;

/// <summary>Gives the window the program's icon, which the title bar, the task bar and the window switcher show.</summary>
internal static class WindowIcon
{
    // The largest picture is left out: systems ask for at most 64 pixels, and it is the costliest to unpack.
    const int Largest = 64;

    public static unsafe void Show()
    {
        using var stream = typeof(WindowIcon).Assembly.GetManifestResourceStream("Knockabout.ico")!;
        var file = new byte[stream.Length];
        stream.ReadExactly(file);
        List<Image> images = [];
        foreach (byte[] picture in IconFile.Pictures(file))
        {
            var image = Raylib.LoadImageFromMemory(".png", picture);
            if (image.Width is > 0 and <= Largest)
                images.Add(image);
            else
                Raylib.UnloadImage(image);
        }
        var array = images.ToArray();
        fixed (Image* first = array)
            Raylib.SetWindowIcons(first, array.Length);
        foreach (var image in array)
            Raylib.UnloadImage(image);
    }
}
