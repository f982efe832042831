using SkiaSharp;

namespace BrideDressUp.ArtGen.Pack;

/// <summary>
/// A figure layer drawn in the figure frame: <see cref="Draw"/> receives a canvas already set to figure
/// units (y up, see <see cref="FigureFrame"/>). The packer trims the transparent border and puts the
/// pivot at the frame origin, so the layer lines up with the body at local (0, 0).
/// </summary>
public sealed record FramePicture(string Name, float Ppu, Action<SKCanvas> Draw) : PictureSource(Name);
