using System.Numerics;
using System.Text.Json;
using BrideDressUp.Platform.Audio;
using BrideDressUp.Platform.Rendering;
using BrideDressUp.Platform.Services;

namespace BrideDressUp.Platform.Resources;

/// <summary>
/// Pictures and sounds from a pack folder (manifest.json, page files, WAV sounds). One texture per page,
/// made on first use; the same sprite object comes back for a picture while it is alive. Pages are decoded
/// on background threads and uploaded in bands on the main thread (see <see cref="StreamThrough"/>).
/// Missing or broken content is logged and shows a placeholder, never a crash. Main thread only.
/// </summary>
public sealed partial class PackResourceLoader : IResourceLoader
{
    public const string ManifestFileName = "manifest.json";

    /// <summary>The game's manifest is well under a megabyte; a far larger one is not read.</summary>
    public const long MaxManifestBytes = 64L * 1024 * 1024;

    private readonly ITextureBackend _backend;
    private readonly ILog _log;
    private readonly PackManifest _manifest;
    private readonly PageSlot[] _pages;
    private readonly Dictionary<Texture, PageSlot> _byTexture = new(ReferenceEqualityComparer.Instance);
    private readonly string _folder;
    private readonly PageStreamer _streamer;
    private Texture? _placeholder;

    /// <param name="maxParallelism">Decoding threads; all cores by default.</param>
    /// <param name="decodeBudgetBytes">Decoded bands that may wait for their upload at once.</param>
    public PackResourceLoader(string packFolder, ITextureBackend backend, ILog log, int? maxParallelism = null,
        long decodeBudgetBytes = 16L * 1024 * 1024)
    {
        _folder = Path.GetFullPath(packFolder);
        _backend = backend;
        _log = log;
        MaxParallelism = Math.Max(1, maxParallelism ?? Environment.ProcessorCount);
        DecodeBudgetBytes = Math.Max(1, decodeBudgetBytes);
        _manifest = ReadManifest();
        _pages = new PageSlot[_manifest.Pages.Count];
        for (int i = 0; i < _pages.Length; i++) _pages[i] = new PageSlot(i, _manifest.Pages[i]);
        foreach (var list in _manifest.Pictures.Values)
            foreach (var pic in list)
                if (pic.Valid) _pages[pic.Page].Pictures.Add(pic);
        _streamer = new PageStreamer(PackFile, MaxParallelism, DecodeBudgetBytes);
    }

    public string Folder => _folder;
    public int MaxParallelism { get; }
    public long DecodeBudgetBytes { get; }

    /// <summary>Every picture path in the pack.</summary>
    public IReadOnlyCollection<string> PicturePaths => _manifest.Pictures.Keys;

    /// <summary>Full paths of the page files, in page order; a page whose name leads outside the pack is left out.</summary>
    public IReadOnlyList<string> PageFiles()
    {
        var files = new List<string>(_pages.Length);
        foreach (var page in _pages)
            if (PackFile(page.Info.File) is { } file) files.Add(file);
        return files;
    }

    public Sprite PlaceholderFor(string path) => Placeholder(path, PlaceholderPicture.Size, new Vector2(0.5f, 0.5f), 100f);

    public bool Contains(string path) => _manifest.Pictures.TryGetValue(path, out var l) && l.Length > 0;

    public Sprite Load(string path)
    {
        if (!_manifest.Pictures.TryGetValue(path, out var list) || list.Length == 0)
        {
            _log.LogError($"Resource {LogText.Quote(path)} is not in the pack; showing a placeholder.");
            return PlaceholderFor(path);
        }
        return Bind(path, list[0]);
    }

    public IReadOnlyList<Sprite> LoadAll(string path)
    {
        if (!_manifest.Pictures.TryGetValue(path, out var list) || list.Length == 0)
        {
            _log.LogError($"Resources under {LogText.Quote(path)} are not in the pack; none loaded.");
            return Array.Empty<Sprite>();
        }
        var sprites = new Sprite[list.Length];
        for (int i = 0; i < list.Length; i++) sprites[i] = Bind(path, list[i]);
        return sprites;
    }

