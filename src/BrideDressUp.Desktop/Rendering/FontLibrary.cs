using FontStashSharp;

namespace BrideDressUp.Desktop.Rendering;

/// <summary>
/// The game's three faces by id ("regular", "bold", "script"), read from assets/fonts. A missing face
/// falls back to the regular one (or to any face that loaded) with an error line; text still shows.
/// </summary>
public sealed class FontLibrary : IDisposable
{
    public const string Regular = "regular";
    public const string Bold = "bold";
    public const string Script = "script";

    private static readonly (string Id, string File)[] Faces =
    [
        (Regular, "Quicksand-Regular.ttf"),
        (Bold, "Quicksand-Bold.ttf"),
        (Script, "DancingScript-Bold.otf"),
    ];

    private readonly Dictionary<string, FontSystem> _systems = new(StringComparer.Ordinal);
    private readonly FontSystem? _fallback;

    public FontLibrary(string fontFolder, Platform.Services.ILog log)
    {
        foreach (var (id, file) in Faces)
        {
            var path = Path.Combine(fontFolder, file);
            try
            {
                var system = new FontSystem(new FontSystemSettings
                {
                    TextureWidth = 1024,
                    TextureHeight = 1024,
                    PremultiplyAlpha = true,
                    FontResolutionFactor = 1f,
                });
                system.AddFont(File.ReadAllBytes(path));
                _systems[id] = system;
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException)
            {
                log.LogError("Font '" + id + "' could not be read from " + path + ": " + ex.Message);
            }
        }
        _fallback = _systems.GetValueOrDefault(Regular) ?? _systems.Values.FirstOrDefault();
        if (_fallback is null) log.LogError("No font could be read from " + fontFolder + "; text is not drawn");
    }

    public bool HasAnyFont => _fallback is not null;

    /// <summary>The face for an id at a pixel size; unknown ids get the regular face.</summary>
    public SpriteFontBase? Get(string? fontId, float pixelSize)
    {
        var system = fontId is not null && _systems.TryGetValue(fontId, out var s) ? s : _fallback;
        // sizes are kept to whole pixels, so a pulsing label does not fill the atlas with glyph sizes
        return system?.GetFont(MathF.Max(1f, MathF.Round(pixelSize)));
    }

    /// <summary>The face id for a font id and a bold flag: bold regular text uses the bold face.</summary>
    public static string Resolve(string? fontId, bool bold) =>
        bold && (fontId is null || fontId == Regular) ? Bold : fontId ?? Regular;

    /// <summary>Looks for assets/fonts next to the executable, then up from the base directory.</summary>
    public static string LocateFolder(string baseDirectory) =>
        AssetLocator.Find(baseDirectory, Path.Combine("assets", "fonts")) ?? Path.Combine(baseDirectory, "assets", "fonts");

    public void Dispose()
    {
        foreach (var s in _systems.Values) s.Dispose();
        _systems.Clear();
    }
}
