/*
 * Paints one bouquet, chosen by row and variant, at the left or right hand of the figure. Draw
 * seeds a generator, finds the hand and hands over to Dome, Callas, Tulips or Cascade, which place
 * blooms from Blooms around it. Dome serves the round bouquets and gets the kind of flower as a
 * callback. One generator is passed through the whole drawing, so the order and number of random
 * calls are part of the result: adding one changes what follows. Sizes are in figure units with y
 * upwards.
 */
using BrideDressUp.ArtGen.Drawing;
using SkiaSharp;
using F = BrideDressUp.ArtGen.FigureFrame;

namespace BrideDressUp.ArtGen.Accessories;

/// <summary>
/// Bouquets held in one hand (side −1 the viewer's left, +1 the right), the stems through the fist:
/// roses (row 1), peonies (row 2), lilies, callas and tulips (row 3), a cascade, a posy of baby's breath
/// and wildflowers (row 4).
/// </summary>
public static class BouquetBook
{
    /// <summary>
    /// The area is centred on the hand, 1.2 to either side, and runs from y = -2.3 up to 1.9. A
    /// longer trail or wider dome must still fit inside it.
    /// </summary>
    public static SKRect AreaFor(int side) => SKRect.Create(side * F.HandRight.X - 1.2f, -2.3f, 2.4f, 4.2f);

    /// <summary>
    /// The index is the bloom's number on the spiral, 0 at the centre, and not its turn in the
    /// drawing order. Colour patterns based on it therefore stay tied to position when the blooms
    /// are sorted.
    /// </summary>
    private delegate void Flower(SKCanvas c, SKPoint at, float r, int index, SeededRandom random);

    public static void Draw(SKCanvas c, int side, int row, int variant)
    {
        // The seed leaves out the side, so both hands get the same random sequence for a given
        // bouquet.
        var random = SeededRandom.For($"bouquet-{row}_{variant}");
        var hand = new SKPoint(side * F.HandRight.X, F.HandRight.Y);
        // The centre of the bloom mass sits above the fist and slightly outwards, away from the
        // body.
        var head = hand + new SKPoint(side * 0.08f, 0.36f);
        SKColor ribbon = Palette.Ivory;
        // The twelve cases match the Grid(4, 3) that AccessoryArtSet walks; any other pair ends in
        // the exception.
        switch ((row, variant))
        {
            case (1, 1): Dome(c, side, head, 0.5f, 14, 0.15f, random, Palette.Blush, (k, p, r, i, rnd) => Blooms.Rose(k, p, r, i % 4 == 0 ? Tones.Hex("#B81E3A") : Tones.Hex("#D22E48"), rnd.Range(0f, 60f))); break;
            case (1, 2): ribbon = Palette.Blush; Dome(c, side, head, 0.5f, 14, 0.15f, random, ribbon, (k, p, r, i, rnd) => Blooms.Rose(k, p, r, i % 3 == 0 ? Palette.Blush : Palette.Ivory, rnd.Range(0f, 60f))); break;
            case (1, 3): ribbon = Palette.Rose; Dome(c, side, head, 0.48f, 11, 0.15f, random, ribbon, (k, p, r, i, rnd) => Blooms.Rose(k, p, r, i % 2 == 0 ? Palette.Rose : Palette.Blossom, rnd.Range(0f, 60f)), babysBreath: true); break;
            case (2, 1): Dome(c, side, head, 0.52f, 7, 0.22f, random, Palette.Blush, (k, p, r, i, rnd) => Blooms.Peony(k, p, r, i % 3 == 0 ? Palette.Blossom : Palette.Rose, rnd.Range(0f, 50f))); break;
            case (2, 2): Dome(c, side, head, 0.52f, 8, 0.2f, random, Palette.Peach, (k, p, r, i, rnd) => Blooms.Peony(k, p, r, i % 2 == 0 ? Palette.Coral : Palette.Snow, rnd.Range(0f, 50f))); break;
            // Every third bloom, 0, 3, 6 and 9, is a white rose, and the rest are peonies, lilac
            // when even and lavender when odd. The first six thus run rose, lavender, lilac, rose,
            // lilac, lavender.
            case (2, 3): ribbon = Palette.Lilac; Dome(c, side, head, 0.5f, 10, 0.17f, random, ribbon, (k, p, r, i, rnd) => { if (i % 3 == 0) { Blooms.Rose(k, p, r * 0.9f, Palette.Snow, rnd.Range(0f, 60f)); } else { Blooms.Peony(k, p, r, i % 2 == 0 ? Palette.Lilac : Palette.Lavender, rnd.Range(0f, 50f)); } }, lavender: true); break;
            case (3, 1): Callas(c, side, hand, random); break;
            case (3, 2): ribbon = Palette.Butter; Tulips(c, side, hand, random, ribbon); break;
            case (3, 3): Dome(c, side, head, 0.55f, 7, 0.24f, random, Palette.Snow, (k, p, r, i, rnd) => Blooms.Lily(k, p, r, i % 2 == 0 ? Tones.Hex("#F29AB8") : Palette.Snow, rnd.Range(0f, 60f))); break;
            case (4, 1): Cascade(c, side, hand, random); break;
            // Here the sprigs are the blooms themselves, enlarged by half so their loose puffs
            // merge into a cloud, and the extra ring of sprigs is switched on too.
            case (4, 2): Dome(c, side, head - new SKPoint(0f, 0.04f), 0.4f, 10, 0.13f, random, Palette.Snow, (k, p, r, i, rnd) => Blooms.BabysBreath(k, p, r * 1.5f, rnd), babysBreath: true); break;
            case (4, 3): ribbon = Palette.Sage; Dome(c, side, head, 0.48f, 12, 0.12f, random, ribbon, (k, p, r, i, rnd) => { if (i % 3 == 0) { Blooms.Daisy(k, p, r, rnd.Range(0f, 20f)); } else { Blooms.Blossom(k, p, r * 0.8f, i % 2 == 0 ? Tones.Hex("#8FB4EA") : Palette.Butter, Palette.Butter, 5, rnd.Range(0f, 72f)); } }, lavender: true); break;
            default: throw new ArgumentOutOfRangeException(nameof(row), $"no bouquet {row}_{variant}");
        }
    }

