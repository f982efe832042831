using BrideDressUp.Platform.Rendering;

namespace BrideDressUp.Platform.Resources;

/// <summary>Where decoded pages go: the host turns them into its own textures.</summary>
public interface ITextureBackend
{
    /// <summary>
    /// Creates the host texture for <paramref name="texture"/> (sets its HostHandle) from straight-alpha
    /// RGBA rows, top row first. Called on the main thread; the buffer is dropped afterwards, so the
    /// backend keeps no copy of it.
    /// </summary>
    void Upload(Texture texture, byte[] rgba);

    /// <summary>Frees the host texture; the texture draws as nothing afterwards.</summary>
    void Release(Texture texture);
}
