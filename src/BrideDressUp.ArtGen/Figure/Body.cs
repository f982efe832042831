using BrideDressUp.ArtGen.Drawing;
using SkiaSharp;
using F = BrideDressUp.ArtGen.FigureFrame;

namespace BrideDressUp.ArtGen.Figure;

/// <summary>
/// "Figure/body": the whole figure in a light near-neutral skin (the game tints it with the skin
/// palette), with ears, nose and the soft face shape; eyes, brows and lips are layers of their own.
/// </summary>
public static class Body
{
    // shading changes only the value of the skin, so any skin tint multiplied over it stays its own hue
    public static readonly SKColor SkinLine = Tones.Darker(Palette.Skin, 0.45f);
    public static readonly SKColor SkinShadow = Tones.Darker(Palette.Skin, 0.17f);

    /// <summary>
    /// In figure units: at the body's 128 pixels per unit this is about 3.6 pixels. The ears use
    /// 0.8 of it.
    /// </summary>
    private const float Line = 0.028f;

    public static void Draw(SKCanvas c)
    {
        using var silhouette = Silhouette();
        using (var fill = Paints.Fill(Palette.Skin))
        {
            c.DrawPath(silhouette, fill);
        }

        Painter.InnerShade(c, silhouette, SkinShadow.WithAlpha(190), 0.16f, new SKPoint(-0.05f, 0.04f));
        DrawLimbShading(c, silhouette);
        using (var outline = Paints.Stroke(SkinLine, Line))
        {
            c.DrawPath(silhouette, outline);
        }

        DrawHandDetails(c);
        DrawHead(c);
    }

    /// <summary>Torso, neck, arms, hands, legs and feet as one outline, so no seams show at the joints.</summary>
    public static SKPath Silhouette()
    {
        // Makes ten parts: torso, neck, and four right-hand shapes each with its mirror. The
        // caller owns the returned path and must dispose it; the parts are disposed here once
        // merged.
        var parts = new List<SKPath> { BodyShapes.Torso(), BodyShapes.Neck() };
        foreach (var right in new[] { BodyShapes.ArmRight(), BodyShapes.HandRight(), BodyShapes.LegRight(), BodyShapes.FootRight() })
        {
            parts.Add(right);
            parts.Add(Shapes.MirrorX(right));
        }

        var union = new SKPath(parts[0]);
        for (var i = 1; i < parts.Count; i++)
        {
            using var next = union.Op(parts[i], SKPathOp.Union);
            union.Dispose();
            // Copied because next is disposed at the end of this pass, while union has to live on
            // into the following one.
            union = new SKPath(next);
        }

        foreach (var p in parts)
        {
            p.Dispose();
        }

        return union;
    }

