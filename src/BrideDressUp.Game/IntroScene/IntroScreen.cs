using System.Numerics;
using BrideDressUp.Game.Ads;
using BrideDressUp.Game.GameScene;
using BrideDressUp.Game.Ortak;
using BrideDressUp.Game.PopUp_OyundanCikis;
using BrideDressUp.Game.UI.Kit;
using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Rendering;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Game.IntroScene;

/// <summary>
/// "IntroScene", the home screen: the title over the garden, the bride re-dressed at random, the start
/// button on its turning wreath, and the settings, other-apps and rate buttons. Its first visit of a run
/// fills a loading bar under a fading cover before the contents come on. The back key asks before leaving.
/// </summary>
public sealed class IntroScreen
{
    public const string SceneName = SceneNames.Intro;
    public const int SceneNumber = 0;
    public const string BackgroundPath = "Backgrounds/1";

    /// <summary>The same garden on the figure's page, so that the screen draws in one call once the cover
    /// (background 1, on the first page) is gone.</summary>
    public const string GardenPath = "Sprites/intro-garden";
    public const string TitlePath = "UI/title";
    public const string StartButtonPath = "UI/start-button";
    public const string DecorationPath = "UI/decoration";
    public const string FramePath = "UI/loading-bar-frame";
    public const string FillPath = "UI/loading-bar-fill";
    public const string MoreAppsIconPath = "UI/icon-more-apps";
    public const string LoadingCaption = "Loading…";

    public static readonly Color Background = new(0.98f, 0.92f, 0.94f, 1f);

    /// <summary>Where the player's targets sit, in layout units from the screen's bottom-left.</summary>
    public static readonly Vector2 StartButtonAt = new(540f, 520f);
    public const float StartButtonSize = 330f;
    public static readonly Vector2 SettingsAt = new(300f, 170f);
    public static readonly Vector2 MoreAppsAt = new(540f, 170f);
    public static readonly Vector2 RateAt = new(780f, 170f);
    public const float RoundButtonSize = 150f;
    public static readonly Vector2 TitleAt = new(540f, 1560f);
    public static readonly Vector2 TitleSize = new(600f, 386f);

    /// <summary>World units the camera sits above the figure's origin.</summary>
    public const float CameraLift = 2.1f;
    public static readonly Vector2 BarAt = new(540f, 520f);
    public static readonly Vector2 BarSize = new(760f, 88f);

    public const int PopupsSortingOrder = 20;

    /// <summary>Height of the banner strip at the top (54 dp at 3 layout units per dp).</summary>
    public const float BannerHeight = 162f;

    private readonly UiKit _kit;
    private readonly Scene _scene;

    private IntroScreen(Scene scene)
    {
        _scene = scene;
        _kit = new UiKit(scene);
    }

    public static void Build(Scene scene) => new IntroScreen(scene).Build();

    private void Build()
    {
        var resources = _kit.Resources;
        // the dressing room's own figure and camera; the intro lays its garden behind her
        var figure = GameScreenFigure.Build(_scene, withBackground: false);
        var camera = figure.Camera;
        camera.BackgroundColor = Background;
        // the camera looks a little higher than the dressing room's, so that her face sits below the title
        camera.Transform.LocalPosition = new Vector3(0f, CameraLift, camera.Transform.LocalPosition.Z);
        var garden = _scene.CreateObject("Background").AddComponent<SpriteRenderer>();
        garden.Sprite = resources.Load(resources.PicturePaths.Contains(GardenPath) ? GardenPath : BackgroundPath);
        garden.SortingOrder = -100;
        float h = garden.Sprite.Size.Y;
        if (h > 0f) garden.Transform.LocalScale = new Vector3(camera.ViewHeight / h, camera.ViewHeight / h, 1f);
        garden.Transform.LocalPosition = new Vector3(0f, CameraLift, 0f);

        _scene.CreateObject("Initializer").AddComponent<Initializer>().sceneIndex = 0;
        ScreenAudio.CreateSoundEffects(_scene);
        var music = ScreenAudio.CreateMusic(_scene);

        var root = _kit.Canvas("Canvas").RectTransform!;
        var logo = UiKit.DockTop(UiKit.Rect(root, "GameLogo"), BannerHeight);
        _kit.Picture(logo, KitArt.Banner);
        logo.GameObject.SetActive(false);
        _scene.CreateObject("InternetManager").AddComponent<InternetManager>().GameLogo = logo.GameObject;

        RandomFigure(root, figure);

        var contents = new List<GameObject>();
        contents.Add(Title(root));
        contents.Add(StartGroup(root));
        var buttons = Buttons(root, out var settingsButton, out var moreApps, out var rate);
        contents.Add(buttons);

        // the cover is the garden itself, so the first frame shows the garden and the fade reveals her on it
        var cover = _kit.Picture(UiKit.Fill(UiKit.Rect(root, "BackgroundMask")), BackgroundPath);
        var bar = UiKit.Place(UiKit.Rect(root, "LoadingBar"), Vector2.Zero, BarAt - BarSize / 2f, BarSize);
        var frame = _kit.Picture(bar, FramePath);
        var front = UiKit.Fill(UiKit.Rect(bar, "LoadingBarFront"), 10f);
        front.Pivot = new Vector2(0f, 0.5f);
        front.AnchoredPosition = new Vector2(10f, 0f);
        front.LocalScale = new Vector3(0f, 1f, 1f);
        _kit.Picture(front, FillPath);
        var caption = UiKit.Label(root, "LoadingCaption", LoadingCaption, 52f);
        UiKit.Place(caption.GetComponent<RectTransform>()!, Vector2.Zero, new Vector2(BarAt.X - 300f, BarAt.Y - 150f), new Vector2(600f, 80f));
        // shown while the bar fills; the end of the loading switches it off with the bar
        contents.Add(caption.GameObject);

        foreach (var o in contents.Take(contents.Count - 1)) o.SetActive(false);

        var exitManager = ExitPopupLayout.Build(_scene);
        var common = _scene.CreateObject("CommonFunctions").AddComponent<CommonFunctions>();
        common.exitManager = exitManager;
        _scene.CreateObject("SceneNumberSetter").AddComponent<SceneNumberSetter>().localSceneNumberIndex = SceneNumber;
        var runtime = _scene.Runtime;
        moreApps.Button.OnClick.AddListener(() =>
        {
            runtime.Scenes.UnloadUnusedAssets();
            runtime.Scenes.LoadScene(SceneNames.OtherApps);
        });
        // the settings panel, its notices and the rate popup, on a canvas in front of the screen
        var popups = _kit.Canvas("Popups", PopupsSortingOrder).RectTransform!;
        var parts = ScreenPopups.Build(_kit, popups, settingsButton.GameObject, music);
        rate.Button.OnClick.AddListener(parts.Rate.PanelAc);

        var loading = _scene.CreateObject("IntroPageLoading").AddComponent<IntroPageLoading>();
        loading.loadingBarFront = front;
        loading.backgroundMask = cover;
        loading.loadingBar = frame;
        loading.gameObjectList = contents;
    }

