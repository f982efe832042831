using BrideDressUp.ArtGen.Drawing;
using SkiaSharp;
using static BrideDressUp.ArtGen.Garments.DressKit;
using F = BrideDressUp.ArtGen.FigureFrame;

namespace BrideDressUp.ArtGen.Garments;

/// <summary>The three girdles at the waist: a satin sash with a bow, a crystal belt, a sash with satin roses.</summary>
public static class GirdleBook
{
    public static readonly SKRect Area = SKRect.Create(-2f, 0.5f, 4f, 3.2f);

    public static void Draw(SKCanvas c, int variant)
    {
        using var k = new DressKit(c, $"girdle-1_{variant}");
        switch (variant)
        {
            case 1:
                Band(k, 3.12f, 2.72f, wide: true);
                k.Bow(P(0.5f, 2.92f), 0.55f, true);
                break;
            case 2:
                CrystalBelt(k);
                break;
            case 3:
                Band(k, 3.05f, 2.78f, wide: false);
                Roses(k);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(variant), $"no girdle 1_{variant}");
        }
    }

    private static SKPath Band(DressKit k, float topY, float bottomY, bool wide)
    {
        var right = new List<SKPoint> { P(0f, topY + 0.02f) };
        for (var i = 0; i <= 6; i++)
        {
            var y = topY + (bottomY - topY) * i / 6f;
            right.Add(P(BodyFit.TrunkHalfWidth(y) + 0.06f, y));
        }

        right.Add(P(0f, bottomY - 0.04f));
        var band = k.Sym([.. right]);
        Painter.Shaded(k.Canvas, band, Fabric.Satin, Fabric.SatinLook with { Rim = 0.06f, Vertical = false, Outline = 0.02f });
        var mid = (topY + bottomY) * 0.5f;
        for (var i = wide ? -1 : 0; i <= (wide ? 1 : 0); i++)
        {
            var y = mid + i * 0.1f;
            k.SoftFold(band, [P(-0.75f, y + 0.02f), P(0f, y - 0.02f), P(0.75f, y + 0.02f)], Fabric.Shade(0.22f), 0.025f, 0.014f);
        }

        return band;
    }

    private static void CrystalBelt(DressKit k)
    {
        Band(k, 3.04f, 2.8f, wide: false);
        var c = k.Canvas;
        // three rows of set crystals following the waist
        for (var row = 0; row < 3; row++)
        {
            var y = 2.86f + row * 0.07f;
            var hw = BodyFit.TrunkHalfWidth(y) + 0.02f;
            var n = 16;
            for (var i = 0; i <= n; i++)
            {
                var x = -hw + 2f * hw * i / n + (row % 2 == 1 ? hw / n : 0f);
                if (MathF.Abs(x) > hw)
                {
                    continue;
                }

                Sparkle.Gem(c, P(x, y), 0.026f, 0.024f, Tones.Hex("#EEF2F7"));
            }
        }

        // a brooch at the centre
        var at = P(0f, 2.93f);
        using var setting = Shapes.Ellipse(at, 0.2f, 0.17f);
        Painter.Shaded(c, setting, Fabric.Satin, Fabric.SmallLook);
        Sparkle.Gem(c, at, 0.12f, 0.1f, Tones.Hex("#E8EEF6"));
        for (var i = 0; i < 10; i++)
        {
            var a = i * MathF.PI / 5f;
            Sparkle.Pearl(c, at + P(0.19f * MathF.Cos(a), 0.16f * MathF.Sin(a)), 0.026f, Fabric.Lace);
        }

        Sparkle.Star(c, at + P(-0.05f, 0.05f), 0.12f, Fabric.Sheen, 20f);
    }

    private static void Roses(DressKit k)
    {
        var c = k.Canvas;
        var at = P(F.WaistHalfWidth - 0.05f, 2.92f);
        foreach (var (dx, dy) in new[] { (0.3f, -0.2f), (-0.2f, 0.12f) })
        {
            using var leaf = Shapes.Petal(at, at + P(dx * 1.4f, dy * 1.6f), 0.09f);
            Painter.Shaded(c, leaf, Fabric.Matte, Fabric.SmallLook);
        }

        Lace.Rose(c, at + P(0.16f, -0.08f), 0.15f, Fabric.Satin, 30f);
        Lace.Rose(c, at + P(-0.12f, 0.02f), 0.13f, Fabric.Satin, 80f);
        Lace.Rose(c, at + P(0.04f, 0.1f), 0.17f, Fabric.Satin, 10f);
        for (var i = 0; i < 5; i++)
        {
            Sparkle.Pearl(c, at + P(-0.25f + i * 0.13f, -0.2f + (i % 2) * 0.06f), 0.028f, Fabric.Lace);
        }
    }
}
