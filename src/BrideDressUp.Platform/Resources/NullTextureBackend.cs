/*
 * Stands in for a graphics host by checking each buffer's length, giving the texture a non-null
 * handle and adding to running totals, which releasing takes off again.
 */
using BrideDressUp.Platform.Rendering;

namespace BrideDressUp.Platform.Resources;

/// <summary>A headless backend: it checks and counts uploads but keeps no pixels.</summary>
public sealed class NullTextureBackend : ITextureBackend
{
    private readonly List<(string Name, int Width, int Height)> _uploads = new();

    /// <summary>Name and size of every upload, in order.</summary>
    public IReadOnlyList<(string Name, int Width, int Height)> Uploads => _uploads;

    public int Releases { get; private set; }
    public int LiveTextures { get; private set; }
    public long BytesHeld { get; private set; }

    public void Upload(Texture texture, byte[] rgba)
    {
        // ByteSize is width × height × 4, so a 2 × 3 texture needs exactly 24 bytes. Throwing
        // before anything changes keeps the totals right.
        if (rgba.Length != texture.ByteSize)
            throw new ArgumentException($"{rgba.Length} bytes for a {texture.Width} × {texture.Height} texture", nameof(rgba));
        texture.HostHandle = texture.Name;
        _uploads.Add((texture.Name, texture.Width, texture.Height));
        LiveTextures++;
        BytesHeld += texture.ByteSize;
    }

    public void Release(Texture texture)
    {
        // A null handle means not uploaded or already released, so a repeated release is not
        // counted twice.
        if (texture.HostHandle is null) return;
        texture.HostHandle = null;
        Releases++;
        LiveTextures--;
        BytesHeld -= texture.ByteSize;
    }
}