    /// <summary>
    /// The dressing room's rows, laid out here but never seen or touched by the player: the random figure
    /// taps them as the player would on the game screen.
    /// </summary>
    private void RandomFigure(RectTransform root, GameScreenFigure figure)
    {
        var hidden = UiKit.Fill(UiKit.Rect(root, "RandomFigureRows"));
        var group = hidden.GameObject.AddComponent<CanvasGroup>();
        group.Alpha = 0f;
        group.BlocksRaycasts = false;
        group.Interactable = false;
        var rows = GameScreenRows.Build(_kit, hidden, figure);
        var random = _scene.CreateObject("RandomizeGirl").AddComponent<RandomizeGirl>();
        random.fullBody = figure.FullBody;
        random.allCategories = rows.SubButtons.Select(b => b.GameObject).ToList();
        random.SkinColorSelectors = rows.GarmentColours.Select(b => b.GameObject).ToList();
    }

    private GameObject Title(RectTransform root)
    {
        var title = UiKit.Place(UiKit.Rect(root, "Title"), Vector2.Zero, TitleAt - TitleSize / 2f, TitleSize);
        var image = _kit.Picture(title, TitlePath);
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return title.GameObject;
    }

    /// <summary>The start button on its slowly turning wreath.</summary>
    private GameObject StartGroup(RectTransform root)
    {
        var group = UiKit.Place(UiKit.Rect(root, "StartGroup"), Vector2.Zero, StartButtonAt - new Vector2(260f, 260f), new Vector2(520f, 520f));
        var wreath = UiKit.Fill(UiKit.Rect(group, "Decoration"));
        _kit.Picture(wreath, DecorationPath).RaycastTarget = false;
        wreath.GameObject.AddComponent<RotationAnimation>();
        var start = _kit.IconButton(group, "StartButton", StartButtonPath, null, new Vector2(StartButtonSize, StartButtonSize));
        start.Plate.PreserveAspect = true;
        var animation = start.GameObject.AddComponent<StartButtonAnimation>();
        animation.startButton = start.Button;
        return group.GameObject;
    }

    private GameObject Buttons(RectTransform root, out KitButton settings, out KitButton moreApps, out KitButton rate)
    {
        var row = UiKit.Fill(UiKit.Rect(root, "HomeButtons"));
        settings = Round(row, "SettingsButton", KitArt.IconSettings, SettingsAt);
        moreApps = Round(row, "MoreAppsButton", MoreAppsIconPath, MoreAppsAt);
        rate = Round(row, "RateButton", KitArt.IconRate, RateAt);
        return row.GameObject;
    }

    private KitButton Round(RectTransform parent, string name, string icon, Vector2 at)
    {
        var b = _kit.RoundIconButton(parent, name, icon, RoundButtonSize);
        UiKit.Place(b.Rect, Vector2.Zero, at - new Vector2(RoundButtonSize, RoundButtonSize) / 2f);
        return b;
    }
}
