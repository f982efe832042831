using BrideDressUp.ArtGen.Drawing;
using SkiaSharp;

namespace BrideDressUp.ArtGen.Icons;

/// <summary>Painting helpers for the 128 × 128 category pictograms (pixels, y down).</summary>
internal static class IconKit
{
    public const int Size = 128;

    public static readonly ShadeStyle Style = new() { Light = 0.35f, Dark = 0.15f, Rim = 7f, RimStrength = 0.3f, Highlight = 0.45f, Outline = 3.5f, OutlineStrength = 0.45f };

    public static readonly ShadeStyle Thin = Style with { Rim = 4f, Outline = 2.5f };

    public static void Paint(SKCanvas c, SKPath path, SKColor colour, ShadeStyle? style = null) =>
        Painter.Shaded(c, path, colour, style ?? Style, yUp: false);

    private static readonly SKColor HaloWhite = Tones.WithAlpha(SKColors.White, 0.85f);

    /// <summary>A soft white halo under a whole pictogram so it reads on any tab colour.</summary>
    public static void Halo(SKCanvas c, SKPath path, float width = 10f)
    {
        using var p = HaloLine(width);
        c.DrawPath(path, p);
        using var f = Paints.Fill(HaloWhite);
        c.DrawPath(path, f);
    }

    /// <summary>The halo as a stroke alone, for lines and rings that have no inside to fill.</summary>
    public static SKPaint HaloLine(float width) => Paints.Stroke(HaloWhite, width);

    public static SKPath Poly(params float[] xy)
    {
        var p = new SKPath();
        p.MoveTo(xy[0], xy[1]);
        for (var i = 2; i < xy.Length; i += 2)
        {
            p.LineTo(xy[i], xy[i + 1]);
        }

        p.Close();
        return p;
    }

    public static SKPath Smooth(params float[] xy)
    {
        var pts = new SKPoint[xy.Length / 2];
        for (var i = 0; i < pts.Length; i++)
        {
            pts[i] = new SKPoint(xy[i * 2], xy[i * 2 + 1]);
        }

        return Shapes.SmoothClosed(pts);
    }

    public static SKPath Circle(float x, float y, float r) => Shapes.Ellipse(new SKPoint(x, y), r, r);
}
