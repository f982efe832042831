using System.Reflection;
using System.Runtime.InteropServices;

namespace BrideDressUp.Desktop.Hosting;

/// <summary>The SDL library the framework's window runs on, for the few things the framework does not pass on.</summary>
public static unsafe class SdlLibrary
{
    private const uint InitVideo = 0x20;

    /// <summary>
    /// The framework loads SDL from next to the game first, then from its runtimes folder, then the system's;
    /// the same order finds the same copy.
    /// </summary>
    public static bool TryLoad(out IntPtr lib)
    {
        string name = OperatingSystem.IsWindows() ? "SDL2.dll"
            : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";
        string arch = RuntimeInformation.ProcessArchitecture == Architecture.Arm64 ? "arm64" : "x64";
        string rid = OperatingSystem.IsWindows() ? "win-" + arch : OperatingSystem.IsMacOS() ? "osx" : "linux-" + arch;
        var frameworkDir = Path.GetDirectoryName(typeof(Microsoft.Xna.Framework.Game).Assembly.Location) ?? AppContext.BaseDirectory;
        foreach (var dir in new[] { AppContext.BaseDirectory, frameworkDir })
        {
            foreach (var path in new[] { Path.Combine(dir, name), Path.Combine(dir, "runtimes", rid, "native", name) })
                if (File.Exists(path) && NativeLibrary.TryLoad(path, out lib)) return true;
        }
        return NativeLibrary.TryLoad(name, Assembly.GetExecutingAssembly(), null, out lib);
    }

    /// <summary>True when this copy of SDL has its video started, i.e. it is the one the window runs on.</summary>
    public static bool VideoStarted(IntPtr lib)
    {
        if (!NativeLibrary.TryGetExport(lib, "SDL_WasInit", out var wasInit)) return false;
        return (((delegate* unmanaged[Cdecl]<uint, uint>)wasInit)(InitVideo) & InitVideo) != 0;
    }

    /// <summary>The video driver SDL picked ("x11", "wayland", "offscreen", ...), or null when it cannot be told.</summary>
    public static string? CurrentVideoDriver()
    {
        try
        {
            if (!TryLoad(out var lib) || !VideoStarted(lib)) return null;
            if (!NativeLibrary.TryGetExport(lib, "SDL_GetCurrentVideoDriver", out var get)) return null;
            var name = ((delegate* unmanaged[Cdecl]<IntPtr>)get)();
            return name == IntPtr.Zero ? null : Marshal.PtrToStringUTF8(name);
        }
        catch (Exception ex) when (ex is DllNotFoundException or BadImageFormatException or EntryPointNotFoundException)
        {
            return null;
        }
    }
}
