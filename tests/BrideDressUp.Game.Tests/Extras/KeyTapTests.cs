/*
 * Puts on the same item once by mouse and once by keys, in two separately opened rooms, and
 * requires equal rules snapshots and equal visible looks. The mouse results are captured before
 * the second room opens, because the game's records are static.
 */
using BrideDressUp.Game.Extras;
using BrideDressUp.Game.Tests.GameScene;
using BrideDressUp.Platform.Input;

namespace BrideDressUp.Game.Tests.Extras;

public class KeyTapTests
{
    private static void Press(DressingRoom room, params Key[] keys)
    {
        foreach (var k in keys) room.Runtime.Input.KeyDown(k);
        room.Step();
        foreach (var k in keys) room.Runtime.Input.KeyUp(k);
        room.Step();
    }

    [Fact]
    public void A_tap_by_key_counts_exactly_as_the_same_tap_by_mouse()
    {
        var byMouse = DressingRoom.Open(online: false);
        byMouse.Tap(byMouse.MainButton(1));
        byMouse.TapItem(3, 3);
        var mouse = RulesSnapshot.Take(byMouse);
        var mouseLook = FigureLook.Capture(byMouse.Figure);

        var byKeys = DressingRoom.Open(online: false);
        Press(byKeys, Key.D2);                                   // the second main category: hair and face
        var play = byKeys.Runtime.Scenes.Overlay.AllObjects().Select(o => o.GetComponent<KeyboardPlay>()).First(p => p is not null)!;
        // Tabs until the focus is inside item row 3; the limit of 8 makes a lost focus fail at the
        // assertion below instead of looping forever.
        for (int i = 0; i < 8 && play.Focus?.Transform.Parent != byKeys.Rows.ItemRows[3].Transform; i++) Press(byKeys, Key.Tab);
        // Three presses go from index 0 to index 3, the item the mouse tapped.
        for (int i = 0; i < 3; i++) Press(byKeys, Key.Right);
        Assert.Same(byKeys.Item(3, 3), play.Focus?.GameObject);
        Press(byKeys, Key.Enter);

        Assert.Equal(mouse, RulesSnapshot.Take(byKeys));
        Assert.Equal(Seen(mouseLook), Seen(FigureLook.Capture(byKeys.Figure)));
    }

    /// <summary>
    /// Turns each layer, and then the background, into picture name and clamped tint. A hidden
    /// layer becomes "-", so what it still holds cannot cause a difference.
    /// </summary>
    private static List<string> Seen(FigureLook look) =>
        Enum.GetValues<Game.GameScene.FigureLayer>().Select(l => look[l]).Append(look.Background)
            .Select(l => l.Shows ? l.Picture!.Name + " " + l.Tint.Clamped() : "-").ToList();
}
