/*
 * Paints the soft and decorative parts of one eye in front of the iris: colour on the lids,
 * smudges, speckles, upper lashes, the corner highlight and stars. The methods work in the
 * coordinates of the viewer's right eye, and the caller mirrors the canvas for the other one. They
 * take the lid curves from Eyes.Geometry, with nine points per lid, the upper running from inner
 * to outer corner and the lower running back. DrawShadow comes first so that crease and liner lie
 * over it; DrawLashes and DrawSparkle follow the liner.
 */
using BrideDressUp.ArtGen.Drawing;
using SkiaSharp;
using F = BrideDressUp.ArtGen.FigureFrame;

namespace BrideDressUp.ArtGen.Face;

/// <summary>Eyeshadow, smoky smudges, lashes and sparkle of the eyes' front layer.</summary>
public static partial class Eyes
{
    /// <summary>
    /// Lid colour, smudge and glitter share one clip that cuts out the eye opening, so blur and
    /// stray speckles can reach the lid edge without tinting the white or the iris.
    /// </summary>
    private static void DrawShadow(SKCanvas c, EyeStyle s, Lids lids)
    {
        var cy = F.EyeRight.Y;
        var cx = F.EyeRight.X;
        using var eye = OpeningOf(lids);
        c.Save();
        // make-up never paints over the eye itself
        c.ClipPath(eye, SKClipOperation.Difference, true);
        // OuterShadow and LowerShadow are nested in here, so they show only when Shadow itself has
        // some alpha. Smoky and Glitter stand outside and work without it.
        if (s.Shadow.Alpha > 0)
        {
            var h = s.ShadowHeight;
            // The minimum lets the colour reach past the corner even on a wingless eye, by 0.03 *
            // 0.7 = 0.021.
            var wingOut = Math.Max(s.Wing, 0.03f);
            var contour = new List<SKPoint>
            {
                new(lids.Inner.X - 0.01f, lids.Inner.Y + 0.01f), new(cx - s.HalfWidth * 0.55f, cy + lids.Top + h * 0.75f),
                new(cx + s.HalfWidth * 0.2f, cy + lids.Top + h), new(lids.Outer.X + wingOut * 0.7f, lids.Outer.Y + h * 0.6f + s.Wing * s.WingRise * 0.4f),
                new(lids.Outer.X + wingOut * 0.5f, lids.Outer.Y - 0.01f),
            };
            // The contour has run along the top of the shadow to the outer corner; now it returns
            // along the lid. Points 7 down to 1 are used and both ends skipped, because the
            // contour already has its own points near the corners.
            for (var i = lids.Upper.Length - 2; i >= 1; i--)
            {
                contour.Add(lids.Upper[i]);
            }

            using var lid = Shapes.SmoothClosed(contour);
            using (var paint = Paints.Blurred(s.Shadow, 0.018f))
            {
                // Fades upwards from near the lid: a shadow with alpha 192 is at 144 after 60% of
                // the way and gone just above ShadowHeight, so the top has no hard edge.
                paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, cy + lids.Top * 0.6f), new SKPoint(0, cy + lids.Top + h * 1.05f),
                    [s.Shadow, s.Shadow.WithAlpha((byte)(s.Shadow.Alpha * 0.75f)), s.Shadow.WithAlpha(0)], [0f, 0.6f, 1f], SKShaderTileMode.Clamp);
                c.DrawPath(lid, paint);
            }

            if (s.OuterShadow.Alpha > 0)
            {
                // the deeper colour gathers in the outer corner and fades towards the middle of the lid
                using var outer = Paints.Blurred(s.OuterShadow, 0.02f);
                outer.Shader = SKShader.CreateLinearGradient(new SKPoint(cx - s.HalfWidth * 0.1f, 0), new SKPoint(lids.Outer.X + 0.02f, 0),
                    [s.OuterShadow.WithAlpha(0), s.OuterShadow], null, SKShaderTileMode.Clamp);
                c.DrawPath(lid, outer);
            }

