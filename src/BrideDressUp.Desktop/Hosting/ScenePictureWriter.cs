/*
 * Renders the game world to a PNG file in two stages. WriteWorld checks the size, then has Draw
 * replay the world's quads into a temporary render target and copy the pixels into a byte array,
 * all on the calling thread because that uses the graphics device. The array then passes to a
 * worker task, which touches neither the device nor the draw list. The outcome returns through the
 * runtime's main-thread queue.
 */
using BrideDressUp.Desktop.Rendering;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Rendering;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace BrideDressUp.Desktop.Hosting;

/// <summary>
/// Draws the world alone into an off-screen picture of the size asked for, from the full textures (a
/// large picture is not the screen scaled up), reads it back and leaves the PNG's encoding and writing
/// to a worker thread, so the window does not stall on a 4K picture.
/// </summary>
internal sealed class ScenePictureWriter : IScenePictureWriter
{
    /// <summary>
    /// At the limit the pixel buffer takes 8192 * 8192 * 4 = 268,435,456 bytes, so the int
    /// arithmetic that sizes it cannot overflow.
    /// </summary>
    private const int MaxSide = 8192;

    private readonly Runtime _runtime;
    private readonly QuadBatch _batch;
    private readonly FrameDrawList _list;

    public ScenePictureWriter(Runtime runtime, QuadBatch batch)
    {
        _runtime = runtime;
        _batch = batch;
        _list = new FrameDrawList(runtime);
    }

    /// <summary>
    /// The callback gets null on success, otherwise a message. A refused size or a failed drawing
    /// calls it before this method returns; the result of the file writing is posted and comes
    /// later.
    /// </summary>
    public void WriteWorld(string file, int width, int height, bool transparent, Action<string?> done)
    {
        if (width < 1 || height < 1 || width > MaxSide || height > MaxSide)
        {
            done("a picture of " + width + "x" + height + " is not drawn");
            return;
        }
        byte[] rgba;
        try
        {
            rgba = Draw(width, height, transparent);
        }
        catch (Exception ex) when (ex is InvalidOperationException or NotSupportedException or OutOfMemoryException or ArgumentException)
        {
            done("drawing failed: " + ex.Message);
            return;
        }
        var post = _runtime.MainThread;
        Task.Run(() =>
        {
            string? error = null;
            try
            {
                if (transparent) Unpremultiply(rgba);
                PngFile.Write(file, rgba, width, height, keepAlpha: transparent);
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
            {
                error = ex.Message;
            }
            post.Post(() => done(error));
        });
    }

    /// <summary>
    /// Ends with the back buffer bound, even after an exception, so a caller drawing into another
    /// target has to bind it again.
    /// </summary>
    private byte[] Draw(int width, int height, bool transparent)
    {
        var device = _batch.GraphicsDevice;
        using var target = new RenderTarget2D(device, width, height, false, SurfaceFormat.Color, DepthFormat.None);
        device.SetRenderTarget(target);
        try
        {
            device.Viewport = new Viewport(0, 0, width, height);
            _list.BuildWorld(width, height);
            var bg = _list.Background;
            device.Clear(transparent ? Microsoft.Xna.Framework.Color.Transparent : new Microsoft.Xna.Framework.Color(bg.R, bg.G, bg.B, 1f));
            _batch.Begin(width, height);
            var quads = _list.Quads;
            foreach (var c in _list.Commands)
            {
                if (c.Kind != DrawCommandKind.Quad) continue;
                ref readonly var q = ref quads[c.Index];
                // A quad without a texture is a plain colour and uses the white one; a released
                // texture, or a handle that is no Texture2D, drops the quad.
                var texture = q.Texture is null ? _batch.White : q.Texture.Released ? null : q.Texture.HostHandle as Texture2D;
                if (texture is null) continue;
                _batch.SetClip(null);
                _batch.Draw(texture, V(q.TopLeft), V(q.TopRight), V(q.BottomLeft), V(q.BottomRight), V(q.UvMin), V(q.UvMax),
                    DrawListExecutor.Premultiplied(q.Color));
            }
            _batch.End();
            var rgba = new byte[width * height * 4];
            target.GetData(rgba);
            return rgba;
        }
        finally
        {
            device.SetRenderTarget(null);
        }
    }

    /// <summary>The batch blends premultiplied; a PNG holds straight colour beside its alpha.</summary>
    private static void Unpremultiply(byte[] rgba)
    {
        for (int i = 0; i < rgba.Length; i += 4)
        {
            int a = rgba[i + 3];
            // Zero alpha would divide by zero, and full alpha leaves the colour as it is.
            if (a is 0 or 255) continue;
            // With alpha 128, a stored 64 becomes 64 * 255 / 128 = 127. A stored 130 gives 258,
            // which the cap holds at 255 where the byte cast would wrap to 2.
            rgba[i] = (byte)Math.Min(255, rgba[i] * 255 / a);
            rgba[i + 1] = (byte)Math.Min(255, rgba[i + 1] * 255 / a);
            rgba[i + 2] = (byte)Math.Min(255, rgba[i + 2] * 255 / a);
        }
    }

    private static Vector2 V(System.Numerics.Vector2 v) => new(v.X, v.Y);
}
