using System.Numerics;
using BrideDressUp.Desktop.Rendering;
using BrideDressUp.Platform.Rendering;
using BrideDressUp.Platform.Resources;
using BrideDressUp.Platform.Services;
using BrideDressUp.Platform.Sharing;
using Microsoft.Xna.Framework.Graphics;
using Texture = BrideDressUp.Platform.Rendering.Texture;

namespace BrideDressUp.Desktop.Sharing;

/// <summary>
/// Captures of the game screen (the picture inside the bars, at window resolution): a request waits for
/// the next drawn frame, which the window hands over; the file is written and its pixels become a texture.
/// The last capture's texture is handed back when the next one arrives.
/// </summary>
public sealed class WindowScreenCapture : IScreenCapture
{
    private readonly ITextureBackend _textures;
    private readonly ILog _log;
    private readonly List<(string File, Action<Sprite?> Done)> _pending = new();
    private Texture? _last;

    public WindowScreenCapture(ITextureBackend textures, ILog log)
    {
        _textures = textures;
        _log = log;
    }

    public int Pending => _pending.Count;

    public void Capture(string pngFile, Action<Sprite?> done) => _pending.Add((pngFile, done));

    /// <summary>Called by the window once the game screen's picture of this frame is complete.</summary>
    public void TakePending(RenderTarget2D screen)
    {
        if (_pending.Count == 0) return;
        var requests = _pending.ToArray();
        _pending.Clear();
        int w = screen.Width, h = screen.Height;
        var rgba = new byte[w * h * 4];
        screen.GetData(rgba);
        foreach (var (file, done) in requests) done(Write(file, rgba, w, h));
    }

    private Sprite? Write(string file, byte[] rgba, int w, int h)
    {
        try
        {
            PngFile.Write(file, rgba, w, h);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            _log.LogError("Screen capture to " + file + " failed: " + ex.Message);
            return null;
        }
        _log.Log("Screen captured " + w + "x" + h + " to " + Path.GetFullPath(file));
        if (_last is not null) _textures.Release(_last);
        var texture = new Texture("capture:" + Path.GetFileName(file), w, h);
        _textures.Upload(texture, (byte[])rgba.Clone());
        _last = texture;
        return new Sprite(Path.GetFileName(file), texture, new PixelRect(0, 0, w, h), new Vector2(0.5f, 0.5f), 100f);
    }
}
