/*
 * Opens its own connection to the X server and sends one client message to the window whose
 * decimal id is given, as XDo.FindWindow returns it. Request comes back once the message is
 * flushed and does not wait for the window to close, so the caller has to.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace BrideDressUp.Desktop.Tests;

/// <summary>
/// Asks a window to close the way a window manager's close button does: a WM_DELETE_WINDOW client message
/// (xdotool can only destroy a window or kill its client).
/// </summary>
public static class X11Close
{
    private const int ClientMessage = 33;

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(nint name);

    [DllImport("libX11.so.6")]
    private static extern nuint XInternAtom(nint display, [MarshalAs(UnmanagedType.LPUTF8Str)] string name, int onlyIfExists);

    [DllImport("libX11.so.6")]
    private static extern int XSendEvent(nint display, nuint window, int propagate, nint mask, ref XClientMessageEvent e);

    [DllImport("libX11.so.6")]
    private static extern int XFlush(nint display);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);

    /// <summary>
    /// XSendEvent takes a pointer to the XEvent union, which is padded to 24 longs: 24 × 8 = 192
    /// bytes in a 64-bit process. The fields alone are shorter.
    /// </summary>
    [StructLayout(LayoutKind.Sequential, Size = 192)]
    private struct XClientMessageEvent
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public nuint Window;
        public nuint MessageType;
        public int Format;
        public nint Data0, Data1, Data2, Data3, Data4;
    }

    public static void Request(string window)
    {
        var display = XOpenDisplay(0);
        Assert.True(display != 0, "no X display to send the close request to");
        try
        {
            var e = new XClientMessageEvent
            {
                Type = ClientMessage,
                Window = nuint.Parse(window, CultureInfo.InvariantCulture),
                MessageType = XInternAtom(display, "WM_PROTOCOLS", 0),
                Format = 32,
                Data0 = (nint)XInternAtom(display, "WM_DELETE_WINDOW", 0),
            };
            // With an event mask of 0 the message goes to the client that created the window. Zero
            // means the event could not be converted for sending.
            Assert.NotEqual(0, XSendEvent(display, e.Window, 0, 0, ref e));
            XFlush(display);
        }
        finally
        {
            XCloseDisplay(display);
        }
    }
}
