/*
 * Draws three wreaths that share one base: Greenery lays leaves and a stem along the head band,
 * then each public method sets its own flowers over them. Positions come from TiaraBook.OnBand,
 * with angles falling from the viewer's left to right. The random source varies leaf direction and
 * flower turn, not the even spacing.
 */
using BrideDressUp.ArtGen.Drawing;
using SkiaSharp;

namespace BrideDressUp.ArtGen.Accessories;

/// <summary>Wreaths of flowers and leaves round the top of the head.</summary>
public static class FlowerCrowns
{
    /// <summary>
    /// Spreads the leaves from 160 down to 20 degrees. The division by count - 1 puts a leaf at
    /// both ends and needs a count of at least 2.
    /// </summary>
    private static void Greenery(SKCanvas c, SeededRandom random, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var deg = 160f - 140f * i / (count - 1);
            var at = TiaraBook.OnBand(deg, 0.02f);
            var outward = TiaraBook.OnBand(deg + random.Range(-14f, 14f), random.Range(0.18f, 0.3f));
            Blooms.LeafAt(c, at, outward, 0.06f, i % 2 == 0 ? Blooms.Leaf : Blooms.DeepLeaf);
        }

        // The stem is drawn after the leaves so that it covers their feet.
        using var vine = TiaraBook.Band(165f, 15f);
        using var stem = Paints.Stroke(Palette.DeepLeaf, 0.03f);
        c.DrawPath(vine, stem);
    }

    public static void Roses(SKCanvas c, SeededRandom random)
    {
        Greenery(c, random, 16);
        SKColor[] tones = [Palette.Rose, Palette.Blush, Palette.DustyRose];
        // Nine flowers, 15 degrees apart. Even ones are roses, and i / 2 % 3 gives them tones 0,
        // 1, 2, 0, 1; odd ones are small white blossoms set a little higher.
        for (var i = 0; i < 9; i++)
        {
            var deg = 150f - 120f * i / 8f;
            var big = i % 2 == 0;
            var at = TiaraBook.OnBand(deg, big ? 0.06f : 0.1f);
            if (big)
            {
                Blooms.Rose(c, at, 0.15f, tones[i / 2 % 3], random.Range(0f, 60f));
            }
            else
            {
                Blooms.Blossom(c, at, 0.08f, Palette.Snow, Palette.Butter, 5, random.Range(0f, 72f));
            }
        }
    }

    public static void BabysBreath(SKCanvas c, SeededRandom random)
    {
        Greenery(c, random, 20);
        // tight sprays packed along the band, so no loose specks float off it
        for (var i = 0; i < 15; i++)
        {
            var deg = 158f - 136f * i / 14f;
            Blooms.BabysBreath(c, TiaraBook.OnBand(deg, 0.07f), 0.11f, random);
        }

        for (var i = 0; i < 4; i++)
        {
            Blooms.Blossom(c, TiaraBook.OnBand(138f - i * 32f, 0.06f), 0.07f, Palette.Snow, Palette.Butter, 5, i * 17f);
        }
    }

    public static void Meadow(SKCanvas c, SeededRandom random)
    {
        Greenery(c, random, 18);
        // Eleven flowers, 13 degrees apart, cycling through peony, blossom and daisy, so the
        // wreath begins with a peony and ends with a blossom.
        for (var i = 0; i < 11; i++)
        {
            var deg = 155f - 130f * i / 10f;
            var at = TiaraBook.OnBand(deg, 0.08f);
            switch (i % 3)
            {
                case 0: Blooms.Peony(c, at, 0.14f, Palette.Peach, random.Range(0f, 40f)); break;
                case 1: Blooms.Blossom(c, at, 0.09f, Palette.Lavender, Palette.Butter, 5, random.Range(0f, 72f)); break;
                default: Blooms.Daisy(c, at, 0.09f, random.Range(0f, 20f)); break;
            }
        }
    }
}
