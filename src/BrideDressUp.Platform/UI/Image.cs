using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Rendering;
using BrideDressUp.Platform.Resources;

namespace BrideDressUp.Platform.UI;

/// <summary>
/// A UI picture filling its rectangle, tinted by <see cref="Graphic.Color"/>. Without a sprite it draws
/// a plain tinted rectangle. Sliced images keep <see cref="Border"/> (texture pixels, one pixel per
/// layout unit times <see cref="BorderScale"/>) at the corners; filled images show the left
/// <see cref="FillAmount"/> of the picture.
/// </summary>
public sealed class Image : Graphic
{
    private float _fillAmount = 1f;

    public Sprite? Sprite { get; set; }
    public ImageType Type { get; set; } = ImageType.Simple;

    /// <summary>Fits the picture inside the rectangle with its own aspect, centred (simple and filled images).</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Nine-slice insets in texture pixels (left, bottom, right, top).</summary>
    public SpriteBorder Border { get; set; }

    /// <summary>Layout units per border pixel.</summary>
    public float BorderScale { get; set; } = 1f;

    /// <summary>Shown share of a filled image, held within 0..1.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>The picture's own size in pixels, or zero without one.</summary>
    public System.Numerics.Vector2 NativeSize => Sprite is null ? default : new(Sprite.Region.Width, Sprite.Region.Height);

    protected internal override void CopyTo(Component target, ObjectMap map)
    {
        var t = (Image)target;
        t.Sprite = Sprite;
        t.Type = Type;
        t.PreserveAspect = PreserveAspect;
        t.Border = Border;
        t.BorderScale = BorderScale;
        t._fillAmount = _fillAmount;
        t.Color = Color;
        t.Enabled = Enabled;
        t.RaycastTarget = RaycastTarget;
    }
}
