/*
 * Paints three close-fitting gowns, one per method, from the skirt upwards through a shared
 * DressKit. The skirt goes down first, then its overlays, then the bodice over the skirt's top,
 * and the trimmings at neck or waist last. Paths returned by Skirt, Bodice and Sash are kept to
 * confine lace, folds and crystals to the cloth just painted.
 */
using BrideDressUp.ArtGen.Drawing;
using static BrideDressUp.ArtGen.Garments.DressKit;

namespace BrideDressUp.ArtGen.Garments;

public static partial class DressBook
{
    private static void LaceMermaid(DressKit k)
    {
        var skirt = k.Skirt(Mermaid, 2.95f, FloorHem, SkirtLook.Satin with { Folds = 8 });
        var flare = new Profile((-3.5f, 0.78f), (-5.4f, 1.3f), (-7.2f, 1.98f), (FloorHem, 2.62f));
        k.Skirt(flare, -3.5f, FloorHem - 0.05f, SkirtLook.Tulle with { Folds = 12 });
        // The lace ends at -3.62, a little below the flare's top at -3.5, so it covers that join;
        // the scallops at -3.58 then dress its cut edge.
        var fitted = k.Intersect(skirt, k.Rect(-3f, -3.62f, 3f, 3f));
        k.LaceOver(fitted, 0.3f, 0.3f);
        k.ScallopEdge(k.HemLine(Mermaid, -3.58f, SkirtLook.Satin with { Folds = 5, Wave = 0f, Sag = 0.12f }), 0.12f);
        var bodice = k.Bodice(k.Sweetheart(4.36f, 4.1f, 4.28f), 1.95f, 0.28f);
        k.LaceOver(bodice, 0.3f, 0.3f);
        // NecklineEdge takes no neckline, so call it after Bodice has been given one.
        k.PearlRow(k.NecklineEdge(), 0.085f, 0.026f);
    }

    private static void BeadedHalterMermaid(DressKit k)
    {
        var trumpet = new Profile((2.9f, 0.56f), (1.85f, 1.0f), (0.8f, 1.06f), (-0.5f, 0.94f), (-1.8f, 0.84f), (-3.4f, 1.12f), (-6f, 1.85f), (FloorHem, 2.5f));
        var ruffle = SkirtLook.Chiffon with { Folds = 18, Wave = 0.06f, Sag = 0.14f, FoldStrength = 0.22f };
        var skirt = k.Skirt(trumpet, 2.95f, FloorHem, SkirtLook.Satin with { Folds = 7 });
        // Tiers go from the lowest up, and each upper one ends below the start of the next: -6.6
        // passes -5.9 and -4.3 passes -3.8, hiding the raw tops.
        k.Tier(trumpet, -5.9f, FloorHem, ruffle);
        k.Tier(trumpet, -3.8f, -6.6f, ruffle with { Folds = 15 });
        k.Tier(trumpet, -2.3f, -4.3f, ruffle with { Folds = 13 });
        k.Crystals(k.Intersect(skirt, k.Rect(-3f, -2.3f, 3f, 3f)), 60, 0.03f);
        var bodice = k.Bodice(k.HalterCut(4.55f), 2.0f, 0.3f);
        k.Crystals(bodice, 45, 0.028f);
        // the collar sits on the tops of the halter straps at the base of the neck
        k.NeckBand(5.22f, 0.14f, true);
    }

    private static void SlitSheath(DressKit k)
    {
        var sheath = new Profile((2.9f, 0.56f), (1.85f, 1.0f), (0.8f, 1.06f), (-1f, 0.93f), (-3.6f, 0.84f), (-6.5f, 0.92f), (FloorHem, 1.14f));
        var look = SkirtLook.Chiffon with { Folds = 5, Sag = 0.08f, Wave = 0.05f, FoldStrength = 0.26f };
        k.Skirt(sheath, 2.95f, FloorHem, look);
        // the slit opens only over the leg, so no gap to the background shows beside it
        using var slitCut = Shapes.SmoothClosed([P(0.36f, -3.9f), P(0.42f, -6.5f), P(0.36f, -9.6f), P(0.9f, -9.6f), P(0.74f, -6.8f), P(0.46f, -4.4f)], 0.6f);
        using var leg = BodyFit.FootAndLeg();
        var slit = k.Intersect(slitCut, leg);
        // Clears skirt already painted, so it must follow Skirt; the bodice and belt come later
        // and are untouched.
        k.Clear(slit);
        var neck = k.Union(k.Scoop(4.05f, 0.5f), k.Armholes(0.62f));
        var bodice = k.Bodice(neck, 2.85f, 0f, Fabric.SoftLook);
        // the cowl: soft drapes hanging across the chest
        for (var i = 0; i < 3; i++)
        {
            var y = 4.14f + i * 0.16f;
            k.SoftFold(bodice, [P(-0.5f - i * 0.05f, y + 0.25f + i * 0.06f), P(-0.25f, y), P(0f, y - 0.05f), P(0.25f, y), P(0.5f + i * 0.05f, y + 0.25f + i * 0.06f)], Fabric.Shade(0.3f), 0.04f, 0.02f);
        }

        // Spans 3.0 to 2.8, over both the skirt's top at 2.95 and the bodice's end at 2.85.
        var belt = k.Sash(3.0f, 2.8f, 0f, 0f);
        k.Crystals(belt, 22, 0.035f);
    }
}
