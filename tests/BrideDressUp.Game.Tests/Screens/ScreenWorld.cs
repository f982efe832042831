using BrideDressUp.Game.Tests.Support;
using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Ads.Testing;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Headless;
using BrideDressUp.Platform.Input;
using BrideDressUp.Platform.Resources;
using BrideDressUp.Platform.Services;

namespace BrideDressUp.Game.Tests.Screens;

/// <summary>A fresh run of the game without a window, every screen registered, with a scripted random source.</summary>
public sealed class ScreenWorld
{
    /// <param name="shippedPack">The built picture pack (decoded, not uploaded) in place of a table of fake pictures.</param>
    public ScreenWorld(bool online = true, bool shippedPack = false)
    {
        IResourceLoader resources = shippedPack ? new PackResourceLoader(GameFixture.ShippedPackFolder(), new NullTextureBackend(), Log) : Resources;
        Services = HeadlessHost.CreateServices(log: Log, random: Random, studio: GameWorld.Studio, resources: resources, ads: Ads,
            network: Network, app: new FakeAppServices(Log, new UrlPolicy(GameWorld.Studio.StoreWebHost)));
        Host = new HeadlessHost(Services);
        GameRecords.ResetForTests(Host.Runtime);
        GameBoot.Register(Host.Runtime);
        Network.Reachability = online ? NetworkReachability.ReachableViaLocalAreaNetwork : NetworkReachability.NotReachable;
    }

    public RecordingLog Log { get; } = new();
    public ScriptedRandom Random { get; } = new();
    public FakeCatalogueResources Resources { get; } = new();
    public ScriptedMobileAds Ads { get; } = new();
    public ForcedReachability Network { get; } = new(NetworkReachability.ReachableViaLocalAreaNetwork);
    public RuntimeServices Services { get; }
    public HeadlessHost Host { get; }
    public Runtime Runtime => Host.Runtime;
    public FakeAppServices App => (FakeAppServices)Services.App;
    public Scene Scene => Runtime.ActiveScene!;
    public string SceneName => Runtime.Scenes.ActiveSceneName;

    public bool Online
    {
        set => Network.Reachability = value ? NetworkReachability.ReachableViaLocalAreaNetwork : NetworkReachability.NotReachable;
    }

    /// <summary>Opens a screen by name and runs its first frame.</summary>
    public void Open(string name)
    {
        Host.Boot(name);
        Host.Step();
    }

    public void Step(int frames = 1) => Host.Step(frames);

    /// <summary>Presses and releases the back key, then runs the frame that sees the release and the one that switches.</summary>
    public void Back()
    {
        Host.PressKey(Key.Escape);
        Host.Step();
        Host.ReleaseKey(Key.Escape);
        Host.Step();
    }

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
