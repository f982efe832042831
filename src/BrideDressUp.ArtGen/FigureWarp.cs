using BrideDressUp.ArtGen.Pack;
using SkiaSharp;
using F = BrideDressUp.ArtGen.FigureFrame;

namespace BrideDressUp.ArtGen;

/// <summary>
/// The figure's proportions. Every figure layer is drawn against the landmarks of <see cref="FigureFrame"/>
/// and then mapped, row by row, into the figure's longer torso and shorter legs: the head and chest stay as
/// drawn, the trunk from the bust to the crotch is lengthened, the legs are shortened and the feet only move
/// up. Because body, garments, hair and jewellery all pass through the same map, they keep fitting each
/// other. The map is straight between its knots, so each band is drawn with one affine transform, clipped to
/// whole pixel rows so neighbouring bands meet without a seam.
/// </summary>
public static class FigureWarp
{
    /// <summary>Knots (drawn y, figure y), top down.</summary>
    private static readonly (float From, float To)[] Knots =
    [
        (4.2f, 4.2f),
        (F.CrotchY, 0.1f),
        (F.AnkleY, -7.1f),
    ];

    /// <summary>Where a height of the drawing frame ends up on the figure.</summary>
    public static float Map(float y)
    {
        if (y >= Knots[0].From)
        {
            return y - Knots[0].From + Knots[0].To;
        }

        for (var i = 0; i < Knots.Length - 1; i++)
        {
            var (a, b) = (Knots[i], Knots[i + 1]);
            if (y >= b.From)
            {
                return b.To + (y - b.From) * (a.To - b.To) / (a.From - b.From);
            }
        }

        return y - Knots[^1].From + Knots[^1].To;
    }

    public static SKPoint Map(SKPoint p) => new(p.X, Map(p.Y));

    /// <summary>The height of the drawing frame that ends up at figure height y.</summary>
    public static float Unmap(float y)
    {
        if (y >= Knots[0].To)
        {
            return y - Knots[0].To + Knots[0].From;
        }

        for (var i = 0; i < Knots.Length - 1; i++)
        {
            var (a, b) = (Knots[i], Knots[i + 1]);
            if (y >= b.To)
            {
                return b.From + (y - b.To) * (a.From - b.From) / (a.To - b.To);
            }
        }

        return y - Knots[^1].To + Knots[^1].From;
    }

    /// <summary>A rectangle given as <c>SKRect.Create(left, lowestY, width, height)</c>, mapped the same way.</summary>
    public static SKRect Map(SKRect r)
    {
        var low = Map(r.Top);
        return SKRect.Create(r.Left, low, r.Width, Map(r.Bottom) - low);
    }

    /// <summary>The same picture drawn in the figure's proportions.</summary>
    public static FramePicture Apply(FramePicture picture) =>
        picture with { Draw = Wrap(picture.Draw, picture.Area), Area = picture.Area is { } a ? Map(a) : null };

    /// <summary>A drawing that passes through the map; bands the optional area does not reach are skipped.</summary>
    public static Action<SKCanvas> Wrap(Action<SKCanvas> draw, SKRect? area = null) => canvas =>
    {
        foreach (var (fromTop, fromBottom, toTop, toBottom) in Bands())
        {
            if (area is { } a && (a.Top > fromTop || a.Bottom < fromBottom))
            {
                continue;
            }

            var scale = float.IsInfinity(fromTop) || float.IsInfinity(fromBottom) ? 1f : (toTop - toBottom) / (fromTop - fromBottom);
            var offset = float.IsInfinity(fromTop) ? toBottom - fromBottom * scale : toTop - fromTop * scale;
            canvas.Save();
            canvas.ClipRect(new SKRect(-1000f, Math.Max(toBottom, -1000f), 1000f, Math.Min(toTop, 1000f)), SKClipOperation.Intersect, false);
            canvas.Concat(new SKMatrix(1f, 0f, 0f, 0f, scale, offset, 0f, 0f, 1f));
            draw(canvas);
            canvas.Restore();
        }
    };

    private static IEnumerable<(float FromTop, float FromBottom, float ToTop, float ToBottom)> Bands()
    {
        yield return (float.PositiveInfinity, Knots[0].From, float.PositiveInfinity, Knots[0].To);
        for (var i = 0; i < Knots.Length - 1; i++)
        {
            yield return (Knots[i].From, Knots[i + 1].From, Knots[i].To, Knots[i + 1].To);
        }

        yield return (Knots[^1].From, float.NegativeInfinity, Knots[^1].To, float.NegativeInfinity);
    }
}
