namespace BrideDressUp.ArtGen.Pack;

/// <summary>
/// A 128 × 128 button icon made by <see cref="IconMaker"/> from frame layers drawn together in the order
/// given (e.g. an eye's back, an iris and the eye's front). Layers must share one ppu.
/// </summary>
public sealed record IconPicture(string Name, IReadOnlyList<FramePicture> Layers) : PictureSource(Name);
