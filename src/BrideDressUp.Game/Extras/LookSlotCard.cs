/*
 * Builds and redraws one slot of the saved-looks panel. Build makes the widgets once, with the
 * delete question hidden, and hooks up no click handlers: LooksPanel adds its own listeners to the
 * buttons. After that Show is called whenever the slot's look may have changed; it clears the
 * miniature and draws it again from the kept pictures, which LookCodec finds by name. Show also
 * goes through Asking, which swaps the buttons and the question, so a redraw closes an open
 * question.
 */
using System.Numerics;
using BrideDressUp.Game.GameScene;
using BrideDressUp.Game.UI.Kit;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Rendering;
using BrideDressUp.Platform.Resources;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Game.Extras;

/// <summary>One slot of the saved-looks panel: a miniature of the look drawn from its own pictures, its name and its buttons.</summary>
public sealed class LookSlotCard
{
    public const float Width = 300f, Height = 520f, ThumbHeight = 290f;

    public required RectTransform Card { get; init; }
    public required RectTransform Thumb { get; init; }
    public required Image ThumbBackground { get; init; }
    public required Image[] ThumbLayers { get; init; }
    public required Text Name { get; init; }
    public required KitButton Save { get; init; }
    public required KitButton PutOn { get; init; }
    public required KitButton Rename { get; init; }
    public required KitButton Delete { get; init; }
    public required RectTransform Confirm { get; init; }
    public required KitButton Yes { get; init; }
    public required KitButton No { get; init; }

    public static LookSlotCard Build(UiKit kit, RectTransform panel, int slot, Vector2 topLeft)
    {
        var card = kit.Panel(panel, "Slot " + (slot + 1), KitArt.ItemSlot);
        UiKit.Place(card, new Vector2(0f, 1f), topLeft, new Vector2(Width, Height));
        var thumb = UiKit.Place(UiKit.Rect(card, "Thumb"), new Vector2(0.5f, 1f), new Vector2(0f, -12f), new Vector2(Width - 24f, ThumbHeight));
        var bg = UiKit.Fill(UiKit.Rect(thumb, "Background")).GameObject.AddComponent<Image>();
        bg.RaycastTarget = false;
        // One image per figure layer, made in enum order. Show picks from this array with
        // (int)layer, so the values of FigureLayer must run from 0 upwards without gaps.
        var layers = new Image[Enum.GetValues<FigureLayer>().Length];
        for (int i = 0; i < layers.Length; i++)
        {
            var r = UiKit.Rect(thumb, ((FigureLayer)i).ToString());
            // Anchored at the thumbnail's middle, because Show works out each layer's position as
            // an offset from there.
            r.SetAnchors(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f));
            layers[i] = r.GameObject.AddComponent<Image>();
            layers[i].RaycastTarget = false;
        }
        var name = UiKit.Label(card, "Name", "", 34f);
        UiKit.Place(name.RectTransform!, new Vector2(0.5f, 1f), new Vector2(0f, -ThumbHeight - 20f), new Vector2(Width - 20f, 50f));
        name.Wrap = false;

        // Two columns fill the card's width of 300: 12 + 132 = 144, a gap of 12, then 156 + 132 =
        // 288, which leaves 12 at the right.
        KitButton Small(RectTransform parent, string id, string text, float x, float y) =>
            Placed(ExtrasColumn.TextButton(kit, parent, id, text, 132f, 62f, 28f), x, y);
        var save = Small(card, "Save", "Save", 12f, -ThumbHeight - 82f);
        var putOn = Small(card, "PutOn", "Put on", 156f, -ThumbHeight - 82f);
        var rename = Small(card, "Rename", "Rename", 12f, -ThumbHeight - 152f);
        var delete = Small(card, "Delete", "Delete", 156f, -ThumbHeight - 152f);

