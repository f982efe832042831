using BrideDressUp.ArtGen.Drawing;
using SkiaSharp;
using static BrideDressUp.ArtGen.Garments.DressKit;
using F = BrideDressUp.ArtGen.FigureFrame;

namespace BrideDressUp.ArtGen.Garments;

/// <summary>The veils of row 4, each cut its own way.</summary>
public static class VeilSpecials
{
    /// <summary>A short net over the eyes, pinned at one side of the head with satin blossoms.</summary>
    public static void Birdcage(DressKit k)
    {
        var c = k.Canvas;
        var net = k.Own(Shapes.SmoothClosed([P(-0.95f, 7.42f), P(-0.3f, 7.78f), P(0.5f, 7.66f), P(0.96f, 7.1f), P(1.0f, 6.5f), P(0.65f, 6.28f), P(0f, 6.3f), P(-0.65f, 6.4f), P(-1.02f, 6.7f)], 0.9f));
        using (var veil = Paints.Fill(Fabric.Light(0.16f)))
        {
            c.DrawPath(net, veil);
        }

        // diamond mesh
        c.Save();
        c.ClipPath(net, SKClipOperation.Intersect, true);
        using (var mesh = Paints.Stroke(Fabric.Shade(0.4f), 0.008f))
        {
            // Both sets of diagonals cross y 7.5 at x = d, 0.12 apart. The run from -3 to 3 goes
            // well past the net so that slanted lines still reach its corners, and the clip trims
            // the rest.
            for (var d = -3f; d <= 3f; d += 0.12f)
            {
                c.DrawLine(P(d - 2f, 5.5f), P(d + 2f, 9.5f), mesh);
                c.DrawLine(P(d + 2f, 5.5f), P(d - 2f, 9.5f), mesh);
            }
        }

        using (var knots = Paints.Fill(Fabric.Shade(0.4f)))
        {
            for (var x = -1.2f; x <= 1.2f; x += 0.2f)
            {
                for (var y = 6.0f; y <= 7.9f; y += 0.2f)
                {
                    // Alternate rows move half a step sideways: y 6.2 gives 31, which is odd, so
                    // its knots shift by 0.1. Rounding absorbs the error that builds up from
                    // adding 0.2.
                    c.DrawCircle(P(x + 0.1f * (MathF.Round(y * 5f) % 2), y), 0.012f, knots);
                }
            }
        }

        c.Restore();
        using (var edge = Paints.Stroke(Fabric.Shade(0.45f), 0.014f))
        {
            c.DrawPath(net, edge);
        }

        // the pinned side: a cluster of satin blossoms and a curled feather
        var pin = P(-0.78f, 7.45f);
        // The whole cluster is placed relative to pin and drawn after the clip is lifted, so the
        // feather can reach past the net.
        using var feather = Shapes.Petal(pin, pin + P(-0.45f, 0.55f), 0.1f);
        Painter.Shaded(c, feather, Fabric.Satin, Fabric.SmallLook with { Outline = 0.01f });
        using var quill = Shapes.SmoothOpen([pin, pin + P(-0.2f, 0.3f), pin + P(-0.42f, 0.52f)]);
        using (var q = Paints.Stroke(Fabric.Shade(0.4f), 0.01f))
        {
            c.DrawPath(quill, q);
        }

        Lace.Flower(c, pin + P(0.12f, -0.05f), 0.16f, Fabric.Satin, Fabric.Lace, 5, 10f);
        Lace.Flower(c, pin + P(-0.12f, -0.12f), 0.12f, Fabric.Satin, Fabric.Lace, 5, 40f);
        Sparkle.Pearl(c, pin + P(0.02f, 0.12f), 0.04f, Fabric.Lace);
    }

    private static SKPath Shawl(DressKit k) =>
        k.Sym(P(0f, 8.02f), P(0.62f, 7.92f), P(1.02f, 7.45f), P(1.18f, 6.6f), P(1.3f, 5.3f), P(1.6f, 3.6f), P(1.95f, 2.0f), P(1.85f, 1.45f), P(1.1f, 1.25f), P(0f, 1.2f));

    /// <summary>The lace-bordered mantilla falling down her back to the hips.</summary>
    public static void MantillaBack(DressKit k)
    {
        var shawl = Shawl(k);
        Tulle.Paint(k.Canvas, shawl, P(0f, 7.9f), 0.45f, 0.38f, 12, k.Random);
        VeilBook.LaceBorder(k, shawl, 0.3f);
    }

    /// <summary>The mantilla where it is draped over the head and the hair beside the face, melting away at the shoulders.</summary>
    public static void MantillaFront(DressKit k)
    {
        var shawl = Shawl(k);
        var over = k.Intersect(shawl, k.Rect(-3f, 4.3f, 3f, 8.2f));
        k.Canvas.SaveLayer();
        Tulle.Paint(k.Canvas, over, P(0f, 7.9f), 0.42f, 0.36f, 10, k.Random);
        VeilBook.LaceBorder(k, over, 0.3f);

        Tulle.SoftHem(k.Canvas, 4.9f);
        if (!k.Whole)
        {
            Tulle.ClearMiddle(k.Canvas);
        }

        k.Canvas.Restore();

        // the face stays clear; lace scallops frame it
        using var hairline = Shapes.SmoothOpen(Shapes.Arc(F.HeadCentre + P(0f, 0.45f), F.HeadHalfWidth + 0.06f, 0.42f, 200f, -20f, 12));
        k.ScallopEdge(hairline, 0.1f);
    }

    /// <summary>A Juliet cap of pearls over the crown (its fingertip tulle hangs behind).</summary>
    public static void PearlCap(DressKit k)
    {
        var arc = Shapes.Arc(F.HeadCentre + P(0f, 0.25f), F.HeadHalfWidth + 0.07f, 0.88f, 195f, -15f, 16);
        using var cap = Shapes.SmoothOpen(arc);
        using (var band = Paints.Stroke(Fabric.Satin, 0.1f))
        {
            k.Canvas.DrawPath(cap, band);
        }

        using (var bandEdge = Paints.Stroke(Fabric.Shade(0.3f), 0.012f))
        {
            using var inner = Shapes.SmoothOpen(Shapes.Arc(F.HeadCentre + P(0f, 0.25f), F.HeadHalfWidth + 0.02f, 0.83f, 195f, -15f, 16));
            using var outer = Shapes.SmoothOpen(Shapes.Arc(F.HeadCentre + P(0f, 0.25f), F.HeadHalfWidth + 0.12f, 0.93f, 195f, -15f, 16));
            k.Canvas.DrawPath(inner, bandEdge);
            k.Canvas.DrawPath(outer, bandEdge);
        }

        k.PearlRow(cap, 0.075f, 0.04f);
        // strands of seed pearls looping down over the crown
        for (var i = -2; i <= 2; i++)
        {
            var top = Shapes.Arc(F.HeadCentre + P(0f, 0.25f), F.HeadHalfWidth + 0.07f, 0.88f, 90f + i * 22f, 90f + i * 22f, 2)[0];
            using var strand = Shapes.SmoothOpen([top, P(top.X * 0.7f, top.Y - 0.22f), P(top.X * 0.5f, top.Y - 0.34f)]);
            k.PearlRow(strand, 0.05f, 0.018f);
        }
    }
}
