/*
 * Lays out a screen's exit popups in code: one window for offline use and a taller one that also
 * advertises another game. Build makes the canvas, the manager and a switched-off holder, then has
 * Offline and Online construct their popups under that holder and hands both to the manager. Each
 * starts with Common for the closed root, dimmed background and window, then adds its labels and
 * buttons and stores the created objects in the popup's fields. Positions are offsets from the
 * parent's middle, with positive y upwards. The returned object carries the OyundanCikisManager
 * that CommonFunctions looks up through exitManager.
 */
using System.Numerics;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Rendering;
using BrideDressUp.Game.UI.Kit;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Game.PopUp_OyundanCikis;

/// <summary>
/// The exit popups of a screen: a manager on a canvas of its own above the screen, with the offline and the
/// online popup as templates under a switched-off holder. The manager copies them when the screen starts.
/// </summary>
public sealed class ExitPopupLayout
{
    /// <summary>
    /// Heads both popups, so a change here also shows in the online one.
    /// </summary>
    public const string OfflineTitle = "Leaving so soon?";
    public const string Question = "Do you really want to quit the game?";
    public const string OnlineQuestion = "Do you really want to quit? Try another of our games:";
    public const string Yes = "Yes";
    public const string No = "No";
    public const string MoreApps = "More apps";
    public const string WindowPath = "UI/popup-exit";

    public static readonly Color Dim = new(0.12f, 0.05f, 0.1f, 0.62f);
    public static readonly Color Ink = KitArt.Ink;
    public static readonly Color YesColour = new(0.86f, 0.42f, 0.6f, 1f);
    /// <summary>
    /// Also tints the online popup's button for more apps.
    /// </summary>
    public static readonly Color NoColour = new(0.62f, 0.55f, 0.78f, 1f);

    /// <summary>Where the buttons sit, in layout units from the canvas's centre: the player's targets.</summary>
    public static readonly Vector2 OfflineYes = new(-190f, -300f);
    /// <summary>
    /// Mirrors OfflineYes: with buttons 330 wide, this one spans x 25 to 355 and the other -355 to
    /// -25, leaving a gap of 50 between them.
    /// </summary>
    public static readonly Vector2 OfflineNo = new(190f, -300f);
    public static readonly Vector2 OnlineYes = new(-190f, -560f);
    public static readonly Vector2 OnlineNo = new(190f, -560f);
    public static readonly Vector2 OnlinePicture = new(0f, 40f);
    /// <summary>
    /// Sits between picture and answers: 132 high, it spans y -446 to -314, below the picture's
    /// lower edge at -240 and above the answer buttons' top at -494. Moving or resizing one of them
    /// means checking these gaps.
    /// </summary>
    public static readonly Vector2 OnlineMoreApps = new(0f, -380f);
    public static readonly Vector2 ButtonSize = new(330f, 132f);

    private readonly UiKit _kit;

    private ExitPopupLayout(UiKit kit) => _kit = kit;

    /// <summary>Builds the manager and its two templates; returns the object the back key's rule needs.</summary>
    public static GameObject Build(Scene scene, int sortingOrder = 50)
    {
        var kit = new UiKit(scene);
        var layout = new ExitPopupLayout(kit);
        var root = kit.Canvas("ExitPopups", sortingOrder).RectTransform!;
        var managerRect = UiKit.Fill(UiKit.Rect(root, "OyundanCikisManager"));
        var manager = managerRect.GameObject.AddComponent<OyundanCikisManager>();
        // A sibling of the manager's object, not its parent, so switching the holder off leaves
        // the manager active.
        var templates = UiKit.Fill(UiKit.Rect(root, "Templates"));
        // Switched off before the popups are built, so nothing added under it becomes active in
        // the scene during the build.
        templates.GameObject.SetActive(false);
        manager.oyundanCikisPopUp = layout.Offline(templates);
        manager.oyundanCikisPopUpInternetli = layout.Online(templates);
        return manager.GameObject;
    }

    private OyundanCikisPopUp Offline(RectTransform parent)
    {
        var holder = UiKit.Fill(UiKit.Rect(parent, "OyundanCikisPopUp"));
        var popup = holder.GameObject.AddComponent<OyundanCikisPopUp>();
        // Common also fills the popup's kendisi and panelArkaPlan; the rest of the method sets the
        // remaining fields.
        var window = Common(popup, holder, WindowPath, new Vector2(940f, 980f));
        popup.oyunuKapatBaslik = Label(window, "Baslik", OfflineTitle, "script", 92f, new Vector2(0f, 300f), new Vector2(800f, 150f));
        popup.oyunuKapatAciklama = Label(window, "Aciklama", Question, Text.DefaultFont, 54f, new Vector2(0f, 40f), new Vector2(740f, 260f));
        (popup.evetButon, popup.evetButonText) = TextButton(window, "EvetButon", Yes, YesColour, OfflineYes, ButtonSize);
        (popup.hayirButon, popup.hayirButonText) = TextButton(window, "HayirButon", No, NoColour, OfflineNo, ButtonSize);
        return popup;
    }

