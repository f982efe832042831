using BrideDressUp.Game.Ortak;
using BrideDressUp.Game.Ortak.PopUp_Puanla;
using BrideDressUp.Game.UI.Kit;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Game.GameScene;

/// <summary>
/// The layer of popups over the dressing room, on its own canvas in front of everything else.
/// <see cref="Attach"/> is the one place where the popup templates are built and attached, and where the
/// settings, share and rate buttons of the right panel get their controls.
/// </summary>
public sealed class GameScreenPopups
{
    public const int SortingOrder = 20;

    private GameScreenPopups(RectTransform root) => Root = root;

    /// <summary>The popups' canvas root: 1080 wide, covering the screen.</summary>
    public RectTransform Root { get; }

    /// <summary>The rate-popup manager the restart button opens the popup through; none until a rate popup is attached.</summary>
    public PuanlaManager? RateManager { get; set; }

    private ShareReturn? _shareReturn;

    public static GameScreenPopups Build(UiKit kit) => new(kit.Canvas("Popups", SortingOrder).RectTransform!);

    /// <summary>The popups once attached: settings panel, notices, rate popup.</summary>
    public ScreenPopupParts? Parts { get; private set; }

    /// <summary>
    /// Builds the popups (settings panel, no-connection and advert-not-ready notices, rate popup with its
    /// <see cref="RateManager"/>) under <see cref="Root"/> and wires them to the screen's buttons: settings
    /// opens its panel, rate opens the rate popup, share shares, and a locked item that cannot offer an
    /// advert shows the notice that says why.
    /// </summary>
    public void Attach(GameScreen screen)
    {
        var right = screen.RightPanel;
        Parts = ScreenPopups.Build(screen.Kit, Root, right.SettingsButton.GameObject, screen.Music);
        RateManager = Parts.Rate;
        right.RateButton.Button.OnClick.AddListener(Parts.Rate.PanelAc);

        OfferAdvertsOnLockedItems(screen.Rows, Parts);

        // the share control sits on the whole column, so the shared picture shows the bride without it;
        // presses on the share button reach it from there
        var share = right.Column.GameObject.AddComponent<ShareOperation>();
        var back = UiKit.Rect(Root, "ShareReturn").GameObject.AddComponent<ShareReturn>();
        _shareReturn = back;
        back.carrier = right.Column.GameObject;
        right.ShareButton.Button.OnClick.AddListener(share.ButtonClick);
        right.ShareButton.Button.OnClick.AddListener(back.ShareTapped);
    }

    /// <summary>Keeps a control that is added to the screen later out of the shared picture, like the right column.</summary>
    public void HideForShare(Platform.Core.GameObject control) => _shareReturn?.alsoHidden.Add(control);

    /// <summary>
    /// A tap on a locked item asks for a rewarded advert; when none can come the player is told why (no
    /// connection, or the advert not ready yet) through an advert-panel button of the settings kind. It runs
    /// on the release of a real tap, before the item's own click, and not for a drag along the row.
    /// </summary>
    private void OfferAdvertsOnLockedItems(GameScreenRows rows, ScreenPopupParts parts)
    {
        var offer = UiKit.Rect(Root, "AdvertOffer").GameObject.AddComponent<SettingsController>();
        offer.PanelType = 1;
        offer.type = 1;
        offer.NoInternetConnectionPanel = parts.NoInternetConnectionPanel;
        offer.AdNotReadyPanel = parts.AdNotReadyPanel;
        foreach (var row in rows.ItemRows)
        {
            for (int i = 0; i < row.ChildCount; i++)
            {
                var item = row.GetChild(i).GameObject;
                if (item.GetComponent<KiyafetSelector>() is not { } selector || !HasLockOverlay(item)) continue;
                PointerListener.On(item).AddUp(_ =>
                {
                    // the item's own press made the connection check, and a locked tap stays silent
                    if (selector.isLocked) offer.PanelAc();
                });
            }
        }
    }

    private static bool HasLockOverlay(Platform.Core.GameObject item)
    {
        for (int i = 0; i < item.Transform.ChildCount; i++)
            if (item.Transform.GetChild(i).GameObject.Name == KiyafetSelector.LockPanelName) return true;
        return false;
    }
}
