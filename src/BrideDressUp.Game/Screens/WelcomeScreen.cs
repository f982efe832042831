using System.Numerics;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Rendering;

namespace BrideDressUp.Game.Screens;

/// <summary>
/// The first screen until the intro screen proper is laid out: the game's title, the figure, a short
/// line of text, a slowly turning decoration and a button that shows or hides the veil.
/// </summary>
public static class WelcomeScreen
{
    public const string SceneName = "IntroScene";
    public const string FigurePath = "Figure/body";
    public const string DecorationPath = "UI/decoration";

    /// <summary>Soft rose behind everything.</summary>
    public static readonly Color Background = new(0.98f, 0.92f, 0.94f, 1f);

    public static void Build(Scene scene)
    {
        var resources = scene.Runtime.Services.Resources;

        var cameraObject = scene.CreateObject("Main Camera");
        var camera = cameraObject.AddComponent<Camera>();
        camera.OrthographicSize = 5f;
        camera.BackgroundColor = Background;

        var decoration = scene.CreateObject("Decoration");
        decoration.Transform.LocalPosition = new Vector3(0f, 1.2f, 0f);
        var decorationRenderer = decoration.AddComponent<SpriteRenderer>();
        decorationRenderer.Sprite = resources.Load(DecorationPath);
        decorationRenderer.Color = new Color(1f, 0.8f, 0.88f, 1f);
        decorationRenderer.SortingOrder = -10;
        FitHeight(decoration.Transform, decorationRenderer.Sprite, 4.4f);
        decoration.AddComponent<TurningDecoration>();

        var figure = scene.CreateObject("Figure");
        figure.Transform.LocalPosition = new Vector3(0f, -0.6f, 0f);
        var figureRenderer = figure.AddComponent<SpriteRenderer>();
        figureRenderer.Sprite = resources.Load(FigurePath);
        FitHeight(figure.Transform, figureRenderer.Sprite, 6.2f);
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
