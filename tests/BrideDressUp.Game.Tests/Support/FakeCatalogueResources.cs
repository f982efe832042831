/*
 * Answers picture requests from a table that the test fills with Add and Remove, without reading
 * any file. LoadAll and Load make up small sprites whose names carry path and index, so a test can
 * check by name which picture ended up where. LoadAll calls and prefetches are recorded in order;
 * sounds are silent and no picture has a border.
 */
using System.Numerics;
using BrideDressUp.Platform.Audio;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Rendering;
using BrideDressUp.Platform.Resources;

namespace BrideDressUp.Game.Tests.Support;

/// <summary>Packaged resources as a table of path → number of pictures; picture k of a path is named "path#k".</summary>
public sealed class FakeCatalogueResources : IResourceLoader
{
    private readonly Dictionary<string, int> _counts = new(StringComparer.Ordinal);

    public List<string> LoadAllCalls { get; } = new();
    public List<IReadOnlyList<string>> Prefetches { get; } = new();

    public void Add(string path, int pictures) => _counts[path] = pictures;

    public void Remove(string path) => _counts.Remove(path);

    /// <summary>
    /// A live view of the table's keys, so copy it before adding paths while going through it.
    /// </summary>
    public IReadOnlyCollection<string> PicturePaths => _counts.Keys;

    public IReadOnlyList<Sprite> LoadAll(string path)
    {
        LoadAllCalls.Add(path);
        // An unknown path gives an empty list, not a placeholder as in Load. Add("a", 3) makes
        // LoadAll("a") return "a#0", "a#1" and "a#2".
        if (!_counts.TryGetValue(path, out var n)) return [];
        return Enumerable.Range(0, n).Select(k => Picture(path + "#" + k)).ToArray();
    }

    /// <summary>
    /// Only the presence of the path counts: one added with 0 pictures still yields "path#0" here,
    /// though LoadAll gives none.
    /// </summary>
    public Sprite Load(string path) => _counts.ContainsKey(path) ? Picture(path + "#0") : PlaceholderFor(path);

    public Sprite PlaceholderFor(string path) => Picture("placeholder:" + path);

    /// <summary>
    /// The sequence is copied at once, so a lazy query is recorded as it stood at the time of the
    /// call.
    /// </summary>
    public void Prefetch(IEnumerable<string> paths) => Prefetches.Add(paths.ToList());

    public bool TryGetBorder(string path, out SpriteBorder border)
    {
        border = default;
        return false;
    }

    public AudioClip LoadSound(string path) => AudioClip.Silent(path);
    public void Release(Texture texture) { }
    public void UnloadUnused(Runtime runtime) { }
    public ResourceStatistics Statistics => default;

    private static Sprite Picture(string name) =>
        new(name, new Texture(name, 4, 4), new PixelRect(0, 0, 4, 4), new Vector2(0.5f, 0.5f), 100f);
}
