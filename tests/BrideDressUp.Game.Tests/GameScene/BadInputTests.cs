using System.Globalization;
using BrideDressUp.Game.GameScene;
using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Headless;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Game.Tests.GameScene;

/// <summary>Damaged reward records and a storm of taps: nothing crashes, and nothing saved is lost.</summary>
public class BadInputTests
{
    [Theory]
    [InlineData("3_99&77_1&-4_2&0_0&")]                       // items that do not exist
    [InlineData("&&&__&3_&_5&x_y&\u00e7\u0000\uffff")]        // no entry at all
    [InlineData("13_5")]                                        // an entry without its terminator
    public void Records_that_name_no_item_unlock_nothing_and_are_kept_when_an_unlock_is_added(string records)
    {
        var settings = MemorySettingsStore.With(("DORK", records));
        var room = DressingRoom.Open(services: s => s with { Settings = settings }).WithAdverts();

        foreach (var row in room.Rows.ItemRows)
            for (int i = 0; i < row.ChildCount; i++)
                if (row.GetChild(i).GameObject.GetComponent<KiyafetSelector>() is { } item && item.Transform.Find(KiyafetSelector.LockPanelName) is not null)
                    Assert.Equal(item.kiyafetNumarasi % 3 != 1, item.isLocked);
        Assert.Equal(records, settings.Saved["DORK"]);

        room.TapItem(1, 1);
        GameInfo.odulHaketti = true;
        room.Step();

        Assert.Equal("3_2&" + records, settings.Saved["DORK"]);
        Assert.False(room.Selector(1, 1).isLocked);
    }

    [Fact]
    public void A_reward_record_kept_as_a_number_reads_as_no_records()
    {
        var settings = MemorySettingsStore.With(("DORK", 35));
        var room = DressingRoom.Open(services: s => s with { Settings = settings });

        Assert.True(room.Selector(1, 4).isLocked);
        Assert.Empty(room.Log.Errors);
    }

    /// <summary>BDU_STORM_SECONDS=60 runs the minute-long storm; the suite runs a short one.</summary>
    [Fact]
    public void A_storm_of_taps_on_every_button_leaves_the_game_running_and_the_unlock_records_whole()
    {
        float seconds = float.TryParse(Environment.GetEnvironmentVariable("BDU_STORM_SECONDS"), NumberStyles.Float,
            CultureInfo.InvariantCulture, out var s) ? s : 6f;
        var settings = MemorySettingsStore.With(("DORK", "18_2&5_3&"));
        var room = DressingRoom.Open(services: x => x with { Settings = settings }).WithAdverts();
        var random = new Random(20240611);
        int frames = (int)(seconds * 60f), taps = 0;
        var tapped = new HashSet<Button>();
        var buttons = new List<Button>();

        for (int f = 0; f < frames; f++)
        {
            if (room.Runtime.Scenes.ActiveSceneName != SceneNames.Game)
            {
                // home leads to the intro; the storm goes back to the dressing room
                room.Reopen();
                continue;
            }
            buttons.Clear();
            foreach (var scene in new[] { room.Runtime.ActiveScene!, room.Runtime.Scenes.Overlay })
                buttons.AddRange(scene.FindComponents<Button>().Where(b => b.CanClick));
            var target = buttons[random.Next(buttons.Count)];
            if (room.Runtime.Pointer.LayoutCenterOf(target.GameObject) is { } at)
            {
                room.Game.Host.PointerDown(at);
                room.Game.Host.PointerUp(at);
                taps++;
                tapped.Add(target);
            }
            // rewards and advert loads come in between, as they do
            if (random.Next(40) == 0) GameInfo.odulHaketti = true;
            if (random.Next(60) == 0) room.Game.Ads.CompleteAllLoads(success: random.Next(2) == 0);
            if (random.Next(30) == 0) room.Game.Host.Drag(new(540f, 150f), new(540f - random.Next(-600, 600), 150f));
            room.Step();
        }

        Assert.True(taps > frames / 2);
        Assert.True(tapped.Count > 40, "the storm reached " + tapped.Count + " buttons");
        var records = (string)settings.Saved["DORK"];
        // new unlocks go in front; the old ones are still there, whole
        Assert.EndsWith("18_2&5_3&", records, StringComparison.Ordinal);
        foreach (var entry in records.Split('&', StringSplitOptions.RemoveEmptyEntries))
            Assert.Matches(@"^\d+_\d+$", entry);
        Assert.Equal(records.Split('&').Length, records.Split('&').Distinct().Count());
        // a handler or step that threw is logged as "... failed: <exception>"
        Assert.DoesNotContain(room.Log.Errors, e => e.Contains(" failed: ", StringComparison.Ordinal));
    }
}
