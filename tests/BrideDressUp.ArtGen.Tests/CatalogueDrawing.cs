using System.Collections.Concurrent;
using BrideDressUp.ArtGen.Accessories;
using BrideDressUp.ArtGen.Face;
using BrideDressUp.ArtGen.Figure;
using BrideDressUp.ArtGen.Garments;
using BrideDressUp.ArtGen.Hair;
using BrideDressUp.ArtGen.Pack;
using SkiaSharp;

namespace BrideDressUp.ArtGen.Tests;

/// <summary>Every figure layer of the catalogue drawn once for all the fit tests, with helpers to read it in figure units.</summary>
public static class CatalogueDrawing
{
    public sealed record Layer(string Path, FramePicture Frame, RenderedPicture Image, PictureSource? Icon)
    {
        /// <summary>Left and bottom of the picture in figure units.</summary>
        public float Left => -Image.PivotX * Image.Width / Frame.Ppu;

        public float Bottom => -Image.PivotY * Image.Height / Frame.Ppu;

        /// <summary>The pixel under a point on the figure, or transparent.</summary>
        public SKColor At(float x, float y)
        {
            var px = (int)MathF.Floor(Image.PivotX * Image.Width + x * Frame.Ppu);
            var py = (int)MathF.Floor(Image.Height - (Image.PivotY * Image.Height + y * Frame.Ppu));
            return px < 0 || py < 0 || px >= Image.Width || py >= Image.Height ? SKColors.Transparent : Image.Bitmap.GetPixel(px, py);
        }

        /// <summary>Every pixel at least this opaque, as its centre on the figure.</summary>
        public IEnumerable<SKPoint> Visible(byte minAlpha)
        {
            for (var py = 0; py < Image.Height; py++)
            {
                for (var px = 0; px < Image.Width; px++)
                {
                    if (Image.Bitmap.GetPixel(px, py).Alpha >= minAlpha)
                    {
                        yield return new SKPoint(Left + (px + 0.5f) / Frame.Ppu, Bottom + (Image.Height - py - 0.5f) / Frame.Ppu);
                    }
                }
            }
        }
    }

    private static readonly Lazy<IReadOnlyDictionary<string, Layer>> All = new(() =>
    {
        IArtSet[] sets = [new FigureArtSet(), new FaceArtSet(), new HairArtSet(), new GarmentArtSet(), new AccessoryArtSet()];
        var frames = sets.SelectMany(s => s.Pictures()).Where(e => e.Pictures[^1] is FramePicture)
            .Select(e => (e.Path, Frame: (FramePicture)e.Pictures[^1], Icon: e.Pictures.Count > 1 ? e.Pictures[0] : null)).ToList();
        var layers = new ConcurrentDictionary<string, Layer>(StringComparer.Ordinal);
        Parallel.ForEach(frames, f => layers[f.Path] = new Layer(f.Path, f.Frame, PictureRenderer.Render(f.Frame), f.Icon));
        return layers;
    });

    public static IReadOnlyDictionary<string, Layer> Layers => All.Value;

    public static Layer Get(string path) => All.Value[path];

    /// <summary>The items of one catalogue folder whose path starts with the prefix, in path order.</summary>
    public static IEnumerable<Layer> Under(string prefix) =>
        All.Value.Values.Where(l => l.Path.StartsWith(prefix, StringComparison.Ordinal)).OrderBy(l => l.Path, StringComparer.Ordinal);
}
