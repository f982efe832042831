/*
 * Turns canvas trees into quads and text lines. DrawCanvases starts DrawNode at each canvas, and
 * DrawNode walks depth first, handing matrix, size, clip and alpha down to the children while
 * DrawImage and DrawLabel emit entries for the node itself. Geometry stays in canvas units, y up,
 * until ToScreen and ToScreenClip convert it with _k and _h, which Build must set first. Emission
 * order is paint order, so reordering calls here changes what covers what.
 */
using System.Numerics;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Platform.Rendering;

public sealed partial class FrameDrawList
{
    private void DrawCanvases(Scene? scene)
    {
        _canvases.Collect(scene);
        for (int i = 0; i < _canvases.Count; i++)
        {
            var rt = _canvases[i].RectTransform!;
            // A root has no parent, so the parent values are placeholders; the default clip is
            // never read while clipped is false.
            DrawNode(rt, Matrix3x2.Identity, default, default, isRoot: true, default, clipped: false, alpha: 1f);
        }
    }

    /// <summary>
    /// Clip and alpha are passed by value, so a change made here reaches this node's subtree but
    /// not its siblings. An inactive, destroyed or fully transparent node returns early and takes
    /// its whole subtree with it. Group alphas multiply: 0.5 inside 0.5 draws at 0.25.
    /// </summary>
    private void DrawNode(RectTransform rt, Matrix3x2 parentToCanvas, Vector2 parentSize, Vector2 parentPivot, bool isRoot,
        LayoutRect clip, bool clipped, float alpha)
    {
        var o = rt.GameObject;
        if (!o.ActiveSelf || o.IsDestroyed) return;
        if (o.GetComponent<CanvasGroup>() is { } group) alpha *= group.Alpha;
        if (alpha <= 0f) return;
        var m = rt.NodeToCanvas(isRoot, parentToCanvas, parentSize, parentPivot, out var size);
        var local = rt.LocalRect(size);
        var comps = o.Components;
        // Components draw in list order and before the children, so children paint over their
        // parent. Emitters get no matrix because their particles already hold canvas positions.
        for (int i = 0; i < comps.Count; i++)
        {
            if (comps[i] is Image { Enabled: true, IsDestroyed: false } image) DrawImage(image, local, m, clip, clipped, alpha);
            else if (comps[i] is UI.Text { Enabled: true, IsDestroyed: false } text) DrawLabel(text, local, m, clip, clipped, alpha);
            else if (comps[i] is Particles.ParticleEmitter { Enabled: true, IsDestroyed: false, ParticleCount: > 0 } emitter)
                DrawCanvasParticles(emitter, clip, clipped, alpha);
        }
        // The clip narrows only after the node's own components are drawn, so a clipping node cuts
        // its children but not its own image. Nested clips intersect, and an empty result ends the
        // walk here. Bounds takes the rectangle through the matrix, since the clip is kept in
        // canvas axes rather than the node's.
        if (CanvasList.Clips(o))
        {
            var bounds = LayoutRect.Bounds(local, m);
            clip = clipped ? LayoutRect.Intersect(clip, bounds) : bounds;
            clipped = true;
            if (clip.Width <= 0f || clip.Height <= 0f) return;
        }
        for (int i = 0; i < rt.ChildCount; i++)
            if (rt.GetChild(i) is RectTransform child) DrawNode(child, m, size, rt.Pivot, isRoot: false, clip, clipped, alpha);
    }

