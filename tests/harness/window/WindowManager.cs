using System.Runtime.InteropServices;

namespace Sproutlight.Harness;

/// <summary>A virtual display has no window manager; this sends what its close button would.</summary>
static class WindowManager
{
    const string Library = "libX11.so.6";
    const int ClientMessage = 33;

    public static void AskToClose(VirtualDisplay display, nuint window)
    {
        var connection = XOpenDisplay(display.Name);
        var (protocols, delete) = (XInternAtom(connection, "WM_PROTOCOLS", 0), XInternAtom(connection, "WM_DELETE_WINDOW", 0));

        // An event is 24 words: its type, three that the server fills, the window, the message, its bits a word, its data.
        nuint[] message = [ClientMessage, 0, 0, 0, window, protocols, 32, delete, .. new nuint[16]];
        if (XSendEvent(connection, window, propagate: 0, mask: 0, message) == 0)
            throw new InvalidOperationException("The display refused the message.");
        XCloseDisplay(connection);
    }

    [DllImport(Library)]
    static extern nint XOpenDisplay(string name);

    [DllImport(Library)]
    static extern nuint XInternAtom(nint connection, string name, int onlyIfExists);

    [DllImport(Library)]
    static extern int XSendEvent(nint connection, nuint window, int propagate, nint mask, nuint[] message);

    [DllImport(Library)]
    static extern void XCloseDisplay(nint connection);
}
