using BrideDressUp.Platform.Audio;
using BrideDressUp.Platform.Rendering;

namespace BrideDressUp.Platform.Resources;

/// <summary>Packaged pictures and sounds by path.</summary>
public interface IResourceLoader
{
    /// <summary>The one picture under a path (the first, if it holds several); a placeholder and an error line naming the path when missing.</summary>
    Sprite Load(string path);

    /// <summary>All pictures under a path in stored order; empty (and an error line) when missing.</summary>
    IReadOnlyList<Sprite> LoadAll(string path);

    /// <summary>Every picture path the resources hold.</summary>
    IReadOnlyCollection<string> PicturePaths { get; }

    /// <summary>The visible placeholder picture, for a caller that found a path unusable (the caller logs).</summary>
    Sprite PlaceholderFor(string path);

    /// <summary>Nine-slice insets stored for a path, if any.</summary>
    bool TryGetBorder(string path, out SpriteBorder border);

    /// <summary>The sound under a path; a short silent clip and an error line when missing or unreadable.</summary>
    AudioClip LoadSound(string path);

    /// <summary>
    /// Decodes every page the paths need, in parallel, and uploads them on the calling thread before
    /// returning; later loads of those paths only bind.
    /// </summary>
    void Prefetch(IEnumerable<string> paths);

    /// <summary>
    /// Starts bringing in the pages the paths need without waiting for them; the request tells how far they
    /// are. Pictures on them can be loaded and placed at once (see <see cref="ResourceRequest"/>).
    /// </summary>
    ResourceRequest Request(IEnumerable<string> paths)
    {
        Prefetch(paths);
        return ResourceRequest.Completed;
    }

    /// <summary>
    /// Hands a texture back once it is no longer needed. A page is shared by many pictures, so it is freed
    /// at once only when no picture handed out on it is still in use; otherwise the pictures on it go on
    /// showing and the page is freed by the next <see cref="UnloadUnused"/> after they are gone.
    /// </summary>
    void Release(Texture texture);

    /// <summary>Frees loaded textures none of whose handed-out pictures is still referenced by anything.</summary>
    void UnloadUnused(Core.Runtime runtime);

    ResourceStatistics Statistics { get; }
}
