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
        Console.Error.WriteLine(Line(Marshal.ReadByte(error, at), Marshal.ReadByte(error, at + 1), Marshal.ReadByte(error, at + 2)));
        Console.Error.Flush();
        Environment.Exit(StartupChecks.NoGraphicsExit);
        return 0;
    }
}
