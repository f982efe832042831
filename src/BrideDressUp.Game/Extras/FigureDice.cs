using BrideDressUp.Game.GameScene;
using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Rendering;
using BrideDressUp.Platform.Services;

namespace BrideDressUp.Game.Extras;

/// <summary>
/// Dresses the figure at random the way the intro's figure is dressed, but only with what is free now:
/// a colour for skin and underwear, one of the row's unlocked items (or taking it off, where the row
/// ends in a take-off button) and a garment colour for it, now and then a random one. Pinned
/// sub-categories and the backgrounds stay as they are. The layers are written directly, so no
/// button's points, sound or lock rule runs.
/// </summary>
public static class FigureDice
{
    public static void Roll(GameScreenFigure figure, GameScreenRows rows, SubCategoryPins pins, IRandom random)
    {
        foreach (var info in CategoryTree.SubCategories)
        {
            if (info.Kind == RowKind.Backgrounds || pins.IsPinned(info.Number)) continue;
            if (info.Kind == RowKind.Colours)
            {
                var palette = info.ColourType == 0 ? GameInfo.SkinColors : GameInfo.UnderWearColors;
                ItemOnFigure.Tint(figure, info, Colour(palette, random.Range(0, palette.Count)));
                continue;
            }
            var free = FreeItems(rows, info);
            int choices = free.Count + (info.TakeOff ? 1 : 0);
            if (choices == 0) continue;
            int k = random.Range(0, choices);
            if (k == free.Count)
            {
                ItemOnFigure.TakeOff(figure, info);
                continue;
            }
            var item = free[k];
            ItemOnFigure.Apply(figure, info, item.kiyafetTipi, item.kiyafetNumarasi, item.LeftRight);
            int coin = random.Range(0, 2);
            int j = coin == 0 && info.ShowColours ? random.Range(0, 38) : 1;
            ItemOnFigure.Tint(figure, info, Colour(GameInfo.NineMainColors, j));
        }
    }

    /// <summary>The row's item buttons that are not locked now (the take-off button carries no item).</summary>
    public static List<KiyafetSelector> FreeItems(GameScreenRows rows, SubCategoryInfo info)
    {
        var row = rows.ItemRows[info.Number];
        var free = new List<KiyafetSelector>();
        for (int i = 0; i < row.ChildCount; i++)
            if (row.GetChild(i).GameObject.GetComponent<KiyafetSelector>() is { isLocked: false, kiyafetTipi: >= 3 } k) free.Add(k);
        return free;
    }

    private static Color Colour(List<string> palette, int position) =>
        Color.TryParseHtml("#" + palette[position], out var c) ? c : Color.White;
}
