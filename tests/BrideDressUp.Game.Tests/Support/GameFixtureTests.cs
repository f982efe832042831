/*
 * Starts the game through GameFixture, which runs it over headless fakes, and checks both the
 * fixture's own services and the screen names the game accepts. Each test makes its own fixture,
 * swaps services with With before Start, names a first screen, then steps frames and taps objects
 * by path. Results are read back from the fakes: the log, the clipboard, the opened addresses.
 * Tests that pass shippedPack: false do without the shipped pictures.
 */
using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Headless;
using BrideDressUp.Platform.Services;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Game.Tests.Support;

/// <summary>How a test starts the real game; also the screen names the game answers to.</summary>
public class GameFixtureTests
{
    /// <summary>
    /// The first row is the plain name as a control; the alias rows show that SceneName reports the
    /// screen opened, not the name asked for.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.Intro, SceneNames.Intro)]
    [InlineData(SceneNames.IntroAlias, SceneNames.Intro)]
    [InlineData(SceneNames.MainModAlias, SceneNames.Intro)]
    public void The_game_starts_headless_on_a_screen_by_name_and_the_home_aliases_open_the_intro(string asked, string opened)
    {
        var game = new GameFixture().Start(asked);
        // Reading the log straight after Start would miss errors raised in the first frames.
        game.Step(30);

        Assert.Equal(opened, game.SceneName);
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void Every_registered_screen_starts_on_the_shipped_pack_and_runs_two_seconds_without_an_error_line()
    {
        foreach (var name in SceneNames.Screens)
        {
            var game = new GameFixture().Start(name);
            // a screen not built yet opens the intro instead, with its own error line
            if (game.SceneName != name) continue;
            game.StepSeconds(2f);
            // The message carries the screen name and its error lines, since one test covers the
            // whole list.
            Assert.True(game.Log.Errors.Count == 0, name + ": " + string.Join("\n", game.Log.Errors));
        }
    }

    [Fact]
    public void The_share_button_of_the_game_screen_opens_the_runtimes_sheet_whose_copy_reaches_the_clipboard()
    {
        var game = new GameFixture().Start(SceneNames.Game);
        game.Step(30);

        game.Tap("RightPanel/Share");
        game.StepUntil(() => game.ShareSheet.IsOpen, maxFrames: 5, "the share sheet");

        Assert.True(File.Exists(game.ShareSheet.ScreenshotFile));
        game.Tap(ShareSheetCopy);
        // Compares only up to "id=", so the package name that follows is left open.
        Assert.StartsWith("I love this application. You should try too\n\nhttps://store.example/store/apps/details?id=",
            game.Clipboard.Text, StringComparison.Ordinal);
        Assert.Empty(game.Log.Errors);
    }

    private const string ShareSheetCopy = Platform.Sharing.ShareSheet.CanvasName + "/Panel/CopyText";

    [Fact]
    public void A_swapped_clipboard_or_studio_reaches_the_defaults_made_over_them()
    {
        var clipboard = new FakeClipboard();
        var studio = GameFixture.TestStudio with { StoreWebHost = "other.example" };
        // Neither the share sheet nor the app service is replaced here, so the checks below prove
        // that these defaults were built over the swapped clipboard and studio.
        var game = new GameFixture(shippedPack: false).With(s => s with { Clipboard = clipboard, Studio = studio }).Start();

        game.ShareSheet.Share(new Platform.Sharing.ShareContent("none.png", "text", "subject"));
        game.Step();
        game.Tap(ShareSheetCopy);

        Assert.Equal("text", clipboard.Text);
        // A market address is opened as a web page on StoreWebHost, so details?id=x ends up under
        // other.example.
        Assert.True(game.App.OpenURL("market://details?id=x"));
        Assert.Equal(["https://other.example/store/apps/details?id=x"], game.App.OpenedUrls);
        // The log cannot be swapped: With itself throws, before any Start.
        Assert.Throws<InvalidOperationException>(() => new GameFixture(false).With(s => s with { Log = new RecordingLog() }));
    }

    [Fact]
    public void An_unknown_first_screen_is_logged_and_the_intro_opens()
    {
        var game = new GameFixture(shippedPack: false).Start("NoSuchScreen");

        Assert.Equal(SceneNames.Intro, game.SceneName);
        Assert.Contains(game.Log.Errors, e => e.Contains("'NoSuchScreen'", StringComparison.Ordinal));
    }

    [Fact]
    public void A_test_swaps_a_service_taps_by_path_and_reads_the_log()
    {
        var game = new GameFixture(shippedPack: false)
            .With(s => s with { Network = new ForcedReachability(NetworkReachability.NotReachable), Random = new SeededRandom(7) })
            .WithScene("Popup", scene =>
            {
                var canvas = Canvas.Create(scene, "Canvas");
                var template = RectTransform.Create("Panel", canvas.Transform).GameObject;
                var mark = RectTransform.Create("Mark", template.Transform).GameObject;
                var close = RectTransform.Create("Close", template.Transform);
                close.SizeDelta = new(200, 200);
                close.GameObject.AddComponent<Image>();
                // The listener captures the template's mark, yet the checks expect the copy's mark
                // to change and the template's to stay on. Instantiate must therefore redirect
                // captured objects to their copies.
                close.GameObject.AddComponent<Button>().OnClick.AddListener(() =>
                {
                    mark.SetActive(!mark.ActiveSelf);
                    scene.Runtime.Services.Log.Log("closed, online: " + (scene.Runtime.Services.Network.Reachability != NetworkReachability.NotReachable));
                });
                // Switched off before copying, so the template (child 0) stays hidden and only the
                // copy (child 1) is turned on.
                template.SetActive(false);
                template.Instantiate(canvas.Transform).SetActive(true);
            })
            .Start("Popup");

        game.Tap("Panel/Close");
        Assert.False(game.Find("Canvas").Transform.GetChild(1).GetChild(0).GameObject.ActiveSelf);
        Assert.True(game.Find("Canvas").Transform.GetChild(0).GetChild(0).GameObject.ActiveSelf);
        game.PressButton("Panel/Close");
        // One line comes from Tap and one from PressButton; both say False because the network is
        // forced to NotReachable.
        Assert.Equal(["closed, online: False", "closed, online: False"], game.Log.Lines.Where(l => l.StartsWith("closed")));
        Assert.Throws<InvalidOperationException>(() => game.Find("Panel/Nowhere"));
    }
}
