using BrideDressUp.Platform.Resources;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Texture = BrideDressUp.Platform.Rendering.Texture;

namespace BrideDressUp.Desktop.Rendering;

/// <summary>
/// Turns pages into GPU textures band by band. Pages come premultiplied from the pack, so linear filtering
/// never bleeds dark fringes at transparent edges and nothing is converted here. The device may be given
/// after construction: pages can be decoded before the window is up, uploads wait for it.
/// </summary>
public sealed class MonoGameTextureBackend : ITextureBackend
{
    private readonly Dictionary<Texture, Texture2D> _pending = new(ReferenceEqualityComparer.Instance);
    private readonly Platform.Services.ILog _log;
    private GraphicsDevice? _device;
    private int _mainThreadId;

    public MonoGameTextureBackend(GraphicsDevice? device, Platform.Services.ILog log)
    {
        _device = device;
        _log = log;
        _mainThreadId = Environment.CurrentManagedThreadId;
    }

    /// <summary>The device uploads go to; its thread becomes the one uploads must come from.</summary>
    public void Attach(GraphicsDevice device)
    {
        _device = device;
        _mainThreadId = Environment.CurrentManagedThreadId;
    }

    /// <summary>
    /// Both totals describe what is on the card now: releasing or replacing a texture lowers them.
    /// </summary>
    public int Uploaded { get; private set; }
    public long BytesOnCard { get; private set; }

    public void Begin(Texture texture)
    {
        if (Environment.CurrentManagedThreadId != _mainThreadId)
            throw new InvalidOperationException("Textures are uploaded on the main thread only.");
        var device = _device ?? throw new InvalidOperationException("no graphics device yet");
        if (texture.HostHandle is Texture2D old) Release(texture, old);
        if (_pending.Remove(texture, out var stale)) stale.Dispose();
        _pending[texture] = new Texture2D(device, texture.Width, texture.Height, false, SurfaceFormat.Color);
    }

    public void UploadRows(Texture texture, int top, int rows, byte[] rgba)
    {
        if (!_pending.TryGetValue(texture, out var gpu)) throw new InvalidOperationException($"rows for '{texture.Name}' before it was begun");
        int count = rows * texture.Width * 4;
        if (rgba.Length < count || top < 0 || top + rows > texture.Height)
        {
            _log.LogError($"Texture '{texture.Name}': rows {top}..{top + rows} came with {rgba.Length} bytes; not uploaded");
            throw new ArgumentException("rows outside the texture or short of pixels", nameof(rgba));
        }
        gpu.SetData(0, new Rectangle(0, top, texture.Width, rows), rgba, 0, count);
    }

    public void Finish(Texture texture)
    {
        if (!_pending.Remove(texture, out var gpu)) throw new InvalidOperationException($"'{texture.Name}' finished before it was begun");
        texture.HostHandle = gpu;
        Uploaded++;
        BytesOnCard += texture.ByteSize;
    }

    public void Release(Texture texture)
    {
        if (_pending.Remove(texture, out var unfinished)) unfinished.Dispose();
        if (texture.HostHandle is Texture2D gpu) Release(texture, gpu);
        texture.MarkReleased();
    }

    private void Release(Texture texture, Texture2D gpu)
    {
        texture.HostHandle = null;
        BytesOnCard -= texture.ByteSize;
        Uploaded--;
        gpu.Dispose();
    }
}
