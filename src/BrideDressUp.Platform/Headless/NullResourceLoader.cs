using System.Numerics;
using BrideDressUp.Platform.Audio;
using BrideDressUp.Platform.Rendering;
using BrideDressUp.Platform.Resources;
using BrideDressUp.Platform.Services;

namespace BrideDressUp.Platform.Headless;

/// <summary>
/// A loader with no pack: every picture is a 64 × 64 placeholder named after its path, lists are empty,
/// sounds are silent. Each miss says so in the log, as the real loader does. A test may name a few paths
/// the loader holds: they load as blank 64 × 64 pictures without a word.
/// </summary>
public sealed class NullResourceLoader : IResourceLoader
{
    private readonly ILog _log;
    private readonly HashSet<string> _held;

    public NullResourceLoader(ILog log, params string[] held)
    {
        _log = log;
        _held = new HashSet<string>(held, StringComparer.Ordinal);
    }

    public Sprite Load(string path)
    {
        if (_held.Contains(path)) return new Sprite(path, new Texture(path, 64, 64), new PixelRect(0, 0, 64, 64), new Vector2(0.5f, 0.5f), 100f);
        _log.LogError($"Picture {LogText.Quote(path)} is not in the pack; showing a placeholder.");
        return PlaceholderFor(path);
    }

    public IReadOnlyCollection<string> PicturePaths => _held;

    public Sprite PlaceholderFor(string path)
    {
        var texture = new Texture("placeholder:" + path, 64, 64);
        return new Sprite(path, texture, new PixelRect(0, 0, 64, 64), new Vector2(0.5f, 0.5f), 100f);
    }

    public IReadOnlyList<Sprite> LoadAll(string path)
    {
        _log.LogError($"No pictures under {LogText.Quote(path)} in the pack.");
        return Array.Empty<Sprite>();
    }

    public bool TryGetBorder(string path, out SpriteBorder border)
    {
        border = default;
        return false;
    }

    public AudioClip LoadSound(string path)
    {
        _log.LogError($"Sound {LogText.Quote(path)} is not in the pack; playing silence.");
        return AudioClip.Silent(path);
    }

    public void Prefetch(IEnumerable<string> paths)
    {
    }

    public void Release(Texture texture) => texture.MarkReleased();

    public void UnloadUnused(Core.Runtime runtime)
    {
    }

    public ResourceStatistics Statistics => default;
}
