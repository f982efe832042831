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
        bool side = kiyafetTipi is 13 or 16;
        var layer = side && LeftRight == 1 ? LayerRenderer(GameInfo.SelectedGameObject2) : first;
        return ItemSource.ItemList(kiyafetTipi, side ? LeftRight : 0) is { } list && layer is { Enabled: true }
            && Shows(layer, list, kiyafetNumarasi - 1);
    }

    private static bool Shows(SpriteRenderer renderer, IReadOnlyList<Sprite?> list, int index) =>
        index >= 0 && index < list.Count && ReferenceEquals(renderer.Sprite, list[index]);
}
