using System.Numerics;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Rendering;
using BrideDressUp.Platform.Resources;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Game.UI.Kit;

// How a screen uses the kit: make one kit per screen build and make every widget through it, so all
// screens share one look and nobody keeps private helpers.
//
//   var kit = new UiKit(scene);
//   var root = kit.Canvas("Canvas").RectTransform!;
//   var bar = kit.Panel(root, "TopBar", KitArt.Panel);            UiKit.DockTop(bar, 162f);
//   var home = kit.RoundIconButton(root, "Home", KitArt.IconHome, 120f);
//   UiKit.Place(home.Rect, new(1f, 1f), new(-20f, -180f));          // top-right corner, 20 in and 180 down
//   home.Button.OnClick.AddListener(GoHome);
//   var tabs = kit.Row(root, "Tabs", spacing: 12f);                  // children laid out left to right
//   var strip = kit.ScrollRow(root, "Items");                        // drag, wheel, clipped
//   var row = kit.ScrollContent(strip, "Dresses", spacing: 14f);     // one row of buttons inside it
//   kit.Swatch(row, "Colour 3", colour, 84f);  kit.Label(root, "Title", "Hello", 48f);
//
// Positions and sizes are layout units of the 1080-wide canvas (origin bottom-left, y up).

/// <summary>The shared widget kit: round icon buttons, rows, scroll rows, panels, labels and swatches.</summary>
public sealed class UiKit
{
    public UiKit(Scene scene)
    {
        Scene = scene;
        Resources = scene.Runtime.Services.Resources;
    }

    public Scene Scene { get; }
    public IResourceLoader Resources { get; }

    /// <summary>The screen's UI root; higher sorting orders draw in front.</summary>
    public Canvas Canvas(string name, int sortingOrder = 0) => Platform.UI.Canvas.Create(Scene, name, sortingOrder);

    public static RectTransform Rect(Transform parent, string name) => RectTransform.Create(name, parent);

    /// <summary>Anchors and pivots the rectangle at one point of its parent (0..1 each way), offset and sized in layout units.</summary>
    public static RectTransform Place(RectTransform rect, Vector2 anchor, Vector2 offset, Vector2? size = null)
    {
        rect.SetAnchors(anchor, anchor);
        rect.Pivot = anchor;
        rect.AnchoredPosition = offset;
        if (size is { } s) rect.SizeDelta = s;
        return rect;
    }

    /// <summary>Stretches the rectangle over its parent, less an inset on every side.</summary>
    public static RectTransform Fill(RectTransform rect, float inset = 0f)
    {
        rect.SetAnchors(Vector2.Zero, Vector2.One);
        rect.Pivot = new Vector2(0.5f, 0.5f);
        rect.AnchoredPosition = Vector2.Zero;
        rect.SizeDelta = new Vector2(-2f * inset, -2f * inset);
        return rect;
    }

    /// <summary>Full width, <paramref name="height"/> tall, its top <paramref name="fromTop"/> below the parent's top.</summary>
    public static RectTransform DockTop(RectTransform rect, float height, float fromTop = 0f, float sideInset = 0f) =>
        Dock(rect, 1f, height, -fromTop, sideInset);

    /// <summary>Full width, <paramref name="height"/> tall, its bottom <paramref name="fromBottom"/> above the parent's bottom.</summary>
    public static RectTransform DockBottom(RectTransform rect, float height, float fromBottom = 0f, float sideInset = 0f) =>
        Dock(rect, 0f, height, fromBottom, sideInset);

    private static RectTransform Dock(RectTransform rect, float edge, float height, float offset, float sideInset)
    {
        rect.SetAnchors(new Vector2(0f, edge), new Vector2(1f, edge));
        rect.Pivot = new Vector2(0.5f, edge);
        rect.AnchoredPosition = new Vector2(0f, offset);
        rect.SizeDelta = new Vector2(-2f * sideInset, height);
        return rect;
    }