            if (s.LowerShadow)
            {
                using var under = Paints.Blurred(s.OuterShadow.Alpha > 0 ? s.OuterShadow : s.Shadow, 0.016f, SKPaintStyle.Stroke, 0.035f);
                // The lower lid starts at the outer corner, so its first six of nine points leave
                // the inner part bare.
                using var line = Shapes.SmoothOpen(lids.Lower[..6]);
                c.DrawPath(line, under);
            }
        }

        if (s.Smoky)
        {
            // The fixed alpha makes the smudge equally strong whatever alpha the shadow colours
            // have.
            var smoke = Tones.Mix(s.LinerColor, s.OuterShadow.Alpha > 0 ? s.OuterShadow : s.Shadow, 0.3f).WithAlpha(200);
            using var upper = Shapes.SmoothOpen(lids.Upper);
            using (var paint = Paints.Blurred(smoke, 0.02f, SKPaintStyle.Stroke, 0.05f))
            {
                c.Save();
                // The shift up puts most of the 0.05 wide stroke above the lash line; the 0.007
                // that still hangs below it is cut off by the clip. Restoring right after keeps
                // the lower smudge unshifted.
                c.Translate(0f, 0.018f);
                c.DrawPath(upper, paint);
                c.Restore();
            }

            using var lower = Shapes.SmoothOpen(lids.Lower[..5]);
            using var under = Paints.Blurred(smoke.WithAlpha(150), 0.014f, SKPaintStyle.Stroke, 0.03f);
            c.DrawPath(lower, under);
        }

        if (s.Glitter > 0)
        {
            // The seed uses style values alone, so both mirrored passes ask for the same speckles.
            // The draws in the loop are taken in a fixed order; adding one would change the
            // speckles after it.
            var random = SeededRandom.For($"glitter{s.Shadow}{s.Glitter}{s.HalfWidth}");
            using var dot = Paints.Fill(new SKColor(255, 255, 255, 230));
            using var gold = Paints.Fill(Tones.Lighter(s.Shadow.Alpha > 0 ? s.Shadow.WithAlpha(255) : Palette.Gold, 0.5f));
            for (var i = 0; i < s.Glitter; i++)
            {
                var t = random.Range(0.05f, 0.95f);
                var x = lids.Inner.X + (lids.Outer.X - lids.Inner.X) * t;
                // A parabola stands in for the lid arc: full lids.Top at t = 0.5, but 1 - 3.2 *
                // 0.2025 = 0.352 of it at t = 0.05.
                var lidY = cy + lids.Top * (1f - 1.6f * (t - 0.5f) * (t - 0.5f) * 2f);
                // The floor of 0.03 keeps the upper bound above 0.015 when ShadowHeight is small.
                var y = lidY + random.Range(0.015f, Math.Max(0.03f, s.ShadowHeight * 0.8f));
                c.DrawCircle(x, y, random.Range(0.004f, 0.009f), i % 3 == 0 ? gold : dot);
            }
        }

        c.Restore();
    }

    /// <summary>
    /// Expects the curve from inner to outer corner; run the other way, the lashes would gather at
    /// the inner corner and point down.
    /// </summary>
    private static void DrawLashes(SKCanvas c, EyeStyle s, SKPoint[] upper)
    {
        if (s.LashCount <= 0)
        {
            return;
        }

        using var line = Shapes.SmoothOpen(upper);
        using var measure = new SKPathMeasure(line);
        using var paint = Paints.Fill(s.LinerColor);
        var rows = s.Lashes == LashKind.Dramatic ? 2 : 1;
        for (var row = 0; row < rows; row++)
        {
            for (var i = 0; i < s.LashCount; i++)
            {
                // k runs up to exactly 1 in both rows, the second set half a step on. With 9
                // lashes the rows start at 1/9 = 0.111 and 1.5/9.5 = 0.158, so the second fills
                // the gaps.
                var k = (i + 0.5f * row + 1f) / (s.LashCount + (row == 0 ? 0f : 0.5f));
                // Gives position along the lid, length factor, outward lean and root width.
                // Natural with 5 lashes starts at k = 0.2 with position 0.56, length 0.7 and lean
                // 0.48. Dramatic is handled by the default arm.
                var (t, len, sweep, width) = s.Lashes switch
                {
                    // a few short lashes past the middle, growing to the corner
                    LashKind.Natural => (0.45f + 0.55f * k, 0.6f + 0.5f * k, 0.3f + 0.9f * k, 0.008f),
                    // evenly spread, nearly upright near the inner corner and fanning out
                    LashKind.Doll => (0.1f + 0.9f * k, 0.75f + 0.35f * k, 0.05f + 1.1f * k, 0.0105f),
                    // crowded into the outer third and swept hard outwards
                    LashKind.Flick => (0.35f + 0.65f * MathF.Sqrt(k), 0.45f + 0.8f * k * k, 0.6f + 1.6f * k, 0.009f),
                    _ => (0.05f + 0.95f * k, (0.8f + 0.4f * k) * (row == 0 ? 1f : 0.78f), 0.1f + 1.3f * k, row == 0 ? 0.0095f : 0.007f),
                };
                // The last lash has t = 1 in each kind; the cap roots it just inside the corner.
                measure.GetPositionAndTangent(measure.Length * Math.Min(t, 0.99f), out var pos, out var tan);
                var normal = new SKPoint(-tan.Y, tan.X);
                var length = s.LashLength * len;
                // Sweep is the share of tangent added to the upright normal, so 1 means a 45
                // degree lean. Normalising keeps the lean from altering the length.
                var dir = Shapes.Normalise(normal + Shapes.Scale(tan, sweep));
                // the curl turns the tip up away from the eye: a quadratic sampled into a tapered tube
                var curl = Shapes.Normalise(dir + Shapes.Scale(normal, s.LashCurl * 1.3f) + Shapes.Scale(tan, 0.15f));
                var bend = pos + Shapes.Scale(dir, length * 0.6f);
                var tip = bend + Shapes.Scale(curl, length * 0.45f);
                var spine = new SKPoint[5];
                var widths = new float[5];
                for (var q = 0; q < 5; q++)
                {
                    var u = q / 4f;
                    spine[q] = Shapes.Lerp(Shapes.Lerp(pos, bend, u), Shapes.Lerp(bend, tip, u), u);
                    // Tapers from root to tip: a width of 0.008 gives 0.0092, 0.0044 halfway and
                    // 0.0012 at the end, so the tip never shrinks to nothing.
                    widths[q] = width * (1f - u) * (1f - 0.4f * u) + 0.0012f;
                }

                using var lash = Shapes.Tube(spine, widths);
                c.DrawPath(lash, paint);
            }
        }
    }

    private static void DrawSparkle(SKCanvas c, EyeStyle s, Lids lids)
    {
        // the inner corner: a touch of pink or a bright highlight
        var highlight = s.InnerHighlight.Alpha > 0 ? s.InnerHighlight : Tones.Hex("#F0A9A6").WithAlpha(200);
        using (var corner = Paints.Blurred(highlight, 0.008f))
        {
            c.DrawCircle(lids.Inner.X - 0.004f, lids.Inner.Y + 0.004f, s.InnerHighlight.Alpha > 0 ? 0.02f : 0.013f, corner);
        }

        for (var i = 0; i < s.Stars; i++)
        {
            // Stars step outwards and down while shrinking: three of them have sizes 0.03, 0.022
            // and 0.014.
            var at = new SKPoint(lids.Outer.X + 0.02f + 0.035f * i, lids.Outer.Y + 0.08f - 0.075f * i);
            Sparkle.Star(c, at, 0.03f - 0.008f * i, new SKColor(255, 255, 255, 240), 10f * i);
        }
    }
}
