using BrideDressUp.Game.Ads;
using BrideDressUp.Game.Ortak;
using BrideDressUp.Game.UI.Kit;
using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Game.GameScene;

/// <summary>
/// The dressing room, "GameScene". Built in areas, each a part of its own: the figure on its background
/// (world), the banner strip on top, the bottom panel with the category and item rows, the column of
/// round buttons at the right, and the popups in front of all of it.
/// </summary>
public sealed class GameScreen
{
    public const string SceneName = SceneNames.Game;
    public const int SceneIndex = 1;

    private GameScreen(Scene scene)
    {
        Scene = scene;
        Kit = new UiKit(scene);
    }

    public Scene Scene { get; }
    public UiKit Kit { get; }
    public GameScreenFigure Figure { get; private set; } = null!;
    public RectTransform Root { get; private set; } = null!;
    public GameScreenTopBar TopBar { get; private set; } = null!;
    public GameScreenRows Rows { get; private set; } = null!;
    public GameScreenRightPanel RightPanel { get; private set; } = null!;
    public GameScreenPopups Popups { get; private set; } = null!;
    public GameObject Music { get; private set; } = null!;

    /// <summary>The screen last built in this process (tests and tools look at its parts).</summary>
    public static GameScreen? Current { get; private set; }

    /// <summary>The scene builder registered under <see cref="SceneName"/>.</summary>
    public static void Build(Scene scene) => Current = new GameScreen(scene).BuildAll();

    private GameScreen BuildAll()
    {
        // first: the initializer loads the catalogue, and the controls find the watcher quickly near the front
        Scene.CreateObject("Initializer").AddComponent<Initializer>().sceneIndex = SceneIndex;
        var internet = Scene.CreateObject("InternetManager").AddComponent<InternetManager>();
        Scene.CreateObject("RewardController").AddComponent<RewardController>();
        ScreenAudio.CreateSoundEffects(Scene);
        // laid out off: the settings button switches it on when the music setting is on
        Music = ScreenAudio.CreateMusic(Scene);

        Figure = GameScreenFigure.Build(Scene);
        Root = Kit.Canvas("Canvas").RectTransform!;
        TopBar = GameScreenTopBar.Build(Kit, Root);
        internet.GameLogo = TopBar.Strip.GameObject;
        Rows = GameScreenRows.Build(Kit, Root, Figure);
        Popups = GameScreenPopups.Build(Kit);
        RightPanel = GameScreenRightPanel.Build(Kit, Root, Figure, Rows);
        Popups.Attach(this);
        RightPanel.Restart.PuanlaManager = Popups.RateManager?.GameObject;
        // the back key leads home from here (screen number 1: entry 0 of the scene names)
        Scene.CreateObject("CommonFunctions").AddComponent<CommonFunctions>();
        Scene.CreateObject("SceneNumberSetter").AddComponent<SceneNumberSetter>().localSceneNumberIndex = 1;
        // hook: the desktop's own additions (undo, saved looks, the dice, pictures) go on last
        var extras = Extras.DesktopExtras.Attach(this);
        if (extras.Column is { } column)
        {
            RightPanel.HideWithEverything(column.Column.GameObject);
            Popups.HideForShare(column.Column.GameObject);
        }
        return this;
    }
}
