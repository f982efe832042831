using BrideDressUp.ArtGen.Drawing;
using SkiaSharp;
using F = BrideDressUp.ArtGen.FigureFrame;

namespace BrideDressUp.ArtGen.Hair;

/// <summary>
/// Every style's front hair is tucked behind the ears: the ear and the space below it where earrings hang
/// stay free of front hair, and the hair round that space gets a soft shaded edge so it reads as hair
/// going behind the ear rather than a hole.
/// </summary>
public static class EarTuck
{
    /// <summary>The part by the viewer's right ear kept clear of front hair (mirror for the left).</summary>
    public static SKPath WindowRight()
    {
        var e = F.EarRight;
        return Shapes.SmoothClosed(
        [
            new(e.X - 0.06f, e.Y + 0.25f), new(e.X + 0.07f, e.Y + 0.3f), new(e.X + 0.17f, e.Y + 0.18f),
            new(e.X + 0.21f, e.Y - 0.12f), new(e.X + 0.22f, e.Y - 0.5f), new(e.X + 0.18f, e.Y - 0.85f),
            new(e.X + 0.1f, e.Y - 1.1f), new(e.X + 0.05f, e.Y - 1.25f), new(e.X - 0.03f, e.Y - 1.05f), new(e.X - 0.19f, e.Y - 0.7f),
            new(e.X - 0.22f, e.Y - 0.38f), new(e.X - 0.16f, e.Y - 0.16f), new(e.X - 0.1f, e.Y + 0.05f),
        ], 0.9f);
    }

    public static SKPath Window(int side) => side > 0 ? WindowRight() : Shapes.MirrorX(WindowRight());

    /// <summary>Clears both windows from the front hair already drawn on the canvas and shades their rims.</summary>
    public static void Apply(SKCanvas c)
    {
        foreach (var side in new[] { -1, 1 })
        {
            using var window = Window(side);
            using (var clear = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.DstOut, Color = SKColors.Black })
            {
                c.DrawPath(window, clear);
            }

            // a shadow just outside the cut, only where hair is left (src-atop keeps to existing pixels)
            using var rim = Paints.Blurred(new SKColor(40, 20, 10, 110), 0.025f, SKPaintStyle.Stroke, 0.05f);
            rim.BlendMode = SKBlendMode.SrcATop;
            c.DrawPath(window, rim);
        }
    }
}
