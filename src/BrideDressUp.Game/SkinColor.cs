/*
 * Looks up one palette colour by index on waking, shows it on the swatch, and on a click writes it
 * to the sprite renderer of the layer held in GameInfo.SelectedGameObject.
 */
using BrideDressUp.Game.GameScene;
using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Rendering;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Game;

/// <summary>A plain skin-colour button: tints the first selected layer only, without sound or highlight.</summary>
public class SkinColor : Behaviour
{
    public GameObject? body;
    public GameObject? skinColorImage;
    public int index;
    public Color itsColor;

    public override void Awake()
    {
        base.Awake();
        itsColor = SkinColorSelector.PaletteColour(GameInfo.SkinColors, index, Services.Log);
        var swatch = skinColorImage?.GetComponent<Image>();
        if (swatch is not null) swatch.Color = itsColor;
    }

    public void ButtonClick()
    {
        var layer = GameInfo.SelectedGameObject;
        // The shared reference can outlast its object, so a destroyed layer is treated like no
        // selection and the click does nothing.
        if (layer is null || layer.IsDestroyed) return;
        var renderer = layer.GetComponent<SpriteRenderer>();
        if (renderer is not null) renderer.Color = itsColor;
    }
}
