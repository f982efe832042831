/*
 * Builds the loading scene in code: camera, canvas, backdrop, veil, title, bar, caption and a few
 * helper objects. Build lays everything out in one pass and keeps no reference to it; from then on
 * ProgressBar moves the slider and opens the next scene. The two classes meet in three places: the
 * Slider on the bar's object, the shared Step, and the name of the sparkle emitter's object.
 */
using System.Numerics;
using BrideDressUp.Game.Ortak;
using BrideDressUp.Game.UI.Kit;
using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Particles;
using BrideDressUp.Platform.Rendering;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Game.Ekranlar.Loading;

/// <summary>
/// "LoadingScene": the garden behind a veil of white, the title, and the progress bar that leads into the
/// dressing room. The bar's range is exactly one fill step, so it fills from end to end.
/// </summary>
public sealed class LoadingScreen
{
    public const string SceneName = SceneNames.Loading;
    public const int SceneNumber = -1;
    public const string BackgroundPath = "Backgrounds/1";
    public const string TitlePath = "UI/title";
    public const string FramePath = "UI/loading-bar-frame";
    public const string FillPath = "UI/loading-bar-fill";
    public const string Caption = "Getting the bride ready…";

    public static readonly Color Background = new(0.98f, 0.92f, 0.94f, 1f);

    /// <summary>The bar's middle and size, in layout units from the screen's bottom-left.</summary>
    public static readonly Vector2 BarAt = new(540f, 620f);
    public static readonly Vector2 BarSize = new(800f, 96f);

    public const string ParticlePath = "UI/particle";

    /// <summary>Sparkles that rise and fall from the fill's moving edge while the bar grows.</summary>
    private static void Sparkles(UiKit kit, RectTransform fill)
    {
        // Anchored to the middle of the fill's right edge, so the emitter travels with that edge
        // as the fill widens.
        var at = UiKit.Place(UiKit.Rect(fill, ProgressBar.ParticlesName), new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(8f, 8f));
        var sparkles = at.GameObject.AddComponent<ParticleEmitter>();
        // ProgressBar.Update starts the emitter while the bar grows and stops it at the target.
        sparkles.PlayOnAwake = false;
        sparkles.Sprite = kit.Resources.Load(ParticlePath);
        sparkles.Rate = 45f;
        sparkles.Lifetime = 0.8f;
        sparkles.Speed = 260f;
        sparkles.Direction = 100f;
        sparkles.Spread = 55f;
        // At a launch speed of 260, a pull of 520 halts a sparkle sent straight up after 260 / 520
        // = 0.5 s, so it falls for the rest of its 0.8 s life.
        sparkles.Gravity = new Vector2(0f, -520f);
        sparkles.EmitArea = new Vector2(6f, 50f);
        sparkles.StartSize = 44f;
        sparkles.EndSize = 10f;
        sparkles.StartColor = new Color(1f, 0.93f, 0.97f, 1f);
        sparkles.EndColor = new Color(1f, 0.62f, 0.8f, 0f);
    }

    public static void Build(Scene scene)
    {
        var kit = new UiKit(scene);
        var camera = scene.CreateObject("Main Camera").AddComponent<Camera>();
        camera.OrthographicSize = 5f;
        camera.BackgroundColor = Background;

        var root = kit.Canvas("Canvas").RectTransform!;
        var backdrop = kit.Picture(UiKit.Fill(UiKit.Rect(root, "Backdrop")), BackgroundPath);
        backdrop.RaycastTarget = false;
        var veil = UiKit.Fill(UiKit.Rect(root, "Veil")).GameObject.AddComponent<Image>();
        veil.Color = new Color(1f, 0.97f, 0.98f, 0.5f);
        veil.RaycastTarget = false;

        var title = UiKit.Place(UiKit.Rect(root, "Title"), new Vector2(0.5f, 0.5f), new Vector2(0f, 260f), new Vector2(820f, 528f));
        kit.Picture(title, TitlePath).PreserveAspect = true;

        // BarAt is the bar's middle, while the offset places its lower-left corner: (540 - 400,
        // 620 - 48) = (140, 572).
        var bar = UiKit.Place(UiKit.Rect(root, "ProgressBar"), Vector2.Zero, BarAt - BarSize / 2f, BarSize);
        kit.Picture(bar, FramePath);
        var fillArea = UiKit.Fill(UiKit.Rect(bar, "FillArea"), 10f);
        var fill = UiKit.Rect(fillArea, "Fill");
        // Both anchors lie on the left edge and SizeDelta is zero, so the fill starts with no
        // width and the full height of its area; the slider drives it through FillRect.
        fill.SetAnchors(Vector2.Zero, new Vector2(0f, 1f));
        fill.Pivot = new Vector2(0f, 0.5f);
        fill.SizeDelta = Vector2.Zero;
        kit.Picture(fill, FillPath);
        Sparkles(kit, fill);
        var slider = bar.GameObject.AddComponent<Slider>();
        slider.MinValue = 0f;
        // ProgressBar aims at the starting value plus Step, here 0 + 0.35, which is exactly this
        // maximum. Changing the range or the starting value alone would break that match.
        slider.MaxValue = ProgressBar.Step;
        slider.FillRect = fill;
        slider.SetValueWithoutNotify(0f);
        // Added after the slider and the sparkles, because its Awake looks both up once and keeps
        // what it finds.
        bar.GameObject.AddComponent<ProgressBar>();

        var caption = UiKit.Label(root, "Caption", Caption, 52f);
        // Half of the 900 width is 450, which centres the caption under the bar; it spans 430 to
        // 520 in height, 52 below the bar's lower edge.
        UiKit.Place(caption.GetComponent<RectTransform>()!, Vector2.Zero, new Vector2(BarAt.X - 450f, BarAt.Y - 190f), new Vector2(900f, 90f));

        scene.CreateObject("Common").AddComponent<CommonFunctions>();
        ScreenAudio.CreateSoundEffects(scene);
        scene.CreateObject("SceneNumberSetter").AddComponent<SceneNumberSetter>().localSceneNumberIndex = SceneNumber;
    }
}
