namespace BrideDressUp.Desktop.Tests;

/// <summary>Measures of captured pictures: how crisp they are, and what a mere enlargement would look like.</summary>
public static class PictureMeasures
{
    /// <summary>Mean squared step between neighbouring pixels: high for crisp edges, low for smeared ones.</summary>
    public static double EdgeEnergy(Png shot, int x0, int y0, int w, int h)
    {
        double total = 0;
        for (int y = y0; y < y0 + h - 1; y++)
        {
            for (int x = x0; x < x0 + w - 1; x++)
            {
                double l = Luma(shot.At(x, y));
                double dx = Luma(shot.At(x + 1, y)) - l, dy = Luma(shot.At(x, y + 1)) - l;
                total += dx * dx + dy * dy;
            }
        }
        return total / ((double)(w - 1) * (h - 1));
    }

    /// <summary>The game screen of a small shot scaled up bilinearly, as a window that only stretched it would show.</summary>
    public static Png Upscale(Png shot, ScreenFit fit, int width, int height)
    {
        var rgba = new byte[width * height * 4];
        for (int y = 0; y < height; y++)
        {
            float sy = Math.Clamp((y + 0.5f) * fit.Height / height - 0.5f, 0, fit.Height - 1.001f);
            int iy = (int)sy;
            float fy = sy - iy;
            for (int x = 0; x < width; x++)
            {
                float sx = Math.Clamp((x + 0.5f) * fit.Width / width - 0.5f, 0, fit.Width - 1.001f);
                int ix = (int)sx;
                float fx = sx - ix;
                var a = shot.At(fit.X + ix, fit.Y + iy);
                var b = shot.At(fit.X + ix + 1, fit.Y + iy);
                var c = shot.At(fit.X + ix, fit.Y + iy + 1);
                var d = shot.At(fit.X + ix + 1, fit.Y + iy + 1);
                int i = (y * width + x) * 4;
                rgba[i] = Mix(a.R, b.R, c.R, d.R, fx, fy);
                rgba[i + 1] = Mix(a.G, b.G, c.G, d.G, fx, fy);
                rgba[i + 2] = Mix(a.B, b.B, c.B, d.B, fx, fy);
                rgba[i + 3] = 255;
            }
        }
        return Png.FromRgba(width, height, rgba);
    }

    public static byte Mix(byte a, byte b, byte c, byte d, float fx, float fy) =>
        (byte)Math.Round((a * (1 - fx) + b * fx) * (1 - fy) + (c * (1 - fx) + d * fx) * fy);

    public static double Luma((byte R, byte G, byte B) c) => 0.299 * c.R + 0.587 * c.G + 0.114 * c.B;

}