    /// <summary>The stems gathered in the fist, wrapped in ribbon, with the hand left in front of them.</summary>
    private static void Stems(SKCanvas c, int side, SKPoint hand, SKColor ribbon, float topLift = 0.3f)
    {
        using var green = Paints.Stroke(Palette.DeepLeaf, 0.035f);
        using var light = Paints.Stroke(Palette.Leaf, 0.02f);
        // Seven stems fan out below the fist: tops are 0.035 apart and ends 0.05 apart, with the
        // outer ones up to 0.09 longer. The value of topLift sets how far they rise above the hand
        // to meet the blooms.
        for (var i = -3; i <= 3; i++)
        {
            var top = hand + new SKPoint(i * 0.035f, topLift);
            var end = hand + new SKPoint(i * 0.05f + side * 0.04f, -0.8f - MathF.Abs(i) * 0.03f);
            c.DrawLine(top, end, green);
            c.DrawLine(top + new SKPoint(-0.008f, 0f), end + new SKPoint(-0.008f, 0f), light);
        }

        using var wrap = Shapes.RoundRect(SKRect.Create(hand.X - 0.15f, hand.Y - 0.55f, 0.3f, 0.35f), 0.05f);
        Painter.Shaded(c, wrap, ribbon, ShadeStyle.Small with { Outline = 0.012f, Vertical = false });
        // Two passes with s = -1 and 1 mirror one ribbon tail about the hand, from behind the wrap
        // down to 1.15 below.
        for (var t = 0; t < 2; t++)
        {
            var s = t == 0 ? -1f : 1f;
            using var tail = Shapes.SmoothClosed([hand + new SKPoint(0.02f * s, -0.5f), hand + new SKPoint(0.12f * s, -0.85f), hand + new SKPoint(0.2f * s, -1.15f), hand + new SKPoint(0.1f * s, -1.1f), hand + new SKPoint(0.0f, -0.55f)], 0.7f);
            Painter.Shaded(c, tail, ribbon, ShadeStyle.Small with { Outline = 0.01f });
        }

        // the fist closes over the stems
        using var fist = Figure.BodyShapes.HandRight();
        // The right hand is copied instead of reused so that sided is a separate path in both
        // branches, and each using disposes its own object.
        using var sided = side > 0 ? new SKPath(fist) : Shapes.MirrorX(fist);
        // Clear wipes the pixels inside the hand shape to transparent, so the figure's own hand
        // shows through when the sprite lies over it. This must follow the stems and ribbon, and
        // it also erases anything painted there earlier. Whatever the caller draws later is not
        // cut out.
        using var clear = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear };
        c.DrawPath(sided, clear);
    }

    /// <summary>
    /// Layers go from back to front: stems, leaves, lavender, baby's breath, then blooms. The
    /// radius sets the spread of the whole head, while size is the radius of a single bloom before
    /// random variation.
    /// </summary>
    private static void Dome(SKCanvas c, int side, SKPoint head, float radius, int count, float size, SeededRandom random, SKColor ribbon, Flower flower, bool babysBreath = false, bool lavender = false)
    {
        var hand = new SKPoint(side * F.HandRight.X, F.HandRight.Y);
        Stems(c, side, hand, ribbon);
        for (var i = 0; i < 12; i++)
        {
            // Leaves stand every 30 degrees with up to 8 degrees of jitter, so neighbours stay at
            // least 14 degrees apart. They start under the blooms and end at 1.25 times the
            // radius, forming a collar.
            var a = (i * 30f + random.Range(-8f, 8f)) * MathF.PI / 180f;
            var dir = new SKPoint(MathF.Cos(a), MathF.Sin(a) * 0.9f);
            Blooms.LeafAt(c, head + Shapes.Scale(dir, radius * 0.5f), head + Shapes.Scale(dir, radius * 1.25f), radius * 0.16f, i % 2 == 0 ? Blooms.Leaf : Blooms.DeepLeaf);
        }

        if (lavender)
        {
            for (var i = 0; i < 5; i++)
            {
                // The spikes stand at 40, 65, 90, 115 and 140 degrees, an even fan about the
                // vertical, and reach 1.3 times the radius to show above the leaves.
                var a = (40f + i * 25f) * MathF.PI / 180f;
                var dir = new SKPoint(MathF.Cos(a), MathF.Sin(a));
                Blooms.Lavender(c, head + Shapes.Scale(dir, radius * 0.4f), head + Shapes.Scale(dir, radius * 1.3f), 0.04f);
            }
        }

        if (babysBreath)
        {
            for (var i = 0; i < 8; i++)
            {
                var a = (i * 45f + 20f) * MathF.PI / 180f;
                Blooms.BabysBreath(c, head + new SKPoint(MathF.Cos(a) * radius * 0.85f, MathF.Sin(a) * radius * 0.8f), radius * 0.28f, random);
            }
        }

        // blooms on a golden-angle spiral, drawn from the back (top) to the front (bottom)
        var spots = new List<(SKPoint At, float R, int I)>();
        for (var k = 0; k < count; k++)
        {
            // The square root spaces the blooms evenly over the area instead of crowding the
            // middle. With radius 0.5 and 14 blooms, the first lies about 0.07 from the centre and
            // the last about 0.38. The first is also made 15% larger as the focal bloom.
            var r = radius * 0.78f * MathF.Sqrt((k + 0.5f) / count);
            var a = k * 137.5f * MathF.PI / 180f;
            spots.Add((head + new SKPoint(r * MathF.Cos(a), r * MathF.Sin(a) * 0.9f), size * random.Range(0.85f, 1.1f) * (k == 0 ? 1.15f : 1f), k));
        }

        // Sorting comes after the sizes are drawn, so sizes follow spiral order, while random
        // values used inside the flower callback follow drawing order.
        spots.Sort((x, y) => y.At.Y.CompareTo(x.At.Y));
        foreach (var (at, r, i) in spots)
        {
            flower(c, at, r, i, random);
        }
    }

    private static void Callas(SKCanvas c, int side, SKPoint hand, SeededRandom random)
    {
        Stems(c, side, hand, Palette.Ivory, 0.2f);
        for (var i = -3; i <= 3; i++)
        {
            var baseAt = hand + new SKPoint(i * 0.05f, 0.2f);
            using var stem = Paints.Stroke(Palette.Leaf, 0.03f);
            // Outer stems are shorter and lean further: the middle one rises 0.45 upright, the
            // outermost 0.3 with a lean of 0.6 radians. Calla receives the stem's top as its base,
            // so the trumpet continues the stem.
            var top = baseAt + new SKPoint(i * 0.09f, 0.45f - MathF.Abs(i) * 0.05f);
            c.DrawLine(baseAt, top, stem);
            Blooms.Calla(c, top, 0.36f * random.Range(0.9f, 1.05f), Palette.Snow, i * 0.2f);
        }
    }

    private static void Tulips(SKCanvas c, int side, SKPoint hand, SeededRandom random, SKColor ribbon)
    {
        Stems(c, side, hand, ribbon, 0.2f);
        var head = hand + new SKPoint(side * 0.05f, 0.6f);
        for (var i = 0; i < 6; i++)
        {
            var a = (60f + i * 12f) * MathF.PI / 180f;
            Blooms.LeafAt(c, hand + new SKPoint(0f, 0.2f), hand + new SKPoint(MathF.Cos(a) * (i % 2 == 0 ? 0.6f : -0.6f), 0.2f + MathF.Sin(a) * 0.6f), 0.07f);
        }

        for (var k = 0; k < 9; k++)
        {
            // This is the spiral used in Dome without the flattening or the sort. Each stem is
            // painted just before its own cup, which hides the stem's end.
            var r = 0.4f * MathF.Sqrt((k + 0.5f) / 9f);
            var a = k * 137.5f * MathF.PI / 180f;
            var at = head + new SKPoint(r * MathF.Cos(a), r * MathF.Sin(a));
            using var stem = Paints.Stroke(Palette.Leaf, 0.03f);
            c.DrawLine(hand + new SKPoint(0f, 0.2f), at, stem);
            Blooms.Tulip(c, at, 0.17f * random.Range(0.9f, 1.1f), k % 2 == 0 ? Palette.Rose : Tones.Hex("#F7D560"));
        }
    }

    private static void Cascade(SKCanvas c, int side, SKPoint hand, SeededRandom random)
    {
        var head = hand + new SKPoint(side * 0.06f, 0.22f);
        // trailing ivy and blooms falling from the head to below the knees of the skirt
        for (var t = 0; t < 5; t++)
        {
            var dx = (t - 2) * 0.14f;
            // The five vines share the head as their start and spread by dx, from -0.28 to 0.28.
            // The middle one falls to 1.9 below and the outer ones to 1.62, giving a pointed
            // trail.
            var pts = new List<SKPoint> { head, head + new SKPoint(dx, -0.6f), head + new SKPoint(dx * 1.4f + side * 0.05f, -1.3f), head + new SKPoint(dx * 1.2f, -1.9f + MathF.Abs(dx)) };
            using var vine = Shapes.SmoothOpen(pts);
            using var stroke = Paints.Stroke(Palette.DeepLeaf, 0.022f);
            c.DrawPath(vine, stroke);
            using var measure = new SKPathMeasure(vine);
            for (var i = 1; i < 7; i++)
            {
                // Leaves sit at sevenths of the vine's length, skipping both ends. They alternate
                // sides along the normal, and the small step along the tangent tilts them towards
                // the vine's lower end.
                measure.GetPositionAndTangent(i * measure.Length / 7f, out var p, out var tan);
                var n = new SKPoint(-tan.Y, tan.X);
                var s = i % 2 == 0 ? 1f : -1f;
                Blooms.LeafAt(c, p, p + Shapes.Scale(n, 0.14f * s) + Shapes.Scale(tan, 0.06f), 0.05f, i % 2 == 0 ? Blooms.Leaf : Blooms.DeepLeaf);
            }
        }

        var spots = new List<SKPoint>();
        for (var k = 0; k < 13; k++)
        {
            var y = -k * 0.11f;
            // The spread shrinks from 0.4 at the top to about 0.06 at the thirteenth rose, which
            // tapers the cascade. All positions are drawn from the generator before any rose takes
            // its size and turn.
            var w = 0.4f * (1f - k / 14f);
            spots.Add(head + new SKPoint(random.Range(-w, w), y + random.Range(-0.05f, 0.05f)));
        }

        foreach (var p in spots)
        {
            Blooms.Rose(c, p, 0.13f * random.Range(0.85f, 1.1f), Palette.Ivory, random.Range(0f, 60f));
        }

        for (var i = 0; i < 6; i++)
        {
            Blooms.BabysBreath(c, head + new SKPoint(random.Range(-0.4f, 0.4f), random.Range(-1.2f, 0.2f)), 0.12f, random);
        }
    }
}
