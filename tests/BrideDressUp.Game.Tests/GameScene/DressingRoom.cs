using System.Numerics;
using BrideDressUp.Game.GameScene;
using BrideDressUp.Game.Tests.Support;
using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Headless;
using BrideDressUp.Platform.Input;
using BrideDressUp.Platform.Rendering;
using BrideDressUp.Platform.Services;

namespace BrideDressUp.Game.Tests.GameScene;

/// <summary>The real game screen on the shipped pack, headless, with its parts at hand and taps at buttons' centres.</summary>
internal sealed class DressingRoom
{
    private DressingRoom(GameFixture game)
    {
        Game = game;
        Screen = GameScreen.Current!;
    }

    public GameFixture Game { get; }
    public GameScreen Screen { get; private set; }
    public Runtime Runtime => Game.Runtime;
    public RecordingLog Log => Game.Log;
    public MemorySettingsStore Settings => Game.Settings;
    public GameScreenFigure Figure => Screen.Figure;
    public GameScreenRows Rows => Screen.Rows;

    /// <summary>Opens "GameScene" as the game would and runs past the automatic open of the last main category.</summary>
    public static DressingRoom Open(bool online = true, Func<RuntimeServices, RuntimeServices>? services = null)
    {
        var game = new GameFixture();
        if (services is not null) game.With(services);
        game.Online = online;
        game.Start(SceneNames.Game);
        var room = new DressingRoom(game);
        room.Step(30);
        return room;
    }

    /// <summary>Opens the game screen again in the same process, as the player coming back to it.</summary>
    public void Reopen()
    {
        Runtime.Scenes.LoadScene(SceneNames.Game);
        Step();
        Screen = GameScreen.Current!;
        Step(30);
    }

    public void Step(int frames = 1) => Game.Step(frames);

    /// <summary>A press and a release at the centre of the object, then one frame; fails when something else covers it.</summary>
    public void Tap(GameObject o)
    {
        // no player taps twice within a frame: a button pulsing from this frame on starts from nothing next frame
        Step();
        var hit = Game.Host.Click(o);
        for (var t = hit?.Transform; t is not null; t = t.Parent)
            if (t.GameObject == o) return;
        throw new InvalidOperationException($"Tap on '{o.Name}' landed on '{hit?.Name ?? "nothing"}'.");
    }

    public void TapAt(Vector2 at)
    {
        Runtime.Input.QueuePointer(new PointerEvent(PointerPhase.Down, at));
        Runtime.Input.QueuePointer(new PointerEvent(PointerPhase.Up, at));
        Step();
    }

    public SpriteRenderer Layer(FigureLayer layer) => Figure[layer].GetComponent<SpriteRenderer>()!;

    public GameObject SubButton(int number) => Rows.SubButtons[number].GameObject;

    public GameObject MainButton(int number) => Rows.MainButtons[number].GameObject;

    /// <summary>Button <paramref name="index"/> of a sub-category's item row.</summary>
    public GameObject Item(int subCategory, int index) => Rows.ItemRows[subCategory].GetChild(index).GameObject;

    public KiyafetSelector Selector(int subCategory, int index) => Item(subCategory, index).GetComponent<KiyafetSelector>()!;

    /// <summary>Opens a sub-category the way a player does: its main category, then (when it is not the first) the sub-category.</summary>
    public void Open(int subCategory)
    {
        var main = CategoryTree.MainCategories.First(m => m.SubCategories.Contains(subCategory));
        Tap(MainButton(main.Number));
        if (Rows.Footer.Scroll.Content != Rows.ItemRows[subCategory]) Tap(SubButton(subCategory));
    }

    /// <summary>Online with every advert loaded: the first press checks the connection and asks for adverts, all of which arrive.</summary>
    public DressingRoom WithAdverts()
    {
        Tap(MainButton(0));
        Game.Ads.CompleteAllLoads(success: true);
        Step();
        if (!GameInfo.internetVar || GameInfo.rewardedAd is null || GameInfo.interstitial is null)
            throw new InvalidOperationException("the adverts did not load");
        return this;
    }

    /// <summary>Brings an item button into the footer's view (as a player scrolls), then taps it.</summary>
    public void TapItem(int subCategory, int index)
    {
        var item = Item(subCategory, index);
        UI.Kit.UiKit.Reveal(Rows.Footer.Scroll, (Platform.UI.RectTransform)item.Transform);
        Runtime.Layout.Refresh();
        Tap(item);
    }
}
