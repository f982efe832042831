using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Rendering;

namespace BrideDressUp.Game.GameScene;

/// <summary>
/// Which catalogue list fills which layer of the figure, for item type <see cref="Type"/> (and side, for
/// bracelets and bouquets): entry k of the list is item k + <see cref="NumberOffset"/>.
/// </summary>
public readonly record struct ItemSource(FigureLayer Layer, Func<IReadOnlyList<Sprite?>> List, int Type, int NumberOffset, int LeftRight)
{
    /// <summary>Every layer an item can fill; an item's first part comes first.</summary>
    public static readonly ItemSource[] All =
    [
        new(FigureLayer.Dress, () => GameInfo.Elbiseler, 3, 1, 0), new(FigureLayer.Shoes, () => GameInfo.Ayakkabilar, 4, 1, 0),
        new(FigureLayer.HairFront, () => GameInfo.Saclar1, 5, 1, 0), new(FigureLayer.HairBack, () => GameInfo.Saclar2, 5, 4, 0),
        new(FigureLayer.EyesFront, () => GameInfo.Gozler1, 6, 1, 0), new(FigureLayer.EyesBack, () => GameInfo.Gozler2, 6, 1, 0),
        new(FigureLayer.Iris, () => GameInfo.Irises, 7, 1, 0), new(FigureLayer.Brows, () => GameInfo.Kaslar, 8, 1, 0),
        new(FigureLayer.Lips, () => GameInfo.Dudaklar, 9, 1, 0), new(FigureLayer.Cheeks, () => GameInfo.Yanaklar, 10, 1, 0),
        new(FigureLayer.Necklace, () => GameInfo.Kolyeler, 11, 1, 0), new(FigureLayer.Earrings, () => GameInfo.Kupeler, 12, 1, 0),
        new(FigureLayer.BraceletLeft, () => GameInfo.BilekliklerSol, 13, 1, 0), new(FigureLayer.BraceletRight, () => GameInfo.BilekliklerSag, 13, 1, 1),
        new(FigureLayer.Tiara, () => GameInfo.Taclar, 14, 1, 0), new(FigureLayer.Gloves, () => GameInfo.Eldivenler, 15, 1, 0),
        new(FigureLayer.FlowerLeft, () => GameInfo.CiceklerSol, 16, 1, 0), new(FigureLayer.FlowerRight, () => GameInfo.CiceklerSag, 16, 1, 1),
        new(FigureLayer.Veil, () => GameInfo.Duvaklar, 17, 1, 0), new(FigureLayer.VeilBack, () => GameInfo.DuvaklarArka, 17, 1, 0), new(FigureLayer.CapeFront, () => GameInfo.PelerinOn, 18, 1, 0),
        new(FigureLayer.CapeBack, () => GameInfo.PelerinArka, 18, 1, 0), new(FigureLayer.Girdle, () => GameInfo.Kusaklar, 19, 1, 0),
    ];

    /// <summary>The list whose entry n − 1 is the first part of item n of a type and side; null for a type without one.</summary>
    public static IReadOnlyList<Sprite?>? ItemList(int type, int leftRight)
    {
        foreach (var s in All)
            if (s.Type == type && s.LeftRight == leftRight && s.NumberOffset == 1) return s.List();
        return null;
    }
}
