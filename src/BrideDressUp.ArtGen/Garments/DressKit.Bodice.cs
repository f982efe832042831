using BrideDressUp.ArtGen.Drawing;
using SkiaSharp;
using F = BrideDressUp.ArtGen.FigureFrame;

namespace BrideDressUp.ArtGen.Garments;

public sealed partial class DressKit
{
    /// <summary>The trunk from the neck down to a seam (dipping <paramref name="dip"/> at the centre).</summary>
    public SKPath Trunk(float seamY, float dip = 0f, float grow = 0f)
    {
        var top = F.NeckBase + 0.1f;
        var right = new List<SKPoint>();
        for (var i = 0; i <= 24; i++)
        {
            var y = top + (seamY - top) * i / 24f;
            right.Add(new SKPoint(BodyFit.TrunkHalfWidth(y) + grow, y));
        }

        var path = new SKPath();
        path.MoveTo(-right[0].X, top);
        path.LineTo(right[0].X, top);
        Shapes.AppendSmooth(path, right);
        Shapes.AppendSmooth(path, [new SKPoint(right[^1].X * 0.5f, seamY - dip * 0.6f), new SKPoint(0f, seamY - dip), new SKPoint(-right[^1].X * 0.5f, seamY - dip * 0.6f), new SKPoint(-right[^1].X, seamY)]);
        for (var i = right.Count - 1; i >= 0; i--)
        {
            path.LineTo(-right[i].X, right[i].Y);
        }

        path.Close();
        return Own(path);
    }

    /// <summary>
    /// Paints a fitted bodice: the trunk down to the seam with the neckline region cut away, princess
    /// seams and a soft side shade. Returns its outline for trims.
    /// </summary>
    public SKPath Bodice(SKPath? neckCut, float seamY, float dip = 0f, ShadeStyle? style = null, SKColor? color = null)
    {
        var trunk = Trunk(seamY, dip);
        var bodice = neckCut is null ? trunk : Difference(trunk, neckCut);
        var fill = color ?? Fabric.Satin;
        var look = style ?? Fabric.SatinLook;
        Painter.Shaded(Canvas, bodice, fill, look with { Outline = 0f, Vertical = false, Light = 0.22f, Dark = 0.2f });
        var b = bodice.Bounds;

        // princess seams curving over the bust to the waist
        for (var side = -1; side <= 1; side += 2)
        {
            using var seam = Shapes.SmoothOpen([new SKPoint(side * 0.42f, b.Bottom), new SKPoint(side * 0.36f, F.BustY - 0.2f), new SKPoint(side * 0.22f, F.WaistY), new SKPoint(side * 0.2f, seamY - dip * 0.5f)]);
            Painter.Fold(Canvas, bodice, seam, Fabric.Shade(0.22f), 0.025f, 0.012f);
        }

        // the bust rounds and the waist narrows
        Painter.Highlight(Canvas, bodice, new SKRect(-0.55f, F.BustY - 0.15f, -0.1f, F.BustY + 0.25f), Fabric.Light(0.6f), 0.1f);
        Painter.Highlight(Canvas, bodice, new SKRect(0.18f, F.BustY - 0.05f, 0.42f, F.BustY + 0.2f), Fabric.Light(0.3f), 0.07f);
        using var under = Shapes.SmoothOpen([new SKPoint(-0.7f, F.BustY - 0.22f), new SKPoint(0f, F.BustY - 0.32f), new SKPoint(0.7f, F.BustY - 0.22f)]);
        Painter.Fold(Canvas, bodice, under, Fabric.Shade(0.2f), 0.1f, 0.07f);
        SatinSheen(bodice, seamY - dip * 0.5f, look.Highlight);

        // the waist pulls in under the ribs
        Canvas.Save();
        Canvas.ClipPath(bodice, SKClipOperation.Intersect, true);
        using (var waist = Paints.Gradient(new SKPoint(0f, seamY - dip), new SKPoint(0f, seamY + 0.45f), Fabric.Shade(0.2f), Fabric.Shade(0.06f), Fabric.Shade(0f)))
        {
            Canvas.DrawRect(new SKRect(-1.5f, seamY - dip - 0.1f, 1.5f, seamY + 0.45f), waist);
        }

        Canvas.Restore();

        using var edge = Paints.Outline(fill, look.Outline, look.OutlineStrength);
        Canvas.DrawPath(bodice, edge);
        return bodice;
    }

