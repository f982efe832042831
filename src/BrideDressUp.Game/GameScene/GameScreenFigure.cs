using System.Numerics;
using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Rendering;
using BrideDressUp.Platform.Resources;

namespace BrideDressUp.Game.GameScene;

/// <summary>
/// The world part of the dressing room: the camera, the background that fills its view and the figure,
/// a root object ("FullBody") whose layer objects all share the figure's frame and sit at its origin.
/// </summary>
public sealed class GameScreenFigure
{
    public const float CameraSize = 5f;
    public const string BackgroundPicture = "Backgrounds/0";
    public const int BackgroundOrder = -100;

    private readonly GameObject[] _layers;

    private GameScreenFigure(Camera camera, GameObject? background, Transform fullBody, GameObject[] layers)
    {
        Camera = camera;
        Background = background;
        FullBody = fullBody;
        _layers = layers;
    }

    public Camera Camera { get; }
    public GameObject? Background { get; }
    public Transform FullBody { get; }

    public GameObject this[FigureLayer layer] => _layers[(int)layer];

    /// <summary>The restart's layers: the body, the underwear, then every layer a restart empties.</summary>
    public List<GameObject> RestartLayers()
    {
        var list = new List<GameObject> { this[FigureLayer.Body], this[FigureLayer.Underwear] };
        foreach (var layer in Enum.GetValues<FigureLayer>())
            if (IsRemovable(layer)) list.Add(this[layer]);
        return list;
    }

    /// <summary>Layers an item is taken off from; the face, the hair and the body always stay.</summary>
    public static bool IsRemovable(FigureLayer layer) => layer is not (FigureLayer.HairBack or FigureLayer.Body or FigureLayer.Underwear
        or FigureLayer.Lips or FigureLayer.EyesBack or FigureLayer.Iris or FigureLayer.EyesFront or FigureLayer.Brows or FigureLayer.HairFront);

    /// <summary>The picture a layer starts with, or none for a layer that starts empty and hidden.</summary>
    public static string? StartPicture(FigureLayer layer) => layer switch
    {
        FigureLayer.HairBack => "Figure/default-hair-back",
        FigureLayer.Body => "Figure/body",
        FigureLayer.Underwear => "Figure/underwear",
        FigureLayer.Lips => "Figure/default-lips",
        FigureLayer.EyesBack => "Figure/default-eyes-back",
        FigureLayer.Iris => "Figure/default-iris",
        FigureLayer.EyesFront => "Figure/default-eyes-front",
        FigureLayer.Brows => "Figure/default-brows",
        FigureLayer.HairFront => "Figure/default-hair-front",
        _ => null,
    };

    /// <summary>Builds the camera, the background (when asked) and the figure in the view <see cref="GameInfo.ZoomStatus"/> names.</summary>
    public static GameScreenFigure Build(Scene scene, bool withBackground = true)
    {
        var resources = scene.Runtime.Services.Resources;
        var camera = scene.CreateObject("Main Camera").AddComponent<Camera>();
        camera.OrthographicSize = CameraSize;

        GameObject? background = null;
        if (withBackground)
        {
            background = scene.CreateObject("Background");
            var renderer = background.AddComponent<SpriteRenderer>();
            renderer.Sprite = resources.Load(BackgroundPicture);
            renderer.SortingOrder = BackgroundOrder;
            background.AddComponent<BackgroundSprite>();
        }

        var root = scene.CreateObject("FullBody").Transform;
        // the view matches the zoom state the shared record remembers, so the next sub-category zooms correctly
        bool closeUp = GameInfo.ZoomStatus != 0;
        root.LocalPosition = new Vector3(0f, closeUp ? CategorySelection.CloseUpY : CategorySelection.WholeBodyY, 0f);
        float scale = closeUp ? CategorySelection.CloseUpScale : CategorySelection.WholeBodyScale;
        root.LocalScale = new Vector3(scale, scale, 1f);

        var layers = Enum.GetValues<FigureLayer>();
        var objects = new GameObject[layers.Length];
        foreach (var layer in layers)
        {
            var o = scene.CreateObject(layer.ToString(), root);
            var renderer = o.AddComponent<SpriteRenderer>();
            // the enum's order is the draw order
            renderer.SortingOrder = (int)layer;
            var picture = StartPicture(layer);
            renderer.Sprite = picture is null ? null : resources.Load(picture);
            renderer.Enabled = picture is not null;
            objects[(int)layer] = o;
        }
        return new GameScreenFigure(camera, background, root, objects);
    }
}
