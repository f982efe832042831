/*
 * Checks what one tap on the real screen leaves behind: sprites on the figure's layers, buttons in
 * the rows, points, tints and scroll position. Each test opens its own DressingRoom, reaches a row
 * through its category buttons unless the row is already open, and taps item buttons by their
 * position in that row. Sprites are compared by reference with the lists in the static GameInfo,
 * and Entry finds those lists from the text keys of the theory's table. Because points also live
 * in GameInfo and opening a category can add some, the point test takes its starting value only
 * after the row is open.
 */
using BrideDressUp.Game.GameScene;
using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Rendering;

namespace BrideDressUp.Game.Tests.GameScene;

/// <summary>The road of one tap on the real screen: main category, sub-category, item, and what the layers show.</summary>
public class DressingTests
{
    /// <summary>
    /// The index is a position in the row, not in a list. Bracelets show the difference: buttons 0
    /// to 5 are the left hand, so button 6 is entry 0 of the right-hand list. A new row must name
    /// an item that is free on a fresh install, or the lock check fails first.
    /// </summary>
    public static TheoryData<int, int, FigureLayer, string, FigureLayer?, string?> FreeItems => new()
    {
        // sub-category, button index → first layer and its list entry, second layer and its entry (null: hidden)
        { 1, 3, FigureLayer.Dress, "Elbiseler 3", null, null },
        { 2, 0, FigureLayer.Shoes, "Ayakkabilar 0", null, null },
        { 3, 3, FigureLayer.HairFront, "Saclar1 3", FigureLayer.HairBack, "Saclar2 0" },
        { 3, 6, FigureLayer.HairFront, "Saclar1 6", FigureLayer.HairBack, null },
        { 4, 0, FigureLayer.EyesFront, "Gozler1 0", FigureLayer.EyesBack, "Gozler2 0" },
        { 7, 9, FigureLayer.Lips, "Dudaklar 9", null, null },
        { 12, 6, FigureLayer.BraceletRight, "BilekliklerSag 0", null, null },
        { 15, 3, FigureLayer.FlowerLeft, "CiceklerSol 3", null, null },
        { 17, 0, FigureLayer.CapeFront, "PelerinOn 0", FigureLayer.CapeBack, "PelerinArka 0" },
        { 19, 4, FigureLayer.Body, "Backgrounds 4", null, null },
    };

    [Theory]
    [MemberData(nameof(FreeItems))]
    public void A_tap_on_a_free_item_puts_its_picture_on_the_sub_categorys_layers(int sub, int index, FigureLayer first, string firstEntry,
        FigureLayer? second, string? secondEntry)
    {
        var room = DressingRoom.Open();
        room.Open(sub);
        // A locked item would leave the layers alone, so this separates a badly chosen table row
        // from a real dressing failure.
        Assert.False(room.Selector(sub, index).isLocked);

        room.TapItem(sub, index);

        // The background is a separate object outside the figure's layers, so the Body value in
        // its table row is never read.
        if (sub == CategoryTree.BackgroundsNumber)
        {
            var background = room.Figure.Background!.GetComponent<SpriteRenderer>()!;
            Assert.Same(Entry(firstEntry), background.Sprite);
            return;
        }
        Assert.True(room.Layer(first).Enabled);
        Assert.Same(Entry(firstEntry), room.Layer(first).Sprite);
        if (second is { } s)
        {
            // A second layer with a null entry must be disabled, and its sprite is not looked at.
            // With no second layer in the table row, this block is skipped.
            Assert.Equal(secondEntry is not null, room.Layer(s).Enabled);
            if (secondEntry is not null) Assert.Same(Entry(secondEntry), room.Layer(s).Sprite);
        }
        Assert.Empty(room.Log.Errors);
    }

