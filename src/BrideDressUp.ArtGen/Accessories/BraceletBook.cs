/*
 * Draws six bracelets for either wrist, all placed through one helper, Across, which turns a
 * position u round the wrist into a canvas point. Arc strings such points into a path for wires
 * and chains, while Cuff builds a filled band from two offset rows of them. Draw picks the design
 * by row and variant, laying metal first and stones or pearls over it. Since the arm's own
 * direction and width feed Across, the designs hold no wrist coordinates of their own.
 */
using BrideDressUp.ArtGen.Drawing;
using BrideDressUp.ArtGen.Garments;
using SkiaSharp;

namespace BrideDressUp.ArtGen.Accessories;

/// <summary>
/// Bracelets round one wrist (side −1 the viewer's left, +1 the right): pearls, a gold bangle and a
/// diamond line (row 1); a charm chain, a silver cuff and rose-gold crystals (row 2).
/// </summary>
public static class BraceletBook
{
    /// <summary>
    /// The place along the arm handed to every BodyFit call here. AreaFor has its own fixed height
    /// range, 0.3 to 1.5, so moving the bracelet means checking that range too.
    /// </summary>
    private const float At = 1.9f;

    public static SKRect AreaFor(int side) => SKRect.Create(side * FigureFrame.WristRight.X - 0.55f, 0.3f, 1.1f, 1.2f);

    /// <summary>Points across the front of the wrist, u from −1 (inner) to 1, dipping at the middle like a ring seen from above.</summary>
    private static SKPoint Across(int side, float u, float along = 0f)
    {
        var c = BodyFit.AlongArm(side, At);
        var d = BodyFit.ArmDirection(side, At);
        var n = new SKPoint(-d.Y, d.X);
        // The extra 0.035 carries the ends slightly past the edge of the arm, so the bracelet
        // looks wrapped round it rather than painted on.
        var hw = BodyFit.ArmHalfWidth(At) + 0.035f;
        // u runs the same way round both wrists (inner to outer), so charms mirror from one to the other
        return c + Shapes.Scale(n, u * side * hw) + Shapes.Scale(d, 0.035f * (1f - u * u) + along);
    }

    /// <summary>
    /// Samples eleven points, u from −1 to 1 in steps of 0.2. The caller owns the path and has to
    /// dispose it.
    /// </summary>
    private static SKPath Arc(int side, float along = 0f)
    {
        var pts = new List<SKPoint>();
        for (var i = 0; i <= 10; i++)
        {
            pts.Add(Across(side, -1f + i * 0.2f, along));
        }

        return Shapes.SmoothOpen(pts);
    }

    public static void Draw(SKCanvas c, int side, int row, int variant)
    {
        switch ((row, variant))
        {
            case (1, 1):
                for (var i = 0; i <= 6; i++)
                {
                    Sparkle.Pearl(c, Across(side, -1f + i / 3f), 0.042f);
                }

                break;
            case (1, 2):
                using (var bangle = Arc(side))
                {
                    Jewels.Wire(c, bangle, Palette.Gold, 0.055f);
                }

                break;
            case (1, 3):
                using (var line = Arc(side))
                {
                    Jewels.Wire(c, line, Palette.Silver, 0.05f);
                }

                // Eight stones from u = −0.95 to 0.95, stopping just short of the wire's ends.
                for (var i = 0; i <= 7; i++)
                {
                    Jewels.Set(c, Across(side, -0.95f + i * 1.9f / 7f), 0.018f, Palette.Diamond, Palette.Silver);
                }

                break;
            case (2, 1): Charms(c, side); break;
            case (2, 2): Cuff(c, side); break;
            case (2, 3):
                using (var line = Arc(side))
                {
                    Jewels.Wire(c, line, Palette.RoseGold, 0.04f);
                }

                for (var i = 0; i <= 5; i++)
                {
                    Jewels.Set(c, Across(side, -0.9f + i * 0.36f), 0.022f, i % 2 == 0 ? Palette.Blossom : Palette.Diamond, Palette.RoseGold);
                }

                break;
            default: throw new ArgumentOutOfRangeException(nameof(row), $"no bracelet {row}_{variant}");
        }
    }

    private static void Charms(SKCanvas c, int side)
    {
        using var chain = Arc(side);
        Jewels.Wire(c, chain, Palette.Gold, 0.018f);
        using var measure = new SKPathMeasure(chain);
        // Nine links spaced by measured length rather than by u, so they stay even where the chain
        // curves.
        for (var i = 0; i <= 8; i++)
        {
            measure.GetPosition(i * measure.Length / 8f, out var p);
            using var link = Paints.Stroke(Tones.Darker(Palette.Gold, 0.3f), 0.006f);
            c.DrawCircle(p, 0.012f, link);
        }

        var heart = Across(side, -0.3f, 0.07f);
        using (var h = new SKPath())
        {
            // The heart starts at its point, 1.1 s (0.044) below the centre, and its two curves
            // meet in the notch 0.25 s (0.01) above it.
            var s = 0.04f;
            h.MoveTo(heart.X, heart.Y - s * 1.1f);
            h.CubicTo(heart.X - s * 1.3f, heart.Y - s * 0.2f, heart.X - s * 0.7f, heart.Y + s * 0.9f, heart.X, heart.Y + s * 0.25f);
            h.CubicTo(heart.X + s * 0.7f, heart.Y + s * 0.9f, heart.X + s * 1.3f, heart.Y - s * 0.2f, heart.X, heart.Y - s * 1.1f);
            Painter.Shaded(c, h, Palette.Gold, Jewels.Metal);
        }

        Sparkle.Pearl(c, Across(side, 0.35f, 0.06f), 0.025f);
        Jewels.Set(c, Across(side, 0.05f, 0.055f), 0.018f, Palette.Ruby, Palette.Gold);
    }

    private static void Cuff(SKCanvas c, int side)
    {
        var top = new List<SKPoint>();
        var bottom = new List<SKPoint>();
        for (var i = 0; i <= 10; i++)
        {
            var u = -1f + i * 0.2f;
            top.Add(Across(side, u, -0.06f));
            bottom.Add(Across(side, u, 0.06f));
        }

        // Both edges were collected in the same u order. Reversing one makes the outline go out
        // along the top and back along the bottom; otherwise the band would cross itself.
        bottom.Reverse();
        using var band = new SKPath();
        Shapes.AppendSmooth(band, top, 1f, moveFirst: true);
        Shapes.AppendSmooth(band, bottom);
        band.Close();
        Jewels.Plate(c, band, Palette.Silver);
        Jewels.Set(c, Across(side, 0f), 0.04f, Palette.Sapphire, Palette.Silver);
        Jewels.Set(c, Across(side, -0.55f), 0.02f, Palette.Diamond, Palette.Silver);
        Jewels.Set(c, Across(side, 0.55f), 0.02f, Palette.Diamond, Palette.Silver);
    }
}
