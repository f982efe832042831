using StbImageSharp;

namespace BrideDressUp.Desktop.Tests;

/// <summary>A captured picture, read back for pixel checks.</summary>
public sealed class Png
{
    private readonly byte[] _rgba;

    private Png(int width, int height, byte[] rgba)
    {
        Width = width;
        Height = height;
        _rgba = rgba;
    }

    public int Width { get; }
    public int Height { get; }

    public static Png Read(string file)
    {
        using var s = File.OpenRead(file);
        var img = ImageResult.FromStream(s, ColorComponents.RedGreenBlueAlpha);
        return new Png(img.Width, img.Height, img.Data);
    }

    public static Png FromRgba(int width, int height, byte[] rgba) => new(width, height, rgba);

    public (byte R, byte G, byte B) At(int x, int y)
    {
        int i = (y * Width + x) * 4;
        return (_rgba[i], _rgba[i + 1], _rgba[i + 2]);
    }

    /// <summary>Share of pixels in the rectangle that differ from the colour by more than the tolerance in any channel.</summary>
    public double ShareUnlike(int x, int y, int w, int h, (byte R, byte G, byte B) colour, int tolerance = 6)
    {
        int unlike = 0;
        for (int yy = y; yy < y + h; yy++)
            for (int xx = x; xx < x + w; xx++)
                if (!Near(At(xx, yy), colour, tolerance)) unlike++;
        return (double)unlike / (w * h);
    }

    /// <summary>Share of pixels in the rectangle that differ between two pictures of the same size.</summary>
    public double ShareChanged(Png other, int x, int y, int w, int h, int tolerance = 6)
    {
        Assert.Equal((Width, Height), (other.Width, other.Height));
        int changed = 0;
        for (int yy = y; yy < y + h; yy++)
            for (int xx = x; xx < x + w; xx++)
                if (!Near(At(xx, yy), other.At(xx, yy), tolerance)) changed++;
        return (double)changed / (w * h);
    }

    public static bool Near((byte R, byte G, byte B) a, (byte R, byte G, byte B) b, int tolerance) =>
        Math.Abs(a.R - b.R) <= tolerance && Math.Abs(a.G - b.G) <= tolerance && Math.Abs(a.B - b.B) <= tolerance;
}
