using System.Numerics;
using BrideDressUp.Game.GameScene;
using BrideDressUp.Game.UI.Kit;
using BrideDressUp.Platform.Rendering;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Game.Extras;

/// <summary>
/// The desktop's buttons at the left of the game screen, stacked up from just above the rows: undo, redo,
/// the dice, saved looks and the picture. The figure stands in the middle; the sky at the top-left stays clear.
/// </summary>
public sealed class ExtrasColumn
{
    public const float ButtonWidth = 200f;
    public const float ButtonHeight = 92f;
    public const float Spacing = 14f;
    public const float Inset = 22f;
    public const float LabelSize = 40f;

    public required RectTransform Column { get; init; }
    public required KitButton Undo { get; init; }
    public required KitButton Redo { get; init; }
    public required KitButton Dice { get; init; }
    public required KitButton Looks { get; init; }
    public required KitButton Picture { get; init; }

    public static ExtrasColumn Build(UiKit kit, RectTransform root)
    {
        var column = UiKit.Column(root, "ExtrasColumn", Spacing);
        UiKit.Place(column, new Vector2(0f, 0f), new Vector2(Inset, GameScreenRows.PanelHeight + Inset),
            new Vector2(ButtonWidth, 5 * ButtonHeight + 4 * Spacing));
        return new ExtrasColumn
        {
            Column = column,
            Undo = TextButton(kit, column, "Undo", "Undo"),
            Redo = TextButton(kit, column, "Redo", "Redo"),
            Dice = TextButton(kit, column, "Dice", "Dice"),
            Looks = TextButton(kit, column, "Looks", "Looks"),
            Picture = TextButton(kit, column, "Picture", "Picture"),
        };
    }

    /// <summary>A pill button with a word on it, the kit's plate and ink.</summary>
    public static KitButton TextButton(UiKit kit, RectTransform parent, string name, string text,
        float width = ButtonWidth, float height = ButtonHeight, float labelSize = LabelSize)
    {
        var b = kit.IconButton(parent, name, KitArt.Button, null, new Vector2(width, height));
        UiKit.Label(b.Rect, "Label", text, labelSize, Text.DefaultFont, KitArt.Ink).Bold = true;
        return b;
    }

    private static readonly Color Unavailable = new(0.9f, 0.88f, 0.9f, 0.92f);

    /// <summary>A button that can do nothing now is greyed and takes no taps.</summary>
    public static void SetAvailable(KitButton b, bool available)
    {
        b.Button.Interactable = available;
        // greyed, not see-through: over a busy background a faded plate let the scenery show through the word
        b.Plate.Color = available ? Color.White : Unavailable;
        if (b.GameObject.GetComponentInChildren<Text>() is { } label) label.Color = KitArt.Ink with { A = available ? 1f : 0.5f };
    }
}
