/*
 * Paints the gowns as ordered recipes. Draw picks one recipe by row and variant and runs it on a
 * DressKit that lives only for that call, so the paths a recipe gets back are for use inside it.
 * Each recipe paints from back to front, because later layers cover earlier ones: train, skirt,
 * then bodice, then sleeves and trims. Larger y is higher on the figure, so hems are negative and
 * necklines positive.
 */
using SkiaSharp;

namespace BrideDressUp.ArtGen.Garments;

/// <summary>
/// The twelve gowns. Row i is a silhouette (ball gowns, fitted, flowing, short and two-piece); the three
/// variants of a row change the neckline, sleeves, skirt build and trims.
/// </summary>
public static partial class DressBook
{
    public const float FloorHem = -9.0f;

    /// <summary>Draws gown (row, variant) in figure units.</summary>
    public static void Draw(SKCanvas canvas, int row, int variant)
    {
        using var kit = new DressKit(canvas, $"dress-{row}_{variant}");
        // Both numbers must match a listed pair. For example (1, 4) throws "no gown 1_4" before
        // any recipe runs, and the exception names row even when the variant is the wrong one.
        Action<DressKit> recipe = (row, variant) switch
        {
            (1, 1) => SweetheartBallGown,
            (1, 2) => RuffledOffShoulderGown,
            (1, 3) => LaceSleevedPrincess,
            (2, 1) => LaceMermaid,
            (2, 2) => BeadedHalterMermaid,
            (2, 3) => SlitSheath,
            (3, 1) => LaceALine,
            (3, 2) => EmpireFlutter,
            (3, 3) => PleatedHalterALine,
            (4, 1) => TeaLengthBow,
            (4, 2) => TwoPieceLace,
            (4, 3) => OffShoulderTea,
            _ => throw new ArgumentOutOfRangeException(nameof(row), $"no gown {row}_{variant}"),
        };
        recipe(kit);
    }

    /// <summary>
    /// Each pair is (y, half width), listed from the waist down; this one flares from 0.58 at y 2.9
    /// to 3.0 at the floor.
    /// </summary>
    private static readonly Profile Ball = new((2.9f, 0.58f), (2.3f, 1.3f), (1.2f, 2.0f), (-1f, 2.5f), (-4.5f, 2.8f), (FloorHem, 3.0f));
    private static readonly Profile ALine = new((2.9f, 0.57f), (1.85f, 1.02f), (-2f, 1.75f), (FloorHem, 2.55f));
    // fitted skirts stay a touch wider than the slip over the hips, so its edge never peeks out
    private static readonly Profile Mermaid = new((2.9f, 0.56f), (1.85f, 1.0f), (0.8f, 1.06f), (-0.6f, 0.92f), (-2.6f, 0.72f), (-3.7f, 0.74f), (-5.4f, 1.2f), (-7.2f, 1.85f), (FloorHem, 2.45f));

    private static void SweetheartBallGown(DressKit k)
    {
        k.Skirt(Ball, 2.95f, FloorHem, SkirtLook.Satin with { Folds = 7 });
        // The tulle's hem is wider (3.05 against 3.0) and 0.06 lower at the sides, so it reaches
        // past the satin there.
        var tulle = k.Skirt(new Profile((2.9f, 0.6f), (2.3f, 1.25f), (1.2f, 1.86f), (-1f, 2.48f), (-4.5f, 2.9f), (FloorHem, 3.05f)), 2.95f, FloorHem - 0.06f, SkirtLook.Tulle);
        k.Crystals(tulle, 90, 0.035f);
        k.CutArms(2.6f);
        // The seam at 2.85 lies below the skirt's top at 2.95 and dips to 2.53 at the centre, so
        // the bodice overlaps the skirt and leaves no gap.
        var bodice = k.Bodice(k.Sweetheart(), 2.85f, 0.32f);
        k.LaceOver(bodice, 0.3f, 0.28f);
        k.Crystals(bodice, 14, 0.03f);
        k.PearlRow(k.NecklineEdge(), 0.09f, 0.028f);
    }

    private static void RuffledOffShoulderGown(DressKit k)
    {
        var p = new Profile((2.9f, 0.58f), (2.2f, 1.25f), (0.8f, 1.8f), (-1.6f, 2.35f), (-4.4f, 2.75f), (FloorHem, 3.0f));
        // soft gathered ruffles: many shallow folds and a gentle wave, not crisp pleated scallops
        var ruffle = SkirtLook.Chiffon with { Folds = 20, Wave = 0.06f, Sag = 0.14f, FoldStrength = 0.22f };
        // Tiers go from the lowest up, so each hem covers the gathered top of the tier below.
        // Neighbours overlap by 0.6: this one starts at -3.8 and the next hangs to -4.4.
        k.Tier(p, -3.8f, FloorHem, ruffle);
        k.Tier(p, -1.0f, -4.4f, ruffle with { Folds = 18 });
        k.Tier(p, 1.3f, -1.6f, ruffle with { Folds = 16 });
        k.Tier(p, 2.95f, 0.7f, ruffle with { Folds = 14, Sag = 0.1f });
        k.CutArms(2.6f);
        k.Bodice(k.Straight(4.42f, 0.06f), 2.85f, 0.05f);
        // Painted after the bodice to cover its neckline: at the centre the band runs from 4.62
        // down to 4.28, across the cut edge at 4.42.
        k.OffShoulderBand(4.56f, 0.22f, false);
        k.Sash(3.05f, 2.78f, 0f, 0f);
    }

    private static void LaceSleevedPrincess(DressKit k)
    {
        var princess = new Profile((2.9f, 0.58f), (2.3f, 1.3f), (1.2f, 1.95f), (-1f, 2.4f), (-5f, 2.8f), (-7.5f, 3.1f), (FloorHem, 3.35f));
        // Must come before the skirt, which hides all but the part of the train that is wider
        // (3.95 against 3.35) or lower.
        k.Train(-6.2f, -9.32f, 3.95f, SkirtLook.Satin);
        var skirt = k.Skirt(princess, 2.95f, FloorHem, SkirtLook.Satin with { Folds = 11 });
        k.LaceOver(k.Intersect(skirt, k.Rect(-4f, -9.6f, 4f, -7.2f)), 0.36f, 0.25f);
        // Uses the same profile and fold count as the skirt, at the y where the lace border
        // begins; change them together.
        k.Embroidery(k.HemLine(princess, -7.2f, SkirtLook.Satin with { Folds = 11 }), 0.3f);
        k.CutArms(2.6f);
        // The yoke reaches down to 3.6, below the sweetheart's lowest point of 4.05, so the satin
        // painted next hides its lower edge.
        var yoke = k.Trunk(3.6f, 0f);
        k.SheerLace(yoke, 0.55f);
        var bodice = k.Bodice(k.Sweetheart(4.3f, 4.05f, 4.25f), 2.85f, 0.3f);
        k.LaceOver(bodice, 0.26f, 0.3f);
        k.LongSleeves(true, true);
        k.NeckBand(5.42f, 0.14f, false);
    }
}
