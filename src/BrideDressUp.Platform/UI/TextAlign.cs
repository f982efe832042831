namespace BrideDressUp.Platform.UI;

/// <summary>Where text (or a layout group's children) sits inside a rectangle.</summary>
public enum TextAlign
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

internal static class TextAlignExtensions
{
    /// <summary>0 left, 0.5 centre, 1 right.</summary>
    public static float Horizontal(this TextAlign a) => (int)a % 3 * 0.5f;

    /// <summary>0 top, 0.5 middle, 1 bottom (as a share of the free space, downwards).</summary>
    public static float Vertical(this TextAlign a) => (int)a / 3 * 0.5f;
}
