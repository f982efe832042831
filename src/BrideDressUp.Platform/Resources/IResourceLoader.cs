using BrideDressUp.Platform.Rendering;

namespace BrideDressUp.Platform.Resources;

/// <summary>Packaged pictures by path.</summary>
public interface IResourceLoader
{
    /// <summary>The one picture under a path; a placeholder (and an error line naming the path) when missing.</summary>
    Sprite Load(string path);

    /// <summary>All pictures under a path in stored order; empty (and an error line) when missing.</summary>
    IReadOnlyList<Sprite> LoadAll(string path);

    /// <summary>Hands a texture back; pictures on it draw as nothing afterwards.</summary>
    void Release(Texture texture);

    /// <summary>Releases loaded textures that no live renderer or image of the running scene refers to.</summary>
    void UnloadUnused(Core.Runtime runtime);
}
