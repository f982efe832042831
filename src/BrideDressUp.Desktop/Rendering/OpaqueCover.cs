using BrideDressUp.Platform.Rendering;

namespace BrideDressUp.Desktop.Rendering;

/// <summary>
/// Finds the last quad of a frame that covers the whole target with opaque pixels: nothing drawn before it
/// can be seen, so it is neither drawn nor waited for (a loading cover over a screen still arriving).
/// </summary>
internal static class OpaqueCover
{
    // what shows through changes no 8-bit colour level by half a step or more
    private const float OpaqueAlpha = 1f - 0.5f / 255f;

    /// <summary>The index of the first command worth drawing.</summary>
    public static int FirstVisible(ReadOnlySpan<DrawCommand> commands, ReadOnlySpan<DrawQuad> quads, int width, int height,
        Func<Texture, System.Numerics.Vector2, System.Numerics.Vector2, bool>? opaque)
    {
        for (int i = commands.Length - 1; i > 0; i--)
        {
            if (commands[i].Kind != DrawCommandKind.Quad) continue;
            if (Covers(in quads[commands[i].Index], width, height, opaque)) return i;
        }
        return 0;
    }

    private static bool Covers(in DrawQuad q, int width, int height, Func<Texture, System.Numerics.Vector2, System.Numerics.Vector2, bool>? opaque)
    {
        if (q.Color.Clamped().A < OpaqueAlpha) return false;
        // an upright rectangle over the whole target
        if (q.TopLeft.X != q.BottomLeft.X || q.TopRight.X != q.BottomRight.X || q.TopLeft.Y != q.TopRight.Y || q.BottomLeft.Y != q.BottomRight.Y)
            return false;
        float x0 = MathF.Min(q.TopLeft.X, q.TopRight.X), x1 = MathF.Max(q.TopLeft.X, q.TopRight.X);
        float y0 = MathF.Min(q.TopLeft.Y, q.BottomLeft.Y), y1 = MathF.Max(q.TopLeft.Y, q.BottomLeft.Y);
        if (x0 > 0f || y0 > 0f || x1 < width || y1 < height) return false;
        if (q.Clipped && (q.Clip.X > 0 || q.Clip.Y > 0 || q.Clip.X + q.Clip.Width < width || q.Clip.Y + q.Clip.Height < height)) return false;
        if (q.Texture is null) return true;
        return !q.Texture.Released && opaque is not null && opaque(q.Texture, q.UvMin, q.UvMax);
    }
}
