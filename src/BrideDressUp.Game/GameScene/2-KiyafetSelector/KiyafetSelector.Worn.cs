using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Rendering;

namespace BrideDressUp.Game.GameScene;

/// <summary>Whether the figure shows this button's item now, so a row's highlight can follow an undo.</summary>
public partial class KiyafetSelector
{
    /// <summary>What the button does besides putting an item on: set by the row builder.</summary>
    public ItemButtonRole Role;

    public bool IsWorn()
    {
        var first = LayerRenderer(GameInfo.SelectedGameObject);
        switch (Role)
        {
            case ItemButtonRole.TakeOff:
                return first is { Enabled: false } && LayerRenderer(GameInfo.SelectedGameObject2) is not { Enabled: true };
            case ItemButtonRole.Background:
                return first is { Enabled: true } && Shows(first, GameInfo.Backgrounds, kiyafetNumarasi);
        }
        int i = kiyafetNumarasi - 1;
        if (kiyafetTipi is 13 or 16)
        {
            var side = LeftRight == 1 ? LayerRenderer(GameInfo.SelectedGameObject2) : first;
            var list = kiyafetTipi == 13
                ? LeftRight == 1 ? GameInfo.BilekliklerSag : GameInfo.BilekliklerSol
                : LeftRight == 1 ? GameInfo.CiceklerSag : GameInfo.CiceklerSol;
            return side is { Enabled: true } && Shows(side, list, i);
        }
        var own = kiyafetTipi switch
        {
            3 => GameInfo.Elbiseler, 4 => GameInfo.Ayakkabilar, 5 => GameInfo.Saclar1, 6 => GameInfo.Gozler1,
            7 => GameInfo.Irises, 8 => GameInfo.Kaslar, 9 => GameInfo.Dudaklar, 10 => GameInfo.Yanaklar,
            11 => GameInfo.Kolyeler, 12 => GameInfo.Kupeler, 14 => GameInfo.Taclar, 15 => GameInfo.Eldivenler,
            17 => GameInfo.Duvaklar, 18 => GameInfo.PelerinOn, 19 => GameInfo.Kusaklar,
            _ => null,
        };
        return own is not null && first is { Enabled: true } && Shows(first, own, i);
    }

    private static bool Shows(SpriteRenderer renderer, List<Sprite> list, int index) =>
        index >= 0 && index < list.Count && ReferenceEquals(renderer.Sprite, list[index]);
}
