/*
 * Checks the dice and the sub-category pins of the desktop extras in an opened dressing room. A
 * roll is judged by the sprites left on the figure's layers, by the undo count and by a rules
 * snapshot compared before and after. Pins are set by right click or long press through the input
 * queue, are stored as a comma-separated string under SubCategoryPins.Key, and are read back when
 * the room is reopened.
 */
using System.Numerics;
using BrideDressUp.Game.Extras;
using BrideDressUp.Game.GameScene;
using BrideDressUp.Game.Tests.GameScene;
using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Input;
using BrideDressUp.Platform.Rendering;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Game.Tests.Extras;

public class FigureDiceTests
{
    /// <summary>
    /// Read from the static on every use, so after room.Reopen the tests talk to the instance that
    /// is current then.
    /// </summary>
    private static DesktopExtras Extras => DesktopExtras.Current!;

    /// <summary>
    /// Gives the middle of an object's canvas rectangle, the point where the queued pointer events
    /// are aimed.
    /// </summary>
    private static Vector2 Centre(Platform.Core.GameObject o)
    {
        var r = ((RectTransform)o.Transform).CanvasRect;
        return new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2);
    }

    [Fact]
    public void The_dice_puts_on_only_free_items_in_one_undo_step_and_leaves_the_rules_alone()
    {
        var room = DressingRoom.Open(online: false);
        var rules = RulesSnapshot.Take(room);
        // Pairs each layer with the list its sprites come from, so the position in the list tells
        // which item is worn: index 0 is item 1.
        var lists = new (FigureLayer Layer, List<Sprite> List)[]
        {
            (FigureLayer.Dress, GameInfo.Elbiseler), (FigureLayer.Shoes, GameInfo.Ayakkabilar), (FigureLayer.Veil, GameInfo.Duvaklar),
            (FigureLayer.Tiara, GameInfo.Taclar), (FigureLayer.HairFront, GameInfo.Saclar1), (FigureLayer.Lips, GameInfo.Dudaklar),
            (FigureLayer.BraceletLeft, GameInfo.BilekliklerSol), (FigureLayer.CapeFront, GameInfo.PelerinOn),
        };
        var background = FigureLook.Capture(room.Figure).Background;
        int worn = 0;
        for (int roll = 0; roll < 12; roll++)
        {
            int steps = Extras.History!.Steps.UndoCount;
            room.Tap(Extras.Column!.Dice.GameObject);
            // A roll may change many layers, yet it must add exactly one step, so a single undo
            // takes all of it back.
            Assert.Equal(steps + 1, Extras.History.Steps.UndoCount);
            foreach (var (layer, list) in lists)
            {
                var r = room.Layer(layer);
                int index = r.Sprite is null ? -1 : list.IndexOf(r.Sprite);
                // Skips a hidden layer, an empty one, and a sprite that is not in the paired list,
                // for which IndexOf gives -1.
                if (!r.Enabled || index < 0) continue;
                worn++;
                // on a fresh install only the numbers 1, 4, 7, ... are free
                Assert.True((index + 1) % GameInfo.ReklamYogunlugu == GameInfo.ReklamIzlenecekGun, $"{layer} wears locked item {index + 1}");
            }
        }
        // Guards against an empty proof: 12 rolls over 8 layers give 96 looks, and more than 20 of
        // them must have found a worn item.
        Assert.True(worn > 20, "the dice hardly dressed her");
        Assert.Equal(background, FigureLook.Capture(room.Figure).Background);
        Assert.Equal(rules, RulesSnapshot.Take(room));
    }

    [Fact]
    public void A_right_click_or_a_long_press_pins_a_sub_category_the_dice_then_leaves_and_the_pin_is_kept_under_its_own_key()
    {
        var room = DressingRoom.Open(online: false);
        room.TapItem(1, 0);
        var dress = room.Layer(FigureLayer.Dress).Sprite;
        // Records which of these settings exist, so the comparison further down shows that pinning
        // creates or removes none of them.
        var five = new[] { "MusicAcikKapali", "SoundAcikKapali", "DRU", "DRB", "DORK" }.Select(k => (k, room.Settings.HasKey(k))).ToArray();

        room.Runtime.Input.QueueSecondaryClick(Centre(room.SubButton(1)));
        room.Step();
        Assert.Equal("1", room.Settings.GetString(SubCategoryPins.Key));
        Assert.True(room.SubButton(1).GetComponent<PinBadge>()!.Pin!.ActiveSelf);

        for (int roll = 0; roll < 8; roll++) Extras.RollDice();
        room.Step();
        Assert.True(room.Layer(FigureLayer.Dress).Enabled);
        Assert.Same(dress, room.Layer(FigureLayer.Dress).Sprite);

        // a press held still on the shoes pins them too
        var shoes = Centre(room.SubButton(2));
        room.Runtime.Input.QueuePointer(new PointerEvent(PointerPhase.Down, shoes));
        // The step past the threshold has to come between Down and Up, since a press counts as
        // long only while it is held.
        room.Game.StepSeconds(PinBadge.LongPressSeconds + 0.2f);
        room.Runtime.Input.QueuePointer(new PointerEvent(PointerPhase.Up, shoes));
        room.Step();
        Assert.Equal("1,2", room.Settings.GetString(SubCategoryPins.Key));
        Assert.Equal(five, new[] { "MusicAcikKapali", "SoundAcikKapali", "DRU", "DRB", "DORK" }.Select(k => (k, room.Settings.HasKey(k))).ToArray());

        // the next visit reads the pins back
        room.Reopen();
        // Both pins must survive, the one set by right click and the one set by long press.
        Assert.True(Extras.Pins!.IsPinned(1) && Extras.Pins.IsPinned(2));
        Assert.True(room.SubButton(1).GetComponent<PinBadge>()!.Pin!.ActiveSelf);

        // a right click on a pinned one unpins it
        room.Open(1);
        room.Runtime.Input.QueueSecondaryClick(Centre(room.SubButton(1)));
        room.Step();
        // Only the clicked number leaves the stored list; the pin on the shoes stays.
        Assert.Equal("2", room.Settings.GetString(SubCategoryPins.Key));
    }
}