        // The question lies over the area of the four buttons, so the two must not be active
        // together; Asking sees to that.
        var confirm = UiKit.Place(UiKit.Rect(card, "Confirm"), new Vector2(0f, 1f), new Vector2(0f, -ThumbHeight - 76f), new Vector2(Width, 150f));
        var ask = UiKit.Label(confirm, "Ask", "Delete this look?", 30f);
        UiKit.Place(ask.RectTransform!, new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(Width - 20f, 50f));
        var yes = Small(confirm, "Yes", "Yes", 12f, -70f);
        var no = Small(confirm, "No", "No", 156f, -70f);
        confirm.GameObject.SetActive(false);
        return new LookSlotCard
        {
            Card = card, Thumb = thumb, ThumbBackground = bg, ThumbLayers = layers, Name = name, Save = save, PutOn = putOn,
            Rename = rename, Delete = delete, Confirm = confirm, Yes = yes, No = no,
        };
    }

    private static KitButton Placed(KitButton b, float x, float y)
    {
        UiKit.Place(b.Rect, new Vector2(0f, 1f), new Vector2(x, y));
        return b;
    }

    /// <summary>Shows the look (or an empty slot): a miniature of every shown layer on the look's background.</summary>
    public void Show(SavedLook? look, IResourceLoader resources)
    {
        Name.Value = look?.Name ?? "Empty";
        Asking(false, look is not null);
        // Everything is hidden first and only what this look draws is switched on again, so no
        // picture of the slot's previous look stays behind.
        foreach (var image in ThumbLayers) image.GameObject.SetActive(false);
        ThumbBackground.GameObject.SetActive(false);
        if (look is null) return;

        if (look.Background is { Picture: { } bgName } bg && LookCodec.FindBackground(bgName) is { } bgSprite)
        {
            ThumbBackground.Sprite = bgSprite;
            ThumbBackground.Color = bg.Tint.Clamped();
            ThumbBackground.GameObject.SetActive(true);
        }
        // the body's picture sets the scale: her whole height fills the thumbnail
        var body = LookCodec.Resolve(look, FigureLayer.Body, resources);
        // Without a body picture the scale falls back to a height of 10 and a centre of 0, so the
        // other layers can still be drawn.
        float figureHeight = body is null ? 10f : body.Bounds.Max.Y - body.Bounds.Min.Y;
        // A margin of 16 is taken off the height: a body 10 units high gives k = (290 - 16) / 10 =
        // 27.4. The lower bound of 0.01 avoids a division by zero for a flat picture.
        float k = (ThumbHeight - 16f) / MathF.Max(0.01f, figureHeight);
        float centreY = body is null ? 0f : (body.Bounds.Max.Y + body.Bounds.Min.Y) / 2f;
        foreach (var layer in Enum.GetValues<FigureLayer>())
        {
            if (!look.Layers.TryGetValue(layer.ToString(), out var saved) || !saved.Visible) continue;
            // Locks are not checked here, so the miniature may show an item that LookCodec.PutOn
            // would leave off.
            var sprite = LookCodec.Resolve(look, layer, resources);
            if (sprite is null) continue;
            var image = ThumbLayers[(int)layer];
            var (min, max) = sprite.Bounds;
            var rect = (RectTransform)image.Transform;
            // Each layer shares the body's scale and vertical centre, which keeps the pieces lined
            // up. With k = 27.4 and a body centred on 0, a picture from y 2 to 4 has its middle at
            // 3 * 27.4 = 82.2 above the centre and is 54.8 high.
            rect.AnchoredPosition = new Vector2((min.X + max.X) / 2f * k, ((min.Y + max.Y) / 2f - centreY) * k);
            rect.SizeDelta = new Vector2((max.X - min.X) * k, (max.Y - min.Y) * k);
            image.Sprite = sprite;
            image.Color = saved.Tint.Clamped();
            image.GameObject.SetActive(true);
        }
    }

    /// <summary>Asks before a delete, in place of the slot's buttons.</summary>
    public void Asking(bool asking, bool hasLook)
    {
        // An empty slot offers Save alone, since the other three buttons need a look to work on.
        Confirm.GameObject.SetActive(asking);
        Save.GameObject.SetActive(!asking);
        PutOn.GameObject.SetActive(!asking && hasLook);
        Rename.GameObject.SetActive(!asking && hasLook);
        Delete.GameObject.SetActive(!asking && hasLook);
    }
}