    private void DrawImage(Image image, LayoutRect r, Matrix3x2 m, LayoutRect clip, bool clipped, float alpha)
    {
        var color = image.Color.Clamped();
        color = color with { A = color.A * alpha };
        if (color.A <= 0f || r.Width == 0f || r.Height == 0f) return;
        var sprite = image.Sprite;
        if (sprite is not null && sprite.Texture.Released) return;
        if (sprite is null)
        {
            // Without a sprite there is no picture to crop, so filling only shortens the rectangle
            // from its right edge; a zero fill emits nothing.
            if (image.Type == ImageType.Filled) r = r with { Width = r.Width * image.FillAmount };
            if (r.Width > 0f) Quad(null, r, Vector2.Zero, Vector2.One, m, color, clip, clipped);
            return;
        }
        var reg = sprite.Region;
        float tw = MathF.Max(1, sprite.Texture.Width), th = MathF.Max(1, sprite.Texture.Height);
        // Region rows count downwards from the top of the texture, so vTop is the smaller value
        // and goes with the upper corners.
        float u0 = reg.X / tw, u1 = (reg.X + reg.Width) / tw, vTop = reg.Y / th, vBottom = (reg.Y + reg.Height) / th;
        if (image.Type == ImageType.Sliced)
        {
            Sliced(image, sprite, r, m, color, clip, clipped, tw, th);
            return;
        }
        // Fitting comes before filling, so the fill fraction applies to the visible picture and
        // not to the empty margin beside it.
        if (image.PreserveAspect && reg.Width > 0 && reg.Height > 0) r = Fit(r, reg.Width / (float)reg.Height);
        if (image.Type == ImageType.Filled)
        {
            float f = image.FillAmount;
            if (f <= 0f) return;
            r = r with { Width = r.Width * f };
            // The texture range is cut by the same fraction as the width, so the picture is
            // cropped, not squeezed: u from 0 to 0.5 at a fill of 0.25 ends at 0.125.
            u1 = u0 + (u1 - u0) * f;
        }
        Quad(sprite.Texture, r, new Vector2(u0, vTop), new Vector2(u1, vBottom), m, color, clip, clipped);
    }

    /// <summary>
    /// Gives the largest centred rectangle of the given width-to-height ratio inside r. For a 200 ×
    /// 100 rectangle and aspect 1, the width becomes 100 and X moves right by 50.
    /// </summary>
    private static LayoutRect Fit(LayoutRect r, float aspect)
    {
        if (r.Width / r.Height > aspect)
        {
            float w = r.Height * aspect;
            return new LayoutRect(r.X + (r.Width - w) * 0.5f, r.Y, w, r.Height);
        }
        float h = r.Width / aspect;
        return new LayoutRect(r.X, r.Y + (r.Height - h) * 0.5f, r.Width, h);
    }

    private void Sliced(Image image, Sprite sprite, LayoutRect r, Matrix3x2 m, Color color, LayoutRect clip, bool clipped, float tw, float th)
    {
        var b = image.Border;
        var reg = sprite.Region;
        float s = image.BorderScale;
        float l = b.Left * s, rr = b.Right * s, bo = b.Bottom * s, t = b.Top * s;
        // a rectangle smaller than its corners shrinks them evenly
        if (l + rr > r.Width && l + rr > 0f) { float f = r.Width / (l + rr); l *= f; rr *= f; }
        // With bottom 30, top 10 and a height of 20, the factor is 0.5 and the borders become 15
        // and 5, leaving no middle row.
        if (bo + t > r.Height && bo + t > 0f) { float f = r.Height / (bo + t); bo *= f; t *= f; }
        Span<float> xs = stackalloc float[] { r.X, r.X + l, r.XMax - rr, r.XMax };
        Span<float> ys = stackalloc float[] { r.Y, r.Y + bo, r.YMax - t, r.YMax };
        // Texture cuts use the unscaled border, in texture pixels, so scaled or shrunk corners
        // still show their whole corner picture.
        Span<float> us = stackalloc float[] { reg.X / tw, (reg.X + b.Left) / tw, (reg.X + reg.Width - b.Right) / tw, (reg.X + reg.Width) / tw };
        // texture rows run downwards: the bottom of the picture is its last row
        Span<float> vs = stackalloc float[] { (reg.Y + reg.Height) / th, (reg.Y + reg.Height - b.Bottom) / th, (reg.Y + b.Top) / th, reg.Y / th };
        for (int j = 0; j < 3; j++)
        for (int i = 0; i < 3; i++)
        {
            float w = xs[i + 1] - xs[i], h = ys[j + 1] - ys[j];
            if (w <= 0f || h <= 0f) continue;
            // ys climbs while vs starts at the picture's bottom, so the upper edge of row j is
            // vs[j + 1]; that is why the two v indexes are crossed.
            Quad(sprite.Texture, new LayoutRect(xs[i], ys[j], w, h), new Vector2(us[i], vs[j + 1]), new Vector2(us[i + 1], vs[j]),
                m, color, clip, clipped);
        }
    }

