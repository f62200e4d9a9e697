/*
 * Runs an X server for a test and acts on it from outside the program under test. Mouse, keyboard
 * and window commands go through xdotool, while reading a pixel and asking a window to close call
 * Xlib directly. Those two open a connection of their own and close it again, so no Xlib handle
 * outlives a call.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Playtest;

namespace Tests.DesktopTests;

/// <summary>An X server of its own, with a mouse and a window manager's close button.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private const string Xlib = "libX11.so.6";

    private readonly XServer server = new();

    public string Name => server.Name;

    /// <summary>Runs xdotool commands, and returns what they print.</summary>
    public string Do(string commands)
    {
        var start = new ProcessStartInfo("xdotool", commands) { RedirectStandardOutput = true };
        start.Environment["DISPLAY"] = Name;
        using var process = Process.Start(start)!;
        // Reading to the end also waits for xdotool to finish its output. A search that finds
        // nothing gives an empty string.
        return process.StandardOutput.ReadToEnd().Trim();
    }

    /// <summary>The colour at a place on the display, from its top left corner.</summary>
    public Color ColorAt(int x, int y)
    {
        const int wholePixels = 2;
        var display = XOpenDisplay(Name);
        // Reads a single pixel of the root window, so the result is what the display shows there,
        // whichever window drew it. The -1 asks for every colour plane.
        var image = XGetImage(display, XDefaultRootWindow(display), x, y, 1, 1, -1, wholePixels);
        var color = Color.Hex((uint)XGetPixel(image, 0, 0));
        _ = XDestroyImage(image);
        _ = XCloseDisplay(display);
        return color;
    }

    /// <summary>Asks a window to close, as a click on its cross would.</summary>
    public void Close(string window)
    {
        const int clientMessage = 33;
        // Takes a single window id in decimal, as a search prints it. An empty string or several
        // lines would throw.
        var (display, id) = (XOpenDisplay(Name), nint.Parse(window));
        // Lays out an Xlib event as 24 machine words, the size of its union on a 64-bit system.
        // Word 0 is the type, 4 the window, 5 the message type, 6 the format of 32 bits, and 7 the
        // first item of data.
        var message = new nint[24];
        (message[0], message[4], message[6]) = (clientMessage, id, 32);
        (message[5], message[7]) = (
            XInternAtom(display, "WM_PROTOCOLS", 0),
            XInternAtom(display, "WM_DELETE_WINDOW", 0)
        );
        _ = XSendEvent(display, id, 0, 0, message);
        // Closing the connection also flushes it; without this the event could stay in the buffer
        // unsent.
        _ = XCloseDisplay(display);
    }

    /// <summary>
    /// Ends the server, so programs that use the display should be stopped before.
    /// </summary>
    public void Dispose() => server.Dispose();

    [DllImport(Xlib)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(Xlib)]
    private static extern int XCloseDisplay(nint display);

    [DllImport(Xlib)]
    private static extern nint XDefaultRootWindow(nint display);

    [DllImport(Xlib)]
    private static extern nint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(Xlib)]
    private static extern int XSendEvent(nint display, nint window, int propagate, nint mask, nint[] message);

    [DllImport(Xlib)]
    private static extern nint XGetImage(
        nint display,
        nint window,
        int x,
        int y,
        int w,
        int h,
        nint planes,
        int format
    );

    [DllImport(Xlib)]
    private static extern nuint XGetPixel(nint image, int x, int y);

    [DllImport(Xlib)]
    private static extern int XDestroyImage(nint image);
}
