/*
 * Paints one blush look on both cheeks, in figure units where a larger y is higher on the face.
 * Draw runs DrawOne twice, the second time with the canvas flipped about x = 0, so DrawOne only
 * places things for the viewer's right cheek. DrawOne picks the look by variant and layers Blush,
 * Freckles, Heart or sparkles, later calls painting over earlier ones.
 */
using BrideDressUp.ArtGen.Drawing;
using SkiaSharp;
using F = BrideDressUp.ArtGen.FigureFrame;

namespace BrideDressUp.ArtGen.Face;

/// <summary>Ten blushes: round, oval, lifted, freckled, a band over the nose, hearts, shimmer…</summary>
public static class Cheeks
{
    /// <summary>The part of the face a blush's button shows: the viewer's right cheek.</summary>
    public static readonly SKRect IconArea = SKRect.Create(0.2f, 5.9f, 0.62f, 0.56f);

    public static void Draw(SKCanvas c, int variant)
    {
        foreach (var mirror in new[] { false, true })
        {
            c.Save();
            if (mirror)
            {
                c.Scale(-1f, 1f);
            }

            DrawOne(c, variant);
            c.Restore();
        }

        // Drawn once, after the loop, because the band spans the midline from -0.2 to 0.2; inside
        // the loop it would be painted twice and come out denser.
        if (variant == 5)
        {
            // sun-kissed: the blush runs across the bridge of the nose
            using var band = Paints.Blurred(Tones.Hex("#F4A08C").WithAlpha(70), 0.05f);
            c.DrawOval(new SKRect(-0.2f, 6.18f, 0.2f, 6.3f), band);
        }
    }

    private static void DrawOne(SKCanvas c, int variant)
    {
        var at = F.CheekRight;
        switch (variant)
        {
            case 1: Blush(c, at, 0.17f, 0.12f, Tones.Hex("#F07890"), 165, 0f); break;
            case 2: Blush(c, at - new SKPoint(0f, 0.05f), 0.25f, 0.07f, Tones.Hex("#F6A07E"), 130, 0f); break;
            case 3:
                Blush(c, at - new SKPoint(0f, 0.03f), 0.12f, 0.08f, Tones.Hex("#F59478"), 120, 0f);
                Freckles(c, at, Tones.Hex("#B0704E"), 16);
                break;
            // A positive turn lifts the oval's outer end, as y points up, and the mirrored pass
            // lifts the other cheek's outer end too.
            case 4: Blush(c, at + new SKPoint(0.04f, 0.05f), 0.2f, 0.07f, Tones.Hex("#E98A9E"), 130, 30f); break;
            case 5:
                Blush(c, at, 0.16f, 0.1f, Tones.Hex("#F4A08C"), 110, 0f);
                Freckles(c, at + new SKPoint(-0.12f, 0.02f), Tones.Hex("#B9785E"), 12);
                break;
            case 6: Blush(c, at, 0.11f, 0.11f, Tones.Hex("#FF7F9A"), 150, 0f); break;
            case 7:
                // a lifted rose-gold sweep towards the temple with a shimmer on the cheekbone
                Blush(c, at + new SKPoint(0.07f, 0.08f), 0.19f, 0.08f, Tones.Hex("#E98AA6"), 150, 28f);
                Sparkle.Scatter(c, Shapes.Ellipse(at + new SKPoint(0.07f, 0.12f), 0.14f, 0.06f), 9, 0.02f, new SKColor(255, 240, 220, 240), SeededRandom.For("cheek7"));
                break;
            case 8:
                Blush(c, at, 0.15f, 0.1f, Tones.Hex("#F6A0B0"), 90, 0f);
                Heart(c, at + new SKPoint(0.03f, 0.0f), 0.045f, Tones.Hex("#F07A95"));
                break;
            case 9: Blush(c, at + new SKPoint(0.02f, 0.01f), 0.14f, 0.14f, Tones.Hex("#C97AAE"), 140, 0f); break;
            // Variant 10 lands here, and so does any number outside 1 to 9, so an odd value still
            // gets a blush.
            default:
                Blush(c, at, 0.16f, 0.1f, Tones.Hex("#FBB09A"), 120, 0f);
                using (var lines = Paints.Stroke(Tones.Hex("#F08A8A").WithAlpha(200), 0.012f))
                {
                    for (var i = 0; i < 3; i++)
                    {
                        var x = at.X - 0.06f + i * 0.055f;
                        c.DrawLine(new SKPoint(x, at.Y - 0.03f), new SKPoint(x + 0.03f, at.Y + 0.035f), lines);
                    }
                }

                break;
        }
    }

    private static void Blush(SKCanvas c, SKPoint at, float rx, float ry, SKColor color, byte alpha, float turnDeg)
    {
        c.Save();
        c.RotateDegrees(turnDeg, at.X, at.Y);
        using var paint = new SKPaint { IsAntialias = true };
        // The matrix squeezes a circle of radius 1 to rx by ry, so the colour reaches full
        // transparency just at the oval's rim and shows no edge. Alpha 150 gives 195 at the
        // centre, 75 at 0.55 of the way and 0 at the rim; Min caps the centre for an alpha above
        // 196, which would not fit a byte.
        paint.Shader = SKShader.CreateRadialGradient(at, 1f, [color.WithAlpha((byte)Math.Min(255, alpha * 1.3f)), color.WithAlpha((byte)(alpha / 2)), color.WithAlpha(0)], [0f, 0.55f, 1f], SKShaderTileMode.Clamp, SKMatrix.CreateScale(rx, ry, at.X, at.Y));
        c.DrawOval(new SKRect(at.X - rx, at.Y - ry, at.X + rx, at.Y + ry), paint);
        c.Restore();
    }

    private static void Freckles(SKCanvas c, SKPoint at, SKColor color, int count)
    {
        // The seed text depends on the count alone, so both passes of Draw ask for the same dots
        // and the cheeks mirror each other.
        var random = SeededRandom.For($"freckles{count}");
        using var paint = Paints.Fill(color.WithAlpha(170));
        for (var i = 0; i < count; i++)
        {
            c.DrawCircle(at.X + random.Range(-0.12f, 0.1f), at.Y + random.Range(-0.04f, 0.06f), random.Range(0.006f, 0.011f), paint);
        }
    }

    private static void Heart(SKCanvas c, SKPoint at, float size, SKColor color)
    {
        using var heart = new SKPath();
        // Starts at the lower tip, climbs to the notch at 0.45 of the size and returns by the
        // mirrored curve.
        heart.MoveTo(at.X, at.Y - size);
        heart.CubicTo(at.X - size * 1.4f, at.Y - size * 0.1f, at.X - size * 0.8f, at.Y + size * 1.1f, at.X, at.Y + size * 0.45f);
        heart.CubicTo(at.X + size * 0.8f, at.Y + size * 1.1f, at.X + size * 1.4f, at.Y - size * 0.1f, at.X, at.Y - size);
        heart.Close();
        Painter.Flat(c, heart, color.WithAlpha(200), 0.006f);
    }
}
