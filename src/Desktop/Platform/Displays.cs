/*
 * Tests on Linux that the X11 and OpenGL libraries load and that a display answers, and reports a
 * failure as StartupException before any window is tried. Other systems pass at once. The X11
 * imports are bound when first called, so declaring them loads nothing elsewhere.
 */
using System.Runtime.InteropServices;

namespace Knockabout.Desktop;

/// <summary>Finds out whether a window can be opened, because trying without a display ends the process.</summary>
internal static class Displays
{
    public static void Require()
    {
        if (!OperatingSystem.IsLinux())
            return;
        // Comes before the first X11 call, which would throw DllNotFoundException if the library
        // were missing.
        if (!NativeLibrary.TryLoad(X11.Library, out _) || !NativeLibrary.TryLoad("libGL.so.1", out _))
            throw new StartupException(
                "The window needs the X11 and OpenGL libraries (libX11 and libGL), which are not installed."
            );
        // Left open: a server with no other client would restart on losing this one.
        if (X11.XOpenDisplay(0) == 0)
            throw new StartupException("There is no display to open the window on; check DISPLAY.");
    }
}

/// <summary>The calls into the X window system.</summary>
internal static unsafe class X11
{
    public const string Library = "libX11.so.6";
    public const string InputLibrary = "libXi.so.6";

    /// <summary>
    /// A zero name makes Xlib use DISPLAY; a zero result means that no connection was made.
    /// </summary>
    [DllImport(Library)]
    public static extern nint XOpenDisplay(nint name);

    [DllImport(Library)]
    public static extern int XCloseDisplay(nint display);

    [DllImport(Library)]
    public static extern nint XDefaultRootWindow(nint display);

    [DllImport(Library)]
    public static extern int XPending(nint display);

    /// <summary>
    /// Blocks while no event is queued, so ask XPending first.
    /// </summary>
    [DllImport(Library)]
    public static extern int XNextEvent(nint display, Event* received);

    /// <summary>
    /// Fills in Data only when it returns nonzero; XFreeEventData must then release it.
    /// </summary>
    [DllImport(Library)]
    public static extern int XGetEventData(nint display, Event* received);

    [DllImport(Library)]
    public static extern void XFreeEventData(nint display, Event* received);

    [DllImport(Library)]
    public static extern int XGetPointerMapping(nint display, byte* map, int length);

    [DllImport(InputLibrary)]
    public static extern int XIQueryVersion(nint display, ref int major, ref int minor);

    [DllImport(InputLibrary)]
    public static extern int XISelectEvents(nint display, nint window, EventMask* masks, int count);

    public record struct EventMask(int Device, int Length, nint Bits);

    /// <summary>
    /// Xlib writes a whole XEvent, 24 longs or 192 bytes on 64-bit systems; a smaller struct would
    /// let it overwrite neighbouring memory.
    /// </summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    public struct Event
    {
        [FieldOffset(48)]
        public RawButton* Data;
    }

    [StructLayout(LayoutKind.Explicit)]
    public struct RawButton
    {
        /// <summary>
        /// The offset counts the fields before it in Xlib's raw event with 8-byte longs and
        /// pointers, so it holds for 64-bit only.
        /// </summary>
        [FieldOffset(56)]
        public int Number;
    }
}
