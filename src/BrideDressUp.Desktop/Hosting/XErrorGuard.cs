using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace BrideDressUp.Desktop.Hosting;

/// <summary>
/// Replaces Xlib's default error handler, which prints a protocol dump and ends the process with exit 1
/// (as it does when the display has no working OpenGL), with one line that says what is missing.
/// Installed before the window opens, so SDL's own handler passes errors on to it.
/// </summary>
public static unsafe class XErrorGuard
{
    private static bool _installed;
    private static volatile bool _startedUp;

    /// <summary>The window has drawn: from now on an X error is no longer a sign of missing OpenGL.</summary>
    public static void MarkStartedUp() => _startedUp = true;

    public static void Install()
    {
        if (_installed || !OperatingSystem.IsLinux()) return;
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11)) return;
        if (!NativeLibrary.TryGetExport(x11, "XSetErrorHandler", out var set)) return;
        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int>, IntPtr>)set)(&OnError);
        _installed = true;
    }

    /// <summary>The line for an X error (the event's codes as Xlib gives them).</summary>
    public static string Line(int errorCode, int requestCode, int minorCode) =>
        $"{StartupChecks.ProgramName}: the display refused a graphics request (X error {errorCode} on request {requestCode}.{minorCode}); "
        + "OpenGL is missing or broken for this display. Install the system's OpenGL drivers (Mesa: libgl1-mesa-dri, "
        + "mesa-dri-drivers or mesa) or the graphics card's own driver, then start the game again.";

    // XErrorEvent: int type; Display *display; XID resourceid; unsigned long serial; then three bytes of codes
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnError(IntPtr display, IntPtr error)
    {
        int at = 4 * IntPtr.Size;
        int code = Marshal.ReadByte(error, at), request = Marshal.ReadByte(error, at + 1), minor = Marshal.ReadByte(error, at + 2);
        // later on, as Xlib's own handler would, the game ends; with one line instead of a protocol dump
        Console.Error.WriteLine(_startedUp
            ? $"{StartupChecks.ProgramName}: the display reported X error {code} on request {request}.{minor}; the game cannot go on."
            : Line(code, request, minor));
        Console.Error.Flush();
        Environment.Exit(_startedUp ? 1 : StartupChecks.NoGraphicsExit);
        return 0;
    }
}
