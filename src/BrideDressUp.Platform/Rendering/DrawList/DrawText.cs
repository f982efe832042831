using System.Numerics;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Platform.Rendering;

/// <summary>
/// One line of text, already broken and aligned: draw characters [<see cref="Start"/>,
/// <see cref="Start"/> + <see cref="Length"/>) of <see cref="Text"/> with the face <see cref="FontId"/>
/// at <see cref="SizePixels"/>, the line box's top-left corner at <see cref="Position"/> (screen pixels,
/// y down). <see cref="LineWidthPixels"/> is the width the runtime's measurer gave the line;
/// <see cref="Alignment"/> and <see cref="WrapWidthPixels"/> (0 = no wrapping) are for reference.
/// </summary>
public struct DrawText
{
    public string Text;
    public int Start, Length;
    public string FontId;
    public bool Bold;
    public float SizePixels;
    public Vector2 Position;
    public float LineWidthPixels;
    public float LineHeightPixels;
    public TextAlign Alignment;
    public float WrapWidthPixels;
    public Color Color;
    public bool Clipped;
    public DrawClip Clip;
}
