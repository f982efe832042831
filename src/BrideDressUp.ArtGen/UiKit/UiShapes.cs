/*
 * Holds the shared colours and the building blocks from which buttons, cards, icons and popups are
 * made. Glossy, Card, Scallops and Bow paint onto the canvas, Style supplies shading settings for
 * Painter.Shaded, and Star and Heart return a new path that the caller draws and owns. The
 * painting methods work from back to front, so the order of their steps decides what stays
 * visible. Sizes such as shadows, insets and outlines are mostly derived from the arguments, which
 * lets a shape be scaled without retuning.
 */
using BrideDressUp.ArtGen.Drawing;
using SkiaSharp;

namespace BrideDressUp.ArtGen.UiKit;

/// <summary>The soft, rounded pieces the UI kit is made of, in pixels (y down).</summary>
internal static class UiShapes
{
    public static readonly SKColor ButtonRose = Tones.Hex("#F5AFC3");
    public static readonly SKColor DeepRose = Tones.Hex("#D9607F");
    public static readonly SKColor CardIvory = Tones.Hex("#FFFAF3");
    public static readonly SKColor Trim = Tones.Hex("#E9CF9E");

    /// <summary>A glossy rounded shape: drop shadow, vertical gradient, a shine on the top half, darker outline.</summary>
    public static void Glossy(SKCanvas c, SKPath shape, SKColor colour, float outline, bool pressed = false, float shadow = 6f)
    {
        var b = shape.Bounds;
        // Callers pass 0 to leave the shadow out, as the small badges and the loading bar fill do.
        if (shadow > 0f)
        {
            // Blur and drop grow with shadow: a value of 8 gives a blur of 4.8 and a drop of 5.6.
            // When pressed the drop shrinks to 2.4 and the shadow gets fainter, so the shape seems
            // to sit closer to the surface.
            Painter.DropShadow(c, shape, Tones.WithAlpha(Tones.Darker(colour, 0.5f), pressed ? 0.25f : 0.4f), shadow * 0.6f, new SKPoint(0f, pressed ? shadow * 0.3f : shadow * 0.7f));
        }

        var top = pressed ? Tones.Darker(colour, 0.05f) : Tones.Lighter(colour, 0.35f);
        var bottom = pressed ? Tones.Darker(colour, 0.25f) : Tones.Darker(colour, 0.12f);
        using (var fill = Paints.Gradient(new SKPoint(b.MidX, b.Top), new SKPoint(b.MidX, b.Bottom), top, colour, bottom))
        {
            c.DrawPath(shape, fill);
        }

        c.Save();
        // The shine is a rounded rectangle fitted to the bounds, so without the clip it would
        // spill past the edges of hearts and stars.
        c.ClipPath(shape, SKClipOperation.Intersect, true);
        // For the 304 × 108 button the inset is 10.8, so the shine spans x = 18.8 to 301.2 and
        // ends at half height, where it has faded to nothing.
        var inset = Math.Min(b.Width, b.Height) * 0.1f;
        var shine = new SKRect(b.Left + inset, b.Top + inset * 0.5f, b.Right - inset, b.MidY);
        using (var shinePaint = Paints.Gradient(new SKPoint(0, shine.Top), new SKPoint(0, shine.Bottom), Tones.WithAlpha(SKColors.White, pressed ? 0.25f : 0.6f), Tones.WithAlpha(SKColors.White, 0f)))
        {
            var r = Math.Min(shine.Height, shine.Width) * 0.5f;
            c.DrawRoundRect(shine, r, r, shinePaint);
        }

        // The clip must be lifted before the outline is drawn, or the outer half of that stroke
        // would be cut away.
        c.Restore();
        Painter.InnerShade(c, shape, Tones.WithAlpha(Tones.Darker(colour, 0.4f), pressed ? 0.5f : 0.3f), outline * 2.5f, new SKPoint(0f, -outline));
        using var stroke = Paints.Outline(colour, outline, 0.4f);
        c.DrawPath(shape, stroke);
    }

    /// <summary>A card: soft shadow, ivory fill with a faint warm gradient, outline and an inner gold line.</summary>
    public static void Card(SKCanvas c, SKRect r, float radius, SKColor fill, SKColor trim, float outline = 4f, bool innerLine = true)
    {
        using var shape = Shapes.RoundRect(r, radius);
        // With the default outline of 4 the blur is 8 and the drop 4.8, so callers need to leave
        // free canvas below the card.
        Painter.DropShadow(c, shape, Tones.WithAlpha(Palette.DustyRose, 0.35f), outline * 2f, new SKPoint(0f, outline * 1.2f));
        using (var f = Paints.Gradient(new SKPoint(0, r.Top), new SKPoint(0, r.Bottom), Tones.Lighter(fill, 0.5f), fill, Tones.Darker(fill, 0.05f)))
        {
            c.DrawPath(shape, f);
        }

        using (var o = Paints.Outline(trim, outline, 0.3f))
        {
            c.DrawPath(shape, o);
        }

        if (innerLine)
        {
            // SKRect is a value type, so this is a copy and r stays as it was when Inflate changes
            // inner.
            var inner = r;
            inner.Inflate(-outline * 3f, -outline * 3f);
            using var line = Paints.Stroke(Tones.WithAlpha(trim, 0.8f), Math.Max(1.5f, outline * 0.5f));
            c.DrawRoundRect(inner, radius - outline * 3f, radius - outline * 3f, line);
        }
    }

