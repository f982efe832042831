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

    private static readonly float Sole = F.SoleY;

    public static void Draw(SKCanvas canvas, int row, int variant)
    {
        using var kit = new DressKit(canvas, $"shoes-{row}_{variant}");
        using var footRaw = BodyFit.FootAndLeg();
        using var fit = BodyFit.Grow(footRaw, 0.025f);
        for (var side = 1; side >= -1; side -= 2)
        {
            using var shape = side > 0 ? new SKPath(fit) : Shapes.MirrorX(fit);
            var s = new Shoe(kit, shape, side);
            switch ((row, variant))
            {
                case (1, 1): s.Pump(-8.8f, -9.0f); break;
                case (1, 2): s.MaryJane(); break;
                case (1, 3): s.PeepToe(); break;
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
        private static readonly ShadeStyle Upper = Fabric.SatinLook with { Vertical = false, Rim = 0.05f, Outline = 0.016f };

        private SKPoint X(float x, float y) => P(side * x, y);

        private SKPath Below(float leftY, float midY, float rightY) =>
            k.Intersect(foot, k.Own(Shapes.SmoothClosed([X(Ax - 0.6f, leftY), X(Ax - 0.2f, (leftY + midY) * 0.5f + 0.01f), X(Ax, midY), X(Ax + 0.2f, (rightY + midY) * 0.5f + 0.01f), X(Ax + 0.6f, rightY), X(Ax + 0.6f, -9.7f), X(Ax - 0.6f, -9.7f)], 0.5f)));

        private SKPath Band(float topY, float bottomY) => k.Intersect(foot, k.Rect(-2f, bottomY, 2f, topY));

        private void Paint(SKPath p, ShadeStyle? look = null) => Painter.Shaded(k.Canvas, p, Fabric.Satin, look ?? Fabric.SmallLook with { Vertical = false });

        /// <summary>
        /// The heel seen from the front: the shoe's side rises up the inner side of the foot to the back of
        /// the heel, and the stiletto runs from under it down to the floor beside the toes.
        /// </summary>
        public void Heel()
        {
            using var post = Shapes.Tube([X(Ax - 0.13f, -8.62f), X(Ax - 0.17f, -9.0f), X(Ax - 0.2f, Sole + 0.03f)], [0.065f, 0.036f, 0.024f]);
            Painter.Shaded(k.Canvas, post, Tones.Darker(Fabric.Satin, 0.1f), Fabric.SmallLook);
            using var tip = Shapes.Ellipse(X(Ax - 0.2f, Sole + 0.03f), 0.03f, 0.015f);
            using var cap = Paints.Fill(Fabric.Shade(0.55f));
            k.Canvas.DrawPath(tip, cap);
            var quarter = k.Intersect(foot, k.Own(Shapes.SmoothClosed([X(Ax - 0.4f, -8.38f), X(Ax - 0.05f, -8.44f), X(Ax - 0.02f, -8.75f), X(Ax - 0.1f, -9.0f), X(Ax - 0.4f, -9.1f)], 0.6f)));
            Paint(quarter, Upper);
        }

        private void SoleLine()
        {
            using var tip = Shapes.SmoothOpen([X(Ax - 0.14f, Sole + 0.12f), X(Ax + 0.05f, Sole - 0.01f), X(Ax + 0.22f, Sole + 0.14f)]);
            using var line = Paints.Stroke(Fabric.Shade(0.55f), 0.035f);
            k.Canvas.DrawPath(tip, line);
        }

        /// <summary>A closed pump; a lower middle of the throat gives a V cut.</summary>
        public void Pump(float throatY, float middleY)
        {
            Heel();
            var vamp = Below(throatY, middleY, throatY);
            Paint(vamp, Upper);
            k.SoftFold(vamp, [X(Ax - 0.12f, middleY - 0.08f), X(Ax + 0.04f, Sole + 0.12f)], new SKColor(255, 255, 255, 150), 0.05f, 0.03f);
            SoleLine();
        }

        /// <summary>A jewelled slingback with an open toe: crystals all over, pearls along the edge.</summary>
        public void PeepToe()
        {
            Heel();
            Paint(Band(-8.34f, -8.43f));
            var vamp = Below(-8.84f, -8.92f, -8.84f);
            using var toe = Shapes.Ellipse(X(Ax + 0.05f, Sole + 0.14f), 0.1f, 0.085f);
            var open = k.Own(vamp.Op(toe, SKPathOp.Difference) ?? new SKPath(vamp));
            Paint(open, Upper);
            k.Crystals(open, 34, 0.03f);
            using var edge = Shapes.SmoothOpen([X(Ax - 0.2f, -8.83f), X(Ax, -8.93f), X(Ax + 0.21f, -8.82f)]);
            k.PearlRow(edge, 0.055f, 0.024f);
            using var rim = Paints.Stroke(Fabric.Shade(0.45f), 0.018f);
            k.Canvas.DrawPath(toe, rim);
        }

        /// <summary>A round-toed pump with a strap across the instep and a big satin bow on the toe.</summary>
        public void MaryJane()
        {
            Heel();
            var vamp = Below(-8.92f, -8.98f, -8.92f);
            Paint(vamp, Upper);
            using var strap = Shapes.Tube([X(Ax - 0.3f, -8.52f), X(Ax + 0.02f, -8.6f), X(Ax + 0.3f, -8.5f)], [0.04f, 0.045f, 0.04f]);
            Paint(k.Intersect(foot, k.Own(new SKPath(strap))), Upper);
            Sparkle.Pearl(k.Canvas, X(Ax + 0.1f, -8.58f), 0.03f, Fabric.Lace);
            k.Bow(X(Ax + 0.03f, -9.04f), 0.36f, true);
            SoleLine();
        }

        public void Strappy()
        {
            Heel();
            Paint(Band(-8.27f, -8.36f));
            Paint(Below(-9.22f, -9.28f, -9.22f));
            foreach (var (a, b) in new[] { (-8.52f, -8.8f), (-8.8f, -8.52f), (-9.08f, -9.08f) })
            {
                using var strap = Shapes.Tube([X(Ax - 0.45f, a), X(Ax + 0.45f, b)], [0.022f, 0.022f]);
                Paint(k.Intersect(foot, k.Own(new SKPath(strap))));
            }

            SoleLine();
        }

        public void AnkleStrap()
        {
            Heel();
            // the strap runs round the ankle from the heel cup, so the cup and the strap are one piece
            Paint(Band(-8.24f, -8.4f));
            var toe = Below(-9.0f, -9.1f, -8.98f);
            Paint(toe, Upper);
            SoleLine();
            using var buckle = Shapes.RoundRect(SKRect.Create(side * (Ax + 0.11f) - 0.045f, -8.38f, 0.09f, 0.12f), 0.02f);
            using var metal = Paints.Stroke(Fabric.Shade(0.6f), 0.018f);
            k.Canvas.DrawPath(buckle, metal);
        }

        public void TStrap()
        {
            Heel();
            var toe = Below(-8.94f, -9.04f, -8.94f);
            Paint(toe, Upper);
            Paint(Band(-8.3f, -8.44f));
            using var stem = Shapes.Tube([X(Ax + 0.01f, -8.38f), X(Ax + 0.03f, -9.0f)], [0.045f, 0.045f]);
            Paint(k.Intersect(foot, k.Own(new SKPath(stem))));
            using var pearls = Shapes.SmoothOpen([X(Ax - 0.13f, -8.37f), X(Ax + 0.14f, -8.37f)]);
            k.PearlRow(pearls, 0.055f, 0.026f);
            SoleLine();
        }

        /// <summary>A ballet flat: no heel, a round toe cap in a deeper shade and a big bow.</summary>
        public void Flat()
        {
            var vamp = Below(-8.8f, -8.92f, -8.78f);
            Paint(vamp, Upper);
            var cap = k.Intersect(vamp, k.Own(Shapes.Ellipse(X(Ax + 0.04f, Sole + 0.1f), 0.26f, 0.26f)));
            Painter.Shaded(k.Canvas, cap, Tones.Darker(Fabric.Satin, 0.1f), Upper);
            using var binding = Shapes.SmoothOpen([X(Ax - 0.18f, -8.8f), X(Ax, -8.93f), X(Ax + 0.19f, -8.78f)]);
            using var trim = Paints.Stroke(Fabric.Shade(0.4f), 0.03f);
            k.Canvas.DrawPath(binding, trim);
            k.Bow(X(Ax + 0.01f, -8.97f), 0.22f, false);
            // a flat sole under the whole foot
            using var sole = Shapes.SmoothOpen([X(Ax - 0.2f, Sole + 0.2f), X(Ax - 0.12f, Sole + 0.02f), X(Ax + 0.1f, Sole - 0.01f), X(Ax + 0.24f, Sole + 0.2f)]);
            using var line = Paints.Stroke(Fabric.Shade(0.5f), 0.045f);
            k.Canvas.DrawPath(sole, line);
        }

        public void Boot(float topY, bool laced)
        {
            Heel();
            var boot = Below(topY, topY - 0.05f, topY);
            Paint(boot, Fabric.SatinLook with { Vertical = false, Rim = 0.06f, Outline = 0.018f });
            k.SoftFold(boot, [X(Ax - 0.3f, topY - 0.07f), X(Ax + 0.3f, topY - 0.07f)], Fabric.Shade(0.3f), 0.03f, 0.015f);
            if (laced)
            {
                using var lace = Paints.Stroke(Fabric.Shade(0.5f), 0.016f);
                for (var y = topY - 0.12f; y > -8.8f; y -= 0.13f)
                {
                    k.Canvas.DrawLine(X(Ax - 0.07f, y), X(Ax + 0.07f, y - 0.1f), lace);
                    k.Canvas.DrawLine(X(Ax + 0.07f, y), X(Ax - 0.07f, y - 0.1f), lace);
                }

                k.Bow(X(Ax, topY - 0.1f), 0.12f, false);
            }
            else
            {
                for (var y = topY - 0.15f; y > -8.7f; y -= 0.18f)
                {
                    Sparkle.Pearl(k.Canvas, X(Ax + 0.11f, y), 0.028f, Fabric.Lace);
                }
            }

            SoleLine();
        }
    }
}