    private static void DrawLimbShading(SKCanvas c, SKPath clip)
    {
        var shade = SkinShadow.WithAlpha(150);
        var soft = SkinShadow.WithAlpha(90);
        // the line between the thighs and the soft dips of the knees
        using var between = Shapes.SmoothOpen([new(0f, F.CrotchY + 0.05f), new(0f, 0.2f), new(0.02f, -1.2f)]);
        Painter.Fold(c, clip, between, shade, 0.06f, 0.04f);
        foreach (var side in new[] { 1f, -1f })
        {
            // knee caps, the hollow behind the calf's swell and the ankle bones
            using var knee = Shapes.SmoothOpen([new(side * 0.3f, F.KneeY + 0.1f), new(side * 0.4f, F.KneeY - 0.08f), new(side * 0.5f, F.KneeY + 0.08f)]);
            Painter.Fold(c, clip, knee, soft, 0.05f, 0.04f);
            using var underKnee = Shapes.SmoothOpen([new(side * 0.33f, F.KneeY - 0.32f), new(side * 0.4f, F.KneeY - 0.4f), new(side * 0.47f, F.KneeY - 0.33f)]);
            Painter.Fold(c, clip, underKnee, soft, 0.035f, 0.03f);
            using var calf = Shapes.SmoothOpen([new(side * 0.6f, -4.3f), new(side * 0.62f, -5.2f), new(side * 0.53f, -6.4f)]);
            Painter.Fold(c, clip, calf, shade, 0.09f, 0.07f);
            using var ankleBone = Shapes.Ellipse(new SKPoint(side * 0.41f, F.AnkleY + 0.08f), 0.035f, 0.05f);
            using (var bone = Paints.Blurred(SkinShadow.WithAlpha(150), 0.02f))
            {
                c.DrawPath(ankleBone, bone);
            }

            var e = F.ElbowRight;
            using var elbow = Shapes.SmoothOpen([new(side * (e.X - 0.05f), e.Y + 0.1f), new(side * e.X, e.Y), new(side * (e.X + 0.05f), e.Y + 0.08f)]);
            Painter.Fold(c, clip, elbow, shade, 0.035f, 0.03f);
            // collarbone, a light line with a soft shade under it
            using var collar = Shapes.SmoothOpen([new(side * 0.12f, F.NeckBase - 0.14f), new(side * 0.45f, F.ShoulderY - 0.03f), new(side * 0.85f, F.ShoulderY - 0.04f)]);
            Painter.Fold(c, clip, collar, soft, 0.05f, 0.04f);
            using var armpit = Shapes.SmoothOpen([new(side * 1.02f, F.ShoulderY - 0.3f), new(side * 0.9f, F.BustY + 0.25f)]);
            Painter.Fold(c, clip, armpit, shade, 0.05f, 0.03f);
            // the shoulder's round and the soft line of the waist
            using var deltoid = Shapes.SmoothOpen([new(side * 1.02f, F.ShoulderY - 0.02f), new(side * 1.2f, F.ShoulderY - 0.3f), new(side * 1.23f, F.ShoulderY - 0.75f)]);
            Painter.Fold(c, clip, deltoid, soft, 0.06f, 0.05f);
            using var flank = Shapes.SmoothOpen([new(side * 0.62f, F.BustY - 0.4f), new(side * 0.5f, F.WaistY), new(side * 0.72f, F.HipY + 0.2f)]);
            Painter.Fold(c, clip, flank, soft, 0.08f, 0.07f);
        }

        // soft navel and the hollow between the hips
        using var navelPaint = Paints.Blurred(SkinShadow.WithAlpha(160), 0.02f);
        c.DrawOval(new SKRect(-0.025f, F.WaistY - 0.32f, 0.025f, F.WaistY - 0.22f), navelPaint);
        // a gentle sheen down the shins and the front of the thighs
        foreach (var side in new[] { 1f, -1f })
        {
            using var sheen = Shapes.SmoothOpen([new(side * 0.46f, -0.4f), new(side * 0.42f, -2.4f)]);
            Painter.Fold(c, clip, sheen, new SKColor(255, 255, 255, 120), 0.14f, 0.09f);
            using var shin = Shapes.SmoothOpen([new(side * 0.38f, -4.5f), new(side * 0.33f, -7.2f)]);
            Painter.Fold(c, clip, shin, new SKColor(255, 255, 255, 110), 0.08f, 0.06f);
        }
    }

    private static void DrawHandDetails(SKCanvas c)
    {
        foreach (var mirror in new[] { false, true })
        {
            c.Save();
            if (mirror)
            {
                c.Scale(-1f, 1f);
            }

            using var thumb = BodyShapes.ThumbRight();
            using (var fill = Paints.Fill(Tones.Mix(Palette.Skin, SkinShadow, 0.15f)))
            {
                c.DrawPath(thumb, fill);
            }

            using (var line = Paints.Stroke(SkinLine.WithAlpha(170), 0.016f))
            {
                c.DrawPath(thumb, line);
                var h = F.HandRight;
                // the fingers held together, parted by fine lines from the knuckles down
                foreach (var (dx, len) in new[] { (-0.005f, 0.24f), (0.035f, 0.28f), (0.072f, 0.22f) })
                {
                    using var finger = Shapes.SmoothOpen([new(h.X + dx, h.Y + 0.02f), new(h.X + dx + 0.008f, h.Y - len)]);
                    c.DrawPath(finger, line);
                }
            }

            // a hint of pink at the fingertips
            using var tip = Paints.Blurred(Tones.Hex("#F7C6BE").WithAlpha(120), 0.05f);
            c.DrawCircle(F.HandRight.X + 0.03f, F.HandRight.Y - 0.33f, 0.07f, tip);
            c.Restore();
        }
    }

