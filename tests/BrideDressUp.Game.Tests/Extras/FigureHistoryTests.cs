/*
 * Checks undo and redo of the figure's look, from the LookHistory step list up to the keys, the
 * column buttons and the row highlight. The tests change the look through the room's own controls,
 * capture it with FigureLook and compare the captures after walking back and forth. A rules
 * snapshot shows that walking the history changes only the look. The history is reached through
 * DesktopExtras.Current, so a DressingRoom has to be open first.
 */
using BrideDressUp.Game.Extras;
using BrideDressUp.Game.GameScene;
using BrideDressUp.Game.Tests.GameScene;
using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Input;

namespace BrideDressUp.Game.Tests.Extras;

public class FigureHistoryTests
{
    private static FigureHistory History => DesktopExtras.Current!.History!;

    /// <summary>
    /// Holds all keys down during one step so they are seen as a chord, then releases them and
    /// steps again so the next call is a fresh press.
    /// </summary>
    private static void Press(DressingRoom room, params Key[] keys)
    {
        foreach (var k in keys) room.Runtime.Input.KeyDown(k);
        room.Step();
        foreach (var k in keys) room.Runtime.Input.KeyUp(k);
        room.Step();
    }

    [Fact]
    public void Undo_and_redo_walk_item_tint_background_and_restart_steps_exactly_and_leave_the_rules_alone()
    {
        // offline, so the restart offers no rate popup over the rows
        var room = DressingRoom.Open(online: false);
        // looks[i] is the look after i changes, with looks[0] the untouched start; the undo loop
        // below relies on that numbering.
        var looks = new List<FigureLook> { FigureLook.Capture(room.Figure) };
        Assert.False(History.CanUndo);

        room.TapItem(1, 0);                       // a dress on
        looks.Add(FigureLook.Capture(room.Figure));
        room.Tap(room.Rows.GarmentColours[5].GameObject);               // a tint
        looks.Add(FigureLook.Capture(room.Figure));
        room.Open(CategoryTree.BackgroundsNumber);
        room.TapItem(CategoryTree.BackgroundsNumber, 3);
        looks.Add(FigureLook.Capture(room.Figure));
        room.Tap(room.Screen.RightPanel.RestartButton.GameObject);
        // Several steps run before the capture, so that the look recorded is the one the restart
        // has settled on.
        room.Step(5);
        looks.Add(FigureLook.Capture(room.Figure));
        // Dress, tint, background and restart make one step each, so even a restart can be undone.
        Assert.Equal(4, History.Steps.UndoCount);

        // Taken after the four changes, so the comparison at the end covers the undo and redo
        // presses alone.
        var rules = RulesSnapshot.Take(room);
        // The current look is looks[4], so the first undo must give looks[3] and the fourth
        // looks[0].
        for (int i = looks.Count - 2; i >= 0; i--)
        {
            Press(room, Key.LeftControl, Key.Z);
            Assert.True(FigureLook.Capture(room.Figure).SameAs(looks[i]), $"undo to step {i} is not exact");
        }
        Assert.False(History.CanUndo);
        Press(room, Key.LeftControl, Key.Z);      // nothing left: nothing changes
        Assert.True(FigureLook.Capture(room.Figure).SameAs(looks[0]));

        Press(room, Key.RightControl, Key.Y);
        Assert.True(FigureLook.Capture(room.Figure).SameAs(looks[1]));
        // Ctrl+Shift+Z redoes just as Ctrl+Y does, and either Ctrl key works.
        Press(room, Key.LeftControl, Key.LeftShift, Key.Z);
        Assert.True(FigureLook.Capture(room.Figure).SameAs(looks[2]));
        Assert.Equal(rules, RulesSnapshot.Take(room));

        // a new change ends the redo chain
        room.TapItem(1, 3);
        // Four undos and two redos left two steps to redo; recording the new dress must drop both.
        Assert.False(History.CanRedo);
    }

