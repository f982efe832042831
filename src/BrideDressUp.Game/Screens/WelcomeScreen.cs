using System.Numerics;
using BrideDressUp.Game.Ads;
using BrideDressUp.Game.GameScene;
using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Audio;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Rendering;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Game.Screens;

/// <summary>
/// The first screen until the intro screen proper is laid out: the game's title in the script face,
/// the figure, a short line of text, a slowly turning decoration behind her, and a button that shows
/// and hides her veil.
/// </summary>
public static class WelcomeScreen
{
    public const string SceneName = SceneNames.Intro;
    public const string Title = "Bride Dress Up";
    public const string Tagline = "Dress the bride layer by layer, from her gown to her veil.";
    public const string FigurePath = "Figure/body";
    public const string VeilPath = "_Sprites/17-Duvak/veil-2_1";
    public const string BackgroundPath = "Backgrounds/1";
    public const string PanelPath = "UI/panel";
    public const string DecorationPath = "UI/decoration";
    public const string ButtonPath = "UI/button";

    public const string DressPath = "_Sprites/3-Elbise/dress-1_1";
    public const string BannerPlaceholderPath = "UI/banner-placeholder";
    public const string TapSoundPath = "Sounds/tap";
    public const string MusicPath = "Sounds/music";

    /// <summary>Back to front; all layers share the figure frame.</summary>
    private static readonly (string Name, string Path)[] FigureLayers =
    [
        ("HairBack", "Figure/default-hair-back"),
        ("Body", FigurePath),
        ("Underwear", "Figure/underwear"),
        ("Dress", DressPath),
        ("EyesBack", "Figure/default-eyes-back"),
        ("Iris", "Figure/default-iris"),
        ("EyesFront", "Figure/default-eyes-front"),
        ("Brows", "Figure/default-brows"),
        ("Lips", "Figure/default-lips"),
        ("HairFront", "Figure/default-hair-front"),
        ("Veil", VeilPath),
    ];

    /// <summary>The figure root's place and scale: smaller than the dressing room's whole-body view, below the title.</summary>
    public const float FigureY = -0.75f;
    public const float FigureScale = 0.29f;

    /// <summary>Height of the banner strip at the top (54 dp at 3 layout units per dp).</summary>
    public const float BannerHeight = 162f;

    private static readonly string[] ScreenPictures = [PanelPath, BackgroundPath, FigurePath, VeilPath, DressPath, DecorationPath, ButtonPath, BannerPlaceholderPath];

    /// <summary>The veil button: centre and size in layout units from the screen's bottom-left.</summary>
    public static readonly Vector2 ButtonCentre = new(540f, 200f);
    public static readonly Vector2 ButtonSize = new(460f, 130f);

    /// <summary>The title's band in layout units from the top of the screen.</summary>
    public const float TitleTop = 200f;
    public const float TitleHeight = 200f;

    /// <summary>World height of the button's middle, where the ornaments turn (192 layout units a world unit).</summary>
    private const float OrnamentY = -5f + 200f / 192f;

    public const string VeilOffCaption = "Take the veil off";
    public const string VeilOnCaption = "Put the veil on";

    public static readonly Color Background = new(0.98f, 0.92f, 0.94f, 1f);
    public static readonly Color Ink = new(0.55f, 0.18f, 0.36f, 1f);
    public static readonly Color ButtonColour = new(0.86f, 0.42f, 0.6f, 1f);

    public static void Build(Scene scene)
    {
        var resources = scene.Runtime.Services.Resources;
        // the screen's pages decode side by side before the first frame instead of one after another
        resources.Prefetch(ScreenPictures);

        var camera = scene.CreateObject("Main Camera").AddComponent<Camera>();
        camera.OrthographicSize = 5f;
        camera.BackgroundColor = Background;

        // the rose garden fills the camera's view; its pictures are drawn 10 units tall
        var garden = scene.CreateObject("Background").AddComponent<SpriteRenderer>();
        garden.Sprite = resources.Load(BackgroundPath);
        garden.SortingOrder = -20;
        FitHeight(garden.Transform, garden.Sprite, camera.ViewHeight);

        // two small ornaments turn beside the button
        for (int side = -1; side <= 1; side += 2)
        {
            var decoration = scene.CreateObject("Decoration");
            decoration.Transform.LocalPosition = new Vector3(side * 1.95f, OrnamentY, 0f);
            var ring = decoration.AddComponent<SpriteRenderer>();
            ring.Sprite = resources.Load(DecorationPath);
            ring.SortingOrder = -10;
            FitHeight(decoration.Transform, ring.Sprite, 0.95f);
            decoration.AddComponent<TurningDecoration>();
        }

        // every layer shares the figure's frame, so all of them sit at the root's origin
        var figure = scene.CreateObject("Figure");
        figure.Transform.LocalPosition = new Vector3(0f, FigureY, 0f);
        figure.Transform.LocalScale = new Vector3(FigureScale, FigureScale, 1f);
        GameObject? veil = null;
        for (int i = 0; i < FigureLayers.Length; i++)
        {
            var (name, path) = FigureLayers[i];
            var layer = scene.CreateObject(name, figure.Transform);
            var renderer = layer.AddComponent<SpriteRenderer>();
            renderer.Sprite = LayerPicture(resources, path);
            renderer.SortingOrder = i;
            if (path == VeilPath) veil = layer;
        }

        // the screen registers itself and loads the catalogue, watches the connection and carries the tap sound
        scene.CreateObject("Initializer").AddComponent<Initializer>().sceneIndex = 0;
        var tap = scene.CreateObject("SoundEffects").AddComponent<AudioSource>();
        tap.Clip = resources.LoadSound(TapSoundPath);
        // the stored switches: 1 is on
        var music = scene.CreateObject("Music");
        music.AddComponent<MusicPlayer>().ClipPath = MusicPath;
        music.SetActive(GameInfo.MusicAcikKapaliBilgisi == 1);

        var canvas = Canvas.Create(scene, "Canvas");
        var root = canvas.RectTransform!;

        var titlePlate = RectTransform.Create("TitlePlate", root);
        titlePlate.SetAnchors(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f));
        titlePlate.AnchoredPosition = new Vector2(0f, -TitleTop - (TitleHeight + 120f) / 2f + 10f);
        titlePlate.SizeDelta = new Vector2(900f, TitleHeight + 130f);
        var plateImage = PackedImage(titlePlate, resources, PanelPath);
        plateImage.Color = new Color(1f, 1f, 1f, 0.82f);
        plateImage.RaycastTarget = false;

