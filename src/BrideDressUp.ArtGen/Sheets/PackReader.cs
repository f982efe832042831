using System.Text.Json;
using SkiaSharp;

namespace BrideDressUp.ArtGen.Sheets;

/// <summary>A written pack read back: its page images and every picture by resource path.</summary>
public sealed class PackReader : IDisposable
{
    public sealed record Picture(string Name, int Page, SKRectI Region, float PivotX, float PivotY, float Ppu);

    private readonly List<SKImage> _pages = [];

    public PackReader(string packDir)
    {
        using var doc = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(packDir, "manifest.json")));
        foreach (var page in doc.RootElement.GetProperty("pages").EnumerateArray())
        {
            var file = Path.Combine(packDir, page.GetProperty("file").GetString()!);
            // decode once: a lazily decoded page would be decoded again for every layer drawn from it
            using var bitmap = Pack.PageComposer.Decode(File.ReadAllBytes(file));
            _pages.Add(SKImage.FromBitmap(bitmap));
        }

        foreach (var entry in doc.RootElement.GetProperty("pictures").EnumerateObject())
        {
            var list = new List<Picture>();
            foreach (var p in entry.Value.EnumerateArray())
            {
                var x = p.GetProperty("x").GetInt32();
                var y = p.GetProperty("y").GetInt32();
                list.Add(new Picture(p.GetProperty("name").GetString()!, p.GetProperty("page").GetInt32(),
                    new SKRectI(x, y, x + p.GetProperty("w").GetInt32(), y + p.GetProperty("h").GetInt32()),
                    p.GetProperty("pivotX").GetSingle(), p.GetProperty("pivotY").GetSingle(), p.GetProperty("ppu").GetSingle()));
            }

            Paths.Add(entry.Name);
            Pictures[entry.Name] = list;
        }
    }

    /// <summary>Resource paths in stored order.</summary>
    public List<string> Paths { get; } = [];

    public Dictionary<string, List<Picture>> Pictures { get; } = new(StringComparer.Ordinal);

    /// <summary>Draws a picture with its pivot at origin, at the given screen pixels per unit.</summary>
    public void DrawLayer(SKCanvas canvas, Picture p, SKPoint origin, float pixelsPerUnit) =>
        LayerCompositor.Draw(canvas, _pages[p.Page], p.Region, p.PivotX, p.PivotY, p.Ppu, origin, pixelsPerUnit);

    /// <summary>Draws a flat picture (an icon) into a rectangle.</summary>
    public void DrawFlat(SKCanvas canvas, Picture p, SKRect dest)
    {
        using var paint = new SKPaint { IsAntialias = true };
        canvas.DrawImage(_pages[p.Page], p.Region, dest, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
    }

    public void Dispose()
    {
        foreach (var page in _pages)
        {
            page.Dispose();
        }
    }
}
