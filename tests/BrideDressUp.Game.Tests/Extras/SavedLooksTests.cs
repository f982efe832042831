/*
 * Checks that outfits can be kept in numbered slots, written to a file in the data folder and put
 * on again, through the looks panel and directly through the store and codec. Keeping goes from
 * the figure through LookCodec into SavedLooksStore, and putting on runs the other way. Most tests
 * open a DressingRoom, tap or type into it and then read the panel, the figure or the file.
 * DesktopExtras.Current is static shared state, so the panel has to be read after the room it
 * belongs to has been opened.
 */
using BrideDressUp.Game.Extras;
using BrideDressUp.Game.GameScene;
using BrideDressUp.Game.Tests.GameScene;
using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Headless;
using BrideDressUp.Game.UI.Kit;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Input;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Game.Tests.Extras;

public sealed class SavedLooksTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, theory rows included, so no case sees
    /// another's saved file.
    /// </summary>
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("bdu-looks-");

    public void Dispose()
    {
        // A file that is still held must not fail a test that has already passed, so an
        // IOException leaves the folder behind; other exceptions still surface.
        try { _data.Delete(recursive: true); } catch (IOException) { }
    }

    private string LooksFile => Path.Combine(_data.FullName, SavedLooksStore.FileName);

    /// <summary>
    /// Calling this twice in one test gives two rooms on the same folder, which is how a restart is
    /// played out.
    /// </summary>
    private DressingRoom Open() => DressingRoom.Open(online: false, services: s => s with { DataDirectory = _data.FullName });

    /// <summary>
    /// Looked up again at each use, so after a second Open the same expression gives the newer
    /// room's panel.
    /// </summary>
    private static LooksPanel Panel => DesktopExtras.Current!.Looks!;

    private static void Type(DressingRoom room, string text)
    {
        // The characters all go in before the single step, so the name field has to take a whole
        // string within one frame.
        foreach (var c in text) room.Runtime.Input.TypeCharacter(c);
        room.Step();
    }

    private static void Press(DressingRoom room, Key key)
    {
        // The steps after the press and after the release keep repeated calls apart, so six calls
        // count as six key presses.
        room.Runtime.Input.KeyDown(key);
        room.Step();
        room.Runtime.Input.KeyUp(key);
        room.Step();
    }

    [Fact]
    public void A_kept_look_survives_the_run_goes_on_again_exactly_and_leaves_the_rules_alone()
    {
        var room = Open();
        room.Open(16);
        room.TapItem(16, 0);                                      // a veil: its front and its back part
        room.Open(1);
        room.TapItem(1, 0);
        room.Tap(room.Rows.GarmentColours[6].GameObject);
        // Taken from the live figure before saving, so the later comparison does not depend on
        // what the file holds.
        var kept = FigureLook.Capture(room.Figure);
        room.Tap(DesktopExtras.Current!.Column!.Looks.GameObject);
        // Cards count from 0 and default names from 1, so card 2 is kept as "Look 3".
        room.Tap(Panel.Cards[2].Save.GameObject);
        Assert.Equal("Look 3", Panel.Cards[2].Name.Value);
        Assert.True(File.Exists(LooksFile));
        Assert.Empty(Directory.GetFiles(_data.FullName, "*.tmp*"));
        // the miniature shows her dress
        Assert.True(Panel.Cards[2].ThumbLayers[(int)FigureLayer.Dress].GameObject.ActiveSelf);
        Panel.Shut();

        room.TapItem(1, room.Rows.ItemRows[1].ChildCount - 1);   // dress off
        room.Game.Step();
        var second = Open();                                      // a new run on the same data folder
        // The snapshot is a record, so the check at the end compares its strings and advert count
        // by value.
        var rules = RulesSnapshot.Take(second);
        Panel.Open();
        second.Step();
        Assert.Equal("Look 3", Panel.Cards[2].Name.Value);
        // The look sets the dress, the veil and the veil's back, yet putting it on may add only
        // one undo step; the count is therefore read before the tap.
        int steps = DesktopExtras.Current!.History!.Steps.UndoCount;
        second.Tap(Panel.Cards[2].PutOn.GameObject);
        // another run has pictures of its own: the same look is the same pictures by name, shown and tinted alike
        Assert.Equal(Seen(kept), Seen(FigureLook.Capture(second.Figure)));
        Assert.False(Panel.IsOpen);
        second.Step();
        Assert.Equal(steps + 1, DesktopExtras.Current.History.Steps.UndoCount);
        Assert.Equal(rules, RulesSnapshot.Take(second));
    }

    /// <summary>
    /// Gives one text per figure layer in enum order, then one for the background. A layer that
    /// does not show becomes "-", so a picture or tint left on a hidden layer makes no difference.
    /// </summary>
    private static List<string> Seen(FigureLook look) =>
        Enum.GetValues<FigureLayer>().Select(l => look[l]).Append(look.Background)
            .Select(l => l.Shows ? l.Picture!.Name + " " + l.Tint.Clamped() : "-").ToList();

    [Fact]
    public void While_a_panel_is_open_its_dim_takes_the_presses_around_it_and_a_tap_on_the_dim_closes_it()
    {
        var room = Open();
        var extras = DesktopExtras.Current!;
        // IsOpen is a delegate because it is read twice, once after opening and once after the
        // press on the dim.
        var panels = new (GameObject Button, Func<bool> IsOpen)[]
        {
            (extras.Column!.Looks.GameObject, () => Panel.IsOpen),
            (extras.Column.Picture.GameObject, () => extras.ExportPanel!.IsOpen),
        };
        foreach (var (button, isOpen) in panels)
        {
            var item = room.Item(1, 0);
            // The item is scrolled into view before the panel opens; otherwise the press could
            // miss it for a reason other than the dim.
            UiKit.Reveal(room.Rows.Footer.Scroll, (RectTransform)item.Transform);
            room.Tap(button);
            Assert.True(isOpen());
            room.Step();
            // Click returns the object that took the press, which shows that the dim got it and
            // not the item underneath.
            var hit = room.Game.Host.Click(item);
            Assert.EndsWith("Dim", hit?.Name);
            room.Step();
            Assert.False(isOpen());
            // the dim went with the panel: the same press reaches the item now
            room.TapItem(1, 0);
        }
    }

    [Fact]
    public void A_look_kept_before_veils_had_backs_puts_on_the_back_of_the_veil_it_names()
    {
        var room = Open();
        room.Open(16);
        room.TapItem(16, 0);
        var full = LookCodec.FromFigure(room.Figure, "long veil", DateTime.UnixEpoch);
        // Dropping the VeilBack entry gives a record in the older form; the with expression leaves
        // the full look unchanged.
        var old = full with { Layers = full.Layers.Where(l => l.Key != nameof(FigureLayer.VeilBack)).ToDictionary() };
        var back = room.Layer(FigureLayer.VeilBack);

        // Item 9 switches the back layer off first, so the back seen afterwards can only come from
        // PutOn.
        room.TapItem(16, 9);                      // the birdcage: no back part
        Assert.False(back.Enabled);
        LookCodec.PutOn(old, room.Figure, room.Game.Services.Resources, (_, _, _) => false);
        Assert.Same(GameInfo.Duvaklar[0], room.Layer(FigureLayer.Veil).Sprite);
        // The front and back lists share their index: veil 0 takes its back from entry 0.
        Assert.Same(GameInfo.DuvaklarArka[0], back.Sprite);
        Assert.True(back.Enabled);

        room.TapItem(16, 9);
        var birdcage = LookCodec.FromFigure(room.Figure, "net", DateTime.UnixEpoch);
        var oldBirdcage = birdcage with { Layers = birdcage.Layers.Where(l => l.Key != nameof(FigureLayer.VeilBack)).ToDictionary() };
        // Now the other way round: a veil with a back is worn when a look naming one without is
        // put on. The old back must lose its picture as well as be disabled, or it would hang
        // behind the birdcage.
        room.TapItem(16, 0);
        LookCodec.PutOn(oldBirdcage, room.Figure, room.Game.Services.Resources, (_, _, _) => false);
        Assert.False(back.Enabled);
        Assert.Null(back.Sprite);
    }

    [Fact]
    public void Names_are_typed_Enter_keeps_Escape_cancels_and_delete_asks_first()
    {
        var room = Open();
        Panel.Open();
        room.Step();
        room.Tap(Panel.Cards[0].Save.GameObject);
        room.Tap(Panel.Cards[0].Rename.GameObject);
        // "Look 1" has six characters, so six presses empty the field before the new name is
        // typed.
        for (int i = 0; i < 6; i++) Press(room, Key.Backspace);
        Type(room, "Garden wedding with a very long train");
        // The typed text has 37 characters and the field stops at 24, so 25 are shown while the
        // caret is there.
        Assert.Equal(SavedLook.MaxNameLength + 1, Panel.Cards[0].Name.Value.Length);   // with its caret
        Press(room, Key.Enter);
        Assert.Equal("Garden wedding with a ve", Panel.Cards[0].Name.Value);

        room.Tap(Panel.Cards[0].Rename.GameObject);
        Type(room, "xyz");
        Press(room, Key.Escape);                                  // cancels the rename, does not leave the screen
        Assert.Equal("Garden wedding with a ve", Panel.Cards[0].Name.Value);
        Assert.True(Panel.IsOpen);
        Assert.Equal(SceneNames.Game, room.Game.SceneName);

        room.Tap(Panel.Cards[0].Delete.GameObject);
        Assert.True(Panel.Cards[0].Confirm.GameObject.ActiveSelf);
        room.Tap(Panel.Cards[0].No.GameObject);
        // A new store reads the folder again, so this checks what is on disk and not what the card
        // displays.
        Assert.NotNull(new SavedLooksStore(_data.FullName, new RecordingLog())[0]);
        room.Tap(Panel.Cards[0].Delete.GameObject);
        room.Tap(Panel.Cards[0].Yes.GameObject);
        Assert.Null(new SavedLooksStore(_data.FullName, new RecordingLog())[0]);
        Assert.Equal("Empty", Panel.Cards[0].Name.Value);

        Press(room, Key.Escape);                                  // closes the panel
        Assert.False(Panel.IsOpen);
        Assert.Equal(SceneNames.Game, room.Game.SceneName);
    }

    [Fact]
    public void A_look_with_an_item_locked_now_puts_on_the_rest_and_the_item_only_once_unlocked()
    {
        var room = Open();
        // keep a look wearing dress 2 (locked on a fresh install) as if it had been unlocked then
        var locked = room.Selector(1, 1);
        Assert.True(locked.isLocked);
        // Applying the item directly goes round the button and its lock. Item numbers count from 1
        // here, so number 2 is the button at index 1 and the picture Elbiseler[1].
        ItemOnFigure.Apply(room.Figure, CategoryTree.SubCategories[1], 3, 2, 0);
        ItemOnFigure.Apply(room.Figure, CategoryTree.SubCategories[16], 17, 1, 0);   // veil 1 is free
        var store = new SavedLooksStore(_data.FullName, new RecordingLog());
        // Written straight to slot 0, so the room opened next finds it there as a look from an
        // earlier run.
        store.Put(0, LookCodec.FromFigure(room.Figure, "Locked dress", DateTime.Now));

        var fresh = Open();
        Panel.Open();
        fresh.Step();
        fresh.Tap(Panel.Cards[0].PutOn.GameObject);
        Assert.True(fresh.Layer(FigureLayer.Veil).Enabled);
        // The lock is judged item by item: the free veil goes on, the dress is left out and the
        // toast says why.
        Assert.False(fresh.Layer(FigureLayer.Dress).Enabled);
        Assert.True(fresh.Selector(1, 1).isLocked);
        Assert.Contains("locked", DesktopExtras.Current!.Toast!.Message, StringComparison.Ordinal);

        // once the reward unlocks it, the same look wears it
        fresh.Selector(1, 1).UnlockLockedPart();
        fresh.Step();
        // Putting a look on closes the panel, so it is opened again for the second try.
        Panel.Open();
        fresh.Step();
        fresh.Tap(Panel.Cards[0].PutOn.GameObject);
        Assert.True(fresh.Layer(FigureLayer.Dress).Enabled);
        Assert.Same(GameInfo.Elbiseler[1], fresh.Layer(FigureLayer.Dress).Sprite);
    }

    /// <summary>
    /// In the second row the entry whose name is a number is lost, while the one with a letter in
    /// its tint still counts as a look, which gives 2. Text that is not JSON, or whose root is an
    /// array, gives none.
    /// </summary>
    [Theory]
    [InlineData("{ not json", 0)]
    [InlineData("{\"version\":1,\"slots\":[{\"name\":\"Kept\",\"layers\":{}},{\"name\":5},{\"name\":\"Also\",\"layers\":{\"Dress\":{\"picture\":\"x\",\"visible\":true,\"tint\":[1,1,\"a\",1]}}}]}", 2)]
    [InlineData("[1,2,3]", 0)]
    public void A_damaged_file_is_kept_aside_what_can_be_read_is_kept_and_nothing_throws(string content, int readable)
    {
        File.WriteAllText(LooksFile, content);
        var log = new RecordingLog();
        var store = new SavedLooksStore(_data.FullName, log);
        // An empty slot reads as null, so counting the others gives the number of looks that were
        // recovered.
        Assert.Equal(readable, Enumerable.Range(0, SavedLooksStore.SlotCount).Count(i => store[i] is not null));
        Assert.True(File.Exists(LooksFile + ".broken-1"), "the damaged file was not kept aside");
        Assert.Equal(content, File.ReadAllText(LooksFile + ".broken-1"));
        Assert.Contains(log.Errors, l => l.Contains("broken-1", StringComparison.Ordinal));

        // the next save writes a whole new file and leaves the kept one alone
        store.Put(5, new SavedLook("New", DateTime.Now, new Dictionary<string, SavedLayer>(), null));
        // Slots 0 to 5 are read back through new stores. The recovered looks sit in the first
        // three slots and the new one in slot 5, so the second row gives 2 + 1 = 3.
        Assert.Equal(readable + 1, Enumerable.Range(0, 6).Count(i => new SavedLooksStore(_data.FullName, log)[i] is not null));
        Assert.Equal(content, File.ReadAllText(LooksFile + ".broken-1"));
    }
}
