/*
 * Holds the head band that headpieces are placed on, an ellipse reached through OnBand and Band,
 * and draws the tiaras and crowns itself. Draw sends the flower crowns and the headbands to
 * FlowerCrowns and HeadBands, which call back here for their positions. Tall parts are capped
 * below FigureFrame.Top, where the picture area also ends. Angles usually run from high to low,
 * which is from the viewer's left to right.
 */
using BrideDressUp.ArtGen.Drawing;
using SkiaSharp;
using F = BrideDressUp.ArtGen.FigureFrame;

namespace BrideDressUp.ArtGen.Accessories;

/// <summary>
/// Headpieces on the top of the head: tiaras (row 1), crowns (row 2), flower crowns (row 3), and a
/// jewelled headband, a pearl band with a bow and a small netted hat (row 4).
/// </summary>
public static class TiaraBook
{
    public static readonly SKRect Area = SKRect.Create(-1.6f, 6.2f, 3.2f, FigureFrame.Top - 6.2f);

    /// <summary>
    /// Centre and radii of the band ellipse. Changing them moves the headpieces of this class,
    /// FlowerCrowns and HeadBands together.
    /// </summary>
    private static readonly SKPoint Centre = new(0f, 6.62f);
    private const float Rx = 0.84f, Ry = 1.02f;

    /// <summary>A point on the band round the head: deg 90 is the top centre.</summary>
    public static SKPoint OnBand(float deg, float lift = 0f)
    {
        var a = deg * MathF.PI / 180f;
        // Y grows upwards, so 90 degrees with no lift is (0, 7.64), 0 degrees is the right side
        // and 180 the left. Lift widens both radii, which pushes a point outwards; a negative lift
        // sinks it towards the head.
        return new SKPoint(Centre.X + (Rx + lift) * MathF.Cos(a), Centre.Y + (Ry + lift) * MathF.Sin(a));
    }

    public static void Draw(SKCanvas c, int row, int variant)
    {
        // Keyed by the piece's name; only the flower crowns of row 3 draw from it.
        var random = SeededRandom.For($"hat-{row}_{variant}");
        switch ((row, variant))
        {
            case (1, 1): Tiara(c, Palette.Silver, Palette.Diamond, Palette.Diamond, 0.5f, pearls: false); break;
            case (1, 2): PearlSpikes(c); break;
            case (1, 3): FloralVine(c); break;
            case (2, 1): Crown(c, Palette.Gold, Palette.Ruby, Palette.Emerald, 7, pearlTips: false); break;
            case (2, 2): Crown(c, Palette.Silver, Palette.Sapphire, Palette.Diamond, 9, pearlTips: false); break;
            case (2, 3): Crown(c, Palette.Gold, Palette.Pearl, Palette.Amethyst, 11, pearlTips: true); break;
            case (3, 1): FlowerCrowns.Roses(c, random); break;
            case (3, 2): FlowerCrowns.BabysBreath(c, random); break;
            case (3, 3): FlowerCrowns.Meadow(c, random); break;
            case (4, 1): HeadBands.Jewelled(c); break;
            case (4, 2): HeadBands.PearlBow(c); break;
            case (4, 3): HeadBands.NettedHat(c); break;
            default: throw new ArgumentOutOfRangeException(nameof(row), $"no headpiece {row}_{variant}");
        }
    }

    /// <summary>The band path from one side of the head over the top to the other.</summary>
    public static SKPath Band(float fromDeg, float toDeg, float lift = 0f)
    {
        // Seventeen evenly spaced angles, both ends included. The order of the two angles sets the
        // direction of the path, and the caller disposes it.
        var pts = new List<SKPoint>();
        for (var i = 0; i <= 16; i++)
        {
            pts.Add(OnBand(fromDeg + (toDeg - fromDeg) * i / 16f, lift));
        }

        return Shapes.SmoothOpen(pts);
    }

