/*
 * Follows the shortest road through the game screen: the dress row opens without a tap, the empty
 * dress layer is already the target, and one tap on the first dress fills it.
 */
using BrideDressUp.Game.GameScene;
using BrideDressUp.Game.Util;

namespace BrideDressUp.Game.Tests.GameScene;

public class GameScreenTests
{
    [Fact]
    public void The_game_screen_opens_the_wardrobe_by_itself_and_a_dress_tap_dresses_the_figure()
    {
        var room = DressingRoom.Open();

        Assert.Empty(room.Log.Errors);
        Assert.Same(room.Rows.ItemRows[1], room.Rows.Footer.Scroll.Content);
        Assert.Same(room.Figure[FigureLayer.Dress], GameInfo.SelectedGameObject);
        Assert.False(room.Layer(FigureLayer.Dress).Enabled);

        room.TapItem(1, 0);

        Assert.True(room.Layer(FigureLayer.Dress).Enabled);
        Assert.Same(GameInfo.Elbiseler[0], room.Layer(FigureLayer.Dress).Sprite);
    }
}
