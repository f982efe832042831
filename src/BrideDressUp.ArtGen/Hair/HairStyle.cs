using SkiaSharp;

namespace BrideDressUp.ArtGen.Hair;

/// <summary>One hair style: how to draw its front layer and, for long styles, the part behind the body.</summary>
public sealed record HairStyle(string Name, SKColor Color, Action<SKCanvas, SKColor> Front, Action<SKCanvas, SKColor>? Back = null);