    private OyundanCikisPopUpInternetli Online(RectTransform parent)
    {
        var holder = UiKit.Fill(UiKit.Rect(parent, "OyundanCikisPopUpInternetli"));
        var popup = holder.GameObject.AddComponent<OyundanCikisPopUpInternetli>();
        // The online popup is passed as an OyundanCikisPopUp, so both kinds get the same root,
        // background and closed state.
        var window = Common(popup, holder, KitArt.Panel, new Vector2(980f, 1520f));
        // Centred at 690 and 200 high, the header reaches y 790, while the window's top edge is at
        // 760, so it stands 30 units proud of the window.
        var header = At(_kit.Panel(window, "Baslik", KitArt.PanelHeader), new Vector2(0f, 690f), new Vector2(820f, 200f));
        // Parented to the header, so the zero offset means the header's middle and the title moves
        // with it.
        popup.oyunuKapatBaslik = Label(header, "BaslikText", OfflineTitle, "script", 88f, Vector2.Zero, new Vector2(780f, 180f));
        popup.oyunuKapatAciklama = Label(window, "Aciklama", OnlineQuestion, Text.DefaultFont, 48f, new Vector2(0f, 470f), new Vector2(820f, 170f));

        var picture = At(UiKit.Rect(window, "UygulamaReklamResmi"), OnlinePicture, new Vector2(840f, 560f));
        picture.GameObject.AddComponent<Image>().PreserveAspect = true;
        var promotion = picture.GameObject.AddComponent<UygulamaReklamResmi>();
        // The promotion component refers to the object it sits on, which also holds the Image.
        promotion.kendisi = picture.GameObject;
        popup.uygulamaReklamResmi = promotion;

        (popup.digerUygulamalarButon, popup.digerUygulamalarText) =
            TextButton(window, "DigerUygulamalarButon", MoreApps, NoColour, OnlineMoreApps, new Vector2(560f, 132f));
        (popup.evetButon, popup.evetButonText) = TextButton(window, "EvetButon", Yes, YesColour, OnlineYes, ButtonSize);
        (popup.hayirButon, popup.hayirButonText) = TextButton(window, "HayirButon", No, NoColour, OnlineNo, ButtonSize);
        return popup;
    }

    /// <summary>The switched-off root, its dimmed background and the window; returns the window.</summary>
    private RectTransform Common(OyundanCikisPopUp popup, RectTransform holder, string windowPath, Vector2 size)
    {
        // Only this child is switched off. The popup component sits on the holder above it, so
        // opening and closing the child does not switch the component's own object.
        var kendisi = UiKit.Fill(UiKit.Rect(holder, "Kendisi"));
        kendisi.GameObject.SetActive(false);
        popup.kendisi = kendisi.GameObject;
        // Created before the window, so it lies behind it; swapping the two would put the dimming
        // over the buttons.
        var dim = UiKit.Fill(UiKit.Rect(kendisi, "PanelArkaPlan"));
        dim.GameObject.AddComponent<Image>().Color = Dim;
        popup.panelArkaPlan = dim.GameObject;
        return At(_kit.Panel(kendisi, "Pencere", windowPath), Vector2.Zero, size);
    }

    /// <summary>A plate button with a white caption, placed from its parent's middle.</summary>
    private (GameObject Button, GameObject Text) TextButton(RectTransform parent, string name, string caption, Color colour, Vector2 at, Vector2 size)
    {
        // No icon is passed, because the caption added below takes its place on the tinted plate.
        var b = _kit.IconButton(parent, name, KitArt.Button, null, size, plateTint: colour);
        At(b.Rect, at, size);
        var text = UiKit.Label(b.Rect, "Text", caption, 56f, "bold", Color.White);
        return (b.GameObject, text.GameObject);
    }

    private static GameObject Label(RectTransform parent, string name, string value, string font, float size, Vector2 at, Vector2 box)
    {
        // UiKit.Label takes the size before the font, the reverse of this method's own parameter
        // order.
        var text = UiKit.Label(parent, name, value, size, font, Ink);
        At(text.GetComponent<RectTransform>()!, at, box);
        return text.GameObject;
    }

    /// <summary>Centres the rectangle on a point given from the parent's middle.</summary>
    private static RectTransform At(RectTransform rect, Vector2 fromMiddle, Vector2 size) =>
        UiKit.Place(rect, new Vector2(0.5f, 0.5f), fromMiddle, size);
}