    private void Quad(Texture? texture, LayoutRect r, Vector2 uvMin, Vector2 uvMax, Matrix3x2 m, Color color, LayoutRect clip, bool clipped)
    {
        // NextQuad also records the draw command and may hand back an entry left from an earlier
        // frame, so every field has to be assigned.
        ref var q = ref NextQuad();
        q.Texture = texture;
        q.TopLeft = ToScreen(Vector2.Transform(new Vector2(r.X, r.YMax), m));
        q.TopRight = ToScreen(Vector2.Transform(r.Max, m));
        q.BottomLeft = ToScreen(Vector2.Transform(r.Min, m));
        q.BottomRight = ToScreen(Vector2.Transform(new Vector2(r.XMax, r.Y), m));
        q.UvMin = uvMin;
        q.UvMax = uvMax;
        q.Color = color;
        q.Clipped = clipped;
        q.Clip = clipped ? ToScreenClip(clip) : default;
    }

    private void DrawLabel(UI.Text text, LayoutRect r, Matrix3x2 m, LayoutRect clip, bool clipped, float alpha)
    {
        var color = text.Color.Clamped();
        color = color with { A = color.A * alpha };
        if (color.A <= 0f || string.IsNullOrEmpty(text.Value) || text.FontSize <= 0f) return;
        var measurer = _runtime.TextMeasurer;
        // LayoutLines must run before the LineStart, LineLength and LineWidth reads below; a width
        // of 0 asks for no wrapping.
        int lines = text.LayoutLines(measurer, text.Wrap ? r.Width : 0f);
        string font = text.EffectiveFontId;
        float lh = measurer.LineHeight(font, text.Bold, text.FontSize);
        // The alignment factor shares out the spare height: a box 100 high with two lines of 20
        // has 60 spare, so a factor of 0.5 starts the text 30 below the top edge.
        float top = r.YMax - (r.Height - lines * lh) * text.Alignment.Vertical();
        // text follows the rectangle's scale (a pulsing button's label) but not its rotation
        float scale = MathF.Sqrt(MathF.Abs(m.M11 * m.M22 - m.M12 * m.M21));
        // Converts label units to pixels. The scale is the square root of the matrix's area
        // factor, so stretching by 4 across and 1 up gives 2 both ways.
        float px = _k * scale;
        for (int i = 0; i < lines; i++)
        {
            int len = text.LineLength(i);
            // An empty line emits nothing but still takes its height, because the position below
            // depends on i.
            if (len == 0) continue;
            float lw = text.LineWidth(i);
            float x = r.X + (r.Width - lw) * text.Alignment.Horizontal();
            ref var d = ref NextText();
            d.Text = text.Value;
            d.Start = text.LineStart(i);
            d.Length = len;
            d.FontId = font;
            d.Bold = text.Bold;
            d.SizePixels = text.FontSize * px;
            d.Position = ToScreen(Vector2.Transform(new Vector2(x, top - i * lh), m));
            d.LineWidthPixels = lw * px;
            d.LineHeightPixels = lh * px;
            d.Alignment = text.Alignment;
            d.WrapWidthPixels = text.Wrap ? r.Width * px : 0f;
            d.Color = color;
            d.Clipped = clipped;
            d.Clip = clipped ? ToScreenClip(clip) : default;
        }
    }

    /// <summary>
    /// Flips y as it scales: with _k 0.5 and _h 1000, canvas point (100, 200) lands at (50, 900).
    /// </summary>
    private Vector2 ToScreen(Vector2 canvas) => new(canvas.X * _k, _h - canvas.Y * _k);

    /// <summary>
    /// Rounds outwards so partly covered edge pixels are kept: 10.2 to 20.1 becomes x 10, width 11.
    /// The y flip makes YMax the top edge.
    /// </summary>
    private DrawClip ToScreenClip(LayoutRect c)
    {
        int x0 = (int)MathF.Floor(c.XMin * _k), x1 = (int)MathF.Ceiling(c.XMax * _k);
        int y0 = (int)MathF.Floor(_h - c.YMax * _k), y1 = (int)MathF.Ceiling(_h - c.YMin * _k);
        return new DrawClip(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }
}