    public bool TryGetBorder(string path, out SpriteBorder border) => _manifest.Borders.TryGetValue(path, out border);

    private Sprite Bind(string path, PictureInfo pic)
    {
        if (!pic.Valid) return Placeholder(pic.Name, Math.Max(pic.W, 1), new Vector2(pic.PivotX, pic.PivotY), pic.Ppu > 0 ? pic.Ppu : 100f);
        if (pic.Live is { } w && w.TryGetTarget(out var alive) && !alive.Texture.Released) return alive;
        var slot = _pages[pic.Page];
        // streaming, the sprite is handed out at once and its page comes when asked for or first drawn;
        // otherwise the page is made whole first
        if (Streaming) Adopt(slot);
        else Finish(slot);
        var texture = slot.Texture;
        var pivot = new Vector2(pic.PivotX, pic.PivotY);
        if (slot.Failed || texture is null) return Placeholder(pic.Name, pic.W, pivot, pic.Ppu);
        if ((long)pic.X + pic.W > texture.Width || (long)pic.Y + pic.H > texture.Height)
        {
            _log.LogError($"Resource {LogText.Quote(path)}: picture {LogText.Quote(pic.Name)} lies outside its page; showing a placeholder.");
            return Placeholder(pic.Name, pic.W, pivot, pic.Ppu);
        }
        var sprite = new Sprite(pic.Name, texture, new PixelRect(pic.X, pic.Y, pic.W, pic.H), pivot, pic.Ppu);
        if (pic.Live is null) pic.Live = new WeakReference<Sprite>(sprite);
        else pic.Live.SetTarget(sprite);
        return sprite;
    }

    /// <summary>The placeholder, scaled to the width the missing picture would have had.</summary>
    private Sprite Placeholder(string name, int intendedWidth, Vector2 pivot, float ppu)
    {
        var placeholder = PlaceholderTexture();
        float scaledPpu = ppu * PlaceholderPicture.Size / intendedWidth;
        return new Sprite(name, placeholder, new PixelRect(0, 0, PlaceholderPicture.Size, PlaceholderPicture.Size), pivot, scaledPpu);
    }

    private Texture PlaceholderTexture()
    {
        if (_placeholder is null)
        {
            var t = new Texture("placeholder", PlaceholderPicture.Size, PlaceholderPicture.Size);
            _backend.Begin(t);
            _backend.UploadRows(t, 0, PlaceholderPicture.Size, PlaceholderPicture.Pixels());
            _backend.Finish(t);
            _placeholder = t;
        }
        return _placeholder;
    }

    private PackManifest ReadManifest()
    {
        var path = Path.Combine(_folder, ManifestFileName);
        try
        {
            // pipes and devices report no size: anything of size 0 is left unopened, as opening a pipe would wait for ever
            var info = new FileInfo(path);
            long size = info.Exists ? (info.LinkTarget is null ? info : info.ResolveLinkTarget(true) as FileInfo)?.Length ?? 0 : -1;
            if (size == 0 || size > MaxManifestBytes)
            {
                _log.LogError($"Resource pack manifest {path} is {(size == 0 ? "empty or not a regular file" : $"larger than {MaxManifestBytes} bytes")}; "
                              + "every picture shows a placeholder.");
                return new PackManifest();
            }
            return PackManifest.Parse(File.ReadAllText(path), path, _log);
        }
        catch (Exception ex) when (ex is not OutOfMemoryException)
        {
            // any manifest problem the reader did not place leaves every picture a placeholder, never a crash
            _log.LogError($"Resource pack manifest {path} cannot be read ({ex.Message}); every picture shows a placeholder.");
            return new PackManifest();
        }
    }

    /// <summary>A pack file's full path, or null when the name would lead outside the pack folder.</summary>
    private string? PackFile(string relative)
    {
        if (string.IsNullOrEmpty(relative)) return null;
        var full = Path.GetFullPath(Path.Combine(_folder, relative));
        return full.StartsWith(_folder + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? full : null;
    }
}