    /// <summary>A packed picture on the rectangle, nine-sliced when the pack stores borders for it.</summary>
    public Image Picture(RectTransform rect, string path, Color? tint = null)
    {
        var image = rect.GameObject.AddComponent<Image>();
        image.Sprite = Resources.Load(path);
        if (Resources.TryGetBorder(path, out var border))
        {
            image.Type = ImageType.Sliced;
            image.Border = border;
        }
        if (tint is { } t) image.Color = t;
        return image;
    }

    /// <summary>A plate of a (sliced) picture; it catches presses so nothing behind it is tapped through it.</summary>
    public RectTransform Panel(Transform parent, string name, string art = KitArt.Panel, Color? tint = null)
    {
        var rect = Rect(parent, name);
        Picture(rect, art, tint);
        return rect;
    }

    /// <summary>A label filling a new rectangle under the parent (place it with <see cref="Place"/>).</summary>
    public static Text Label(Transform parent, string name, string value, float size, string font = Text.DefaultFont,
        Color? color = null, TextAlign align = TextAlign.Center)
    {
        var rect = Fill(Rect(parent, name));
        var text = rect.GameObject.AddComponent<Text>();
        text.Value = value;
        text.FontId = font;
        text.FontSize = size;
        text.Alignment = align;
        text.Color = color ?? KitArt.Ink;
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>A round button with a pictogram of the pack, <paramref name="size"/> across.</summary>
    public KitButton RoundIconButton(Transform parent, string name, string iconPath, float size) =>
        IconButton(parent, name, KitArt.RoundButton, Resources.Load(iconPath), new Vector2(size, size), 0.62f, KitArt.RoundPlate);

    /// <summary>
    /// A button of a plate picture with an icon centred on it, the icon <paramref name="iconShare"/> of the
    /// plate's size and kept in its own aspect. The plate is the button's hit area.
    /// </summary>
    public KitButton IconButton(Transform parent, string name, string platePath, Sprite? icon, Vector2 size, float iconShare = 0.78f,
        Color? plateTint = null)
    {
        var rect = Rect(parent, name);
        rect.SizeDelta = size;
        var plate = Picture(rect, platePath, plateTint);
        var button = rect.GameObject.AddComponent<Button>();
        Image? iconImage = null;
        if (icon is not null)
        {
            var iconRect = Rect(rect, "Icon");
            iconRect.SetAnchors(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f));
            iconRect.SizeDelta = size * iconShare;
            iconImage = iconRect.GameObject.AddComponent<Image>();
            iconImage.Sprite = icon;
            iconImage.PreserveAspect = true;
            iconImage.RaycastTarget = false;
        }
        return new KitButton(rect, button, plate, iconImage);
    }

