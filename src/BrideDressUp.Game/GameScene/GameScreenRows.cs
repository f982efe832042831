using System.Numerics;
using BrideDressUp.Game.UI.Kit;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Game.GameScene;

/// <summary>
/// The bottom panel, top to bottom: the main-category row, the sub-category row of the open group, the
/// garment-colour strip (for the sub-categories that show it) and the footer scroll view with one item
/// row at a time. The strip and the footer share a band: the footer is shorter while the strip shows.
/// </summary>
public sealed class GameScreenRows
{
    public const float PanelHeight = 540f;
    public const float MainRowTop = 10f, MainRowHeight = 104f;
    public const float SubRowTop = 120f, SubRowHeight = 112f;
    public const float StripTop = 236f, StripHeight = 88f;
    public const float FooterBottom = 8f;

    /// <summary>The footer's height with the strip hidden; the strip's height comes off it while the strip shows.</summary>
    public const float FooterFullHeight = PanelHeight - StripTop - FooterBottom;

    public required RectTransform Panel { get; init; }
    public required RectTransform MainRow { get; init; }
    public required RectTransform SubRow { get; init; }
    public required KitScrollRow Strip { get; init; }
    public required KitScrollRow Footer { get; init; }

    /// <summary>Main-category buttons by number (<see cref="CategoryListSelector.ListType"/>).</summary>
    public required CategoryListSelector[] MainButtons { get; init; }

    /// <summary>Sub-category buttons by number, the order the intro's random figure walks them.</summary>
    public required CategorySelection[] SubButtons { get; init; }

    /// <summary>Item rows by sub-category number.</summary>
    public required RectTransform[] ItemRows { get; init; }

    /// <summary>The garment strip's 39 colour buttons, by palette position.</summary>
    public required SkinColorSelector[] GarmentColours { get; init; }

    /// <summary>Moves the open item row's highlight to what the figure wears now.</summary>
    public void FollowFigure()
    {
        foreach (var row in ItemRows)
        {
            if (!row.GameObject.ActiveInHierarchy) continue;
            RowHighlight.Follow(row);
            return;
        }
    }

    public static GameScreenRows Build(UiKit kit, RectTransform root, GameScreenFigure figure)
    {
        var panel = UiKit.DockBottom(kit.Panel(root, "BottomPanel", KitArt.Footer), PanelHeight);
        var mainRow = UiKit.DockTop(UiKit.Row(panel, "MainCategories", 14f), MainRowHeight, MainRowTop);
        var subRow = UiKit.DockTop(UiKit.Row(panel, "SubCategories", 16f), SubRowHeight, SubRowTop);

        var strip = kit.ScrollRow(panel, "GiysiRenkler_ScrollView");
        UiKit.DockTop(strip.Rect, StripHeight, StripTop, 12f);
        var swatches = UiKit.ScrollContent(strip, "GarmentColours", 12f);
        var garment = new SkinColorSelector[39];
        for (int i = 0; i < garment.Length; i++)
            garment[i] = ItemRowBuilder.Colour(kit, swatches, 2, i, ItemRowBuilder.StripSwatchSize);
        strip.Scroll.Content = swatches;
        strip.Rect.GameObject.SetActive(false);

        var footer = kit.ScrollRow(panel, "Footer_ScrollView");
        UiKit.DockBottom(footer.Rect, FooterFullHeight, FooterBottom, 12f);

        var subs = CategoryTree.SubCategories;
        var rows = new RectTransform[subs.Length];
        var subButtons = new CategorySelection[subs.Length];
        foreach (var info in subs)
        {
            rows[info.Number] = ItemRowBuilder.Build(kit, footer, info);
            subButtons[info.Number] = SubCategoryButton(kit, subRow, info, figure, rows[info.Number], footer, strip);
        }
        // the rows start shown so their buttons start (and lock) in the first frame; then all but the footer's go
        footer.Rect.GameObject.AddComponent<HideChildrenAfterStart>();
        subRow.GameObject.AddComponent<HideChildrenAfterStart>();

        var mains = CategoryTree.MainCategories;
        var mainButtons = new CategoryListSelector[mains.Length];
        foreach (var number in CategoryTree.RowOrder)
            mainButtons[number] = MainCategoryButton(kit, mainRow, mains[number], subButtons);

        return new GameScreenRows
        {
            Panel = panel, MainRow = mainRow, SubRow = subRow, Strip = strip, Footer = footer,
            MainButtons = mainButtons, SubButtons = subButtons, ItemRows = rows, GarmentColours = garment,
        };
    }

    private static CategorySelection SubCategoryButton(UiKit kit, RectTransform subRow, SubCategoryInfo info, GameScreenFigure figure,
        RectTransform row, KitScrollRow footer, KitScrollRow strip)
    {
        var icon = kit.Resources.Load(CategoryTree.IconFolder + info.Icon);
        var b = kit.IconButton(subRow, info.Name, KitArt.Tab, icon, new Vector2(SubRowHeight - 8f, SubRowHeight - 8f), 0.8f);
        var sub = b.GameObject.AddComponent<CategorySelection>();
        sub.zoomStatus = info.Zoom;
        sub.bodypart = info.Number == CategoryTree.BackgroundsNumber ? figure.Background : figure[info.Layer1];
        sub.bodypart2 = info.Layer2 is { } second ? figure[second] : null;
        sub.categoryContent = row.GameObject;
        sub.footerScrollView = footer.Rect.GameObject;
        sub.CategoryNumber = info.Number;
        sub.showGiysiRenler = info.ShowColours;
        sub.footer_ScrollView = footer.Rect.GameObject;
        sub.GiysiRenkler_ScrollView = strip.Rect.GameObject;
        sub.fullBody = figure.FullBody;
        b.Button.OnClick.AddListener(sub.ButtonClick);
        var anim = b.GameObject.AddComponent<Animation_SelectedButton>();
        anim.button = b.Button;
        anim.Enabled = false;
        return sub;
    }

    private static CategoryListSelector MainCategoryButton(UiKit kit, RectTransform mainRow, MainCategoryInfo info, CategorySelection[] subs)
    {
        var icon = kit.Resources.Load(CategoryTree.IconFolder + info.Icon);
        var b = kit.IconButton(mainRow, info.Name, KitArt.Tab, icon, new Vector2(176f, MainRowHeight - 8f), 0.82f);
        var main = b.GameObject.AddComponent<CategoryListSelector>();
        main.ListType = info.Number;
        main.SecilenCategoryGroupId = info.Number;
        foreach (var n in info.SubCategories) main.AcikKategoriler.Add(subs[n].GameObject);
        foreach (var s in subs)
            if (Array.IndexOf(info.SubCategories, s.CategoryNumber) < 0) main.KapaliKategoriler.Add(s.GameObject);
        b.Button.OnClick.AddListener(main.ButtonClick);
        var anim = b.GameObject.AddComponent<Animation_SelectedButton>();
        anim.button = b.Button;
        anim.Enabled = false;
        return main;
    }
}
