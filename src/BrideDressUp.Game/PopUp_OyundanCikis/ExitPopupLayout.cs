using System.Numerics;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Rendering;
using BrideDressUp.Platform.Resources;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Game.PopUp_OyundanCikis;

/// <summary>
/// The exit popups of a screen: a manager on a canvas of its own above the screen, with the offline and the
/// online popup as templates under a switched-off holder. The manager copies them when the screen starts.
/// </summary>
public sealed class ExitPopupLayout
{
    public const string OfflineTitle = "Leaving so soon?";
    public const string Question = "Do you really want to quit the game?";
    public const string OnlineQuestion = "Do you really want to quit? Try another of our games:";
    public const string Yes = "Yes";
    public const string No = "No";
    public const string MoreApps = "More apps";
    public const string WindowPath = "UI/popup-exit";
    public const string PanelPath = "UI/panel";
    public const string HeaderPath = "UI/panel-header";
    public const string ButtonPath = "UI/button";

    public static readonly Color Dim = new(0.12f, 0.05f, 0.1f, 0.62f);
    public static readonly Color Ink = new(0.55f, 0.18f, 0.36f, 1f);
    public static readonly Color YesColour = new(0.86f, 0.42f, 0.6f, 1f);
    public static readonly Color NoColour = new(0.62f, 0.55f, 0.78f, 1f);

    /// <summary>Where the buttons sit, in layout units from the canvas's centre: the player's targets.</summary>
    public static readonly Vector2 OfflineYes = new(-190f, -300f);
    public static readonly Vector2 OfflineNo = new(190f, -300f);
    public static readonly Vector2 OnlineYes = new(-190f, -560f);
    public static readonly Vector2 OnlineNo = new(190f, -560f);
    public static readonly Vector2 OnlinePicture = new(0f, 40f);
    public static readonly Vector2 OnlineMoreApps = new(0f, -380f);
    public static readonly Vector2 ButtonSize = new(330f, 132f);

    private readonly IResourceLoader _resources;

    private ExitPopupLayout(IResourceLoader resources) => _resources = resources;

    /// <summary>Builds the manager and its two templates; returns the object the back key's rule needs.</summary>
    public static GameObject Build(Scene scene, int sortingOrder = 50)
    {
        var layout = new ExitPopupLayout(scene.Runtime.Services.Resources);
        var canvas = Canvas.Create(scene, "ExitPopups", sortingOrder);
        var root = canvas.RectTransform!;
        var managerRect = Stretch("OyundanCikisManager", root);
        var manager = managerRect.GameObject.AddComponent<OyundanCikisManager>();
        var templates = Stretch("Templates", root);
        templates.GameObject.SetActive(false);
        manager.oyundanCikisPopUp = layout.Offline(templates);
        manager.oyundanCikisPopUpInternetli = layout.Online(templates);
        return manager.GameObject;
    }

    private OyundanCikisPopUp Offline(RectTransform parent)
    {
        var holder = Stretch("OyundanCikisPopUp", parent);
        var popup = holder.GameObject.AddComponent<OyundanCikisPopUp>();
        var window = Common(popup, holder, WindowPath, new Vector2(940f, 980f), sliced: false);
        popup.oyunuKapatBaslik = Label(window, "Baslik", OfflineTitle, "script", 92f, new Vector2(0f, 300f), new Vector2(800f, 150f)).GameObject;
        popup.oyunuKapatAciklama = Label(window, "Aciklama", Question, Text.DefaultFont, 54f, new Vector2(0f, 40f), new Vector2(740f, 260f)).GameObject;
        (popup.evetButon, popup.evetButonText) = Button(window, "EvetButon", Yes, YesColour, OfflineYes);
        (popup.hayirButon, popup.hayirButonText) = Button(window, "HayirButon", No, NoColour, OfflineNo);
        return popup;
    }

