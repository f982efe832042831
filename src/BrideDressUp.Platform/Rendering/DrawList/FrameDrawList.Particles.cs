/*
 * Draws an emitter's live particles as upright squares, one quad each, for both the world pass and
 * the canvas pass. The two callers differ in how they map a position and scale a size to pixels,
 * and only the canvas one applies inherited alpha and a clip; both then share ParticleQuad.
 * Build's screen size and scale must already be set.
 */
using System.Numerics;
using BrideDressUp.Platform.Particles;

namespace BrideDressUp.Platform.Rendering;

public sealed partial class FrameDrawList
{
    private void DrawWorldParticles(ParticleEmitter emitter, Vector2 centre, float ppu)
    {
        var sprite = emitter.Sprite;
        if (sprite is { Texture.Released: true }) return;
        foreach (ref readonly var p in emitter.Particles)
        {
            var color = emitter.ColorAt(p).Clamped();
            float half = emitter.SizeAt(p) * 0.5f;
            // Skipped before NextQuad is called, so particles that have faded out or shrunk to
            // nothing leave no entry or command.
            if (color.A <= 0f || half <= 0f) continue;
            var c = WorldToScreen(p.Position, centre, ppu);
            // Sizes are in world units: a size of 0.2 at 100 pixels per unit gives a half side of
            // 10 pixels.
            ParticleQuad(sprite, c, half * ppu, color, default, clipped: false);
        }
    }

    private void DrawCanvasParticles(ParticleEmitter emitter, UI.LayoutRect clip, bool clipped, float alpha)
    {
        var sprite = emitter.Sprite;
        if (sprite is { Texture.Released: true }) return;
        // The clip is the same for the whole emitter, so it is converted once outside the loop.
        var screenClip = clipped ? ToScreenClip(clip) : default;
        foreach (ref readonly var p in emitter.Particles)
        {
            var color = emitter.ColorAt(p).Clamped();
            color = color with { A = color.A * alpha };
            float half = emitter.SizeAt(p) * 0.5f;
            if (color.A <= 0f || half <= 0f) continue;
            ParticleQuad(sprite, ToScreen(p.Position), half * _k, color, screenClip, clipped);
        }
    }

    /// <summary>An upright square of the particle's picture (or of plain colour) around a screen point.</summary>
    private void ParticleQuad(Sprite? sprite, Vector2 c, float half, Color color, DrawClip clip, bool clipped)
    {
        // The corners are already in screen pixels, y down, so the top is c.Y minus half, and the
        // node's rotation has no effect.
        ref var q = ref NextQuad();
        q.Texture = sprite?.Texture;
        q.TopLeft = new Vector2(c.X - half, c.Y - half);
        q.TopRight = new Vector2(c.X + half, c.Y - half);
        q.BottomLeft = new Vector2(c.X - half, c.Y + half);
        q.BottomRight = new Vector2(c.X + half, c.Y + half);
        if (sprite is null)
        {
            q.UvMin = Vector2.Zero;
            q.UvMax = Vector2.One;
        }
        else
        {
            var reg = sprite.Region;
            float tw = MathF.Max(1, sprite.Texture.Width), th = MathF.Max(1, sprite.Texture.Height);
            q.UvMin = new Vector2(reg.X / tw, reg.Y / th);
            q.UvMax = new Vector2((reg.X + reg.Width) / tw, (reg.Y + reg.Height) / th);
        }
        q.Color = color;
        q.Clipped = clipped;
        q.Clip = clip;
    }
}
