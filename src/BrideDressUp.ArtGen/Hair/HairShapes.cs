using BrideDressUp.ArtGen.Drawing;
using SkiaSharp;

namespace BrideDressUp.ArtGen.Hair;

/// <summary>The masses hair styles are built from, framing the face landmarks (head top 7.6, face edge ±0.78).</summary>
public static class HairShapes
{
    /// <summary>
    /// A cap over the crown: the outer contour from the right side bottom over the top to the left side
    /// bottom (<paramref name="sideBottom"/> and <paramref name="sideWidth"/>), closed by a hairline.
    /// </summary>
    public static SKPath Cap(float sideBottom, float sideWidth, IReadOnlyList<SKPoint> hairlineLeftToRight, float height = 7.9f)
    {
        var pts = new List<SKPoint>
        {
            new(sideWidth - 0.04f, sideBottom), new(sideWidth, (sideBottom + 7.0f) * 0.5f), new(0.97f, 7.1f), new(0.84f, 7.55f),
            new(0.45f, height - 0.07f), new(0f, height), new(-0.45f, height - 0.07f), new(-0.84f, 7.55f), new(-0.97f, 7.1f),
            new(-sideWidth, (sideBottom + 7.0f) * 0.5f), new(-sideWidth + 0.04f, sideBottom),
        };
        pts.AddRange(hairlineLeftToRight);
        return Shapes.SmoothClosed(pts, 0.9f);
    }

    /// <summary>Hairline with a middle parting.</summary>
    public static SKPoint[] MiddlePart(float sideBottom) =>
    [
        new(-0.8f, sideBottom + 0.05f), new(-0.78f, 6.75f), new(-0.66f, 7.08f), new(-0.42f, 7.27f), new(-0.14f, 7.33f), new(0f, 7.26f),
        new(0.14f, 7.33f), new(0.42f, 7.27f), new(0.66f, 7.08f), new(0.78f, 6.75f), new(0.8f, sideBottom + 0.05f),
    ];

    /// <summary>Hairline with a deep side parting and bangs swept to the viewer's right.</summary>
    public static SKPoint[] SweptBangs(float sideBottom) =>
    [
        new(-0.8f, sideBottom + 0.05f), new(-0.79f, 6.8f), new(-0.68f, 7.15f), new(-0.42f, 7.32f), new(-0.2f, 7.22f),
        new(0.05f, 7.08f), new(0.35f, 7.0f), new(0.6f, 6.94f), new(0.75f, 6.7f), new(0.8f, sideBottom + 0.05f),
    ];

    /// <summary>Hairline of a full straight fringe just above the brows.</summary>
    public static SKPoint[] Fringe(float sideBottom) =>
    [
        new(-0.82f, sideBottom + 0.05f), new(-0.8f, 6.85f), new(-0.62f, 7.0f), new(-0.3f, 7.04f), new(0f, 7.02f),
        new(0.3f, 7.04f), new(0.62f, 7.0f), new(0.8f, 6.85f), new(0.82f, sideBottom + 0.05f),
    ];

    /// <summary>Hair pulled back smoothly from the face (updos): a high, neat hairline.</summary>
    public static SKPoint[] PulledBack(float sideBottom) =>
    [
        new(-0.8f, sideBottom + 0.05f), new(-0.79f, 6.9f), new(-0.7f, 7.2f), new(-0.45f, 7.38f), new(0f, 7.44f),
        new(0.45f, 7.38f), new(0.7f, 7.2f), new(0.79f, 6.9f), new(0.8f, sideBottom + 0.05f),
    ];

    /// <summary>A long mass behind the head and shoulders, down to <paramref name="bottom"/>; wavy edges when wave &gt; 0.</summary>
    public static SKPath LongBack(float bottom, float width, float wave)
    {
        var right = new List<SKPoint> { new(0f, 7.95f), new(0.6f, 7.85f), new(0.98f, 7.35f), new(1.08f, 6.6f), new(1.1f, 5.8f) };
        var steps = 6;
        for (var i = 1; i <= steps; i++)
        {
            var t = i / (float)steps;
            var y = 5.8f + (bottom + 0.15f - 5.8f) * t;
            var x = 1.1f + (width - 1.1f) * MathF.Min(1f, t * 1.6f) + (i % 2 == 0 ? wave : -wave) * t;
            right.Add(new SKPoint(x, y));
        }

        // the ends fall in soft tapering tips instead of one straight cut
        right.Add(new SKPoint(width * 0.88f, bottom - 0.06f));
        right.Add(new SKPoint(width * 0.78f, bottom + 0.08f));
        right.Add(new SKPoint(width * 0.64f, bottom - 0.14f));
        right.Add(new SKPoint(width * 0.5f, bottom + 0.04f));
        right.Add(new SKPoint(width * 0.33f, bottom - 0.1f));
        right.Add(new SKPoint(width * 0.16f, bottom + 0.06f));
        right.Add(new SKPoint(0f, bottom - 0.06f));
        return Shapes.Symmetric(right);
    }

    /// <summary>A lock falling from the temple along the face and over the shoulder (viewer's right; mirror with side −1).</summary>
    public static (SKPoint[] Spine, float[] Widths) SideLock(float side, float bottom, float wave, float width = 0.17f, float startX = 0.78f, float top = 7.3f)
    {
        var spine = new List<SKPoint>();
        var widths = new List<float>();
        const int n = 8;
        for (var i = 0; i < n; i++)
        {
            var t = i / (float)(n - 1);
            var y = top + (bottom - top) * t;
            var x = startX + 0.15f * MathF.Sin(MathF.Min(1f, t * 2.2f) * MathF.PI * 0.5f) - 0.06f * t + wave * MathF.Sin(t * MathF.PI * 3.2f);
            spine.Add(new SKPoint(side * x, y));
            widths.Add(width * (t < 0.8f ? 1.05f + 0.15f * MathF.Sin(t * MathF.PI) : 1.6f * (1f - t) + 0.05f));
        }

        return (spine.ToArray(), widths.ToArray());
    }
}