    private OyundanCikisPopUpInternetli Online(RectTransform parent)
    {
        var holder = Stretch("OyundanCikisPopUpInternetli", parent);
        var popup = holder.GameObject.AddComponent<OyundanCikisPopUpInternetli>();
        var window = Common(popup, holder, PanelPath, new Vector2(980f, 1520f), sliced: true);
        var header = Rect("Baslik", window, new Vector2(0f, 690f), new Vector2(820f, 200f));
        Picture(header, HeaderPath, sliced: true);
        popup.oyunuKapatBaslik = Label(header, "BaslikText", OfflineTitle, "script", 88f, Vector2.Zero, new Vector2(780f, 180f)).GameObject;
        popup.oyunuKapatAciklama = Label(window, "Aciklama", OnlineQuestion, Text.DefaultFont, 48f, new Vector2(0f, 470f), new Vector2(820f, 170f)).GameObject;

        var picture = Rect("UygulamaReklamResmi", window, OnlinePicture, new Vector2(840f, 560f));
        var image = picture.GameObject.AddComponent<Image>();
        image.PreserveAspect = true;
        var promotion = picture.GameObject.AddComponent<UygulamaReklamResmi>();
        promotion.kendisi = picture.GameObject;
        popup.uygulamaReklamResmi = promotion;

        (popup.digerUygulamalarButon, popup.digerUygulamalarText) = Button(window, "DigerUygulamalarButon", MoreApps, NoColour, OnlineMoreApps, new Vector2(560f, 132f));
        (popup.evetButon, popup.evetButonText) = Button(window, "EvetButon", Yes, YesColour, OnlineYes);
        (popup.hayirButon, popup.hayirButonText) = Button(window, "HayirButon", No, NoColour, OnlineNo);
        return popup;
    }

    /// <summary>The switched-off root, its dimmed background and the window; returns the window.</summary>
    private RectTransform Common(OyundanCikisPopUp popup, RectTransform holder, string windowPath, Vector2 size, bool sliced)
    {
        var kendisi = Stretch("Kendisi", holder);
        kendisi.GameObject.SetActive(false);
        popup.kendisi = kendisi.GameObject;
        var dim = Stretch("PanelArkaPlan", kendisi);
        dim.GameObject.AddComponent<Image>().Color = Dim;
        popup.panelArkaPlan = dim.GameObject;
        var window = Rect("Pencere", kendisi, Vector2.Zero, size);
        Picture(window, windowPath, sliced);
        return window;
    }

    private (GameObject Button, GameObject Text) Button(RectTransform parent, string name, string caption, Color colour, Vector2 at,
        Vector2? size = null)
    {
        var rect = Rect(name, parent, at, size ?? ButtonSize);
        Picture(rect, ButtonPath, sliced: true).Color = colour;
        var text = Label(rect, "Text", caption, "bold", 56f, Vector2.Zero, rect.SizeDelta);
        text.Color = Color.White;
        return (rect.GameObject, text.GameObject);
    }

    private Image Picture(RectTransform rect, string path, bool sliced)
    {
        var image = rect.GameObject.AddComponent<Image>();
        image.Sprite = _resources.Load(path);
        if (sliced && _resources.TryGetBorder(path, out var border))
        {
            image.Type = ImageType.Sliced;
            image.Border = border;
        }
        return image;
    }

    private static Text Label(RectTransform parent, string name, string value, string font, float size, Vector2 at, Vector2 box)
    {
        var text = Rect(name, parent, at, box).GameObject.AddComponent<Text>();
        text.Value = value;
        text.FontId = font;
        text.FontSize = size;
        text.Color = Ink;
        text.RaycastTarget = false;
        return text;
    }

    private static RectTransform Rect(string name, RectTransform parent, Vector2 at, Vector2 size)
    {
        var rect = RectTransform.Create(name, parent);
        rect.AnchoredPosition = at;
        rect.SizeDelta = size;
        return rect;
    }

    private static RectTransform Stretch(string name, RectTransform parent)
    {
        var rect = RectTransform.Create(name, parent);
        rect.SetAnchors(Vector2.Zero, Vector2.One);
        rect.SizeDelta = Vector2.Zero;
        return rect;
    }
}
