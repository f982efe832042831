/*
 * Paints an iris design at both eye centres, as the layer FaceArtSet stacks between the eye's back
 * and front. DrawOne builds it up from the coloured disc through the optional patterns, lid shade,
 * rim and pupil to the catchlights, and this order decides what covers what. Sizes are fractions
 * of F.IrisRadius, so the design scales with it. Nothing here clips to the lids; Eyes.Geometry
 * grows the opening around that same radius instead.
 */
using BrideDressUp.ArtGen.Drawing;
using SkiaSharp;
using F = BrideDressUp.ArtGen.FigureFrame;

namespace BrideDressUp.ArtGen.Face;

/// <summary>
/// Both irises on one layer: natural colours with their own patterns (a fibrous starburst, a coloured halo
/// round the pupil, flecks, a bold limbal ring, starry glints), pupil and catchlights.
/// </summary>
public static class Irises
{
    /// <summary>
    /// Pupil is a fraction of the iris radius, and the halo and flecks are placed outwards from it,
    /// so a larger pupil pushes them towards the rim.
    /// </summary>
    public sealed record Iris(SKColor Outer, SKColor Inner, float Pupil, bool Starburst, bool Freckle)
    {
        /// <summary>Width of the dark ring round the iris, as a fraction of its radius.</summary>
        public float Limbal { get; init; } = 0.1f;

        /// <summary>A ring of another colour round the pupil (central heterochromia), if any.</summary>
        public SKColor? Halo { get; init; }

        /// <summary>Light flecks scattered over the iris.</summary>
        public int Flecks { get; init; }

        /// <summary>Little star glints in the iris.</summary>
        public bool Stars { get; init; }
    }

    /// <summary>
    /// The order is fixed by use: FaceArtSet names picture j after entry j - 1, needs ten entries,
    /// and shows entry 5 in the eye buttons.
    /// </summary>
    public static readonly Iris[] All =
    [
        new(Tones.Hex("#3F7FC4"), Tones.Hex("#8CC3EE"), 0.42f, true, false) { Limbal = 0.2f },                         // blue, dark-ringed
        new(Tones.Hex("#4E8E55"), Tones.Hex("#B2CF7A"), 0.4f, false, false) { Halo = Tones.Hex("#E0B050") },          // green, golden halo
        new(Tones.Hex("#58682C"), Tones.Hex("#C0AE4C"), 0.44f, true, true) { Flecks = 9, Halo = Tones.Hex("#C88A3A") }, // hazel, flecked
        new(Tones.Hex("#6A4FA8"), Tones.Hex("#B59BE0"), 0.42f, false, false) { Stars = true },                        // violet, starry
        new(Tones.Hex("#67768A"), Tones.Hex("#B7C4D2"), 0.4f, true, false) { Limbal = 0.06f },                        // grey, fine fibres
        new(Tones.Hex("#6B3F25"), Tones.Hex("#A8703F"), 0.46f, false, false),                                          // brown
        new(Tones.Hex("#9A6220"), Tones.Hex("#E0AE52"), 0.42f, true, true) { Halo = Tones.Hex("#F4D27A") },           // amber, sunburst
        new(Tones.Hex("#2F7F86"), Tones.Hex("#84C7C4"), 0.42f, false, false) { Halo = Tones.Hex("#C8A060"), Limbal = 0.16f }, // teal, two-tone
        new(Tones.Hex("#3E2519"), Tones.Hex("#74472B"), 0.5f, false, false) { Limbal = 0.22f, Stars = true },         // dark brown, glossy
        new(Tones.Hex("#5C8FB8"), Tones.Hex("#C9E0F0"), 0.38f, true, true) { Flecks = 14 },                           // light blue-grey, flecked
    ];

    public static void Draw(SKCanvas c, Iris iris)
    {
        // The eyes are not mirrored as the lids are, so the catchlights sit on the same side in
        // both, as from one light.
        foreach (var centre in new[] { F.EyeLeft, F.EyeRight })
        {
            DrawOne(c, centre, iris);
        }
    }

