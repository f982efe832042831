using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Rendering;
using FontStashSharp;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using XColor = Microsoft.Xna.Framework.Color;

namespace BrideDressUp.Desktop.Rendering;

/// <summary>
/// Draws a frame's draw list onto the current target: clears to the camera's colour, then quads and
/// text lines in the list's order, each inside its clip rectangle. Allocates nothing per frame.
/// </summary>
public sealed class DrawListExecutor
{
    private readonly FrameDrawList _list;
    private readonly QuadBatch _batch;
    private readonly FontLibrary _fonts;
    private readonly Func<Platform.Rendering.Texture, Platform.Rendering.Texture?>? _drawable;
    private readonly Func<Platform.Rendering.Texture, System.Numerics.Vector2, System.Numerics.Vector2, bool>? _opaque;

    /// <param name="drawable">
    /// Finishes a texture whose page is still streaming in before the frame draws it (the pack loader's
    /// Drawable), so no picture ever shows half-loaded or pops in a frame late.
    /// </param>
    /// <param name="opaque">Whether a region of a texture is wholly opaque (the pack loader's IsOpaque); what lies
    /// behind a quad that covers the whole screen with one is neither drawn nor waited for.</param>
    public DrawListExecutor(Runtime runtime, QuadBatch batch, FontLibrary fonts, Func<Platform.Rendering.Texture, Platform.Rendering.Texture?>? drawable = null,
        Func<Platform.Rendering.Texture, System.Numerics.Vector2, System.Numerics.Vector2, bool>? opaque = null)
    {
        _list = new FrameDrawList(runtime);
        _batch = batch;
        _fonts = fonts;
        _drawable = drawable;
        _opaque = opaque;
    }

    /// <summary>Commands skipped this frame because an opaque quad covers the whole screen in front of them.</summary>
    public int HiddenCommands { get; private set; }

    /// <summary>Quads skipped because their texture has no GPU copy (released, or never uploaded).</summary>
    public int SkippedQuads { get; private set; }

    public void Draw(int width, int height, bool overlay = true)
    {
        _list.Build(width, height, overlay);
        var bg = _list.Background;
        _batch.GraphicsDevice.Clear(new XColor(bg.R, bg.G, bg.B, 1f));
        _batch.Begin(width, height);
        SkippedQuads = 0;
        var commands = _list.Commands;
        var quads = _list.Quads;
        var texts = _list.Texts;
        int first = OpaqueCover.FirstVisible(commands, quads, width, height, _opaque);
        HiddenCommands = first;
        for (int i = first; i < commands.Length; i++)
        {
            var c = commands[i];
            if (c.Kind == DrawCommandKind.Quad) DrawQuad(in quads[c.Index]);
            else DrawText(in texts[c.Index]);
        }
        _batch.End();
    }

    private void DrawQuad(in DrawQuad q)
    {
        Texture2D? texture = q.Texture is null ? _batch.White : q.Texture.Released ? null : q.Texture.HostHandle as Texture2D;
        if (texture is null && q.Texture is { Released: false } pending && _drawable?.Invoke(pending) is { } ready)
            texture = ready.HostHandle as Texture2D;
        if (texture is null)
        {
            SkippedQuads++;
            return;
        }
        _batch.SetClip(q.Clipped ? ToRectangle(q.Clip) : null);
        _batch.Draw(texture, V(q.TopLeft), V(q.TopRight), V(q.BottomLeft), V(q.BottomRight), V(q.UvMin), V(q.UvMax),
            Premultiplied(q.Color));
    }

    private void DrawText(in DrawText t)
    {
        if (t.Length <= 0 || t.SizePixels <= 0f || t.Text is null) return;
        // glyphs are rasterised at whole pixel sizes and scaled the rest of the way, so widths match the measurer's
        float rounded = MathF.Max(1f, MathF.Round(t.SizePixels));
        var font = _fonts.Get(FontLibrary.Resolve(t.FontId, t.Bold), rounded);
        if (font is null) return;
        float s = t.SizePixels / rounded;
        _batch.SetClip(t.Clipped ? ToRectangle(t.Clip) : null);
        font.DrawText(_batch, new StringSegment(t.Text, t.Start, t.Length), new Vector2(t.Position.X, t.Position.Y),
            Premultiplied(t.Color), scale: new Vector2(s, s));
    }

    private static Vector2 V(System.Numerics.Vector2 v) => new(v.X, v.Y);

    private static Rectangle ToRectangle(DrawClip c) => new(c.X, c.Y, Math.Max(0, c.Width), Math.Max(0, c.Height));

    /// <summary>The list's colours are clamped and straight; the batch blends premultiplied.</summary>
    public static XColor Premultiplied(Platform.Rendering.Color c)
    {
        var k = c.Clamped();
        return new XColor(k.R * k.A, k.G * k.A, k.B * k.A, k.A);
    }
}