    [Fact]
    public void The_take_off_button_hides_both_cape_layers_and_keeps_their_pictures_for_the_next_tap()
    {
        var room = DressingRoom.Open();
        room.Open(17);
        room.TapItem(17, 0);
        var row = room.Rows.ItemRows[17];

        // The take-off button is the last child of the row, so its index follows the row's length;
        // the name check at the end confirms that the right button was hit.
        room.TapItem(17, row.ChildCount - 1);

        Assert.False(room.Layer(FigureLayer.CapeFront).Enabled);
        Assert.False(room.Layer(FigureLayer.CapeBack).Enabled);
        // Taking off only disables the renderers. The sprite stays assigned, unlike the back veil
        // layer, which is emptied when a veil has no back part.
        Assert.Same(GameInfo.PelerinOn[0], room.Layer(FigureLayer.CapeFront).Sprite);
        Assert.Equal("TakeOff", row.GetChild(row.ChildCount - 1).GameObject.Name);
    }

    [Fact]
    public void A_veil_hangs_its_back_part_under_the_hair_and_a_veil_without_one_or_the_take_off_button_leaves_that_layer_empty()
    {
        var room = DressingRoom.Open();
        room.Open(16);
        var back = room.Layer(FigureLayer.VeilBack);
        // The lower sorting order is drawn first, so the hair covers the veil's back part.
        Assert.True(back.SortingOrder < room.Layer(FigureLayer.HairBack).SortingOrder);

        room.TapItem(16, 0);
        Assert.Same(GameInfo.Duvaklar[0], room.Layer(FigureLayer.Veil).Sprite);
        Assert.True(back.Enabled);
        Assert.NotNull(back.Sprite);
        Assert.Same(GameInfo.DuvaklarArka[0], back.Sprite);

        // the birdcage net has nothing hanging behind
        room.TapItem(16, 9);
        Assert.Same(GameInfo.Duvaklar[9], room.Layer(FigureLayer.Veil).Sprite);
        Assert.True(room.Layer(FigureLayer.Veil).Enabled);
        Assert.False(back.Enabled);
        // The layer held a sprite from veil 0 a moment ago, so null here proves that it was
        // cleared and not merely left unset.
        Assert.Null(back.Sprite);

        // Veil 0 goes on again first, so that the back layer is enabled before the take-off tap;
        // otherwise it would still be hidden from veil 9.
        room.TapItem(16, 0);
        room.TapItem(16, room.Rows.ItemRows[16].ChildCount - 1);
        Assert.False(room.Layer(FigureLayer.Veil).Enabled);
        Assert.False(back.Enabled);
        Assert.Empty(room.Log.Errors);
    }

    [Fact]
    public void Every_catalogue_item_has_a_button_with_its_icon_and_the_rows_that_can_be_emptied_end_in_a_take_off_button()
    {
        var room = DressingRoom.Open();
        // Keyed by item type, which differs from the sub-category number: dresses are sub-category
        // 1 but type 3, bracelets are sub-category 12 but type 13.
        var counts = new Dictionary<int, int>();
        foreach (var info in CategoryTree.SubCategories)
        {
            var row = room.Rows.ItemRows[info.Number];
            // Count is per hand in a left-right row, so six bracelets a hand make twelve item
            // buttons, before any take-off button is added.
            int items = info.Kind == RowKind.LeftRight ? 2 * info.Count : info.Count;
            Assert.Equal(items + (info.TakeOff ? 1 : 0), row.ChildCount);
            // Rows of other kinds get no entry, so the lookups below would throw if one of those
            // types stopped being an item row.
            if (info.Kind is RowKind.Items or RowKind.LeftRight) counts[info.ItemType] = items;
        }
        // the catalogue's list lengths: both hands for bracelets and bouquets, the front lists for hair and capes
        Assert.Equal(GameInfo.Elbiseler.Count, counts[3]);
        Assert.Equal(GameInfo.Saclar1.Count, counts[5]);
        Assert.Equal(GameInfo.Dudaklar.Count, counts[9]);
        Assert.Equal(GameInfo.BilekliklerSol.Count + GameInfo.BilekliklerSag.Count, counts[13]);
        Assert.Equal(GameInfo.CiceklerSol.Count + GameInfo.CiceklerSag.Count, counts[16]);
        Assert.Equal(GameInfo.PelerinOn.Count, counts[18]);
        Assert.Equal(26, room.Rows.ItemRows[0].ChildCount);
        Assert.Equal(30, room.Rows.ItemRows[8].ChildCount);
        Assert.Equal(39, room.Rows.GarmentColours.Length);
        // no button shows the pack's placeholder instead of an icon
        foreach (var icon in room.Screen.Root.GameObject.GetComponentsInChildren<Platform.UI.Image>(includeInactive: true))
            Assert.NotEqual("placeholder", icon.Sprite?.Texture.Name);
    }

