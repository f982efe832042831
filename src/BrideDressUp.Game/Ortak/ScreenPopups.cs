using BrideDressUp.Game.Ortak.PopUp_Puanla;
using BrideDressUp.Game.Settings;
using BrideDressUp.Game.UI.Kit;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Game.Ortak;

/// <summary>
/// The popups a screen shares with the others: the settings panel behind its settings button, the two
/// advert notices and the rate popup. Lay them out last, over everything.
/// </summary>
public static class ScreenPopups
{
    /// <summary>
    /// Builds them under <paramref name="root"/>, a full-screen rectangle; <paramref name="settingsButton"/>
    /// becomes the settings button, which also starts <paramref name="music"/> (laid out switched off, see
    /// <see cref="ScreenAudio.CreateMusic"/>) when the music setting is on.
    /// </summary>
    public static ScreenPopupParts Build(UiKit kit, RectTransform root, GameObject? settingsButton, GameObject? music)
    {
        // templates wait here, switched off, for their managers to copy them
        var templates = UiKit.Fill(UiKit.Rect(root, "Templates"));
        templates.GameObject.SetActive(false);

        var settings = SettingsPanelTemplate.Build(kit, root, music);
        var controller = settingsButton is null ? null : SettingsPanelTemplate.Attach(settingsButton, settings, music);
        var noInternet = NoticePanelTemplate.NoInternetConnection(kit, root);
        var notReady = NoticePanelTemplate.AdNotReady(kit, root);
        if (controller is not null)
        {
            controller.NoInternetConnectionPanel = noInternet;
            controller.AdNotReadyPanel = notReady;
        }
        var rate = PuanlaPopUpTemplate.AddTo(kit, root, templates);
        return new ScreenPopupParts(settings, controller, noInternet, notReady, rate);
    }
}
