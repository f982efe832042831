using BrideDressUp.Platform.Rendering;

namespace BrideDressUp.Game.UI.Kit;

/// <summary>The pack's interface pictures and the kit's colours, named once for every screen.</summary>
public static class KitArt
{
    public const string RoundButton = "UI/button-round";
    public const string Button = "UI/button";
    public const string Panel = "UI/panel";
    public const string PanelHeader = "UI/panel-header";
    public const string Footer = "UI/footer";
    public const string Tab = "UI/tab";
    public const string TabSelected = "UI/tab-selected";
    public const string ItemSlot = "UI/item-slot";
    public const string ItemSlotSelected = "UI/item-slot-selected";
    public const string Lock = "UI/lock";
    public const string Swatch = "UI/colour-swatch";
    public const string SwatchRing = "UI/colour-swatch-ring";
    public const string Banner = "UI/banner-placeholder";

    public const string IconTakeOff = "UI/icon-take-off";
    public const string IconRestart = "UI/icon-restart";
    public const string IconShare = "UI/icon-share";
    public const string IconHide = "UI/icon-hide";
    public const string IconShow = "UI/icon-show";
    public const string IconSettings = "UI/icon-settings";
    public const string IconHome = "UI/icon-home";
    public const string IconRate = "UI/icon-rate";
    public const string IconClose = "UI/icon-close";

    /// <summary>Dark rose for text on light plates.</summary>
    public static readonly Color Ink = new(0.55f, 0.18f, 0.36f, 1f);

    /// <summary>Deep violet for the title on the pale lilac plate of the settings and notice cards (white vanished there).</summary>
    public static readonly Color PlateTitle = new(0.42f, 0.25f, 0.6f, 1f);

    /// <summary>The pearl plate behind a round icon button: light enough for the rose icons to read.</summary>
    /// <summary>The deep plum of the veil behind popups (alpha set where it is used).</summary>
    public static readonly Color Scrim = new(0.22f, 0.05f, 0.13f, 1f);

    public static readonly Color RoundPlate = new(1f, 0.97f, 0.98f, 1f);
}