    private static void Tiara(SKCanvas c, SKColor metal, SKColor stone, SKColor small, float height, bool pearls, bool flowers = false)
    {
        using var band = Band(155f, 25f);
        Jewels.Wire(c, band, metal, 0.05f);
        // scrolls rising to a centre peak
        for (var i = -3; i <= 3; i++)
        {
            var deg = 90f + i * 13f;
            var h = height * (1f - MathF.Abs(i) * 0.22f);
            var foot = OnBand(deg);
            var top = OnBand(deg, h);
            // the frame ends just above the crown: keep the peak's stone and glint inside it
            top.Y = Math.Min(top.Y, F.Top - 0.2f);

            // A positive i lies left of centre, so its middle bends right, towards the peak; the
            // other side mirrors it and the centre scroll stays straight.
            using var scroll = Shapes.SmoothOpen([foot, Shapes.Lerp(foot, top, 0.5f) + new SKPoint(0.06f * (i == 0 ? 0 : MathF.Sign(i)), 0f), top]);
            Jewels.Wire(c, scroll, metal, 0.026f);
            using var loopL = Shapes.SmoothOpen([Shapes.Lerp(foot, top, 0.3f), Shapes.Lerp(foot, top, 0.55f) + new SKPoint(-0.08f, 0f), Shapes.Lerp(foot, top, 0.7f)]);
            Jewels.Wire(c, loopL, metal, 0.016f);
            if (flowers && i % 2 == 0)
            {
                Lace.Flower(c, top, 0.075f, stone, Palette.Gold, 5, i * 20f);
            }
            else if (pearls && i % 2 != 0)
            {
                Sparkle.Pearl(c, top, 0.045f);
            }
            else
            {
                Jewels.Set(c, top, i == 0 ? 0.07f : 0.045f, i == 0 ? stone : small, metal);
            }
        }

        for (var i = 0; i <= 10; i++)
        {
            Jewels.Set(c, OnBand(150f - i * 12f), 0.022f, small, metal);
        }

        // Repeats the cap used for the centre peak, so the glint stays on its stone even when the
        // height is cut.
        Sparkle.Star(c, new SKPoint(0.05f, Math.Min(OnBand(90f, height).Y, F.Top - 0.2f) - 0.02f), 0.1f, new SKColor(255, 255, 255, 230), 15f);
    }

    /// <summary>A gold band set with an even row of tall spikes, each tipped with a pearl, a ruby at the centre.</summary>
    private static void PearlSpikes(SKCanvas c)
    {
        using var band = Band(150f, 30f);
        Jewels.Wire(c, band, Palette.Gold, 0.06f);
        // Thirteen spikes from 33 to 147 degrees, inside the band's 30 to 150. Heights fall from
        // 0.3 in the middle to 0.228 at the ends.
        for (var i = -6; i <= 6; i++)
        {
            var deg = 90f + i * 9.5f;
            var foot = OnBand(deg);
            var h = 0.3f - MathF.Abs(i) * 0.012f;
            var top = OnBand(deg, h);
            top.Y = Math.Min(top.Y, F.Top - 0.15f);
            using var spike = new SKPath();
            spike.MoveTo(foot);
            spike.LineTo(top);
            Jewels.Wire(c, spike, Palette.Gold, 0.022f);
            Sparkle.Pearl(c, top, i == 0 ? 0.06f : 0.045f);
        }

        Jewels.Set(c, OnBand(90f, 0.02f), 0.06f, Palette.Ruby, Palette.Gold);
    }

