/*
 * Gives each colour button its colour and paints it on the figure. Awake looks the colour up in
 * the palette that colorType names and shows it on the swatch; Start caches the row and the tints
 * that the highlight pass needs. A tap then writes the colour to whichever layers GameInfo holds
 * as selected, so the sub-category has to be chosen beforehand. The highlight and the sound belong
 * to the game scene only, while the tinting happens in any scene.
 */
using BrideDressUp.Game.Ortak;
using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Rendering;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Game.GameScene;

/// <summary>A colour button: tints the selected layers with one entry of the skin, underwear or garment palette.</summary>
public class SkinColorSelector : InternetControlLocal
{
    public Transform? parentTransform;
    public Color selectedColor;
    public Color defaultColor;
    public Color lockColor;
    public Color itsOwnColor;
    public Image? buttonImage;
    public bool isLocked;
    public GameObject? skinColorImage;
    public int index;
    /// <summary>
    /// Filled in Awake when colorType is 0, 1 or 2; any other type keeps the value it already had.
    /// </summary>
    public Color itsColor;
    public int colorType;

    public static readonly Color SelectedTint = new(0.49f, 0.93f, 0.22f, 1f);
    /// <summary>
    /// The components lie far above 1, so this reads as white only once drawing clamps it; blending
    /// or comparing it as a normal colour would mislead.
    /// </summary>
    public static readonly Color DefaultTint = new(255f, 255f, 255f, 1f);
    public static readonly Color LockTint = new(0.74f, 0.53f, 0.2f, 1f);

    public override void Awake()
    {
        base.Awake();
        var palette = colorType switch
        {
            0 => GameInfo.SkinColors,
            1 => GameInfo.UnderWearColors,
            2 => GameInfo.NineMainColors,
            _ => null,
        };
        if (palette is not null) itsColor = PaletteColour(palette, index, Services.Log);
        var swatch = skinColorImage?.GetComponent<Image>();
        if (swatch is not null) swatch.Color = itsColor;
    }

    public override void Start()
    {
        base.Start();
        parentTransform = Transform.Parent;
        selectedColor = SelectedTint;
        defaultColor = DefaultTint;
        lockColor = LockTint;
        buttonImage = GetComponent<Image>();
        if (buttonImage is null) return;
        // Only a free button is repainted; a locked one keeps its present colour, which is
        // recorded instead.
        if (!isLocked) buttonImage.Color = defaultColor;
        else itsOwnColor = buttonImage.Color;
    }

    public void ButtonClick()
    {
        // the runtime's scene name, not ActiveGameScene: the intro's random figure must stay silent
        if (Runtime.Scenes.ActiveSceneName == SceneNames.Game)
        {
            GameInfo.PlaySoundEffect(false);
            OnPointerUpColorOperation();
        }
        TintIfPictured(GameInfo.SelectedGameObject);
        if (GameInfo.SelectedGameObject2 is not null) TintIfPictured(GameInfo.SelectedGameObject2);
    }

    public void OnPointerUpColorOperation()
    {
        Animation_SelectedButton? seen = null;
        RowHighlight.PulseAndTint<SkinColorSelector>(parentTransform, GameObject, buttonImage, selectedColor, lockColor, defaultColor,
            static s => s.isLocked, ref seen);
    }

    /// <summary>"#" and the entry, parsed as an HTML colour; a position outside the palette keeps white and says so.</summary>
    internal static Color PaletteColour(List<string> palette, int position, Platform.Services.ILog log)
    {
        // Positions count from zero: a palette of nine entries accepts 0 to 8, and 9 is already
        // outside.
        if (position < 0 || position >= palette.Count)
        {
            log.LogError("Colour position " + position + " is outside a palette of " + palette.Count + ".");
            return Color.White;
        }
        Color.TryParseHtml("#" + palette[position], out var colour);
        return colour;
    }

    private void TintIfPictured(GameObject? layer)
    {
        // The selection is shared state and can name a layer that is gone, so a destroyed object
        // is treated like none.
        if (layer is null || layer.IsDestroyed) return;
        var renderer = layer.GetComponent<SpriteRenderer>();
        // One test covers both a missing renderer and a layer with no picture; neither is tinted.
        if (renderer?.Sprite is not null) renderer.Color = itsColor;
    }
}
