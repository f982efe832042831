/*
 * Paints a pair of shoes by cutting satin pieces out of a slightly enlarged foot and leg shape.
 * Draw prepares that shape once, mirrors it for the left foot and wraps each side in a Shoe, whose
 * methods stack the parts from back to front: heel, fabric, straps and trims. Coordinates in Shoe
 * are written for the right foot and mirrored by X, so a design is described only once. The kit
 * owns the cut pieces and frees them when Draw ends.
 */
using BrideDressUp.ArtGen.Drawing;
using SkiaSharp;
using static BrideDressUp.ArtGen.Garments.DressKit;
using F = BrideDressUp.ArtGen.FigureFrame;

namespace BrideDressUp.ArtGen.Garments;

/// <summary>
/// The nine pairs of shoes, both feet in one picture: pumps (row 1), sandals and strapped heels (row 2),
/// flats and boots (row 3). Each shoe is cut from the figure's own foot and leg so it sits exactly on them.
/// </summary>
public static class ShoeBook
{
    /// <summary>Only the feet: the picture is rendered in this part of the frame.</summary>
    public static readonly SKRect Area = SKRect.Create(-1.1f, -9.6f, 2.2f, 3.4f);

    /// <summary>
    /// The ankle's x on the right foot; shoe coordinates are offsets from it, so smaller values lie
    /// towards the body's centre line.
    /// </summary>
    private static readonly float Ax = F.AnkleRight.X;

    public static void Draw(SKCanvas canvas, int row, int variant)
    {
        using var kit = new DressKit(canvas, $"shoes-{row}_{variant}");
        using var footRaw = BodyFit.FootAndLeg();
        // Growing the foot by 0.025 lets the shoe cover the foot's own outline instead of ending
        // on it.
        using var fit = BodyFit.Grow(footRaw, 0.025f);
        for (var side = 1; side >= -1; side -= 2)
        {
            // This path is freed at the end of each pass and Shoe only borrows it, so a Shoe must
            // not be kept beyond its pass.
            using var shape = side > 0 ? new SKPath(fit) : Shapes.MirrorX(fit);
            var s = new Shoe(kit, shape, side);
            switch ((row, variant))
            {
                case (1, 1): s.Pump(-8.72f, false); break;
                // The bow has to follow the pump, whose fill would otherwise cover it.
                case (1, 2): s.Pump(-8.78f, false); s.ToeBow(); break;
                case (1, 3): s.Pump(-8.68f, true); break;
                case (2, 1): s.Strappy(); break;
                case (2, 2): s.AnkleStrap(); break;
                case (2, 3): s.TStrap(); break;
                case (3, 1): s.Flat(); break;
                case (3, 2): s.Boot(-7.75f, laced: true); break;
                case (3, 3): s.Boot(-6.9f, laced: false); break;
                default: throw new ArgumentOutOfRangeException(nameof(row), $"no shoes {row}_{variant}");
            }
        }
    }

