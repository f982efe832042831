namespace BrideDressUp.Platform.UI;

public enum ImageType
{
    /// <summary>The picture stretched over the rectangle (or fitted, with preserve-aspect).</summary>
    Simple,

    /// <summary>Nine-slice: corners kept, edges and middle stretched.</summary>
    Sliced,

    /// <summary>Shown from the left up to <see cref="Image.FillAmount"/> of the width.</summary>
    Filled,
}
