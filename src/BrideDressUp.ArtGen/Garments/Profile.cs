using SkiaSharp;

namespace BrideDressUp.ArtGen.Garments;

/// <summary>
/// The half width of a skirt (or any symmetric garment) down its length: knots (y, half width) from the
/// top down, joined by a smooth curve.
/// </summary>
public sealed class Profile
{
    private readonly (float Y, float W)[] _knots;

    public Profile(params (float Y, float W)[] knots)
    {
        if (knots.Length < 2)
        {
            throw new ArgumentException("a profile needs two or more knots", nameof(knots));
        }

        for (var i = 1; i < knots.Length; i++)
        {
            if (knots[i].Y >= knots[i - 1].Y)
            {
                throw new ArgumentException("profile knots must run downwards", nameof(knots));
            }
        }

        _knots = knots;
    }

    public float Top => _knots[0].Y;

    public float Bottom => _knots[^1].Y;

    /// <summary>Half width at y (Catmull-Rom between the knots, clamped at the ends).</summary>
    public float At(float y)
    {
        if (y >= Top)
        {
            return _knots[0].W;
        }

        if (y <= Bottom)
        {
            return _knots[^1].W;
        }

        var i = 0;
        while (y < _knots[i + 1].Y)
        {
            i++;
        }

        var t = (_knots[i].Y - y) / (_knots[i].Y - _knots[i + 1].Y);
        var w0 = _knots[Math.Max(0, i - 1)].W;
        var w1 = _knots[i].W;
        var w2 = _knots[i + 1].W;
        var w3 = _knots[Math.Min(_knots.Length - 1, i + 2)].W;
        var t2 = t * t;
        var t3 = t2 * t;
        return 0.5f * (2f * w1 + (-w0 + w2) * t + (2f * w0 - 5f * w1 + 4f * w2 - w3) * t2 + (-w0 + 3f * w1 - 3f * w2 + w3) * t3);
    }

    /// <summary>Points of the right edge from <paramref name="from"/> down to <paramref name="to"/>.</summary>
    public List<SKPoint> RightEdge(float from, float to, int steps = 28)
    {
        var pts = new List<SKPoint>(steps + 1);
        for (var i = 0; i <= steps; i++)
        {
            var y = from + (to - from) * i / steps;
            pts.Add(new SKPoint(At(y), y));
        }

        return pts;
    }
}
