using BrideDressUp.Platform.Rendering;

namespace BrideDressUp.Platform.Resources;

/// <summary>
/// Where pages go: the host turns them into its own textures. A page arrives in bands of rows, so no
/// whole-page buffer is ever needed; it becomes drawable only once every band is in. Main thread only.
/// </summary>
public interface ITextureBackend
{
    /// <summary>Makes the host texture for <paramref name="texture"/>; it is not drawable yet.</summary>
    void Begin(Texture texture);

    /// <summary>
    /// Copies premultiplied RGBA rows [<paramref name="top"/>, top + rows) from the start of
    /// <paramref name="rgba"/> into the texture. The buffer is reused afterwards: the backend keeps no copy.
    /// </summary>
    void UploadRows(Texture texture, int top, int rows, byte[] rgba);

    /// <summary>Every band is in: the texture becomes drawable (its HostHandle is set).</summary>
    void Finish(Texture texture);

    /// <summary>Frees the host texture, finished or not; the texture draws as nothing afterwards.</summary>
    void Release(Texture texture);

    /// <summary>A whole texture of premultiplied RGBA rows in one go (captures, small pictures).</summary>
    void Upload(Texture texture, byte[] rgba)
    {
        Begin(texture);
        UploadRows(texture, 0, texture.Height, rgba);
        Finish(texture);
    }
}
