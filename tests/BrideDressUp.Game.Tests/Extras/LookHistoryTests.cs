using BrideDressUp.Game.Extras;

namespace BrideDressUp.Game.Tests.Extras;

public class LookHistoryTests
{
    [Fact]
    public void Past_the_limit_undo_and_redo_walk_the_newest_steps_in_order_and_dropped_looks_come_back_as_copies()
    {
        var history = new LookHistory();
        var looks = new List<FigureLook>();
        for (int i = 0; i < LookHistory.MaxSteps + 30; i++)
        {
            looks.Add(new FigureLook());
            history.Record(looks[^1]);
        }

        var first = new FigureLook();
        var current = first;
        var undone = new List<FigureLook>();
        while (history.Undo(current) is { } back)
        {
            undone.Add(back);
            current = back;
        }
        Assert.Equal(Enumerable.Range(30, LookHistory.MaxSteps).Reverse().Select(i => looks[i]), undone);
        Assert.Equal(LookHistory.MaxSteps, history.RedoCount);

        // two steps forward, then a new change: the rest of the redo chain is gone
        Assert.Same(looks[31], history.Redo(current));
        Assert.Same(looks[32], history.Redo(looks[31]));
        history.Record(looks[32]);
        Assert.False(history.CanRedo);
        Assert.Equal(3, history.UndoCount);

        // a dropped look (the last of the redo chain) is handed out again, holding the values it is asked to copy
        var source = new FigureLook { Background = new LayerLook(null, true, Platform.Rendering.Color.White) };
        var copy = history.CopyOf(source);
        Assert.Same(first, copy);
        Assert.True(copy.SameAs(source));
    }
}
