using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace BrideDressUp.Desktop.Hosting;

/// <summary>
/// Every left-button press and release, motion and wheel turn of the window, taken from the SDL event
/// stream as it arrives. The framework only samples the mouse once per frame, so a click shorter than a
/// frame (a bare click, a touchpad tap) would otherwise never be seen.
/// </summary>
public sealed unsafe class SdlMouseEvents : IDisposable
{
    private const uint MouseMotion = 0x400, MouseButtonDown = 0x401, MouseButtonUp = 0x402, MouseWheel = 0x403;
    private const byte LeftButton = 1, RightButton = 3;
    private const uint WheelFlipped = 1;

    private readonly ConcurrentQueue<MouseChange> _changes = new();
    private readonly delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int>, IntPtr, void> _delWatch;
    private GCHandle _self;

    private SdlMouseEvents(IntPtr delWatch) =>
        _delWatch = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int>, IntPtr, void>)delWatch;

    /// <summary>Watches the SDL library the framework runs on; null (with the reason) when it cannot.</summary>
    public static SdlMouseEvents? TryStart(out string? whyNot)
    {
        whyNot = null;
        try
        {
            if (!SdlLibrary.TryLoad(out var lib))
            {
                whyNot = "the SDL library was not found";
                return null;
            }
            if (!NativeLibrary.TryGetExport(lib, "SDL_AddEventWatch", out var add)
                || !NativeLibrary.TryGetExport(lib, "SDL_DelEventWatch", out var del))
            {
                whyNot = "the SDL library lacks the event watch";
                return null;
            }
            // a second copy of SDL would be silent: only the one whose video the framework started sees events
            if (!SdlLibrary.VideoStarted(lib))
            {
                whyNot = "the SDL library found is not the one the window runs on";
                return null;
            }
            var watch = new SdlMouseEvents(del);
            watch._self = GCHandle.Alloc(watch);
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int>, IntPtr, void>)add)(
                &OnEvent, GCHandle.ToIntPtr(watch._self));
            return watch;
        }
        catch (Exception ex) when (ex is DllNotFoundException or BadImageFormatException or EntryPointNotFoundException)
        {
            whyNot = ex.Message;
            return null;
        }
    }

    public bool TryTake(out MouseChange change) => _changes.TryDequeue(out change);

    public void Dispose()
    {
        if (!_self.IsAllocated) return;
        _delWatch(&OnEvent, GCHandle.ToIntPtr(_self));
        _self.Free();
    }

    // runs inside SDL's event pump (on the thread that pumps, the main one); must never throw into native code
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnEvent(IntPtr self, IntPtr e)
    {
        try
        {
            if (GCHandle.FromIntPtr(self).Target is SdlMouseEvents watch) watch.Take(e);
        }
        catch (Exception)
        {
            // a lost event is better than a crash inside the native pump
        }
        return 1;
    }

    // SDL2 event layouts: motion and buttons carry the point at bytes 20 and 24; the wheel its steps at
    // 16 and 20, its direction at 24 and the pointer at 36 and 40
    private void Take(IntPtr e)
    {
        uint type = (uint)Marshal.ReadInt32(e, 0);
        switch (type)
        {
            case MouseMotion:
                _changes.Enqueue(new MouseChange(MouseChangeKind.Move, Marshal.ReadInt32(e, 20), Marshal.ReadInt32(e, 24)));
                break;
            case MouseButtonDown or MouseButtonUp when Marshal.ReadByte(e, 16) == LeftButton:
                _changes.Enqueue(new MouseChange(type == MouseButtonDown ? MouseChangeKind.Press : MouseChangeKind.Release,
                    Marshal.ReadInt32(e, 20), Marshal.ReadInt32(e, 24)));
                break;
            case MouseButtonDown when Marshal.ReadByte(e, 16) == RightButton:
                _changes.Enqueue(new MouseChange(MouseChangeKind.SecondaryPress, Marshal.ReadInt32(e, 20), Marshal.ReadInt32(e, 24)));
                break;
            case MouseWheel:
                int steps = Marshal.ReadInt32(e, 20);
                if ((uint)Marshal.ReadInt32(e, 24) == WheelFlipped) steps = -steps;
                if (steps != 0)
                    _changes.Enqueue(new MouseChange(MouseChangeKind.Wheel, Marshal.ReadInt32(e, 36), Marshal.ReadInt32(e, 40), steps));
                break;
        }
    }
}
