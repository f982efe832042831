using SkiaSharp;

namespace BrideDressUp.ArtGen.Drawing;

/// <summary>Lace and trim: scalloped edges, dot grids, tiny flowers, tiled pattern shaders.</summary>
public static class Lace
{
    /// <summary>
    /// A row of scallops (half discs) along a path, bulging to the path's left (use a reversed path for
    /// the other side). The result is one fillable path.
    /// </summary>
    public static SKPath Scallops(SKPath along, float size)
    {
        var result = new SKPath();
        using var measure = new SKPathMeasure(along, false);
        do
        {
            var len = measure.Length;
            var count = Math.Max(1, (int)MathF.Round(len / size));
            var step = len / count;
            for (var i = 0; i < count; i++)
            {
                measure.GetPositionAndTangent((i + 0.5f) * step, out var pos, out var tan);
                var normal = new SKPoint(-tan.Y, tan.X);
                var r = step * 0.5f;
                var a = pos - Shapes.Scale(tan, r);
                var bp = pos + Shapes.Scale(tan, r);
                var k = 0.5523f * r;
                var tip = pos + Shapes.Scale(normal, r * 0.8f);
                result.MoveTo(a);
                result.CubicTo(a + Shapes.Scale(normal, k * 0.8f), tip - Shapes.Scale(tan, k), tip);
                result.CubicTo(tip + Shapes.Scale(tan, k), bp + Shapes.Scale(normal, k * 0.8f), bp);
                result.Close();
            }
        }
        while (measure.NextContour());

        return result;
    }

    /// <summary>Dots on a staggered grid over an area, clipped to a shape.</summary>
    public static void Dots(SKCanvas canvas, SKPath clip, float spacing, float radius, SKColor color)
    {
        var b = clip.Bounds;
        canvas.Save();
        canvas.ClipPath(clip, SKClipOperation.Intersect, true);
        using var paint = Paints.Fill(color);
        var row = 0;
        for (var y = b.Top; y <= b.Bottom + spacing; y += spacing * 0.866f, row++)
        {
            var x0 = b.Left + (row % 2 == 0 ? 0f : spacing * 0.5f);
            for (var x = x0; x <= b.Right + spacing; x += spacing)
            {
                canvas.DrawCircle(x, y, radius, paint);
            }
        }

        canvas.Restore();
    }

    /// <summary>A small flower: round petals around a centre, outlined in a darker shade.</summary>
    public static void Flower(SKCanvas canvas, SKPoint centre, float radius, SKColor petal, SKColor heart, int petals = 5, float turnDeg = 0f)
    {
        var outline = radius * 0.08f;
        for (var i = 0; i < petals; i++)
        {
            var a = (turnDeg + 360f * i / petals) * MathF.PI / 180f;
            var dir = new SKPoint(MathF.Cos(a), MathF.Sin(a));
            using var p = Shapes.Petal(centre, centre + Shapes.Scale(dir, radius), radius * 0.42f);
            using var fill = Paints.Radial(petal, centre, radius, 0.1f, 0.2f);
            canvas.DrawPath(p, fill);
            using var stroke = Paints.Outline(petal, outline, 0.35f);
            canvas.DrawPath(p, stroke);
        }

        using var heartFill = Paints.Radial(heart, centre, radius * 0.3f, 0.4f, 0.2f);
        canvas.DrawCircle(centre, radius * 0.26f, heartFill);
    }

    /// <summary>A rose seen from above: layered curled petals in tints of one colour.</summary>
    public static void Rose(SKCanvas canvas, SKPoint centre, float radius, SKColor color, float turnDeg = 0f)
    {
        using var basePaint = Paints.Radial(color, centre, radius, 0.15f, 0.3f);
        canvas.DrawCircle(centre, radius, basePaint);
        using var edge = Paints.Outline(color, radius * 0.06f, 0.4f);
        canvas.DrawCircle(centre, radius, edge);
        for (var ring = 0; ring < 3; ring++)
        {
            var r = radius * (0.85f - ring * 0.27f);
            var count = 5 - ring;
            for (var i = 0; i < count; i++)
            {
                var a0 = turnDeg + ring * 37f + 360f * i / count;
                using var arc = new SKPath();
                arc.AddArc(new SKRect(centre.X - r, centre.Y - r, centre.X + r, centre.Y + r), a0, 360f / count * 0.8f);
                using var curl = Paints.Stroke(Tones.Darker(color, 0.35f + ring * 0.1f), radius * 0.07f);
                canvas.DrawPath(arc, curl);
            }
        }

        using var centreDot = Paints.Fill(Tones.Darker(color, 0.45f));
        canvas.DrawCircle(centre, radius * 0.12f, centreDot);
    }

    /// <summary>
    /// A repeating pattern as a shader: draw one tile (origin top-left, tile units) and it repeats over
    /// whatever the paint fills. The tile is sized in the canvas units the shader is used with.
    /// </summary>
    public static SKShader Pattern(float tileWidth, float tileHeight, Action<SKCanvas> drawTile)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(new SKRect(0, 0, tileWidth, tileHeight));
        drawTile(canvas);
        using var picture = recorder.EndRecording();
        return SKShader.CreatePicture(picture, SKShaderTileMode.Repeat, SKShaderTileMode.Repeat,
            SKFilterMode.Linear, SKMatrix.Identity, new SKRect(0, 0, tileWidth, tileHeight));
    }

    /// <summary>Fills a shape with a lace-like pattern of small rings and dots in a translucent colour.</summary>
    public static void Overlay(SKCanvas canvas, SKPath clip, float tile, SKColor color)
    {
        using var shader = Pattern(tile, tile, c =>
        {
            using var ring = Paints.Stroke(color, tile * 0.06f);
            c.DrawCircle(tile * 0.5f, tile * 0.5f, tile * 0.22f, ring);
            using var dot = Paints.Fill(color);
            c.DrawCircle(0, 0, tile * 0.07f, dot);
            c.DrawCircle(tile, 0, tile * 0.07f, dot);
            c.DrawCircle(0, tile, tile * 0.07f, dot);
            c.DrawCircle(tile, tile, tile * 0.07f, dot);
            c.DrawCircle(tile * 0.5f, tile * 0.5f, tile * 0.06f, dot);
        });
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawPath(clip, paint);
    }
}
