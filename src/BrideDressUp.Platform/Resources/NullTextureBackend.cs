/*
 * Checks the order and size of texture calls without storing pixels. A texture passes through
 * Begin, UploadRows for its bands and Finish, with a row count kept in between; a broken order, a
 * bad range or a short buffer throws. Release may come at any stage and takes back what Finish
 * counted.
 */
using BrideDressUp.Platform.Rendering;

namespace BrideDressUp.Platform.Resources;

/// <summary>A headless backend: it checks and counts uploads but keeps no pixels.</summary>
public sealed class NullTextureBackend : ITextureBackend
{
    private readonly List<(string Name, int Width, int Height)> _uploads = new();
    /// <summary>
    /// Rows received so far for textures begun but not finished, keyed by object identity, so two
    /// textures of the same name stay apart.
    /// </summary>
    private readonly Dictionary<Texture, int> _rows = new(ReferenceEqualityComparer.Instance);

    /// <summary>Name and size of every finished texture, in order.</summary>
    public IReadOnlyList<(string Name, int Width, int Height)> Uploads => _uploads;

    public int Releases { get; private set; }
    public int LiveTextures { get; private set; }
    public long BytesHeld { get; private set; }

    public void Begin(Texture texture)
    {
        if (!_rows.TryAdd(texture, 0)) throw new InvalidOperationException($"texture {texture.Name} begun twice");
    }

    public void UploadRows(Texture texture, int top, int rows, byte[] rgba)
    {
        if (!_rows.TryGetValue(texture, out var done)) throw new InvalidOperationException($"rows for {texture.Name} before it was begun");
        if (top < 0 || rows <= 0 || top + rows > texture.Height)
            throw new ArgumentOutOfRangeException(nameof(rows), $"rows {top}..{top + rows} of a texture {texture.Height} tall");
        // A longer buffer passes; 2 rows of 100 pixels need 800 bytes. The cast makes the whole
        // product long, so it cannot overflow int.
        if (rgba.Length < (long)rows * texture.Width * 4)
            throw new ArgumentException($"{rgba.Length} bytes for {rows} rows of {texture.Width}", nameof(rgba));
        _rows[texture] = done + rows;
    }

    public void Finish(Texture texture)
    {
        // Remove runs before the check, so a failed finish also forgets the texture.
        if (!_rows.Remove(texture, out var rows) || rows != texture.Height)
            throw new InvalidOperationException($"texture {texture.Name} finished with {rows} of {texture.Height} rows");
        texture.HostHandle = texture.Name;
        _uploads.Add((texture.Name, texture.Width, texture.Height));
        LiveTextures++;
        BytesHeld += texture.ByteSize;
    }

    public void Release(Texture texture)
    {
        _rows.Remove(texture);
        // Finish sets the handle, so releasing an unfinished texture, or one already released,
        // leaves the counters alone.
        if (texture.HostHandle is null) return;
        texture.HostHandle = null;
        Releases++;
        LiveTextures--;
        BytesHeld -= texture.ByteSize;
    }
}
