using BrideDressUp.Desktop.Hosting;
using BrideDressUp.Platform.Input;

namespace BrideDressUp.Desktop.Tests;

public sealed class WindowPointerTests
{
    // a 800 × 900 window: the game screen is 506 × 900 from x = 147
    private static readonly ScreenFit Fit = ScreenFit.For(800, 900);

    private static List<PointerPhase> Deliver(params MouseChange[] changes)
    {
        var input = new InputState();
        var pointer = new WindowPointer();
        foreach (var c in changes) pointer.Apply(c, Fit, input);
        return Drain(input).Select(e => e.Phase).ToList();
    }

    private static IEnumerable<PointerEvent> Drain(InputState input)
    {
        while (input.TryTakePointer(out var e)) yield return e;
    }

    [Fact]
    public void Changes_of_one_frame_all_arrive_in_order()
    {
        var phases = Deliver(
            new(MouseChangeKind.Press, 400, 450), new(MouseChangeKind.Release, 400, 450),
            new(MouseChangeKind.Press, 410, 450), new(MouseChangeKind.Move, 420, 450), new(MouseChangeKind.Release, 420, 450),
            new(MouseChangeKind.Wheel, 400, 450, 2f));
        Assert.Equal([PointerPhase.Down, PointerPhase.Up, PointerPhase.Down, PointerPhase.Move, PointerPhase.Up, PointerPhase.Wheel], phases);
    }

    [Fact]
    public void Only_presses_on_the_screen_count_and_a_press_begun_there_always_ends()
    {
        // on the bar: nothing; a release with no press of ours: nothing
        Assert.Empty(Deliver(new(MouseChangeKind.Press, 20, 450), new(MouseChangeKind.Release, 20, 450), new(MouseChangeKind.Wheel, 20, 450, 1f)));
        Assert.Empty(Deliver(new MouseChange(MouseChangeKind.Release, 400, 450)));
        // begun on the screen, ended on the bar: the release still comes, held on the edge
        Assert.Equal([PointerPhase.Down, PointerPhase.Move, PointerPhase.Up],
            Deliver(new(MouseChangeKind.Press, 400, 450), new(MouseChangeKind.Move, 10, 450), new(MouseChangeKind.Release, 10, 450)));
    }
}
