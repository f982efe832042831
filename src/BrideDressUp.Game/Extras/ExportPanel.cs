/*
 * Builds the picture panel once, hidden, and hands its buttons back to the caller. Nothing here
 * saves a picture: DesktopExtras.Wire connects the buttons, and its SavePictures shuts the panel
 * before it exports. Open and Shut only switch the panel object's active flag, and IsOpen reads
 * that same flag, so there is no second state to keep in step.
 */
using System.Numerics;
using BrideDressUp.Game.UI.Kit;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Game.Extras;

/// <summary>The picture panel: save the figure on her background, or the figure alone on a clear one.</summary>
public sealed class ExportPanel
{
    public required RectTransform Panel { get; init; }
    public required KitButton WithBackground { get; init; }
    public required KitButton FigureOnly { get; init; }
    public required KitButton Close { get; init; }

    public static ExportPanel Build(UiKit kit, RectTransform root)
    {
        var panel = kit.Panel(root, "PicturePanel", KitArt.Panel);
        UiKit.Place(panel, new Vector2(0.5f, 0.5f), new Vector2(0f, 200f), new Vector2(760f, 520f));
        var title = UiKit.Label(panel, "Title", "Save a picture", 56f, "script");
        UiKit.Place(title.RectTransform!, new Vector2(0.5f, 1f), new Vector2(0f, -40f), new Vector2(640f, 90f));
        var note = UiKit.Label(panel, "Note", "1080 × 1920 and 2160 × 3840, in the Pictures folder", 30f);
        UiKit.Place(note.RectTransform!, new Vector2(0.5f, 1f), new Vector2(0f, -130f), new Vector2(660f, 80f));
        var with = ExtrasColumn.TextButton(kit, panel, "WithBackground", "On her background", 560f, 100f);
        UiKit.Place(with.Rect, new Vector2(0.5f, 1f), new Vector2(0f, -230f));
        var only = ExtrasColumn.TextButton(kit, panel, "FigureOnly", "Figure only (clear)", 560f, 100f);
        // Sits 120 below the button above; both are 100 high, which leaves a gap of 20.
        UiKit.Place(only.Rect, new Vector2(0.5f, 1f), new Vector2(0f, -350f));
        var close = kit.RoundIconButton(panel, "Close", KitArt.IconClose, 90f);
        UiKit.Place(close.Rect, new Vector2(1f, 1f), new Vector2(-20f, -20f));
        // Closes the panel just as Shut does, but through the transform, since the ExportPanel
        // instance doesn't exist yet.
        DimWhileShown.Attach(panel, () => panel.GameObject.SetActive(false));
        panel.GameObject.SetActive(false);
        return new ExportPanel { Panel = panel, WithBackground = with, FigureOnly = only, Close = close };
    }

    public bool IsOpen => Panel.GameObject.ActiveSelf;

    public void Open() => Panel.GameObject.SetActive(true);

    public void Shut() => Panel.GameObject.SetActive(false);
}