    /// <summary>A colour button: a ring plate (the hit area, tinted by selection) around a swatch of <paramref name="colour"/>.</summary>
    public KitButton Swatch(Transform parent, string name, Color colour, float size)
    {
        var rect = Rect(parent, name);
        rect.SizeDelta = new Vector2(size, size);
        var ring = Picture(rect, KitArt.SwatchRing);
        var button = rect.GameObject.AddComponent<Button>();
        var swatchRect = Rect(rect, "Swatch");
        swatchRect.SetAnchors(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f));
        swatchRect.SizeDelta = new Vector2(size * 0.8f, size * 0.8f);
        var swatch = Picture(swatchRect, KitArt.Swatch, colour);
        swatch.RaycastTarget = false;
        return new KitButton(rect, button, ring, swatch);
    }

    /// <summary>A rectangle whose active children are laid out left to right, centred.</summary>
    public static RectTransform Row(Transform parent, string name, float spacing, TextAlign align = TextAlign.Center)
    {
        var rect = Rect(parent, name);
        var group = rect.GameObject.AddComponent<HorizontalLayoutGroup>();
        group.Spacing = spacing;
        group.ChildAlignment = align;
        return rect;
    }

    /// <summary>A rectangle whose active children are stacked top to bottom.</summary>
    public static RectTransform Column(Transform parent, string name, float spacing, TextAlign align = TextAlign.Top)
    {
        var rect = Rect(parent, name);
        var group = rect.GameObject.AddComponent<VerticalLayoutGroup>();
        group.Spacing = spacing;
        group.ChildAlignment = align;
        return rect;
    }

    /// <summary>A horizontal scroll view (drag and wheel) that clips its rows to itself; the backdrop takes presses between buttons.</summary>
    public KitScrollRow ScrollRow(Transform parent, string name, string? backdropArt = null, Color? backdropTint = null)
    {
        var rect = Rect(parent, name);
        var backdrop = backdropArt is null ? rect.GameObject.AddComponent<Image>() : Picture(rect, backdropArt, backdropTint);
        // an invisible backdrop still takes presses, so a drag that starts between two buttons scrolls
        if (backdropArt is null) backdrop.Color = backdropTint ?? Color.Clear;
        var scroll = rect.GameObject.AddComponent<ScrollRect>();
        scroll.Horizontal = true;
        scroll.Vertical = false;
        scroll.Viewport = rect;
        return new KitScrollRow(rect, scroll, backdrop);
    }

    /// <summary>
    /// One row of buttons for a scroll row: as tall as the view, as wide as its buttons, children centred
    /// on its middle line. It is not made the scroll's content here; the caller chooses which row shows.
    /// </summary>
    public static RectTransform ScrollContent(KitScrollRow row, string name, float spacing, float sidePadding = 16f)
    {
        var rect = Rect(row.Rect, name);
        rect.SetAnchors(new Vector2(0f, 0f), new Vector2(0f, 1f));
        rect.Pivot = new Vector2(0f, 0.5f);
        rect.AnchoredPosition = Vector2.Zero;
        rect.SizeDelta = new Vector2(0f, 0f);
        var group = rect.GameObject.AddComponent<HorizontalLayoutGroup>();
        group.Spacing = spacing;
        group.ChildAlignment = TextAlign.Left;
        group.Padding = new Padding(sidePadding, sidePadding, 0f, 0f);
        group.FitToChildren = true;
        return rect;
    }

    /// <summary>Scrolls a horizontal scroll view just enough that <paramref name="item"/> shows whole (with a margin).</summary>
    public static void Reveal(ScrollRect scroll, RectTransform item, float margin = 24f)
    {
        if (scroll.Content is not { } content || item.IsDestroyed) return;
        var view = (scroll.Viewport ?? scroll.Transform as RectTransform)?.CanvasRect;
        if (view is not { } v) return;
        var r = item.CanvasRect;
        float dx = 0f;
        if (r.XMin - margin < v.XMin) dx = v.XMin - (r.XMin - margin);
        else if (r.XMax + margin > v.XMax) dx = v.XMax - (r.XMax + margin);
        if (dx != 0f && content.Transform.Parent is not null) scroll.MoveContentBy(new Vector2(dx, 0f));
    }

    /// <summary>
    /// The plum veil laid over a screen behind a popup, catching every press on it. Centred on a parent that
    /// spans the screen, it covers the whole screen whatever its shape (fitted when it first shows).
    /// </summary>
    public static RectTransform Scrim(Transform parent, string name, float alpha = 0.55f)
    {
        var rect = Place(Rect(parent, name), new Vector2(0.5f, 0.5f), Vector2.Zero,
            new Vector2(Platform.UI.Canvas.ReferenceWidth, Platform.UI.Canvas.ReferenceHeight));
        rect.GameObject.AddComponent<Image>().Color = KitArt.Scrim.WithAlpha(alpha);
        rect.GameObject.AddComponent<Ortak.EkranBoyutuDuzenle.FullScreenBack>();
        return rect;
    }

    /// <summary>A plate button with a caption on it, <paramref name="size"/> in layout units.</summary>
    public KitButton TextButton(Transform parent, string name, string caption, Vector2 size, float fontSize = 52f,
        string platePath = KitArt.Button)
    {
        var button = IconButton(parent, name, platePath, null, size);
        Label(button.Rect, "Caption", caption, fontSize, "bold", Color.White);
        return button;
    }
}
