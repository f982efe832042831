using SkiaSharp;

namespace BrideDressUp.ArtGen.Drawing;

/// <summary>Anti-aliased paints: flat fills, soft gradients from a base colour, darker-shade outlines.</summary>
public static class Paints
{
    public static SKPaint Fill(SKColor color) => new() { Color = color, IsAntialias = true, Style = SKPaintStyle.Fill };

    /// <summary>A round-capped, round-joined stroke.</summary>
    public static SKPaint Stroke(SKColor color, float width) => new()
    {
        Color = color,
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>The outline of a fill: a darker shade of that fill, never black.</summary>
    public static SKPaint Outline(SKColor fill, float width, float strength = 0.5f) =>
        Stroke(Tones.OutlineOf(fill, strength), width);

    /// <summary>A fill from a lighter tint at <paramref name="from"/> to a darker shade at <paramref name="to"/>.</summary>
    public static SKPaint Linear(SKColor baseColor, SKPoint from, SKPoint to, float light = 0.35f, float dark = 0.25f)
    {
        var paint = Fill(baseColor);
        paint.Shader = SKShader.CreateLinearGradient(
            from, to,
            [Tones.Lighter(baseColor, light), baseColor, Tones.Darker(baseColor, dark)],
            [0f, 0.45f, 1f],
            SKShaderTileMode.Clamp);
        return paint;
    }

    /// <summary>A linear gradient through explicit colours, evenly spaced.</summary>
    public static SKPaint Gradient(SKPoint from, SKPoint to, params SKColor[] colors)
    {
        var paint = Fill(colors[0]);
        paint.Shader = SKShader.CreateLinearGradient(from, to, colors, null, SKShaderTileMode.Clamp);
        return paint;
    }

    /// <summary>A round fill: a lighter tint at the centre to a darker shade at the radius.</summary>
    public static SKPaint Radial(SKColor baseColor, SKPoint centre, float radius, float light = 0.35f, float dark = 0.25f)
    {
        var paint = Fill(baseColor);
        paint.Shader = SKShader.CreateRadialGradient(
            centre, radius,
            [Tones.Lighter(baseColor, light), baseColor, Tones.Darker(baseColor, dark)],
            [0f, 0.55f, 1f],
            SKShaderTileMode.Clamp);
        return paint;
    }

    /// <summary>A soft glow: the colour at the centre fading to transparent at the radius.</summary>
    public static SKPaint Glow(SKColor color, SKPoint centre, float radius)
    {
        var paint = Fill(color);
        paint.Shader = SKShader.CreateRadialGradient(
            centre, radius, [color, color.WithAlpha((byte)(color.Alpha / 3)), color.WithAlpha(0)], [0f, 0.5f, 1f],
            SKShaderTileMode.Clamp);
        return paint;
    }

    /// <summary>A paint whose edges are blurred by sigma (in the canvas's current units).</summary>
    public static SKPaint Blurred(SKColor color, float sigma, SKPaintStyle style = SKPaintStyle.Fill, float strokeWidth = 0f)
    {
        var paint = style == SKPaintStyle.Fill ? Fill(color) : Stroke(color, strokeWidth);
        if (sigma > 0f)
        {
            paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
        }

        return paint;
    }
}
