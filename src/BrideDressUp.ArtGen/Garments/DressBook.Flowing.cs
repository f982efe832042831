/*
 * Paints six gowns with flowing skirts, one per method, through a shared DressKit. Skirt layers
 * and their trimmings are finished before CutArms, so the cut for the hanging arms goes through
 * all of them, and the bodice follows so that it stays whole. Sashes, bands, bows and sleeves then
 * cover the joins. Where two skirts are stacked, small differences in width and hem decide which
 * one shows at the edge.
 */
using BrideDressUp.ArtGen.Drawing;
using static BrideDressUp.ArtGen.Garments.DressKit;

namespace BrideDressUp.ArtGen.Garments;

public static partial class DressBook
{
    /// <summary>
    /// In drawing units, between KneeY (-3.6) and AnkleY (-8.3); FigureWarp.Map takes it to about
    /// -4.81 on the figure.
    /// </summary>
    public const float TeaHem = -5.3f;

    /// <summary>
    /// Sits 0.6 above AnkleY, which leaves the feet in view.
    /// </summary>
    public const float AnkleHem = -7.7f;

    private static void LaceALine(DressKit k)
    {
        var skirt = k.Skirt(ALine, 2.95f, FloorHem, SkirtLook.Chiffon with { Folds = 9 });
        k.LaceOver(skirt, 0.38f, 0.22f);
        k.ScallopEdge(k.HemLine(ALine, FloorHem + 0.02f, SkirtLook.Chiffon with { Folds = 9, Wave = 0f }), 0.14f);
        k.CutArms(2.6f);
        var bodice = k.Bodice(k.Union(k.VNeck(3.98f, 0.4f), k.Armholes(0.68f)), 2.85f, 0f);
        k.LaceOver(bodice, 0.24f, 0.34f);
        var belt = k.Sash(3.0f, 2.8f, 0f, 0f);
        // Both knots have the same half width, so the line at 2.9 crosses the waist at a constant
        // 0.56, midway down the sash.
        k.PearlRow(k.HemLine(new Profile((3.1f, 0.56f), (2.7f, 0.56f)), 2.9f, SkirtLook.Satin with { Folds = 4, Sag = 0.02f, Wave = 0f }), 0.07f, 0.03f);
        _ = belt;
    }

    private static void EmpireFlutter(DressKit k)
    {
        var empire = new Profile((3.62f, 0.74f), (2.9f, 0.8f), (1.85f, 1.08f), (-2f, 1.7f), (FloorHem, 2.35f));
        k.Skirt(empire, 3.65f, FloorHem, SkirtLook.Chiffon with { Folds = 8 });
        // Slightly wider at each knot and 0.08 longer than the chiffon, so the tulle shows as a
        // soft rim around it.
        k.Skirt(new Profile((3.62f, 0.76f), (2.9f, 0.84f), (1.85f, 1.14f), (-2f, 1.8f), (FloorHem, 2.5f)), 3.65f, FloorHem - 0.08f, SkirtLook.Tulle with { Folds = 10 });
        k.CutArms(2.6f);
        k.Bodice(k.VNeck(3.95f, 0.46f), 3.62f, 0f, Fabric.SoftLook);
        // Covers the high join under the bust, where the skirt starts at 3.65 and the bodice ends
        // at 3.62.
        var band = k.Sash(3.74f, 3.55f, 0f, 0f);
        k.Crystals(band, 18, 0.03f);
        k.Flutters();
    }

    private static void PleatedHalterALine(DressKit k)
    {
        // the pleats hold the skirt out: it flares at once from the waist, fuller than a plain A-line
        var pleated = new Profile((2.9f, 0.58f), (1.85f, 1.28f), (-2f, 2.1f), (-6f, 2.55f), (FloorHem, 2.75f));
        var look = SkirtLook.Satin with { Folds = 14, Wave = 0.05f, Sag = 0.14f, FoldStrength = 0.34f };
        var skirt = k.Skirt(pleated, 2.95f, FloorHem, look);
        // knife pleats pressed from the waist to the hem
        for (var i = -9; i <= 9; i++)
        {
            // Dividing by 9.5 rather than 9 keeps the outermost pleats at about 0.95 of the half
            // width, off the skirt's outline. A pleat keeps its u all the way down, so it spreads
            // with the profile.
            var u = i / 9.5f;
            k.SoftFold(skirt, [P(u * pleated.At(2.9f), 2.9f), P(u * pleated.At(-3.2f), -3.2f), P(u * pleated.At(-6f), -6f), P(u * pleated.At(FloorHem), FloorHem - 0.2f)], Fabric.Shade(0.22f), 0.02f, 0.006f);
        }

        k.CutArms(2.6f);
        k.Bodice(k.HalterCut(), 2.85f, 0f);
        k.NeckBand(5.22f, 0.13f, false);
        k.Sash(3.0f, 2.78f, 0f, 0f);
        k.Bow(P(0f, 2.88f), 0.42f, true);
    }

