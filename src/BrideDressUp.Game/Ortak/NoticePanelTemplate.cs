using System.Numerics;
using BrideDressUp.Game.UI.Kit;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Rendering;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Game.Ortak;

/// <summary>
/// The two notices an advert offer can give instead of its panel: no connection, and the advert not ready
/// yet. Each is a card over a dimmed screen that its OK button, its close control or a tap outside shuts.
/// </summary>
public static class NoticePanelTemplate
{
    public const string NoConnectionTitle = "No connection";
    public const string NoConnectionText = "Connect to the internet to watch an advert and unlock this item.";
    public const string NotReadyTitle = "Not ready yet";
    public const string NotReadyText = "The advert is still on its way. Please try again in a moment.";
    public const string OkCaption = "OK";
    public const string CardArt = "UI/settings-panel";
    public static readonly Vector2 CardSize = new(684f, 810f);

    public static GameObject NoInternetConnection(UiKit kit, RectTransform parent) =>
        Build(kit, parent, "NoInternetConnectionPanel", NoConnectionTitle, NoConnectionText);

    public static GameObject AdNotReady(UiKit kit, RectTransform parent) =>
        Build(kit, parent, "AdNotReadyPanel", NotReadyTitle, NotReadyText);

    /// <summary>Lays a notice out under <paramref name="parent"/> (a full-screen rectangle), switched off.</summary>
    public static GameObject Build(UiKit kit, RectTransform parent, string name, string title, string text)
    {
        var panel = UiKit.Fill(UiKit.Rect(parent, name));
        var dim = UiKit.Scrim(panel, "Dim");
        var card = kit.Panel(panel, "Card", CardArt);
        UiKit.Place(card, new Vector2(0.5f, 0.5f), Vector2.Zero, CardSize);

        var heading = UiKit.Label(card, "Title", title, 46f, "bold", KitArt.PlateTitle);
        UiKit.Place(heading.RectTransform!, new Vector2(0.5f, 1f), new Vector2(0f, -36f), new Vector2(430f, 81f));
        var message = UiKit.Label(card, "Message", text, 46f);
        UiKit.Place(message.RectTransform!, new Vector2(0.5f, 0.5f), new Vector2(0f, 50f), new Vector2(540f, 300f));

        var ok = kit.TextButton(card, "Ok", OkCaption, new Vector2(360f, 130f));
        UiKit.Place(ok.Rect, new Vector2(0.5f, 0f), new Vector2(0f, 140f));
        var close = kit.RoundIconButton(card, "Close", KitArt.IconClose, 110f);
        UiKit.Place(close.Rect, new Vector2(1f, 1f), new Vector2(0f, -16f));

        foreach (var control in new[] { dim.GameObject, ok.GameObject, close.GameObject })
            control.AddComponent<SettingsPanelKapat>().SettingsPanel = panel.GameObject;
        panel.GameObject.SetActive(false);
        return panel.GameObject;
    }
}
