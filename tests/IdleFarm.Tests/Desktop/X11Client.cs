using System.Runtime.InteropServices;

namespace IdleFarm.Tests.Desktop;

/// <summary>What the window tests ask of the X server directly, as a window manager or a keyboard layout would.</summary>
public static class X11Client
{
    const string X11 = "libX11.so.6";
    const int ClientMessage = 33;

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
    static extern int XDisplayKeycodes(IntPtr display, out int min, out int max);

    [DllImport(X11)]
    static extern IntPtr XGetKeyboardMapping(IntPtr display, byte first, int count, out int symsPerCode);

    [DllImport(X11)]
    static extern int XChangeKeyboardMapping(IntPtr display, int first, int symsPerCode, nuint[] syms, int count);

    [DllImport(X11)]
    static extern int XFree(IntPtr data);

    [DllImport(X11)]
    static extern int XCloseDisplay(IntPtr display);

    static void With(string display, Action<IntPtr> use)
    {
        var d = XOpenDisplay(display);
        if (d == IntPtr.Zero)
            throw new InvalidOperationException($"Cannot open X display {display}.");
        try
        {
            use(d);
        }
        finally
        {
            // Closing flushes what was asked.
            XCloseDisplay(d);
        }
    }

    /// <summary>Asks a window to close the way a window manager's close button does (WM_DELETE_WINDOW).</summary>
    public static void RequestClose(string display, ulong window) => With(display, d =>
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
        if (XSendEvent(d, (nuint)window, 0, 0, ref e) == 0)
            throw new InvalidOperationException("XSendEvent failed.");
    });

    /// <summary>
    /// Gives each character a key of its own on free key codes. xdotool otherwise lends one key code to each
    /// character in turn and takes it back at once, and a client that rereads the keyboard map late then
    /// sees no character at all.
    /// </summary>
    public static void MapCharacters(string display, string characters) => With(display, d =>
    {
        XDisplayKeycodes(d, out var min, out var max);
        var count = max - min + 1;
        var map = XGetKeyboardMapping(d, (byte)min, count, out var perCode);
        var syms = new long[count * perCode];
        Marshal.Copy(map, syms, 0, syms.Length);
        XFree(map);
        var free = Enumerable.Range(0, count).Where(k => syms.AsSpan(k * perCode, perCode).IndexOfAnyExcept(0L) < 0).GetEnumerator();
        foreach (var c in characters.Distinct())
        {
            // Unicode characters beyond Latin-1 have the key symbol 0x01000000 + code point.
            var sym = c < 0x100 ? c : 0x01000000L + c;
            if (Array.IndexOf(syms, sym) >= 0)
                continue;
            if (!free.MoveNext())
                throw new InvalidOperationException("No free key code left.");
            XChangeKeyboardMapping(d, min + free.Current, 1, [(nuint)sym], 1);
        }
    });
}