    /// <summary>One shoe on one foot (side +1 right, −1 left).</summary>
    private readonly struct Shoe(DressKit k, SKPath foot, int side)
    {
        /// <summary>
        /// Multiplying x by side mirrors the point, which makes inner and outer edges swap
        /// correctly between the feet.
        /// </summary>
        private SKPoint X(float x, float y) => P(side * x, y);

        /// <summary>
        /// Keeps the part of the foot under a curved top line. The line passes through three
        /// heights, with in-between points at their averages plus 0.01; the sides lie 0.6 from the
        /// ankle, and the bottom, at -9.7, is below the picture area. leftY is the inner side on
        /// both feet, since X mirrors the points.
        /// </summary>
        private SKPath Below(float leftY, float midY, float rightY) =>
            k.Intersect(foot, k.Own(Shapes.SmoothClosed([X(Ax - 0.6f, leftY), X(Ax - 0.2f, (leftY + midY) * 0.5f + 0.01f), X(Ax, midY), X(Ax + 0.2f, (rightY + midY) * 0.5f + 0.01f), X(Ax + 0.6f, rightY), X(Ax + 0.6f, -9.7f), X(Ax - 0.6f, -9.7f)], 0.5f)));

        /// <summary>
        /// The rectangle spans both feet, but the intersection with this foot's shape leaves only
        /// one.
        /// </summary>
        private SKPath Band(float topY, float bottomY) => k.Intersect(foot, k.Rect(-2f, bottomY, 2f, topY));

        /// <summary>
        /// A look that is passed in is used unchanged; the with clause applies only to the
        /// SmallLook fallback.
        /// </summary>
        private void Paint(SKPath p, ShadeStyle? look = null) => Painter.Shaded(k.Canvas, p, Fabric.Satin, look ?? Fabric.SmallLook with { Vertical = false });

        /// <summary>
        /// Drawn before the upper so that the fabric overlaps its top. It is not cut to the foot,
        /// which lets it stand out beyond the foot's outline.
        /// </summary>
        public void Heel()
        {
            using var heel = Shapes.SmoothClosed([X(Ax + 0.06f, -8.55f), X(Ax + 0.19f, -8.6f), X(Ax + 0.15f, -9.0f), X(Ax + 0.13f, -9.27f), X(Ax + 0.1f, -9.27f), X(Ax + 0.09f, -8.95f)], 0.5f);
            Painter.Shaded(k.Canvas, heel, Tones.Darker(Fabric.Satin, 0.08f), Fabric.SmallLook);
        }

        /// <summary>
        /// A dark curve under the toe, drawn over the fabric and therefore called once the upper is
        /// painted.
        /// </summary>
        private void Sole()
        {
            using var tip = Shapes.SmoothOpen([X(Ax - 0.1f, -9.1f), X(Ax + 0.04f, -9.24f), X(Ax + 0.16f, -9.12f)]);
            using var line = Paints.Stroke(Fabric.Shade(0.55f), 0.03f);
            k.Canvas.DrawPath(tip, line);
        }

        public void Pump(float throatY, bool jewelled)
        {
            Heel();
            // The throat dips in the middle: for -8.72 the sides are at -8.66 and the centre at
            // -8.80. The pearl edge further down repeats this dip with its own points, so change
            // both together.
            var vamp = Below(throatY + 0.06f, throatY - 0.08f, throatY + 0.06f);
            Paint(vamp, Fabric.SatinLook with { Vertical = false, Rim = 0.05f, Outline = 0.016f });
            Sole();
            if (jewelled)
            {
                k.Crystals(vamp, 16, 0.028f);
                using var edge = Shapes.SmoothOpen([X(Ax - 0.17f, throatY + 0.08f), X(Ax, throatY - 0.07f), X(Ax + 0.17f, throatY + 0.1f)]);
                k.PearlRow(edge, 0.05f, 0.02f);
            }
        }

        public void ToeBow()
        {
            var c = X(Ax + 0.02f, -8.86f);
            k.Bow(c, 0.2f, false);
        }

        public void Strappy()
        {
            Heel();
            Paint(Band(-8.27f, -8.34f));
            Paint(Below(-9.06f, -9.1f, -9.06f));
            // The pairs are the inner and outer heights of each strap: the first two cross over
            // the foot and the third lies level.
            foreach (var (a, b) in new[] { (-8.48f, -8.7f), (-8.7f, -8.48f), (-8.95f, -8.95f) })
            {
                using var strap = Shapes.Tube([X(Ax - 0.4f, a), X(Ax + 0.4f, b)], [0.018f, 0.018f]);
                // The tube reaches past the foot on both sides and is trimmed here. The kit gets a
                // copy because strap itself is freed at the end of the pass.
                Paint(k.Intersect(foot, k.Own(new SKPath(strap))));
            }

            Sole();
        }

        /// <summary>
        /// The buckle's rectangle is placed by its left corner, so its centre is mirrored first and
        /// half the width, 0.04, taken off afterwards; mirroring the corner would shift the left
        /// buckle.
        /// </summary>
        public void AnkleStrap()
        {
            Heel();
            Paint(Band(-8.24f, -8.38f));
            var toe = Below(-8.88f, -8.96f, -8.86f);
            Paint(toe, Fabric.SatinLook with { Vertical = false, Rim = 0.05f, Outline = 0.016f });
            Sole();
            // a small buckle on the outer side of the strap
            using var buckle = Shapes.RoundRect(SKRect.Create(side * (Ax + 0.1f) - 0.04f, -8.35f, 0.08f, 0.1f), 0.02f);
            using var metal = Paints.Stroke(Fabric.Shade(0.6f), 0.016f);
            k.Canvas.DrawPath(buckle, metal);
        }

        public void TStrap()
        {
            Heel();
            var toe = Below(-8.82f, -8.9f, -8.82f);
            Paint(toe, Fabric.SatinLook with { Vertical = false, Rim = 0.05f, Outline = 0.016f });
            Paint(Band(-8.3f, -8.42f));
            // The stem starts at the middle of the ankle band, -8.36, and runs down to the toe
            // piece. Being painted after both, it hides the joins.
            using var stem = Shapes.Tube([X(Ax + 0.01f, -8.36f), X(Ax + 0.02f, -8.86f)], [0.035f, 0.035f]);
            Paint(k.Intersect(foot, k.Own(new SKPath(stem))));
            using var pearls = Shapes.SmoothOpen([X(Ax - 0.12f, -8.36f), X(Ax + 0.13f, -8.36f)]);
            k.PearlRow(pearls, 0.05f, 0.024f);
            Sole();
        }

        /// <summary>
        /// Has no Heel call, which is what sets it apart from the pump; the binding line traces the
        /// throat of the vamp.
        /// </summary>
        public void Flat()
        {
            var vamp = Below(-8.72f, -8.82f, -8.7f);
            Paint(vamp, Fabric.SatinLook with { Vertical = false, Rim = 0.05f, Outline = 0.016f });
            using var binding = Shapes.SmoothOpen([X(Ax - 0.16f, -8.72f), X(Ax, -8.84f), X(Ax + 0.17f, -8.7f)]);
            using var trim = Paints.Stroke(Fabric.Shade(0.4f), 0.025f);
            k.Canvas.DrawPath(binding, trim);
            k.Bow(X(Ax + 0.01f, -8.86f), 0.14f, false);
            Sole();
        }

        /// <summary>
        /// topY sets the height of the shaft and must stay under -6.2, the top of Area, for the
        /// cuff to be in the picture.
        /// </summary>
        public void Boot(float topY, bool laced)
        {
            Heel();
            var boot = Below(topY, topY - 0.05f, topY);
            Paint(boot, Fabric.SatinLook with { Vertical = false, Rim = 0.06f, Outline = 0.018f });
            using var cuff = Shapes.SmoothOpen([X(Ax - 0.3f, topY - 0.06f), X(Ax + 0.3f, topY - 0.06f)]);
            k.SoftFold(boot, [X(Ax - 0.3f, topY - 0.07f), X(Ax + 0.3f, topY - 0.07f)], Fabric.Shade(0.3f), 0.03f, 0.015f);
            if (laced)
            {
                using var lace = Paints.Stroke(Fabric.Shade(0.5f), 0.014f);
                // Each cross is 0.1 tall and the step is 0.13, leaving a small gap. From topY =
                // -7.75 the crosses start at -7.87 and the last at -8.65, seven in all.
                for (var y = topY - 0.12f; y > -8.7f; y -= 0.13f)
                {
                    k.Canvas.DrawLine(X(Ax - 0.06f, y), X(Ax + 0.06f, y - 0.1f), lace);
                    k.Canvas.DrawLine(X(Ax + 0.06f, y), X(Ax - 0.06f, y - 0.1f), lace);
                }

                k.Bow(X(Ax, topY - 0.1f), 0.1f, false);
            }
            else
            {
                // Pearl buttons run down the outer side: from topY = -6.9 they go from -7.05 to
                // -8.49, nine in all.
                for (var y = topY - 0.15f; y > -8.6f; y -= 0.18f)
                {
                    Sparkle.Pearl(k.Canvas, X(Ax + 0.1f, y), 0.025f, Fabric.Lace);
                }
            }

            Sole();
        }
    }
}
