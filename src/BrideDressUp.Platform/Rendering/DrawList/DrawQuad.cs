using System.Numerics;

namespace BrideDressUp.Platform.Rendering;

/// <summary>
/// A textured quad. Corners are in screen pixels (origin top-left, y down) and may form any
/// parallelogram (rotation, mirroring). <see cref="UvMin"/> belongs to the top-left corner and
/// <see cref="UvMax"/> to the bottom-right, normalised over the whole texture. A null
/// <see cref="Texture"/> is a plain rectangle of <see cref="Color"/>. The colour is already clamped
/// and not premultiplied.
/// </summary>
public struct DrawQuad
{
    public Texture? Texture;
    public Vector2 TopLeft, TopRight, BottomLeft, BottomRight;
    public Vector2 UvMin, UvMax;
    public Color Color;
    public bool Clipped;
    public DrawClip Clip;
}
