using BrideDressUp.Game.IntroScene;
using BrideDressUp.Game.Tests.Support;
using BrideDressUp.Game.Util;

namespace BrideDressUp.Game.Tests.Screens;

public class RandomFigureAllocationTests
{
    private const int Steps = 300;

    [Fact]
    public void A_re_dressing_of_the_intro_figure_allocates_next_to_nothing_once_warm()
    {
        var game = new GameFixture().Start(SceneNames.Intro);
        game.StepSeconds(3f);
        var girl = game.Runtime.ActiveScene!.FindComponents<RandomizeGirl>().Single();
        // every row shown, every button's pulse made and every buffer grown once
        for (int i = 0; i < Steps; i++)
        {
            girl.RandomizeOnce();
            game.Step();
        }

        long bytes = 0;
        for (int i = 0; i < Steps; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            girl.RandomizeOnce();
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            game.Step();
        }
        // each step shows and hides seventeen rows and taps as many buttons: before the buffers it cost 0.7 MB
        Assert.True(bytes <= 16L * Steps, $"{Steps} re-dressings allocated {bytes} B ({bytes / Steps} B each)");
        Assert.Empty(game.Log.Errors);
    }
}
