using BrideDressUp.Game.Tests.Support;
using BrideDressUp.Platform.Ads.Testing;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Headless;
using BrideDressUp.Platform.Services;

namespace BrideDressUp.Game.Tests.Screens;

/// <summary>
/// A fresh run of the game without a window, every screen registered, with a scripted random source and a
/// table of fake pictures (or the shipped pack). Built on the game fixture; the records can be set before
/// <see cref="Open"/>.
/// </summary>
public sealed class ScreenWorld
{
    private readonly GameFixture _game;

    /// <param name="shippedPack">The built picture pack (decoded, not uploaded) in place of a table of fake pictures.</param>
    public ScreenWorld(bool online = true, bool shippedPack = false)
    {
        _game = new GameFixture(shippedPack);
        if (!shippedPack) _game.With(s => s with { Resources = Resources });
        _game.With(s => s with { Random = Random }).Prepare();
        Online = online;
    }

    public RecordingLog Log => _game.Log;
    public ScriptedRandom Random { get; } = new();
    public FakeCatalogueResources Resources { get; } = new();
    public ScriptedMobileAds Ads => _game.Ads;
    public ForcedReachability Network => _game.Network;
    public RuntimeServices Services => _game.Services;
    public HeadlessHost Host => _game.Host;
    public Runtime Runtime => Host.Runtime;
    public FakeAppServices App => (FakeAppServices)Services.App;
    public Scene Scene => Runtime.ActiveScene!;
    public string SceneName => Runtime.Scenes.ActiveSceneName;

    public bool Online
    {
        set => Network.Reachability = value ? NetworkReachability.ReachableViaLocalAreaNetwork : NetworkReachability.NotReachable;
    }

    /// <summary>Opens a screen by name (as registered now, stand-ins included) and runs its first frame.</summary>
    public void Open(string name)
    {
        Host.Boot(name);
        Host.Step();
    }

    public void Step(int frames = 1) => Host.Step(frames);

    /// <summary>Presses and releases the back key, then runs the frame that sees the release and the one that switches.</summary>
    public void Back() => _game.Back();

    public T Find<T>() where T : class =>
        Scene.FindComponents<T>().FirstOrDefault() ?? throw new InvalidOperationException("no " + typeof(T).Name + " on " + SceneName);

    public GameObject Object(string name) =>
        Scene.AllObjects().FirstOrDefault(o => o.Name == name && o.ActiveInHierarchy)
        ?? throw new InvalidOperationException("no active '" + name + "' on " + SceneName);

    /// <summary>Clicks an object's middle with the pointer and runs the frame.</summary>
    public void Click(GameObject o)
    {
        var hit = Host.Click(o);
        Assert.True(hit is not null, "nothing under '" + o.Name + "'");
    }
}
