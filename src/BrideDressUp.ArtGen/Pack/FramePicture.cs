using SkiaSharp;

namespace BrideDressUp.ArtGen.Pack;

/// <summary>
/// A figure layer drawn in the figure frame: <see cref="Draw"/> receives a canvas already set to figure
/// units (y up, see <see cref="FigureFrame"/>). The packer trims the transparent border and puts the
/// pivot at the frame origin, so the layer lines up with the body at local (0, 0).
/// </summary>
public sealed record FramePicture(string Name, float Ppu, Action<SKCanvas> Draw) : PictureSource(Name)
{
    /// <summary>
    /// Optional part of the frame the picture stays inside, in figure units as
    /// <c>SKRect.Create(left, lowestY, width, height)</c>. Only a speed-up for small pieces (a lip, a brow):
    /// the packer renders just that part instead of the whole frame. Anything drawn outside is cut off.
    /// </summary>
    public SKRect? Area { get; init; }
}
