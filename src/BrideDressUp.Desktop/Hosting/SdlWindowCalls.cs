using System.Runtime.InteropServices;
using BrideDressUp.Platform.Services;

namespace BrideDressUp.Desktop.Hosting;

/// <summary>
/// The few window calls the framework does not offer (the icon, the smallest size), made on the SDL
/// library it has already loaded. Without that library they are skipped with one log line.
/// </summary>
internal sealed class SdlWindowCalls
{
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void SetMinimumSizeFn(IntPtr window, int width, int height);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate IntPtr CreateSurfaceFromFn(IntPtr pixels, int width, int height, int depth, int pitch,
        uint rMask, uint gMask, uint bMask, uint aMask);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void SetIconFn(IntPtr window, IntPtr surface);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void FreeSurfaceFn(IntPtr surface);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int GetWindowDisplayIndexFn(IntPtr window);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int GetDisplayBoundsFn(int displayIndex, out SdlRect rect);

    [StructLayout(LayoutKind.Sequential)]
    private struct SdlRect
    {
        public int X, Y, W, H;
    }

    private readonly SetMinimumSizeFn _setMinimumSize;
    private readonly GetWindowDisplayIndexFn _getWindowDisplayIndex;
    private readonly GetDisplayBoundsFn _getDisplayBounds;
    private readonly CreateSurfaceFromFn _createSurfaceFrom;
    private readonly SetIconFn _setIcon;
    private readonly FreeSurfaceFn _freeSurface;

    private SdlWindowCalls(IntPtr library)
    {
        _setMinimumSize = Get<SetMinimumSizeFn>(library, "SDL_SetWindowMinimumSize");
        _createSurfaceFrom = Get<CreateSurfaceFromFn>(library, "SDL_CreateRGBSurfaceFrom");
        _setIcon = Get<SetIconFn>(library, "SDL_SetWindowIcon");
        _freeSurface = Get<FreeSurfaceFn>(library, "SDL_FreeSurface");
        _getWindowDisplayIndex = Get<GetWindowDisplayIndexFn>(library, "SDL_GetWindowDisplayIndex");
        _getDisplayBounds = Get<GetDisplayBoundsFn>(library, "SDL_GetDisplayBounds");
    }

    public static SdlWindowCalls? Open(ILog log)
    {
        if (!SdlLibrary.TryLoad(out var library))
        {
            log.LogError("The SDL library was not found next to the game; no window icon or smallest size.");
            return null;
        }
        try
        {
            return new SdlWindowCalls(library);
        }
        catch (EntryPointNotFoundException ex)
        {
            log.LogError("The SDL library lacks a window call (" + ex.Message + "); no window icon or smallest size.");
            return null;
        }
    }

    public void SetMinimumSize(IntPtr window, int width, int height) => _setMinimumSize(window, width, height);

    /// <summary>The desktop rectangle of the display the window is on, or null when SDL cannot say.</summary>
    public Microsoft.Xna.Framework.Rectangle? DisplayBounds(IntPtr window)
    {
        int index = _getWindowDisplayIndex(window);
        if (index < 0 || _getDisplayBounds(index, out var r) != 0 || r.W <= 0 || r.H <= 0) return null;
        return new Microsoft.Xna.Framework.Rectangle(r.X, r.Y, r.W, r.H);
    }

    /// <summary>Gives the window a straight-alpha RGBA picture as its icon; SDL copies it.</summary>
    public void SetIcon(IntPtr window, byte[] rgba, int size)
    {
        var pin = GCHandle.Alloc(rgba, GCHandleType.Pinned);
        try
        {
            // byte order R, G, B, A in memory: on a little-endian machine red is the lowest byte
            var surface = _createSurfaceFrom(pin.AddrOfPinnedObject(), size, size, 32, size * 4,
                0x000000FF, 0x0000FF00, 0x00FF0000, 0xFF000000);
            if (surface == IntPtr.Zero) return;
            _setIcon(window, surface);
            _freeSurface(surface);
        }
        finally
        {
            pin.Free();
        }
    }

    private static T Get<T>(IntPtr library, string name) where T : Delegate =>
        Marshal.GetDelegateForFunctionPointer<T>(NativeLibrary.GetExport(library, name));
}