    /// <summary>A low rose-gold vine winding over the head with leaves and little blossoms along it.</summary>
    private static void FloralVine(SKCanvas c)
    {
        var pts = new List<SKPoint>();
        for (var i = 0; i <= 24; i++)
        {
            var deg = 150f - 120f * i / 24f;
            // The sine swings the lift between 0 and 0.1, about five waves over the 25 points,
            // which gives the vine its winding line.
            pts.Add(OnBand(deg, 0.05f + 0.05f * MathF.Sin(i * 1.3f)));
        }

        using var vine = Shapes.SmoothOpen(pts);
        Jewels.Wire(c, vine, Palette.RoseGold, 0.03f);
        for (var i = 1; i < 24; i += 2)
        {
            var at = pts[i];
            // Only odd points carry leaves, and the remainder by 4 switches between 1 and 3, so
            // they lean right and left in turn.
            var side = i % 4 == 1 ? 1f : -1f;
            using var leaf = Shapes.Petal(at, at + new SKPoint(0.05f * side, 0.12f), 0.035f);
            Painter.Shaded(c, leaf, Palette.Leaf, ShadeStyle.Small with { Outline = 0.01f });
        }

        for (var i = 0; i <= 24; i += 3)
        {
            // Point 12 of 24 is the top centre, at 90 degrees, and gets the larger flower. Steps
            // of 3 flip between even and odd, so the two colours alternate.
            var big = i == 12;
            Lace.Flower(c, pts[i], big ? 0.11f : 0.07f, i % 2 == 0 ? Palette.Blossom : Palette.Snow, Palette.Gold, 5, i * 17f);
        }
    }

    private static void Crown(SKCanvas c, SKColor metal, SKColor stone, SKColor second, int points, bool pearlTips)
    {
        // a small crown sits on the top of the head: a band with a row of points
        var baseL = OnBand(125f);
        var baseR = OnBand(55f);
        // The order of this list is the crown's outline: left foot, then a tip and a valley for
        // each point, then the right foot and back along the lower edge. The stone loop below
        // relies on it when it looks up tips by index.
        var pts = new List<SKPoint> { baseL };
        for (var i = 0; i < points; i++)
        {
            var t = (i + 0.5f) / points;
            var deg = 125f - 70f * t;
            var rim = OnBand(deg, 0.12f);
            // Tips rise higher towards the middle, from a little over 0.36 at the sides to 0.48 at
            // the centre.
            var h = 0.36f + 0.12f * MathF.Cos((t - 0.5f) * MathF.PI);
            // Height is added to Y alone, so the points stand upright instead of fanning out, and
            // the cap keeps them under the frame's top.
            pts.Add(new SKPoint(rim.X, Math.Min(rim.Y + h, F.Top - 0.08f)));
            pts.Add(OnBand(125f - 70f * (i + 1f) / points, 0.16f));
        }

        pts.Add(baseR);
        // Runs back from right to left, dipping slightly below the band at the centre, so the
        // polygon closes without crossing itself.
        pts.Add(OnBand(55f, 0.02f));
        pts.Add(OnBand(90f, -0.02f));
        pts.Add(OnBand(125f, 0.02f));
        using var crown = new SKPath();
        crown.AddPoly([.. pts], true);
        Jewels.Plate(c, crown, metal);
        using var band = Band(125f, 55f, 0.08f);
        Jewels.Wire(c, band, Tones.Darker(metal, 0.1f), 0.07f);
        for (var i = 0; i < points; i++)
        {
            // Index 0 is the left foot and each point adds two entries, so the tips are at 1, 3, 5
            // and so on.
            var tip = pts[1 + i * 2];
            if (pearlTips)
            {
                Sparkle.Pearl(c, tip, 0.05f);
            }
            else
            {
                Jewels.Set(c, tip - new SKPoint(0f, 0.1f), 0.035f, i % 2 == 0 ? stone : second, metal);
            }
        }

        // Five stones from 115 to 65 degrees, with the third at the top centre; the main stone
        // takes places one, three and five.
        for (var i = 0; i < 5; i++)
        {
            Jewels.Set(c, OnBand(115f - i * 12.5f, 0.08f), 0.032f, i % 2 == 0 ? stone : second, metal);
        }
    }
}