    private static void TeaLengthBow(DressKit k)
    {
        var full = new Profile((2.9f, 0.58f), (2.2f, 1.3f), (0.8f, 1.95f), (-2f, 2.3f), (TeaHem, 2.45f));
        // The tulle goes first here: the satin covers it except for the wider rim and the 0.25
        // that hangs below.
        k.Skirt(new Profile((2.9f, 0.6f), (2.2f, 1.34f), (0.8f, 2.0f), (-2f, 2.38f), (TeaHem - 0.25f, 2.5f)), 2.95f, TeaHem - 0.25f, SkirtLook.Tulle with { Folds = 12, Wave = 0.1f });
        k.Skirt(full, 2.95f, TeaHem, SkirtLook.Satin with { Folds = 8, Wave = 0.16f });
        k.CutArms(2.6f);
        k.Bodice(k.Sweetheart(4.34f, 4.08f, 4.28f), 2.85f, 0f);
        k.Sash(3.05f, 2.76f, 0.45f, 0.5f);
    }

    private static void TwoPieceLace(DressKit k)
    {
        // a full ankle-length bell that shows the shoes
        var high = new Profile((2.8f, 0.6f), (1.85f, 1.3f), (-1f, 2.3f), (AnkleHem, 2.7f));
        k.Skirt(high, 2.8f, AnkleHem, SkirtLook.Satin with { Folds = 10, Wave = 0.08f });
        k.Skirt(new Profile((2.8f, 0.62f), (1.85f, 1.34f), (-1f, 2.38f), (AnkleHem, 2.8f)), 2.8f, AnkleHem - 0.06f, SkirtLook.Tulle);
        k.CutArms(2.6f);
        // a ruched satin midriff joins the lace top to the skirt
        var midriff = k.Intersect(k.Trunk(2.75f, 0f, 0.01f), k.Rect(-2f, 2.75f, 2f, 3.52f));
        Painter.Shaded(k.Canvas, midriff, Fabric.Satin, Fabric.SoftLook with { Vertical = false, Outline = 0.016f });
        for (var i = 0; i < 5; i++)
        {
            var y = 2.95f + i * 0.11f;
            k.SoftFold(midriff, [P(-0.8f, y + 0.03f), P(-0.3f, y - 0.02f), P(0.3f, y - 0.02f), P(0.8f, y + 0.03f)], Fabric.Shade(0.2f), 0.03f, 0.02f);
        }

        k.Sash(2.95f, 2.68f, 0f, 0f);
        var top = k.Bodice(k.Union(k.Scoop(4.72f, 0.34f), k.Armholes(0.8f)), 3.45f, -0.05f, Fabric.SoftLook);
        k.LaceOver(top, 0.22f, 0.36f);
        // A short profile around the top's lower edge, used only to get a line across the body at
        // 3.47 for the scallops.
        k.ScallopEdge(k.HemLine(new Profile((3.6f, 0.76f), (3.3f, 0.72f)), 3.47f, SkirtLook.Satin with { Folds = 4, Wave = 0f, Sag = -0.05f }), 0.1f);
        k.CapSleeves(true);
    }

    private static void OffShoulderTea(DressKit k)
    {
        var aline = new Profile((2.9f, 0.57f), (1.85f, 1.1f), (-1f, 1.75f), (TeaHem - 0.3f, 2.2f));
        // a ballerina skirt of soft tulle under the lace bodice
        k.Skirt(aline, 2.95f, TeaHem - 0.3f, SkirtLook.Satin with { Folds = 6 });
        var tulle = new Profile((2.9f, 0.59f), (1.85f, 1.16f), (-1f, 1.85f), (TeaHem - 0.22f, 2.25f));
        k.Skirt(tulle, 2.95f, TeaHem - 0.22f, SkirtLook.Tulle with { Folds = 14, Wave = 0.12f });
        // Uses the tulle's own profile and fold count, so the trim spans the same width, 0.02
        // above its hem.
        k.ScallopEdge(k.HemLine(tulle, TeaHem - 0.2f, SkirtLook.Tulle with { Folds = 14, Wave = 0f }), 0.12f);
        k.CutArms(2.6f);
        var bodice = k.Bodice(k.Straight(4.4f, 0.05f), 2.85f, 0.1f);
        k.LaceOver(bodice, 0.24f, 0.32f);
        k.Puffs(1f);
        // Last, to cover the waist join between 2.95 and 2.85.
        k.Sash(3.0f, 2.8f, 0f, 0f);
    }
}
