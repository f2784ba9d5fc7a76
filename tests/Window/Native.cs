using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tests.Window;

/// <summary>The few things that neither the runtime nor xdotool can do.</summary>
public static class Native
{
    private const string LibC = "libc";
    private const string X11 = "libX11.so.6";

    public static void Send(this Process process, Signal signal) => kill(process.Id, (int)signal);

    /// <summary>Native libraries do not see the runtime's own copy of the environment.</summary>
    public static void SetEnvironment(string name, string value) => setenv(name, value, 1);

    /// <summary>Sends what a window manager sends when the close button is clicked.</summary>
    public static void AskToClose(string displayName, nint window)
    {
        const int ClientMessage = 33, BitsPerItem = 32, WordsPerEvent = 24;
        nint display = XOpenDisplay(displayName);
        nint[] message = new nint[WordsPerEvent];
        (message[0], message[4], message[6]) = (ClientMessage, window, BitsPerItem);
        (message[5], message[7]) = (XInternAtom(display, "WM_PROTOCOLS", 0), XInternAtom(display, "WM_DELETE_WINDOW", 0));
        XSendEvent(display, window, 0, 0, message);
        XCloseDisplay(display);
    }

    [DllImport(LibC)] private static extern int kill(int process, int signal);

    [DllImport(LibC)] private static extern int setenv(string name, string value, int overwrite);

    [DllImport(X11)] private static extern nint XOpenDisplay(string name);

    [DllImport(X11)] private static extern nint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(X11)] private static extern int XSendEvent(nint display, nint window, int propagate, nint mask, nint[] message);

    [DllImport(X11)] private static extern int XCloseDisplay(nint display);
}