        var title = Label(root, "Title", Title, "script", 120f, new Vector2(0.5f, 1f), new Vector2(0f, -TitleTop - TitleHeight / 2f),
            new Vector2(1000f, TitleHeight));
        title.Color = Ink;
        var logo = RectTransform.Create("GameLogo", root);
        logo.SetAnchors(new Vector2(0f, 1f), new Vector2(1f, 1f));
        logo.Pivot = new Vector2(0.5f, 1f);
        logo.AnchoredPosition = Vector2.Zero;
        logo.SizeDelta = new Vector2(0f, BannerHeight);
        logo.GameObject.AddComponent<Image>().Sprite = resources.Load(BannerPlaceholderPath);
        logo.GameObject.SetActive(false);
        scene.CreateObject("InternetManager").AddComponent<InternetManager>().GameLogo = logo.GameObject;

        var tagline = Label(root, "Tagline", Tagline, Text.DefaultFont, 40f, new Vector2(0.5f, 1f),
            new Vector2(0f, -TitleTop - TitleHeight - 50f), new Vector2(820f, 110f));
        tagline.Color = Ink;

        var buttonRect = RectTransform.Create("VeilButton", root);
        buttonRect.SetAnchors(Vector2.Zero, Vector2.Zero);
        buttonRect.AnchoredPosition = ButtonCentre;
        buttonRect.SizeDelta = ButtonSize;
        var plate = PackedImage(buttonRect, resources, ButtonPath);
        plate.Color = ButtonColour;
        var button = buttonRect.GameObject.AddComponent<Button>();
        var caption = Label(buttonRect, "Caption", VeilOffCaption, "bold", 46f, new Vector2(0.5f, 0.5f), Vector2.Zero, ButtonSize);
        caption.Color = Color.White;
        button.OnClick.AddListener(() =>
        {
            if (GameInfo.SoundAcikKapaliBilgisi == 1) tap.Play();
            if (veil is null) return;
            veil.SetActive(!veil.ActiveSelf);
            caption.Value = veil.ActiveSelf ? VeilOffCaption : VeilOnCaption;
        });
    }

    private static Text Label(RectTransform parent, string name, string value, string font, float size, Vector2 anchor,
        Vector2 position, Vector2 box)
    {
        var rect = RectTransform.Create(name, parent);
        rect.SetAnchors(anchor, anchor);
        rect.AnchoredPosition = position;
        rect.SizeDelta = box;
        var text = rect.GameObject.AddComponent<Text>();
        text.Value = value;
        text.FontId = font;
        text.FontSize = size;
        text.Alignment = TextAlign.Center;
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>Item paths hold the button icon first and the layer picture second; the figure's own paths one picture.</summary>
    private static Sprite LayerPicture(Platform.Resources.IResourceLoader resources, string path) =>
        path.StartsWith("_Sprites/", StringComparison.Ordinal) ? CatalogueLoader.SecondOfAll(path) : resources.Load(path);

    /// <summary>An image of a packed picture, nine-sliced when the pack stores borders for it.</summary>
    private static Image PackedImage(RectTransform rect, Platform.Resources.IResourceLoader resources, string path)
    {
        var image = rect.GameObject.AddComponent<Image>();
        image.Sprite = resources.Load(path);
        if (resources.TryGetBorder(path, out var border))
        {
            image.Type = ImageType.Sliced;
            image.Border = border;
        }
        return image;
    }

    /// <summary>Scales the object so that its picture is this many world units tall, whatever the picture's size.</summary>
    private static void FitHeight(Transform t, Sprite sprite, float worldHeight)
    {
        float h = sprite.Size.Y;
        if (h <= 0f) return;
        float s = worldHeight / h;
        t.LocalScale = new Vector3(s, s, 1f);
    }
}