    /// <summary>Satin sheen: bright streaks down the panels, strongest on the lit left, a shade down the right side.</summary>
    private void SatinSheen(SKPath bodice, float bottomY, float strength)
    {
        var s = Math.Clamp(strength / 0.5f, 0.4f, 1.2f);
        var top = Math.Min(bodice.Bounds.Bottom, F.BustY + 0.3f);
        (float X, float Alpha, float Width)[] streaks = [(-0.3f, 0.85f, 0.055f), (-0.12f, 0.35f, 0.025f), (0.3f, 0.3f, 0.035f)];
        foreach (var (x, alpha, width) in streaks)
        {
            var spine = new List<SKPoint>();
            var widths = new List<float>();
            for (var i = 0; i <= 8; i++)
            {
                var t = i / 8f;
                var y = top + (bottomY + 0.08f - top) * t;
                // the streak follows the waist in and swells over the bust
                var pull = BodyFit.TrunkHalfWidth(y) / BodyFit.TrunkHalfWidth(F.BustY);
                spine.Add(new SKPoint(x * pull, y));
                widths.Add(width * (0.35f + 0.65f * MathF.Sin(MathF.PI * Math.Clamp(t * 1.1f, 0f, 1f))));
            }

            using var streak = Shapes.Tube(spine, widths);
            using var paint = Paints.Blurred(Fabric.Light(alpha * s), width * 0.5f);
            Canvas.Save();
            Canvas.ClipPath(bodice, SKClipOperation.Intersect, true);
            Canvas.DrawPath(streak, paint);
            Canvas.Restore();
        }

        using var side = Shapes.SmoothOpen([new SKPoint(0.52f, top), new SKPoint(0.5f, F.BustY - 0.35f), new SKPoint(0.4f, bottomY)]);
        Painter.Fold(Canvas, bodice, side, Fabric.Shade(0.2f * s), 0.16f, 0.08f);
    }

    // necklines: each returns the region cut away above the neckline

    /// <summary>A sweetheart: two rounded peaks over the bust with a dip at the centre.</summary>
    public SKPath Sweetheart(float peakY = 4.38f, float dipY = 4.08f, float sideY = 4.3f) =>
        Above([P(0f, dipY), P(0.16f, dipY + 0.18f), P(0.42f, peakY), P(0.68f, peakY - 0.04f), P(0.92f, sideY), P(1.4f, sideY - 0.05f)]);

    /// <summary>A straight (or gently curved) edge across the bust or the upper arms.</summary>
    public SKPath Straight(float y, float lift = 0.05f) =>
        Above([P(0f, y), P(0.5f, y + lift * 0.5f), P(1.0f, y + lift), P(1.6f, y + lift)]);

    /// <summary>A V from the shoulders down to <paramref name="bottomY"/>.</summary>
    public SKPath VNeck(float bottomY, float shoulderX = 0.5f) =>
        Above([P(0f, bottomY), P(shoulderX * 0.5f, (bottomY + F.NeckBase) * 0.5f), P(shoulderX, F.NeckBase + 0.02f), P(shoulderX + 0.3f, F.NeckBase + 0.05f)], 0.6f);

    /// <summary>A round scoop from shoulder to shoulder.</summary>
    public SKPath Scoop(float bottomY, float halfWidth = 0.55f) =>
        Above([P(0f, bottomY), P(halfWidth * 0.6f, bottomY + 0.12f), P(halfWidth * 0.95f, bottomY + 0.5f), P(halfWidth, F.NeckBase + 0.02f), P(halfWidth + 0.3f, F.NeckBase + 0.05f)]);

    /// <summary>Square neck with wide straps.</summary>
    public SKPath Square(float y, float halfWidth = 0.45f) =>
        Above([P(0f, y), P(halfWidth - 0.05f, y), P(halfWidth, y + 0.06f), P(halfWidth + 0.02f, F.NeckBase + 0.05f), P(halfWidth + 0.4f, F.NeckBase + 0.05f)], 0.5f);

    /// <summary>A halter: the shoulders cut away from the neck down to under the arms.</summary>
    public SKPath HalterCut(float keyholeY = 0f)
    {
        using var right = Shapes.SmoothClosed([P(1.7f, 8f), P(1.7f, 4.1f), P(0.9f, 4.18f), P(0.62f, 4.55f), P(0.34f, 5.05f), P(0.25f, 8f)], 0.5f);
        var both = Own(Shapes.WithMirror(right));
        if (keyholeY > 0f)
        {
            using var hole = Shapes.Ellipse(new SKPoint(0f, keyholeY), 0.1f, 0.2f);
            both.AddPath(hole);
        }

        return both;
    }
}
