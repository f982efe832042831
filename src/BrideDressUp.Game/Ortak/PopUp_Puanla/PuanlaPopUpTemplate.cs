using System.Numerics;
using BrideDressUp.Game.UI.Kit;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Rendering;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Game.Ortak.PopUp_Puanla;

/// <summary>
/// The rate popup's template and its manager. The template waits, never started, under a switched-off
/// holder; the manager copies it when the screen starts and works on the copy alone.
/// </summary>
public static class PuanlaPopUpTemplate
{
    public const string Title = "Rate us";
    public const string Question = "Do you enjoy dressing the bride? Tell us with five stars!";
    public const string RateCaption = "Rate now";
    public const string CardArt = "UI/popup-rate";
    public const string StarArt = "Sprites/Yildiz/Yildiz2";
    public static readonly Vector2 CardSize = new(924f, 792f);
    private const int StarCount = 5;

    /// <summary>
    /// The screen's rate popup: a manager filling <paramref name="root"/> (lay it out after everything it
    /// covers) with its template kept under <paramref name="templates"/>, a switched-off holder.
    /// </summary>
    public static PuanlaManager AddTo(UiKit kit, RectTransform root, RectTransform templates)
    {
        var holder = UiKit.Fill(UiKit.Rect(root, "PuanlaManager"));
        var manager = holder.GameObject.AddComponent<PuanlaManager>();
        manager.puanlaPopUp = Build(kit, templates, manager);
        return manager;
    }

    /// <summary>The template: a full-screen root with the popup window under it, closed.</summary>
    public static PuanlaPopUp Build(UiKit kit, RectTransform parent, PuanlaManager? closeThrough)
    {
        var root = UiKit.Fill(UiKit.Rect(parent, "PuanlaPopUp"));
        var popup = root.GameObject.AddComponent<PuanlaPopUp>();
        var window = UiKit.Fill(UiKit.Rect(root, "Window"));
        var dim = UiKit.Scrim(window, "Dim");
        var card = kit.Panel(window, "Card", CardArt);
        UiKit.Place(card, new Vector2(0.5f, 0.5f), new Vector2(0f, 40f), CardSize);

        // the card's ribbon carries its heart; the title sits under it
        var title = UiKit.Label(card, "Title", Title, 88f, "script");
        UiKit.Place(title.RectTransform!, new Vector2(0.5f, 1f), new Vector2(0f, -150f), new Vector2(700f, 110f));
        var question = UiKit.Label(card, "Question", Question, 44f);
        UiKit.Place(question.RectTransform!, new Vector2(0.5f, 1f), new Vector2(0f, -262f), new Vector2(720f, 120f));

        var stars = UiKit.Row(card, "Stars", spacing: 14f);
        UiKit.Place(stars, new Vector2(0.5f, 1f), new Vector2(0f, -392f), new Vector2(720f, 124f));
        for (int i = 0; i < StarCount; i++)
        {
            var star = UiKit.Rect(stars, "Yildiz" + (i + 1));
            star.SizeDelta = new Vector2(124f, 124f);
            kit.Picture(star, StarArt).RaycastTarget = false;
            popup.yildizlar.Add(star.GameObject);
        }

        var rate = kit.TextButton(card, "PuanlaButon", RateCaption, new Vector2(500f, 144f), 56f);
        UiKit.Place(rate.Rect, new Vector2(0.5f, 0f), new Vector2(0f, 118f));

        if (closeThrough is not null)
        {
            var close = kit.RoundIconButton(card, "Close", KitArt.IconClose, 120f);
            UiKit.Place(close.Rect, new Vector2(1f, 1f), new Vector2(-6f, -20f));
            // the manager is not part of the template, so every copy closes through the same manager
            close.Button.OnClick.AddListener(closeThrough.PanelKapat);
        }

        popup.kendisi = window.GameObject;
        popup.panelArkaPlan = dim.GameObject;
        popup.puanlaButon = rate.GameObject;
        popup.puanlaAciklama = question.GameObject;
        popup.puanlaButonText = rate.Rect.Transform.Children[^1].GameObject;
        window.GameObject.SetActive(false);
        return popup;
    }
}
