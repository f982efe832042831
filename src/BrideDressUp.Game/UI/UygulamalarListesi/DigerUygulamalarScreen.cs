using System.Numerics;
using BrideDressUp.Game.Ortak;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Rendering;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Game.UI.UygulamalarListesi;

/// <summary>
/// "DigerUygulamalar": the maker's other apps as picture buttons in two columns of a scroll view, a header
/// and a home button. The back key goes home too, with the banner shown again (screen number 4).
/// </summary>
public sealed class DigerUygulamalarScreen
{
    public const int SceneNumber = 4;
    public const string Header = "More from our studio";
    public const string HomeIconPath = "UI/icon-home";
    public const string RoundButtonPath = "UI/button-round";
    public const string BackgroundPath = "Backgrounds/1";

    public static readonly Color Background = new(0.98f, 0.92f, 0.94f, 1f);
    public static readonly Color Ink = new(0.55f, 0.18f, 0.36f, 1f);
    public static readonly Vector2 CellSize = new(456f, 532f);

    /// <summary>The list's window in layout units from the top of the screen.</summary>
    public const float ListTop = 360f;
    public const float ListBottom = 60f;

    /// <summary>The home button's centre, from the top-left corner of the screen.</summary>
    public static readonly Vector2 HomeButtonAt = new(110f, -250f);

    public static void Build(Scene scene)
    {
        var resources = scene.Runtime.Services.Resources;
        var camera = scene.CreateObject("Main Camera").AddComponent<Camera>();
        camera.OrthographicSize = 5f;
        camera.BackgroundColor = Background;

        var canvas = Canvas.Create(scene, "Canvas");
        var root = canvas.RectTransform!;
        var backdrop = Stretch("Backdrop", root);
        var backdropImage = backdrop.GameObject.AddComponent<Image>();
        backdropImage.Sprite = resources.Load(BackgroundPath);
        backdropImage.Color = new Color(1f, 1f, 1f, 0.35f);
        backdropImage.RaycastTarget = false;

        var header = RectTransform.Create("Header", root);
        header.SetAnchors(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f));
        header.AnchoredPosition = new Vector2(60f, -250f);
        header.SizeDelta = new Vector2(820f, 150f);
        var title = header.GameObject.AddComponent<Text>();
        title.Value = Header;
        title.FontId = "script";
        title.FontSize = 92f;
        title.Color = Ink;
        title.RaycastTarget = false;

        var home = RectTransform.Create("AnasayfaButon", root);
        home.SetAnchors(new Vector2(0f, 1f), new Vector2(0f, 1f));
        home.AnchoredPosition = HomeButtonAt;
        home.SizeDelta = new Vector2(150f, 150f);
        home.GameObject.AddComponent<Image>().Sprite = resources.Load(RoundButtonPath);
        var icon = RectTransform.Create("Icon", home);
        icon.SizeDelta = new Vector2(96f, 96f);
        var iconImage = icon.GameObject.AddComponent<Image>();
        iconImage.Sprite = resources.Load(HomeIconPath);
        iconImage.RaycastTarget = false;

        // the scroll view: a clipped window over a grid that grows with its buttons
        var view = RectTransform.Create("ScrollView", root);
        view.SetAnchors(Vector2.Zero, Vector2.One);
        view.SizeDelta = new Vector2(0f, -(ListTop + ListBottom));
        view.AnchoredPosition = new Vector2(0f, (ListBottom - ListTop) / 2f);
        // an invisible image so that drags between the buttons still move the list
        view.GameObject.AddComponent<Image>().Color = new Color(1f, 1f, 1f, 0f);
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        scroll.Vertical = true;
        view.GameObject.AddComponent<RectMask>();
        var content = RectTransform.Create("Content", view);
        content.SetAnchors(new Vector2(0f, 1f), new Vector2(1f, 1f));
        content.Pivot = new Vector2(0.5f, 1f);
        content.SizeDelta = Vector2.Zero;
        var grid = content.GameObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = CellSize;
        grid.Spacing = new Vector2(48f, 44f);
        grid.ConstraintCount = 2;
        grid.ChildAlignment = TextAlign.Top;
        grid.Padding = new Padding(0f, 0f, 20f, 40f);
        grid.FitToChildren = true;
        scroll.Content = content;

        var templates = RectTransform.Create("Templates", root);
        templates.GameObject.SetActive(false);
        var template = RectTransform.Create("UygulamaButon", templates);
        template.SizeDelta = CellSize;
        template.GameObject.AddComponent<Image>().PreserveAspect = true;
        var button = template.GameObject.AddComponent<UygulamaButon>();

        var list = content.GameObject.AddComponent<UygulamalarContent>();
        list.uygulamaButon = button;

        var controls = scene.CreateObject("UygulamalarEkraniButonlar").AddComponent<UygulamalarEkraniButonlar>();
        controls.anasayfaButon = home.GameObject;
        scene.CreateObject("SceneNumberSetter").AddComponent<SceneNumberSetter>().localSceneNumberIndex = SceneNumber;
    }

    private static RectTransform Stretch(string name, RectTransform parent)
    {
        var rect = RectTransform.Create(name, parent);
        rect.SetAnchors(Vector2.Zero, Vector2.One);
        rect.SizeDelta = Vector2.Zero;
        return rect;
    }
}