    /// <summary>A row of lace scallops hanging from a line (bottom edge of a strip) or standing on it.</summary>
    public static void Scallops(SKCanvas c, float left, float right, float y, float size, SKColor colour, bool hanging)
    {
        using var path = new SKPath();
        // Rounds to a whole number of scallops and then adjusts their width to fill the span: 616
        // at size 34 gives 18 scallops of about 34.2. The minimum of 1 prevents a division by zero
        // when the span is much shorter than size.
        var n = Math.Max(1, (int)MathF.Round((right - left) / size));
        var w = (right - left) / n;
        for (var i = 0; i < n; i++)
        {
            var cx = left + w * (i + 0.5f);
            path.AddCircle(cx, y, w * 0.5f);
        }

        c.Save();
        // The path holds full circles centred on the line, and this clip keeps the half below it
        // when hanging, or the half above it otherwise.
        c.ClipRect(hanging ? new SKRect(left, y, right, y + w) : new SKRect(left, y - w, right, y));
        using var fill = Paints.Fill(colour);
        c.DrawPath(path, fill);
        using var o = Paints.Outline(colour, 2f, 0.3f);
        c.DrawPath(path, o);
        using var dot = Paints.Fill(Tones.Darker(colour, 0.15f));
        for (var i = 0; i < n; i++)
        {
            c.DrawCircle(left + w * (i + 0.5f), y + (hanging ? w * 0.22f : -w * 0.22f), w * 0.08f, dot);
        }

        c.Restore();
    }

    /// <summary>A small bow of two loops and two tails.</summary>
    public static void Bow(SKCanvas c, SKPoint at, float size, SKColor colour)
    {
        // The sign mirrors the horizontal offsets, so one set of numbers serves both halves.
        // Within a half the tail comes before the loop, which overlaps it.
        foreach (var side in new[] { -1f, 1f })
        {
            using var tail = new SKPath();
            tail.MoveTo(at);
            tail.LineTo(at.X + side * size * 0.55f, at.Y + size * 0.9f);
            tail.LineTo(at.X + side * size * 0.2f, at.Y + size * 0.8f);
            tail.Close();
            Painter.Shaded(c, tail, Tones.Darker(colour, 0.05f), Style(size), yUp: false);
            using var loop = new SKPath();
            loop.MoveTo(at);
            loop.CubicTo(at.X + side * size * 0.4f, at.Y - size * 0.75f, at.X + side * size * 1.05f, at.Y - size * 0.4f, at.X + side * size * 0.9f, at.Y + size * 0.1f);
            loop.CubicTo(at.X + side * size * 0.8f, at.Y + size * 0.45f, at.X + side * size * 0.35f, at.Y + size * 0.3f, at.X, at.Y);
            loop.Close();
            Painter.Shaded(c, loop, colour, Style(size), yUp: false);
        }

        // The knot comes last because tails and loops all meet at this point, and it covers the
        // join.
        using var knot = Shapes.Ellipse(at, size * 0.2f, size * 0.24f);
        Painter.Shaded(c, knot, colour, Style(size), yUp: false);
    }

    /// <summary>A shade style scaled for a UI piece of a given size in pixels.</summary>
    public static ShadeStyle Style(float size) => new()
    {
        Light = 0.35f, Dark = 0.15f, Rim = size * 0.12f, RimStrength = 0.3f, Highlight = 0.45f,
        Outline = Math.Max(1.5f, size * 0.045f), OutlineStrength = 0.4f,
    };

    /// <summary>A five-pointed star with rounded points.</summary>
    public static SKPath Star(SKPoint c, float r, float inner = 0.48f)
    {
        var pts = new List<SKPoint>();
        for (var i = 0; i < 10; i++)
        {
            // Steps of 36 degrees from -90 put the first point straight up. Even steps use the
            // outer radius and odd ones the inner: r = 50 alternates between 50 and 24.
            var a = (-90f + i * 36f) * MathF.PI / 180f;
            var rr = i % 2 == 0 ? r : r * inner;
            pts.Add(new SKPoint(c.X + rr * MathF.Cos(a), c.Y + rr * MathF.Sin(a)));
        }

        var path = new SKPath();
        // The edges are straight and the corners sharp here; UiPieces.Star rounds them afterwards
        // with a corner effect.
        path.AddPoly([.. pts], true);
        return path;
    }

    /// <summary>A heart, point down, centred on c.</summary>
    public static SKPath Heart(SKPoint c, float size)
    {
        var p = new SKPath();
        // The outline starts at the lower tip, climbs the left side to the notch and returns down
        // the mirrored right side. For size 44 centred at y = 70, the tip is at 94.2 and the notch
        // at 56.8.
        p.MoveTo(c.X, c.Y + size * 0.55f);
        p.CubicTo(c.X - size * 1.1f, c.Y - size * 0.1f, c.X - size * 0.5f, c.Y - size * 0.85f, c.X, c.Y - size * 0.3f);
        p.CubicTo(c.X + size * 0.5f, c.Y - size * 0.85f, c.X + size * 1.1f, c.Y - size * 0.1f, c.X, c.Y + size * 0.55f);
        p.Close();
        return p;
    }
}
