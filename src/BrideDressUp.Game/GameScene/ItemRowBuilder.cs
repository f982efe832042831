using System.Numerics;
using BrideDressUp.Game.UI.Kit;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Rendering;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Game.GameScene;

/// <summary>Builds one sub-category's row of buttons: items (with their lock overlay), colours or backgrounds, then the take-off button.</summary>
public static class ItemRowBuilder
{
    public const float ItemSize = 168f;
    public const float ItemSpacing = 14f;
    public const float ColourSize = 128f;
    public const float StripSwatchSize = 72f;

    /// <summary>The row of <paramref name="info"/>, filled under a new content rectangle of the scroll row.</summary>
    public static RectTransform Build(UiKit kit, KitScrollRow footer, SubCategoryInfo info)
    {
        var row = UiKit.ScrollContent(footer, info.Name + "Row", ItemSpacing);
        // rows sit on the footer's bottom, so showing the colour strip above them does not move them
        var group = row.GameObject.GetComponent<HorizontalLayoutGroup>()!;
        group.ChildAlignment = TextAlign.BottomLeft;
        group.Padding = new Padding(16f, 16f, 0f, 20f);
        switch (info.Kind)
        {
            case RowKind.Items:
                for (int n = 1; n <= info.Count; n++) Item(kit, row, info.ItemType, n, 0);
                break;
            case RowKind.LeftRight:
                // both hands in one row: every left piece, then every right piece
                for (int n = 1; n <= info.Count; n++) Item(kit, row, info.ItemType, n, 0);
                for (int n = 1; n <= info.Count; n++) Item(kit, row, info.ItemType, n, 1);
                break;
            case RowKind.Colours:
                for (int i = 0; i < info.Count; i++) Colour(kit, row, info.ColourType, i, ColourSize);
                break;
            case RowKind.Backgrounds:
                for (int n = 0; n < info.Count; n++) BackgroundButton(kit, row, n);
                break;
        }
        if (info.TakeOff) TakeOff(kit, row);
        return row;
    }

    /// <summary>An item button: the slot, the icon, the pulse, the lock overlay ("GetWithAdsPanel", hidden until the lock rule shows it).</summary>
    public static KiyafetSelector Item(UiKit kit, RectTransform row, int type, int n, int leftRight)
    {
        var icon = Icon(kit, ItemPaths.Icon(type, n, leftRight), ItemPaths.IconStandsAlone(type));
        var name = "Item " + type + "-" + n + (type is 13 or 16 ? (leftRight == 1 ? " right" : " left") : "");
        var b = kit.IconButton(row, name, KitArt.ItemSlot, icon, new Vector2(ItemSize, ItemSize), 0.84f);
        var selector = b.GameObject.AddComponent<KiyafetSelector>();
        selector.kiyafetTipi = type;
        selector.kiyafetNumarasi = n;
        selector.LeftRight = leftRight;
        b.Button.OnClick.AddListener(type is 13 or 16 ? selector.ButtonClickLeftRight : selector.ButtonClick);
        Finish(b);
        var overlay = UiKit.Fill(UiKit.Rect(b.Rect, KiyafetSelector.LockPanelName));
        kit.Picture(overlay, KitArt.Lock).RaycastTarget = false;
        overlay.GameObject.SetActive(false);
        return selector;
    }

    /// <summary>The take-off button ends a row; it carries no item, so the random figure's taps on it change nothing.</summary>
    public static KiyafetSelector TakeOff(UiKit kit, RectTransform row)
    {
        var b = kit.IconButton(row, "TakeOff", KitArt.ItemSlot, kit.Resources.Load(KitArt.IconTakeOff), new Vector2(ItemSize, ItemSize), 0.7f);
        var selector = b.GameObject.AddComponent<KiyafetSelector>();
        selector.Role = ItemButtonRole.TakeOff;
        b.Button.OnClick.AddListener(selector.RemoveDress);
        Finish(b);
        return selector;
    }

    public static KiyafetSelector BackgroundButton(UiKit kit, RectTransform row, int n)
    {
        var icon = Icon(kit, ItemPaths.Icon(0, n), standsAlone: true);
        var b = kit.IconButton(row, "Background " + n, KitArt.ItemSlot, icon, new Vector2(ItemSize, ItemSize), 0.84f);
        var selector = b.GameObject.AddComponent<KiyafetSelector>();
        selector.kiyafetNumarasi = n;
        selector.Role = ItemButtonRole.Background;
        b.Button.OnClick.AddListener(selector.ChangeBackground);
        Finish(b);
        return selector;
    }

    /// <summary>A colour button of palette <paramref name="colourType"/> (0 skin, 1 underwear, 2 garments); its creation step paints the swatch.</summary>
    public static SkinColorSelector Colour(UiKit kit, RectTransform row, int colourType, int index, float size)
    {
        var b = kit.Swatch(row, "Colour " + colourType + "-" + index, Color.White, size);
        var selector = b.GameObject.AddComponent<SkinColorSelector>();
        selector.colorType = colourType;
        selector.index = index;
        selector.skinColorImage = b.Icon!.GameObject;
        b.Button.OnClick.AddListener(selector.ButtonClick);
        Finish(b);
        return selector;
    }

    // every row button pulses when selected and scrolls itself into view when tapped
    private static void Finish(KitButton b)
    {
        var anim = b.GameObject.AddComponent<Animation_SelectedButton>();
        anim.button = b.Button;
        anim.Enabled = false;
        b.Button.OnClick.AddListener(b.GameObject.AddComponent<RevealInScroll>().Reveal);
    }

    private static Sprite Icon(UiKit kit, string path, bool standsAlone)
    {
        if (standsAlone) return kit.Resources.Load(path);
        var all = kit.Resources.LoadAll(path);
        return all.Count > 0 ? all[0] : kit.Resources.PlaceholderFor(path);
    }
}