    private static void DrawOne(SKCanvas c, SKPoint at, Iris iris)
    {
        var r = F.IrisRadius;
        using (var body = new SKPaint { IsAntialias = true })
        {
            // The gradient's centre lies 0.1 r below the iris centre, so the top edge is 1.1 r
            // away and gets the darkest tone, while the bottom edge at 0.9 r stays lighter.
            body.Shader = SKShader.CreateRadialGradient(
                new SKPoint(at.X, at.Y - r * 0.1f), r,
                [iris.Inner, Tones.Mix(iris.Inner, iris.Outer, 0.45f), iris.Outer, Tones.Darker(iris.Outer, 0.55f)],
                [0.2f, 0.55f, 0.86f, 1f], SKShaderTileMode.Clamp);
            c.DrawCircle(at, r, body);
        }

        if (iris.Starburst)
        {
            using var fibre = Paints.Stroke(Tones.Lighter(iris.Inner, 0.35f).WithAlpha(120), 0.005f);
            for (var i = 0; i < 22; i++)
            {
                var a = i * MathF.PI * 2f / 22f;
                var d = new SKPoint(MathF.Cos(a), MathF.Sin(a));
                // Fibres start at 0.45 r and end in turn at 0.72, 0.82 and 0.92 r, which gives the
                // burst a ragged edge.
                c.DrawLine(at + Shapes.Scale(d, r * 0.45f), at + Shapes.Scale(d, r * (0.72f + 0.1f * (i % 3))), fibre);
            }
        }

        if (iris.Halo is { } halo)
        {
            using var ring = Paints.Blurred(halo.WithAlpha(200), r * 0.06f, SKPaintStyle.Stroke, r * 0.22f);
            // With a pupil of 0.44 the ring is centred on 0.58 r and, being 0.22 r wide, covers
            // 0.47 to 0.69 r before the blur.
            c.DrawCircle(at, r * (iris.Pupil + 0.14f), ring);
        }

        if (iris.Flecks > 0)
        {
            // Seeded anew for each eye from the outer colour, so both eyes get the same flecks;
            // irises sharing that colour would share the sequence.
            var random = SeededRandom.For($"iris-flecks{iris.Outer}");
            using var fleck = Paints.Fill(Tones.Lighter(iris.Inner, 0.5f).WithAlpha(210));
            for (var i = 0; i < iris.Flecks; i++)
            {
                var a = random.Range(0f, MathF.PI * 2f);
                // A fleck's radius is at most 0.08 r, so it stays off the pupil and ends by 0.9 r,
                // where a rim of the default width begins.
                var d = random.Range(iris.Pupil + 0.08f, 0.82f) * r;
                c.DrawCircle(at.X + d * MathF.Cos(a), at.Y + d * MathF.Sin(a), r * random.Range(0.04f, 0.08f), fleck);
            }
        }

        if (iris.Freckle)
        {
            using var fleck = Paints.Fill(Tones.Mix(iris.Outer, Tones.Hex("#C9902E"), 0.6f).WithAlpha(170));
            c.DrawCircle(at.X + r * 0.5f, at.Y - r * 0.25f, r * 0.1f, fleck);
            c.DrawCircle(at.X - r * 0.45f, at.Y - r * 0.45f, r * 0.07f, fleck);
        }

        // the upper lid shades the top of the iris
        using (var lidShade = new SKPaint { IsAntialias = true })
        {
            // Clamping keeps everything below 0.2 r above the centre transparent, so filling the
            // whole circle darkens only its upper part.
            lidShade.Shader = SKShader.CreateLinearGradient(new SKPoint(0, at.Y + r), new SKPoint(0, at.Y + r * 0.2f),
                [Tones.Darker(iris.Outer, 0.7f).WithAlpha(170), Tones.Darker(iris.Outer, 0.7f).WithAlpha(0)], SKShaderTileMode.Clamp);
            c.DrawCircle(at, r, lidShade);
        }

        using (var rim = Paints.Stroke(Tones.Darker(iris.Outer, 0.65f), r * iris.Limbal))
        {
            // A stroke straddles its path, so the radius is cut by half the ring's width to keep
            // the outer edge on the iris edge: Limbal 0.2 draws at 0.9 r and covers 0.8 r to r.
            c.DrawCircle(at, r * (1f - iris.Limbal * 0.5f), rim);
        }

        using (var pupil = Paints.Radial(Tones.Hex("#2A1A22"), at, r * iris.Pupil, 0.05f, 0.1f))
        {
            c.DrawCircle(at, r * iris.Pupil, pupil);
        }

        // The catchlights come after the pupil and lid shade so that neither dulls them.
        using var light = Paints.Fill(new SKColor(255, 255, 255, 240));
        c.DrawOval(new SKRect(at.X - r * 0.62f, at.Y + r * 0.12f, at.X - r * 0.14f, at.Y + r * 0.56f), light);
        using var small = Paints.Fill(new SKColor(255, 255, 255, 200));
        c.DrawCircle(at.X + r * 0.42f, at.Y - r * 0.42f, r * 0.13f, small);
        if (iris.Stars)
        {
            // The stars take the upper right and lower left, the two quarters the catchlights
            // leave free.
            Sparkle.Star(c, new SKPoint(at.X + r * 0.45f, at.Y + r * 0.3f), r * 0.28f, new SKColor(255, 255, 255, 230));
            Sparkle.Star(c, new SKPoint(at.X - r * 0.3f, at.Y - r * 0.55f), r * 0.18f, new SKColor(255, 255, 255, 200));
        }
    }
}
