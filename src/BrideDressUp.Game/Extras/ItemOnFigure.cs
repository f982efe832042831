/*
 * Writes item pictures, visibility and tints straight to the figure's layers. Apply picks the
 * sprite lists by item type and passes each to Show, which also makes the layer visible, or to
 * Set, which only swaps the picture. TakeOff and Tint work on the sub-category's one or two layers
 * whatever the type. FigureDice calls Apply and then Tint, so the colour lands on the picture just
 * put on.
 */
using BrideDressUp.Game.GameScene;
using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Rendering;

namespace BrideDressUp.Game.Extras;

/// <summary>
/// Puts an item's pictures on a sub-category's layers as an item tap would, and nothing else: no sound,
/// no points, no highlight, no lock test (the caller only offers items that are free now).
/// </summary>
public static class ItemOnFigure
{
    /// <summary>
    /// The type must belong to the given sub-category, since the layers come from info and the
    /// sprites from type. A type with no case changes nothing.
    /// </summary>
    public static void Apply(GameScreenFigure figure, SubCategoryInfo info, int type, int n, int leftRight)
    {
        var l1 = figure[info.Layer1];
        var l2 = info.Layer2 is { } second ? figure[second] : null;
        // Item numbers start at 1 and the lists at 0.
        int i = n - 1;
        switch (type)
        {
            case 3: Show(GameInfo.Elbiseler, i, l1); break;
            case 4: Show(GameInfo.Ayakkabilar, i, l1); break;
            case 5:
                Show(GameInfo.Saclar1, i, l1);
                // Only styles 4 to 6 have a second picture, stored from index 0: style 5 uses
                // Saclar1[4] and Saclar2[1]. For other styles the second layer is hidden, or the
                // previous style's picture would stay on show.
                if (n is >= 4 and <= 6) Show(GameInfo.Saclar2, n - 4, l2);
                else Hide(l2);
                break;
            case 6:
                // Set leaves visibility alone, so a hidden layer stays hidden here.
                Set(GameInfo.Gozler1, i, l1);
                Set(GameInfo.Gozler2, i, l2);
                break;
            case 7: Set(GameInfo.Irises, i, l1); break;
            case 8: Set(GameInfo.Kaslar, i, l1); break;
            case 9: Set(GameInfo.Dudaklar, i, l1); break;
            case 10: Show(GameInfo.Yanaklar, i, l1); break;
            case 11: Show(GameInfo.Kolyeler, i, l1); break;
            case 12: Show(GameInfo.Kupeler, i, l1); break;
            case 13:
                // Each side has its own list and layer; the other side keeps what it wears, and
                // values other than 0 and 1 do nothing.
                if (leftRight == 0) Show(GameInfo.BilekliklerSol, i, l1);
                else if (leftRight == 1) Show(GameInfo.BilekliklerSag, i, l2);
                break;
            case 14: Show(GameInfo.Taclar, i, l1); break;
            case 15: Show(GameInfo.Eldivenler, i, l1); break;
            case 16:
                if (leftRight == 0) Show(GameInfo.CiceklerSol, i, l1);
                else if (leftRight == 1) Show(GameInfo.CiceklerSag, i, l2);
                break;
            case 17:
                Show(GameInfo.Duvaklar, i, l1);
                KiyafetSelector.ShowOrEmpty(GameInfo.DuvaklarArka, i, l2);
                break;
            case 18:
                Show(GameInfo.PelerinOn, i, l1);
                Show(GameInfo.PelerinArka, i, l2);
                break;
            case 19: Show(GameInfo.Kusaklar, i, l1); break;
        }
    }

    /// <summary>Takes the sub-category's item off, as its take-off button does.</summary>
    public static void TakeOff(GameScreenFigure figure, SubCategoryInfo info)
    {
        // The sprite stays on the hidden layer, so a later Tint still colours it.
        Hide(figure[info.Layer1]);
        if (info.Layer2 is { } second) Hide(figure[second]);
    }

    /// <summary>Tints the sub-category's layers that hold a picture, as a colour button does.</summary>
    public static void Tint(GameScreenFigure figure, SubCategoryInfo info, Color colour)
    {
        // Both layers get the same colour, so tinting after a one-sided item also recolours the
        // other side if it holds a picture.
        TintIfPictured(figure[info.Layer1], colour);
        if (info.Layer2 is { } second) TintIfPictured(figure[second], colour);
    }

    private static void Show(List<Sprite> list, int i, GameObject? layer)
    {
        // A missing layer, a missing renderer or an index outside the list leaves things as they
        // were, so l2 may be null for sub-categories with one layer.
        if (layer?.GetComponent<SpriteRenderer>() is not { } r || i < 0 || i >= list.Count) return;
        r.Enabled = true;
        r.Sprite = list[i];
    }

    private static void Set(List<Sprite> list, int i, GameObject? layer)
    {
        if (layer?.GetComponent<SpriteRenderer>() is not { } r || i < 0 || i >= list.Count) return;
        r.Sprite = list[i];
    }

    private static void Hide(GameObject? layer)
    {
        if (layer?.GetComponent<SpriteRenderer>() is { } r) r.Enabled = false;
    }

    private static void TintIfPictured(GameObject layer, Color colour)
    {
        if (layer.GetComponent<SpriteRenderer>() is { Sprite: not null } r) r.Color = colour;
    }
}
