/*
 * Keeps the GPU copy of each texture in its HostHandle and counts what is on the card. Upload
 * checks the buffer and the thread, frees an earlier copy, premultiplies the pixels and sends
 * them; Release undoes this and marks the texture released.
 */
using BrideDressUp.Platform.Resources;
using Microsoft.Xna.Framework.Graphics;
using Texture = BrideDressUp.Platform.Rendering.Texture;

namespace BrideDressUp.Desktop.Rendering;

/// <summary>
/// Turns decoded pages into GPU textures. Pixels arrive with straight alpha and are premultiplied on
/// the way up, so that linear filtering never bleeds dark fringes at transparent edges.
/// </summary>
public sealed class MonoGameTextureBackend : ITextureBackend
{
    private readonly GraphicsDevice _device;
    private readonly int _mainThreadId;
    private readonly Platform.Services.ILog _log;

    public MonoGameTextureBackend(GraphicsDevice device, Platform.Services.ILog log)
    {
        _device = device;
        _log = log;
        _mainThreadId = Environment.CurrentManagedThreadId;
    }

    /// <summary>
    /// Both totals describe what is on the card now: releasing or replacing a texture lowers them.
    /// </summary>
    public int Uploaded { get; private set; }
    public long BytesOnCard { get; private set; }

    /// <summary>
    /// The caller's array is changed in place, so uploading the same array twice would premultiply
    /// it twice and darken it. A short buffer is logged and leaves any earlier copy in use; bytes
    /// beyond the expected size are ignored.
    /// </summary>
    public void Upload(Texture texture, byte[] rgba)
    {
        long expected = texture.ByteSize;
        if (rgba.Length < expected)
        {
            _log.LogError($"Texture '{texture.Name}' came with {rgba.Length} bytes, needs {expected}; not uploaded");
            return;
        }
        if (Environment.CurrentManagedThreadId != _mainThreadId)
            throw new InvalidOperationException("Textures are uploaded on the main thread only.");
        if (texture.HostHandle is Texture2D old) Release(texture, old);
        Premultiply(rgba, (int)expected);
        var gpu = new Texture2D(_device, texture.Width, texture.Height, false, SurfaceFormat.Color);
        gpu.SetData(rgba, 0, (int)expected);
        texture.HostHandle = gpu;
        Uploaded++;
        BytesOnCard += expected;
    }

    public void Release(Texture texture)
    {
        if (texture.HostHandle is Texture2D gpu) Release(texture, gpu);
        // Marked even without a GPU copy; the draw list then skips quads that use it.
        texture.MarkReleased();
    }

    private void Release(Texture texture, Texture2D gpu)
    {
        texture.HostHandle = null;
        BytesOnCard -= texture.ByteSize;
        Uploaded--;
        gpu.Dispose();
    }

    /// <summary>Large pages are premultiplied in bands on all cores: a full page is 16 million pixels.</summary>
    internal static void Premultiply(byte[] rgba, int length)
    {
        // A band is 1,048,576 bytes, a multiple of four, so no pixel is split between two threads.
        const int band = 1 << 20;
        if (length <= band * 2)
        {
            Premultiply(rgba.AsSpan(0, length));
            return;
        }
        // Rounds up: 2,621,440 bytes make 3 bands, the last one half full.
        int bands = (length + band - 1) / band;
        Parallel.For(0, bands, b =>
        {
            int start = b * band;
            Premultiply(rgba.AsSpan(start, Math.Min(band, length - start)));
        });
    }

    /// <summary>Straight alpha to premultiplied, in place, rounding to nearest.</summary>
    internal static void Premultiply(Span<byte> rgba)
    {
        for (int i = 0; i + 3 < rgba.Length; i += 4)
        {
            int a = rgba[i + 3];
            // Opaque pixels would come out unchanged, so they are skipped.
            if (a == 255) continue;
            // Adding 127 before dividing rounds to nearest: 200 at alpha 128 gives (25600 + 127) /
            // 255 = 100.
            rgba[i] = (byte)((rgba[i] * a + 127) / 255);
            rgba[i + 1] = (byte)((rgba[i + 1] * a + 127) / 255);
            rgba[i + 2] = (byte)((rgba[i + 2] * a + 127) / 255);
        }
    }
}
