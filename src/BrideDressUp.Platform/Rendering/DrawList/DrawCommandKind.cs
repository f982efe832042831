namespace BrideDressUp.Platform.Rendering;

public enum DrawCommandKind
{
    /// <summary>An entry of <see cref="FrameDrawList.Quads"/>.</summary>
    Quad,

    /// <summary>An entry of <see cref="FrameDrawList.Texts"/>.</summary>
    Text,
}
