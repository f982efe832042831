using SkiaSharp;

namespace BrideDressUp.ArtGen.Drawing;

/// <summary>
/// The one way every piece of the pack is painted: a soft gradient fill, a blurred inner shade on the
/// side away from the light, a blurred highlight on the lit side, and an outline in a darker shade of the
/// fill. Works in whatever units the canvas is set to, y up or y down (pass <paramref name="yUp"/>).
/// </summary>
public static class Painter
{
    public static void Shaded(SKCanvas canvas, SKPath path, SKColor baseColor, ShadeStyle? style = null, bool yUp = true)
    {
        style ??= ShadeStyle.Default;
        var b = path.Bounds;
        if (b.IsEmpty)
        {
            return;
        }

        var top = new SKPoint(b.MidX, yUp ? b.Bottom : b.Top);
        var bottom = new SKPoint(b.MidX, yUp ? b.Top : b.Bottom);
        var (from, to) = style.Vertical ? (top, bottom) : (new SKPoint(b.Left, b.MidY), new SKPoint(b.Right, b.MidY));
        using (var fill = Paints.Linear(baseColor, from, to, style.Light, style.Dark))
        {
            canvas.DrawPath(path, fill);
        }

        var lightDir = new SKPoint(-0.6f, yUp ? 0.8f : -0.8f);
        if (style.RimStrength > 0f && style.Rim > 0f)
        {
            InnerShade(canvas, path, Tones.Darker(baseColor, 0.6f).WithAlpha((byte)(255 * style.RimStrength)),
                style.Rim, Shapes.Scale(lightDir, style.Rim * 0.6f));
        }

        if (style.Highlight > 0f)
        {
            var spot = new SKRect(b.Left + b.Width * 0.12f, 0, b.Left + b.Width * 0.55f, 0);
            var h = b.Height * 0.4f;
            spot.Top = yUp ? b.Bottom - b.Height * 0.08f - h : b.Top + b.Height * 0.08f;
            spot.Bottom = spot.Top + h;
            Highlight(canvas, path, spot, new SKColor(255, 255, 255, (byte)(255 * style.Highlight * 0.6f)), Math.Min(b.Width, b.Height) * 0.18f);
        }

        if (style.Outline > 0f)
        {
            using var outline = Paints.Outline(baseColor, style.Outline, style.OutlineStrength);
            canvas.DrawPath(path, outline);
        }
    }

    /// <summary>
    /// A soft shade just inside the edge of a shape. The shade is a blurred band around the edge pushed
    /// towards <paramref name="lightOffset"/>, so the side away from the light gets most of it.
    /// </summary>
    public static void InnerShade(SKCanvas canvas, SKPath path, SKColor color, float width, SKPoint lightOffset)
    {
        canvas.Save();
        canvas.ClipPath(path, SKClipOperation.Intersect, true);
        using var ring = new SKPath();
        var b = path.Bounds;
        var big = b;
        big.Inflate(width * 4f + Math.Abs(lightOffset.X) + Math.Abs(lightOffset.Y), width * 4f + Math.Abs(lightOffset.X) + Math.Abs(lightOffset.Y));
        ring.AddRect(big);
        using var shifted = new SKPath(path);
        shifted.Transform(SKMatrix.CreateTranslation(lightOffset.X, lightOffset.Y));
        ring.AddPath(shifted);
        ring.FillType = SKPathFillType.EvenOdd;
        using var paint = Paints.Blurred(color, width * 0.5f);
        canvas.DrawPath(ring, paint);
        canvas.Restore();
    }

    /// <summary>A blurred light spot (an oval) kept inside the shape.</summary>
    public static void Highlight(SKCanvas canvas, SKPath clip, SKRect oval, SKColor color, float blur)
    {
        canvas.Save();
        canvas.ClipPath(clip, SKClipOperation.Intersect, true);
        using var paint = Paints.Blurred(color, blur);
        canvas.DrawOval(oval, paint);
        canvas.Restore();
    }

    /// <summary>A soft drop shadow of a shape, offset and blurred (draw it before the shape).</summary>
    public static void DropShadow(SKCanvas canvas, SKPath path, SKColor color, float blur, SKPoint offset)
    {
        canvas.Save();
        canvas.Translate(offset.X, offset.Y);
        using var paint = Paints.Blurred(color, blur);
        canvas.DrawPath(path, paint);
        canvas.Restore();
    }

    /// <summary>A soft shading stroke (a fold, a crease) drawn inside a shape's clip.</summary>
    public static void Fold(SKCanvas canvas, SKPath clip, SKPath line, SKColor color, float width, float blur)
    {
        canvas.Save();
        canvas.ClipPath(clip, SKClipOperation.Intersect, true);
        using var paint = Paints.Blurred(color, blur, SKPaintStyle.Stroke, width);
        canvas.DrawPath(line, paint);
        canvas.Restore();
    }

    /// <summary>Fills a shape with a flat colour and outlines it in a darker shade of that colour.</summary>
    public static void Flat(SKCanvas canvas, SKPath path, SKColor color, float outline, float strength = 0.45f)
    {
        using (var fill = Paints.Fill(color))
        {
            canvas.DrawPath(path, fill);
        }

        if (outline > 0f)
        {
            using var stroke = Paints.Outline(color, outline, strength);
            canvas.DrawPath(path, stroke);
        }
    }
}
