/*
 * Collects paths in a list and paints them in up to three passes over the whole list, widest
 * first. Fill, Line and Circle add a part and return the same Glyph, so calls can be chained
 * before Draw. The Glyph disposes the paths it was given, so a caller must not hand over one it
 * still needs afterwards.
 */
using BrideDressUp.ArtGen.Drawing;
using SkiaSharp;

namespace BrideDressUp.ArtGen.UiKit;

/// <summary>
/// A pictogram built from filled shapes and round-capped lines, painted as one: a white halo round the
/// whole thing, then a darker outline, then the gradient fill, so the parts never outline each other.
/// </summary>
internal sealed class Glyph : IDisposable
{
    /// <summary>
    /// Width 0 marks a filled shape; a positive width is the stroke width of a line.
    /// </summary>
    private readonly List<(SKPath Path, float Width)> _parts = [];

    public Glyph Fill(SKPath path)
    {
        _parts.Add((path, 0f));
        return this;
    }

    public Glyph Line(SKPath path, float width)
    {
        _parts.Add((path, width));
        return this;
    }

    public Glyph Line(float x0, float y0, float x1, float y1, float width)
    {
        var p = new SKPath();
        p.MoveTo(x0, y0);
        p.LineTo(x1, y1);
        return Line(p, width);
    }

    public Glyph Circle(float x, float y, float r)
    {
        var p = new SKPath();
        p.AddCircle(x, y, r);
        return Fill(p);
    }

    public void Draw(SKCanvas c, SKColor colour, float halo = 7f, float outline = 3f)
    {
        var bounds = SKRect.Empty;
        foreach (var (path, _) in _parts)
        {
            bounds = bounds.IsEmpty ? path.Bounds : SKRect.Union(bounds, path.Bounds);
        }

        // The outline pass later covers the inner part of the halo, so both are added: with 7 and
        // 3 it reaches 10 out and 7 stay visible.
        if (halo > 0f)
        {
            Pass(c, Tones.WithAlpha(SKColors.White, 0.95f), halo + outline, null);
        }

        Pass(c, Tones.OutlineOf(colour, 0.45f), outline, null);
        // Spans the joint bounds, so the parts share one gradient; line widths are not counted,
        // and Clamp carries the end colours over the overhang.
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, bounds.Top), new SKPoint(0, bounds.Bottom),
            [Tones.Lighter(colour, 0.3f), colour, Tones.Darker(colour, 0.1f)], [0f, 0.5f, 1f], SKShaderTileMode.Clamp);
        Pass(c, colour, 0f, shader);
    }

    private void Pass(SKCanvas c, SKColor colour, float grow, SKShader? shader)
    {
        foreach (var (path, width) in _parts)
        {
            if (width > 0f)
            {
                // A stroke is centred on its path, so growing each side takes twice the amount: a
                // 10-wide line with grow 3 is stroked 16 wide.
                using var p = Paints.Stroke(colour, width + grow * 2f);
                p.Shader = shader;
                c.DrawPath(path, p);
            }
            else
            {
                using var p = Paints.Fill(colour);
                p.Shader = shader;
                c.DrawPath(path, p);
                if (grow > 0f)
                {
                    using var s = Paints.Stroke(colour, grow * 2f);
                    c.DrawPath(path, s);
                }
            }
        }
    }

    public void Dispose()
    {
        foreach (var (path, _) in _parts)
        {
            path.Dispose();
        }
    }
}