    private static void DrawHead(SKCanvas c)
    {
        using var neck = BodyShapes.Neck();
        // the shadow the chin throws on the neck
        using (var chinShadow = Shapes.Ellipse(new SKPoint(0f, F.Chin + 0.02f), 0.42f, 0.2f))
        {
            c.Save();
            c.ClipPath(neck, SKClipOperation.Intersect, true);
            using var paint = Paints.Blurred(SkinShadow.WithAlpha(200), 0.06f);
            c.DrawPath(chinShadow, paint);
            c.Restore();
        }

        foreach (var mirror in new[] { false, true })
        {
            using var ear = BodyShapes.EarRight();
            using var path = mirror ? Shapes.MirrorX(ear) : new SKPath(ear);
            Painter.Shaded(c, path, Palette.Skin, ShadeStyle.Skin with { Outline = Line * 0.8f, Rim = 0.05f });
            var inner = mirror ? -1f : 1f;
            using var fold = Shapes.SmoothOpen([new(inner * (F.EarRight.X + 0.02f), F.EarRight.Y + 0.1f), new(inner * (F.EarRight.X + 0.04f), F.EarRight.Y - 0.02f), new(inner * F.EarRight.X, F.EarRight.Y - 0.1f)]);
            using var foldPaint = Paints.Stroke(SkinShadow, 0.022f);
            c.DrawPath(fold, foldPaint);
        }

        using var face = BodyShapes.Face();
        using (var fill = Paints.Radial(Palette.Skin, new SKPoint(-0.12f, 6.6f), 1.0f, 0.25f, 0.06f))
        {
            c.DrawPath(face, fill);
        }

        Painter.InnerShade(c, face, SkinShadow.WithAlpha(170), 0.13f, new SKPoint(-0.04f, 0.06f));
        using (var outline = Paints.Stroke(SkinLine, Line))
        {
            c.DrawPath(face, outline);
        }

        DrawNose(c);
        DrawBlush(c);
    }

    // a light natural flush; the cheek items paint over it
    private static void DrawBlush(SKCanvas c)
    {
        using var face = BodyShapes.Face();
        c.Save();
        c.ClipPath(face, SKClipOperation.Intersect, true);
        using var blush = Paints.Blurred(Tones.Hex("#F4A7A3").WithAlpha(70), 0.09f);
        foreach (var cheek in new[] { F.CheekLeft, F.CheekRight })
        {
            c.DrawOval(new SKRect(cheek.X - 0.17f, cheek.Y - 0.09f, cheek.X + 0.17f, cheek.Y + 0.09f), blush);
        }

        c.Restore();
    }

    private static void DrawNose(SKCanvas c)
    {
        // All nose points are offsets from this landmark, so the nose moves as a whole. The bridge
        // shade sits to the right and the shine slightly left.
        var n = F.Nose;
        // a soft shade on the shadow side of the bridge and a little curve under the tip
        using var bridge = Shapes.SmoothOpen([new(n.X + 0.06f, n.Y + 0.3f), new(n.X + 0.07f, n.Y + 0.12f), new(n.X + 0.05f, n.Y + 0.02f)]);
        using (var paint = Paints.Blurred(SkinShadow.WithAlpha(130), 0.025f, SKPaintStyle.Stroke, 0.05f))
        {
            c.DrawPath(bridge, paint);
        }

        using var tip = Shapes.SmoothOpen([new(n.X - 0.06f, n.Y - 0.01f), new(n.X - 0.02f, n.Y - 0.04f), new(n.X + 0.03f, n.Y - 0.035f), new(n.X + 0.065f, n.Y)]);
        using (var paint = Paints.Stroke(Tones.Mix(SkinLine, Palette.Skin, 0.35f), 0.02f))
        {
            c.DrawPath(tip, paint);
        }

        using var shine = Paints.Blurred(new SKColor(255, 255, 255, 200), 0.02f);
        c.DrawCircle(n.X - 0.015f, n.Y + 0.04f, 0.03f, shine);
    }
}
