using Microsoft.Xna.Framework.Graphics;

namespace BrideDressUp.Desktop.Hosting;

/// <summary>What the game needs of the machine before it can show anything, and the one line it says when that is missing.</summary>
public static class StartupChecks
{
    public const string ProgramName = "BrideDressUp.Desktop";
    public const int NoDisplayExit = 3;
    public const int NoGraphicsExit = 4;

    /// <summary>SDL's fallbacks when no real display could be opened: the window would exist nowhere.</summary>
    private static readonly string[] InvisibleDrivers = ["offscreen", "dummy"];

    /// <summary>The line to print when the window has no display to show on, or null when it has one (or off-screen runs are allowed).</summary>
    public static string? NoDisplay(string? videoDriver, bool allowOffscreen, Func<string, string?> getEnv)
    {
        if (allowOffscreen || videoDriver is null || !InvisibleDrivers.Contains(videoDriver, StringComparer.OrdinalIgnoreCase)) return null;
        var display = getEnv("DISPLAY");
        var wayland = getEnv("WAYLAND_DISPLAY");
        var forced = getEnv("SDL_VIDEODRIVER");
        string why = !string.IsNullOrEmpty(forced) ? $"SDL_VIDEODRIVER={Platform.Services.LogText.Quote(forced)} chose a video driver that shows nothing"
            : string.IsNullOrEmpty(display) && string.IsNullOrEmpty(wayland)
            ? "DISPLAY and WAYLAND_DISPLAY are not set"
            : $"the display {Platform.Services.LogText.Quote(string.IsNullOrEmpty(wayland) ? display : wayland)} cannot be opened";
        return $"{ProgramName}: no display to show the window on ({why}). Start it from a desktop session or under a "
               + "virtual display (xvfb-run); --allow-offscreen runs it without one, for tools.";
    }

    /// <summary>The line for a graphics device that could not be made, or null when the exception is something else.</summary>
    public static string? NoGraphics(Exception ex)
    {
        if (ex is not NoSuitableGraphicsDeviceException) return null;
        return $"{ProgramName}: no usable OpenGL ({ex.Message.TrimEnd('.', '!')}). The game needs OpenGL 2.1 or newer on a display "
               + "with 24-bit colour: install the system's OpenGL drivers (Mesa: libgl1-mesa-dri, mesa-dri-drivers or mesa) or "
               + "the graphics card's own driver, and use a 24-bit display.";
    }
}
