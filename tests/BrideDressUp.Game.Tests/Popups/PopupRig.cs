using System.Numerics;
using BrideDressUp.Game.Tests.Support;
using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Audio;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Headless;
using BrideDressUp.Platform.Services;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Game.Tests.Popups;

/// <summary>
/// One run of the game, headless, on a screen of the test's own: a canvas, the connection watcher and the
/// tap sound, driven by real pointer events. Built on the game fixture with placeholder pictures.
/// </summary>
internal sealed class PopupRig
{
    public const string CheckLine = "BANNER : GameInfo.bannerView != null ";
    private const string SceneName = "PopupTest";

    private readonly GameFixture _game = new(shippedPack: false);

    public PopupRig(MemorySettingsStore? settings = null)
    {
        if (settings is not null) _game.With(s => s with { Settings = settings });
    }

    public HeadlessHost Host => _game.Host;
    public Runtime Runtime => _game.Runtime;
    public RecordingLog Log => _game.Log;
    public MemorySettingsStore Settings => _game.Settings;
    public FakeAppServices App => _game.App;
    public NullAudioBackend Audio => (NullAudioBackend)_game.Services.Audio;

    public bool Online
    {
        set => _game.Online = value;
    }

    /// <summary>The next run of the app: a fresh process that finds only what this one saved.</summary>
    public PopupRig Restarted()
    {
        var store = new MemorySettingsStore();
        foreach (var (key, value) in Settings.Saved)
        {
            if (value is int i) store.SetInt(key, i);
            else store.SetString(key, (string)value);
        }
        return new PopupRig(store);
    }

    /// <summary>
    /// Starts the run on a screen with a canvas, an "InternetManager" and a "SoundEffects" object, built
    /// further by <paramref name="build"/>, and runs its first frame.
    /// </summary>
    public Scene Open(Action<Scene, RectTransform> build, bool gameScreen = true)
    {
        _game.WithScene(SceneName, scene =>
        {
            scene.CreateObject("InternetManager").AddComponent<Game.Ads.InternetManager>();
            var fx = scene.CreateObject("SoundEffects");
            var player = fx.AddComponent<AudioSource>();
            player.Clip = AudioClip.Silent("tap");
            fx.AddComponent<Game.Ortak.SoundEffects>().soundEffects.Add(player);
            var canvas = Canvas.Create(scene, "Canvas");
            build(scene, canvas.RectTransform!);
        });
        _game.Start(SceneName);
        GameInfo._SoundEffects = Runtime.ActiveScene!.Find("SoundEffects");
        GameInfo.CanShowInterstitial = gameScreen;
        return Runtime.ActiveScene!;
    }

    /// <summary>A run with an empty screen, for the shared records alone.</summary>
    public PopupRig Started()
    {
        Open((_, _) => { });
        return this;
    }

    public int Checks => Log.Infos.Count(l => l.StartsWith(CheckLine, StringComparison.Ordinal));
    public int TapSounds => Audio.Played.Count(c => c.Name == "tap");

    /// <summary>A plain pressable rectangle: a raycast-target image of a given place and size.</summary>
    public static RectTransform Rect(RectTransform parent, string name, Vector2 centre, Vector2 size, bool active = true)
    {
        var rect = RectTransform.Create(name, parent);
        rect.SetAnchors(Vector2.Zero, Vector2.Zero);
        rect.AnchoredPosition = centre;
        rect.SizeDelta = size;
        rect.GameObject.AddComponent<Image>();
        rect.GameObject.SetActive(active);
        return rect;
    }

    /// <summary>Presses and releases on an object's centre; false when something else is in front of it.</summary>
    public bool Click(GameObject target) => Host.Click(target) is { } hit && IsSelfOrChild(target, hit);

    private static bool IsSelfOrChild(GameObject target, GameObject hit)
    {
        for (var t = hit.Transform; t is not null; t = t.Parent)
            if (t.GameObject == target) return true;
        return false;
    }
}
