using System.Numerics;
using BrideDressUp.Game.Ortak;
using BrideDressUp.Game.UI.Kit;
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
    public const string BackgroundPath = "Backgrounds/1";

    public static readonly Color Background = new(0.98f, 0.92f, 0.94f, 1f);
    public static readonly Vector2 CellSize = new(456f, 532f);

    /// <summary>The list's window in layout units from the top of the screen.</summary>
    public const float ListTop = 360f;
    public const float ListBottom = 60f;

    /// <summary>The home button's centre, from the top-left corner of the screen.</summary>
    public static readonly Vector2 HomeButtonAt = new(110f, -250f);

    public static void Build(Scene scene)
    {
        var kit = new UiKit(scene);
        var camera = scene.CreateObject("Main Camera").AddComponent<Camera>();
        camera.OrthographicSize = 5f;
        camera.BackgroundColor = Background;

        var root = kit.Canvas("Canvas").RectTransform!;
        var backdrop = kit.Picture(UiKit.Fill(UiKit.Rect(root, "Backdrop")), BackgroundPath, new Color(1f, 1f, 1f, 0.35f));
        backdrop.RaycastTarget = false;

        var title = UiKit.Label(root, "Header", Header, 92f, "script");
        UiKit.Place(title.GetComponent<RectTransform>()!, new Vector2(0.5f, 1f), new Vector2(60f, -175f), new Vector2(820f, 150f));

        var home = kit.RoundIconButton(root, "AnasayfaButon", KitArt.IconHome, 150f);
        UiKit.Place(home.Rect, new Vector2(0f, 1f), HomeButtonAt + new Vector2(-75f, 75f));

        // the scroll view: a clipped window over a grid that grows with its buttons
        var view = UiKit.Rect(root, "ScrollView");
        view.SetAnchors(Vector2.Zero, Vector2.One);
        view.SizeDelta = new Vector2(0f, -(ListTop + ListBottom));
        view.AnchoredPosition = new Vector2(0f, (ListBottom - ListTop) / 2f);
        // an invisible image so that drags between the buttons still move the list
        view.GameObject.AddComponent<Image>().Color = Color.Clear;
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        scroll.Vertical = true;
        scroll.Viewport = view;
        var content = UiKit.DockTop(UiKit.Rect(view, "Content"), 0f);
        var grid = content.GameObject.AddComponent<GridLayoutGroup>();
        grid.CellSize = CellSize;
        grid.Spacing = new Vector2(48f, 44f);
        grid.ConstraintCount = 2;
        grid.ChildAlignment = TextAlign.Top;
        grid.Padding = new Padding(0f, 0f, 20f, 40f);
        grid.FitToChildren = true;
        scroll.Content = content;

        var templates = UiKit.Rect(root, "Templates");
        templates.GameObject.SetActive(false);
        var template = UiKit.Rect(templates, "UygulamaButon");
        template.SizeDelta = CellSize;
        template.GameObject.AddComponent<Image>().PreserveAspect = true;
        var button = template.GameObject.AddComponent<UygulamaButon>();

        var list = content.GameObject.AddComponent<UygulamalarContent>();
        list.uygulamaButon = button;

        var controls = scene.CreateObject("UygulamalarEkraniButonlar").AddComponent<UygulamalarEkraniButonlar>();
        controls.anasayfaButon = home.GameObject;
        scene.CreateObject("SceneNumberSetter").AddComponent<SceneNumberSetter>().localSceneNumberIndex = SceneNumber;
    }
}
