using System.Runtime.InteropServices;

namespace Knockabout.Desktop;

/// <summary>Notices presses of the mouse's buttons that began and ended between two frames, which polling cannot see.</summary>
internal sealed unsafe class QuickClicks : IDisposable
{
    const int AllPointers = 1,
        RawButtonPress = 15;

    readonly nint display;

    public QuickClicks()
    {
        if (
            !OperatingSystem.IsLinux()
            || !Environment.Is64BitProcess
            || !NativeLibrary.TryLoad(X11.InputLibrary, out _)
        )
            return;
        display = X11.XOpenDisplay(0);
        var (major, minor) = (2, 2);
        if (display == 0 || X11.XIQueryVersion(display, ref major, ref minor) != 0)
            return;
        int bits = 1 << RawButtonPress;
        var mask = new X11.EventMask(AllPointers, sizeof(int), (nint)(&bits));
        _ = X11.XISelectEvents(display, X11.XDefaultRootWindow(display), &mask, 1);
    }

    /// <summary>One bit for each <see cref="MouseButton"/> pressed, in any window, since the last call.</summary>
    public int TakePresses()
    {
        int pressed = 0;
        var buttons = stackalloc byte[3];
        while (display != 0 && X11.XPending(display) > 0)
        {
            X11.Event received;
            _ = X11.XNextEvent(display, &received);
            if (X11.XGetEventData(display, &received) == 0)
                continue;
            // The event names the physical button, which a left-handed set-up swaps.
            if (
                received.Data->Number is >= 1 and <= 3 and var number
                && X11.XGetPointerMapping(display, buttons, 3) >= number
            )
                pressed |= buttons[number - 1] switch
                {
                    1 => 1 << (int)MouseButton.Left,
                    3 => 1 << (int)MouseButton.Right,
                    _ => 0,
                };
            X11.XFreeEventData(display, &received);
        }
        return pressed;
    }

    public void Dispose()
    {
        if (display != 0)
            _ = X11.XCloseDisplay(display);
    }
}