    [Fact]
    public void Points_on_the_game_screen_a_dress_earns_one_the_first_time_a_bracelet_two_then_one()
    {
        var room = DressingRoom.Open();
        room.Open(1);
        // Two taps on the same dress must add one point in total, so the repeat is worth nothing.
        int before = GameInfo.ClickButtonCounter;
        room.TapItem(1, 0);
        room.TapItem(1, 0);
        Assert.Equal(before + 1, GameInfo.ClickButtonCounter);
        Assert.Single(room.Log.Lines, l => l == "GECIS - 3 ");

        room.Open(12);
        // Read again because opening the bracelets may have changed the counter. The first tap
        // then gives 2 and the repeat 1, which makes 3.
        before = GameInfo.ClickButtonCounter;
        room.TapItem(12, 3);
        Assert.Equal(before + 2, GameInfo.ClickButtonCounter);
        room.TapItem(12, 3);
        Assert.Equal(before + 3, GameInfo.ClickButtonCounter);
    }

    [Fact]
    public void The_selected_item_pulses_in_the_selected_tint_while_free_and_locked_siblings_take_theirs()
    {
        var room = DressingRoom.Open();
        // The dress row is already open after the automatic start, so no category has to be
        // tapped.
        room.TapItem(1, 3);
        // The pulse starts from nothing, so it needs these frames to grow past full size before
        // the scale is checked.
        room.Step(40);

        var tapped = room.Item(1, 3);
        Assert.Equal(KiyafetSelector.SelectedTint, tapped.GetComponent<Platform.UI.Image>()!.Color);
        Assert.True(tapped.GetComponent<Animation_SelectedButton>()!.Enabled);
        Assert.True(tapped.Transform.LocalScale.X > 1f, "the selected button breathes above full size");
        Assert.Equal(KiyafetSelector.DefaultTint, room.Item(1, 0).GetComponent<Platform.UI.Image>()!.Color);
        // Button 1 carries item number 2, which is locked on a fresh install, while button 0
        // carries number 1 and is free.
        Assert.Equal(KiyafetSelector.LockTint, room.Item(1, 1).GetComponent<Platform.UI.Image>()!.Color);
        Assert.Equal(1f, room.Item(1, 0).Transform.LocalScale.X);
    }

    [Fact]
    public void A_tap_at_the_right_edge_of_the_item_row_scrolls_the_item_into_view()
    {
        var room = DressingRoom.Open();
        room.Open(7);
        var view = room.Rows.Footer.Rect.CanvasRect;
        var item = (Platform.UI.RectTransform)room.Item(7, 5).Transform;
        // Without this precondition the final check could pass with no scrolling at all.
        Assert.True(item.CanvasRect.XMax > view.XMax, "the sixth lips button starts cut by the footer's edge");

        // Tap is used directly because TapItem would scroll the button into view by itself and
        // hide what is being tested.
        room.Tap(item.GameObject);
        // The canvas rectangles follow the new scroll position only once the layout has been
        // refreshed.
        room.Runtime.Layout.Refresh();

        Assert.True(item.CanvasRect.XMax <= view.XMax && item.CanvasRect.XMin >= view.XMin);
    }

    // "Elbiseler 3" → entry 3 of GameInfo.Elbiseler
    private static Sprite Entry(string entry)
    {
        // "Elbiseler 3" splits into the field name and the index. The field must be public and
        // static, since GetField is called without flags and GetValue without an instance; a
        // misspelt name ends in a null reference exception.
        var parts = entry.Split(' ');
        var list = (List<Sprite>)typeof(GameInfo).GetField(parts[0])!.GetValue(null)!;
        return list[int.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture)];
    }
}
