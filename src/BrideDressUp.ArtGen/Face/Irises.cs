/*
 * Paints the coloured part of both eyes, the layer between the eye white and the lids. Draw
 * repeats DrawOne at the two eye centres, and DrawOne stacks its layers in a fixed order, from
 * body colour through fibres, flecks and lid shade to rim, pupil and catchlights. Sizes are
 * fractions of F.IrisRadius, the radius that Eyes also uses to open the lids wide enough, so
 * drawing past it could run beyond the opening.
 */
using BrideDressUp.ArtGen.Drawing;
using SkiaSharp;
using F = BrideDressUp.ArtGen.FigureFrame;

namespace BrideDressUp.ArtGen.Face;

/// <summary>Both irises on one layer: natural colours, a darker rim, a fibrous starburst, pupil and catchlights.</summary>
public static class Irises
{
    /// <summary>
    /// Pupil is a fraction of the iris radius. Starburst fibres begin at 0.45, so a pupil below
    /// that leaves their inner ends visible.
    /// </summary>
    public sealed record Iris(SKColor Outer, SKColor Inner, float Pupil, bool Starburst, bool Freckle);

    /// <summary>
    /// FaceArtSet reads this by position: entry j - 1 becomes Irises-1_j, and entry 5 is used in
    /// the eye icons. Reordering would change the colours behind existing names.
    /// </summary>
    public static readonly Iris[] All =
    [
        new(Tones.Hex("#3F7FC4"), Tones.Hex("#8CC3EE"), 0.42f, true, false),   // blue
        new(Tones.Hex("#4E8E55"), Tones.Hex("#B2CF7A"), 0.4f, true, false),    // green
        new(Tones.Hex("#6E5A2E"), Tones.Hex("#A9A051"), 0.44f, true, true),    // hazel
        new(Tones.Hex("#6A4FA8"), Tones.Hex("#B59BE0"), 0.42f, false, false),  // violet
        new(Tones.Hex("#67768A"), Tones.Hex("#B7C4D2"), 0.4f, true, false),    // grey
        new(Tones.Hex("#6B3F25"), Tones.Hex("#A8703F"), 0.46f, false, false),  // brown
        new(Tones.Hex("#9A6220"), Tones.Hex("#E0AE52"), 0.42f, true, true),    // amber
        new(Tones.Hex("#2F7F86"), Tones.Hex("#84C7C4"), 0.42f, true, false),   // teal
        new(Tones.Hex("#3E2519"), Tones.Hex("#74472B"), 0.5f, false, false),   // dark brown
        new(Tones.Hex("#5C8FB8"), Tones.Hex("#C9E0F0"), 0.38f, true, true),    // light blue-grey
    ];

    /// <summary>
    /// The eyes are drawn at their own centres rather than mirrored as the lids are, so the
    /// catchlights fall on the same side in both, as from one light.
    /// </summary>
    public static void Draw(SKCanvas c, Iris iris)
    {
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
            // The gradient centre sits a tenth of the radius low while the circle does not, so the
            // top edge is 1.1 radii away and takes the darkest tone, and the bottom stays lighter.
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
                // Fibres end at 0.72, 0.82 or 0.92 of the radius in turn, which gives an uneven
                // edge without random numbers.
                c.DrawLine(at + Shapes.Scale(d, r * 0.45f), at + Shapes.Scale(d, r * (0.72f + 0.1f * (i % 3))), fibre);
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
            // Strongest at the top edge and gone at 0.2 of the radius above the centre. Both stops
            // share one colour, so only the opacity changes.
            lidShade.Shader = SKShader.CreateLinearGradient(new SKPoint(0, at.Y + r), new SKPoint(0, at.Y + r * 0.2f),
                [Tones.Darker(iris.Outer, 0.7f).WithAlpha(170), Tones.Darker(iris.Outer, 0.7f).WithAlpha(0)], SKShaderTileMode.Clamp);
            c.DrawCircle(at, r, lidShade);
        }

        // A stroke 0.1 wide centred at 0.95 covers 0.9 to 1.0 of the radius, so the rim ends
        // exactly at the iris edge.
        using (var rim = Paints.Stroke(Tones.Darker(iris.Outer, 0.65f), r * 0.1f))
        {
            c.DrawCircle(at, r * 0.95f, rim);
        }

        using (var pupil = Paints.Radial(Tones.Hex("#2A1A22"), at, r * iris.Pupil, 0.05f, 0.1f))
        {
            c.DrawCircle(at, r * iris.Pupil, pupil);
        }

        // The lights come last because the large one, at upper left, overlaps the pupil and would
        // be partly hidden beneath it.
        using var light = Paints.Fill(new SKColor(255, 255, 255, 240));
        c.DrawOval(new SKRect(at.X - r * 0.62f, at.Y + r * 0.12f, at.X - r * 0.14f, at.Y + r * 0.56f), light);
        using var small = Paints.Fill(new SKColor(255, 255, 255, 200));
        c.DrawCircle(at.X + r * 0.42f, at.Y - r * 0.42f, r * 0.13f, small);
    }
}