    [Fact]
    public void The_buttons_grey_when_empty_play_the_tap_sound_and_a_locked_item_stays_locked_after_undo()
    {
        // offline, so the locked tap asks for no advert
        var room = DressingRoom.Open(online: false);
        var column = DesktopExtras.Current!.Column!;
        Assert.False(column.Undo.Button.Interactable);
        Assert.False(column.Redo.Button.Interactable);

        room.TapItem(1, 0);
        Assert.True(column.Undo.Button.Interactable);
        // Index 1 is item 2, which is locked here, while index 0 is item 1 and free.
        var locked = room.Selector(1, 1);
        Assert.True(locked.isLocked);
        locked.ButtonClick();                     // a locked dress: it does not go on, so no step
        room.Step();
        Assert.Equal(1, History.Steps.UndoCount);

        var audio = (Platform.Audio.NullAudioBackend)room.Game.Services.Audio;
        // Counted just before the tap, so the check below means exactly one sound for one undo.
        int sounds = audio.Played.Count;
        room.Tap(column.Undo.GameObject);
        Assert.False(room.Layer(FigureLayer.Dress).Enabled);
        Assert.False(column.Undo.Button.Interactable);
        Assert.True(column.Redo.Button.Interactable);
        Assert.Equal(sounds + 1, audio.Played.Count);
        // Undo restores what she wears and must not touch the lock.
        Assert.True(locked.isLocked);
    }

    [Fact]
    public void Steps_stop_at_two_hundred_and_a_hidden_tint_is_no_step()
    {
        var history = new LookHistory();
        // Records 30 looks more than the limit, so the count has to stay at MaxSteps instead of
        // growing.
        for (int i = 0; i < LookHistory.MaxSteps + 30; i++) history.Record(new FigureLook());
        Assert.Equal(LookHistory.MaxSteps, history.UndoCount);

        var room = DressingRoom.Open();
        room.TapItem(1, 0);
        room.TapItem(1, room.Rows.ItemRows[1].ChildCount - 1);   // the take-off button
        int steps = History.Steps.UndoCount;
        room.Tap(room.Rows.GarmentColours[7].GameObject);               // tints the hidden dress: the player sees no change
        Assert.Equal(steps, History.Steps.UndoCount);
        // Fixes the starting count: putting the dress on and taking it off are two steps, and the
        // tint adds no third.
        Assert.Equal(2, steps);
    }

    /// <summary>
    /// Returns the positions in the row whose highlight component is present and enabled. Reading
    /// the whole row also exposes a second highlight left behind on an old item.
    /// </summary>
    private static int[] Highlighted(DressingRoom room, int subCategory)
    {
        var row = room.Rows.ItemRows[subCategory];
        return Enumerable.Range(0, row.ChildCount)
            .Where(c => row.GetChild(c).GameObject.GetComponent<Animation_SelectedButton>() is { Enabled: true })
            .ToArray();
    }

    [Fact]
    public void After_an_undo_a_redo_or_the_dice_the_rows_highlight_is_on_what_she_wears()
    {
        var room = DressingRoom.Open(online: false);
        // The take-off button is the last child of the row, after the items.
        int takeOff = room.Rows.ItemRows[1].ChildCount - 1;
        room.TapItem(1, 0);
        room.TapItem(1, 3);
        Assert.Equal([3], Highlighted(room, 1));

        Press(room, Key.LeftControl, Key.Z);
        Assert.Equal([0], Highlighted(room, 1));
        var image = room.Item(1, 0).GetComponent<Platform.UI.Image>()!;
        // The highlight is also a colour on the item's image, which has to follow the undo too.
        Assert.Equal(KiyafetSelector.SelectedTint, image.Color);
        Press(room, Key.LeftControl, Key.Z);      // no dress at all: the take-off button
        Assert.Equal([takeOff], Highlighted(room, 1));
        Press(room, Key.LeftControl, Key.Y);
        Assert.Equal([0], Highlighted(room, 1));

        for (int roll = 0; roll < 5; roll++)
        {
            DesktopExtras.Current!.RollDice();
            room.Step();
            var worn = Highlighted(room, 1);
            // A roll may leave no item of this row highlighted, so none is accepted; two would
            // mean that an old highlight was not cleared.
            Assert.True(worn.Length <= 1);
            Assert.All(worn, w => Assert.True(room.Item(1, w).GetComponent<KiyafetSelector>()!.IsWorn()));
        }
    }
}
