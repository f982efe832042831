using StbImageWriteSharp;

namespace BrideDressUp.Desktop.Rendering;

/// <summary>Writes RGBA pixels (top row first) as a PNG file, opaque unless asked to keep the alpha.</summary>
public static class PngFile
{
    public static void Write(string file, byte[] rgba, int width, int height, bool keepAlpha = false)
    {
        // the screen is opaque; alpha left below 255 by blending would only make viewers show a checkerboard
        if (!keepAlpha)
            for (int i = 3; i < rgba.Length; i += 4) rgba[i] = 255;
        var dir = Path.GetDirectoryName(Path.GetFullPath(file));
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        var temp = file + ".tmp";
        using (var stream = File.Create(temp))
            new ImageWriter().WritePng(rgba, width, height, ColorComponents.RedGreenBlueAlpha, stream);
        // a watcher never sees half a file
        File.Move(temp, file, overwrite: true);
    }
}
