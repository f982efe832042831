namespace BrideDressUp.Platform.Rendering;

/// <summary>A clip rectangle in screen pixels (origin top-left, y down); drawing outside it is cut.</summary>
public readonly record struct DrawClip(int X, int Y, int Width, int Height);
