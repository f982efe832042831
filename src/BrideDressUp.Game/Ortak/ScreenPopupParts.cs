using BrideDressUp.Game.Ortak.PopUp_Puanla;
using BrideDressUp.Game.Settings;
using BrideDressUp.Platform.Core;

namespace BrideDressUp.Game.Ortak;

/// <summary>What <see cref="ScreenPopups.Build"/> lays out on a screen.</summary>
public sealed record ScreenPopupParts(
    SettingsPanelParts Settings,
    SettingsController? SettingsButton,
    GameObject NoInternetConnectionPanel,
    GameObject AdNotReadyPanel,
    PuanlaManager Rate);
