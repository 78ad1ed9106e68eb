/*
 * Sends a window the close message straight through libX11. Request opens a connection of its own
 * for each call and closes it again, so it shares no state with other X clients in the tests.
 */
using System.Runtime.InteropServices;

namespace IdleFarm.Tests.Desktop;

/// <summary>Asks a window to close the way a window manager's close button does (WM_DELETE_WINDOW).</summary>
public static class X11Close
{
    const string X11 = "libX11.so.6";
    const int ClientMessage = 33;

    /// <summary>
    /// XSendEvent takes a pointer to the XEvent union, 24 longs or 192 bytes on 64-bit Linux. The
    /// fields declared here end at byte 72, and Size pads the rest so that Xlib does not read past
    /// the struct.
    /// </summary>
    [StructLayout(LayoutKind.Sequential, Size = 192)]
    struct XClientMessageEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public IntPtr Display;
        public nuint Window;
        public nuint MessageType;
        public int Format;
        public nint L0;
        public nint L1;
    }

    [DllImport(X11, CharSet = CharSet.Ansi, BestFitMapping = false, ThrowOnUnmappableChar = true)]
    static extern IntPtr XOpenDisplay(string name);

    [DllImport(X11, CharSet = CharSet.Ansi, BestFitMapping = false, ThrowOnUnmappableChar = true)]
    static extern nuint XInternAtom(IntPtr display, string name, int onlyIfExists);

    [DllImport(X11)]
    static extern int XSendEvent(IntPtr display, nuint window, int propagate, nint mask, ref XClientMessageEvent e);

    [DllImport(X11)]
    static extern int XFlush(IntPtr display);

    [DllImport(X11)]
    static extern int XCloseDisplay(IntPtr display);

    public static void Request(string display, ulong window)
    {
        var d = XOpenDisplay(display);
        if (d == IntPtr.Zero)
            throw new InvalidOperationException($"Cannot open X display {display}.");
        try
        {
            var e = new XClientMessageEvent
            {
                Type = ClientMessage,
                Display = d,
                Window = (nuint)window,
                MessageType = XInternAtom(d, "WM_PROTOCOLS", 0),
                Format = 32,
                L0 = (nint)XInternAtom(d, "WM_DELETE_WINDOW", 0),
            };
            // With an empty event mask the server delivers the event to the client that created
            // the window. Zero means that Xlib could not encode the event.
            if (XSendEvent(d, (nuint)window, 0, 0, ref e) == 0)
                throw new InvalidOperationException("XSendEvent failed.");
            // XSendEvent only puts the request in Xlib's output buffer; this sends it.
            XFlush(d);
        }
        finally
        {
            XCloseDisplay(d);
        }
    }
}
