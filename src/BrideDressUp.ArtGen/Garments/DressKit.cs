using BrideDressUp.ArtGen.Drawing;
using SkiaSharp;

namespace BrideDressUp.ArtGen.Garments;

/// <summary>
/// The pieces a gown is built from (skirts, bodices, sleeves, trims), painted onto one canvas in figure
/// units. Each design in <see cref="DressBook"/> is a short recipe of these pieces. Paths the kit hands out
/// stay owned by the kit and are freed with it.
/// </summary>
public sealed partial class DressKit : IDisposable
{
    private readonly List<IDisposable> _owned = [];
    private List<SKPoint> _lastNeckline = [];

    public DressKit(SKCanvas canvas, string seed)
    {
        Canvas = canvas;
        Random = SeededRandom.For(seed);
    }

    public SKCanvas Canvas { get; }

    /// <summary>Drawn for a button: pieces are not cut where the figure covers them.</summary>
    public bool Whole { get; init; }

    public SeededRandom Random { get; }

    public T Own<T>(T item)
        where T : IDisposable
    {
        _owned.Add(item);
        return item;
    }

    public void Dispose()
    {
        foreach (var item in _owned)
        {
            item.Dispose();
        }

        _owned.Clear();
    }

    /// <summary>
    /// Clears the gown where an arm hangs in front of it (below <paramref name="belowY"/>), leaving a soft
    /// shadow of the arm on the fabric, so the body's arms and hands show over a wide skirt.
    /// </summary>
    public void CutArms(float belowY)
    {
        Canvas.Save();
        Canvas.ClipRect(new SKRect(FigureFrame.Left, FigureFrame.Bottom, FigureFrame.Right, belowY));
        for (var side = -1; side <= 1; side += 2)
        {
            using var shadowShape = BodyFit.Arm(side, 0.05f);
            using var shadow = Paints.Blurred(Fabric.Shade(0.38f), 0.06f);
            shadow.BlendMode = SKBlendMode.SrcATop;
            Canvas.Save();
            Canvas.Translate(0.035f * side, -0.05f);
            Canvas.DrawPath(shadowShape, shadow);
            Canvas.Restore();

            using var arm = BodyFit.Arm(side, -0.012f);
            using var clear = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear };
            Canvas.DrawPath(arm, clear);
        }

        Canvas.Restore();
    }

    /// <summary>Clears a region of what is drawn (a slit, a keyhole), with a soft shade along its edge.</summary>
    public void Clear(SKPath region)
    {
        using var shade = Paints.Blurred(Fabric.Shade(0.35f), 0.05f, SKPaintStyle.Stroke, 0.08f);
        shade.BlendMode = SKBlendMode.SrcATop;
        Canvas.DrawPath(region, shade);
        using var clear = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear };
        Canvas.DrawPath(region, clear);
        using var edge = Paints.Stroke(Fabric.Outline, 0.018f);
        edge.BlendMode = SKBlendMode.SrcATop;
        Canvas.DrawPath(region, edge);
    }

    /// <summary>A closed path of the region above an edge given by its right half (from the centre out).</summary>
    public SKPath Above(IReadOnlyList<SKPoint> rightEdge, float tension = 1f)
    {
        var ring = new List<SKPoint>();
        for (var i = rightEdge.Count - 1; i >= 1; i--)
        {
            ring.Add(new SKPoint(-rightEdge[i].X, rightEdge[i].Y));
        }

        ring.AddRange(rightEdge);
        _lastNeckline = ring;
        var path = new SKPath();
        path.MoveTo(-3f, 8f);
        path.LineTo(-3f, ring[0].Y);
        Shapes.AppendSmooth(path, ring, tension);
        path.LineTo(3f, ring[^1].Y);
        path.LineTo(3f, 8f);
        path.Close();
        return Own(path);
    }

    /// <summary>Builds a left-right symmetric closed shape from its right half (see Shapes.Symmetric).</summary>
    public SKPath Sym(params SKPoint[] rightHalf) => Own(Shapes.Symmetric(rightHalf));

    public SKPath Difference(SKPath a, SKPath b) => Own(a.Op(b, SKPathOp.Difference) ?? new SKPath(a));

    public SKPath Intersect(SKPath a, SKPath b) => Own(a.Op(b, SKPathOp.Intersect) ?? new SKPath());

    public SKPath Union(SKPath a, SKPath b) => Own(a.Op(b, SKPathOp.Union) ?? new SKPath(a));

    public static SKPoint P(float x, float y) => new(x, y);

    /// <summary>A rectangle path (y up: bottom below top).</summary>
    public SKPath Rect(float left, float bottom, float right, float top)
    {
        var path = new SKPath();
        path.AddRect(new SKRect(left, bottom, right, top));
        return Own(path);
    }

    /// <summary>The edge of the last neckline made, where it crosses the trunk (for trims along it).</summary>
    public SKPath NecklineEdge(float inset = 0.03f)
    {
        using var curve = Shapes.SmoothOpen(_lastNeckline);
        using var measure = new SKPathMeasure(curve, false);
        var edge = Own(new SKPath());
        var started = false;
        for (var d = 0f; d <= measure.Length; d += 0.03f)
        {
            measure.GetPosition(d, out var pos);
            if (MathF.Abs(pos.X) > BodyFit.TrunkHalfWidth(pos.Y) - inset)
            {
                continue;
            }

            if (started)
            {
                edge.LineTo(pos);
            }
            else
            {
                edge.MoveTo(pos);
                started = true;
            }
        }

        return edge;
    }

    /// <summary>A line across a skirt following the round of its hem, at height y.</summary>
    public SKPath HemLine(Profile p, float y, SkirtLook look)
    {
        var pts = Hem(p.At(y) * 0.98f, y, look with { Wave = look.Wave * 0.5f });
        return Own(Shapes.SmoothOpen(pts));
    }
}
