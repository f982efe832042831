/*
 * Checks the loading screen between the intro and the dressing room: how fast its bar fills, when
 * it asks for GameScene, and what happens on arrival. Loading wraps the real LoadingScreen in a
 * scene named Tuned, so that a test can change the slider and the bar before the first frame runs.
 * FramesToGame then steps until the scene changes. The bar's targetProgress decides the end: a bar
 * at or above it leaves in the next frame.
 */
using BrideDressUp.Game.Ekranlar.Loading;
using BrideDressUp.Game.Util;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Game.Tests.Screens;

public class LoadingTests
{
    private static ScreenWorld Loading(Action<Slider, ProgressBar>? layout = null, float frame = 1f / 60f)
    {
        var world = new ScreenWorld(online: false);
        // Set before the boot so that every frame of the scene has the chosen length.
        world.Host.FrameSeconds = frame;
        world.Runtime.Scenes.Register("GameScene", _ => { });
        world.Runtime.Scenes.Register("Tuned", scene =>
        {
            LoadingScreen.Build(scene);
            var bar = scene.FindComponents<ProgressBar>().Single();
            layout?.Invoke(bar.GetComponent<Slider>()!, bar);
        });
        world.Host.Boot("Tuned");
        return world;
    }

    /// <summary>Frames until the dressing room shows.</summary>
    private static int FramesToGame(ScreenWorld world, int limit = 600)
    {
        for (int i = 1; i <= limit; i++)
        {
            world.Step();
            if (world.SceneName == "GameScene") return i;
        }
        // The result -1 means that the limit ran out first, which is what the row with speed 0
        // expects.
        return -1;
    }

    /// <summary>
    /// At speed 0.5 a frame of 1/60 s needs 42 frames for 0.35, and one more asks for the switch:
    /// 43. A frame of 0.2 s adds 0.1, so the fourth passes 0.35 and the fifth switches. Speed 1
    /// needs 21 + 1.
    /// </summary>
    [Theory]
    // 0.35 at 0.5 a second takes 0.7 s; the frame that finds the bar full asks for the switch
    [InlineData(1f / 60f, 0.5f, 43)]
    [InlineData(0.2f, 0.5f, 5)]
    [InlineData(1f / 60f, 1f, 22)]
    [InlineData(1f / 60f, 0f, -1)]
    public void The_bar_fills_by_its_step_at_its_speed_then_opens_the_dressing_room(float frame, float speed, int frames)
    {
        var world = Loading((_, bar) => bar.FillSpeed = speed, frame);
        Assert.Equal(frames, FramesToGame(world));
        Assert.Equal(frames < 0 ? "Tuned" : GameInfo.SceneNames[1], world.SceneName);
    }

    [Fact]
    public void A_bar_already_at_its_target_moves_on_in_the_first_frame()
    {
        var world = Loading((slider, bar) =>
        {
            slider.MaxValue = 1f;
            slider.SetValueWithoutNotify(0.9f);
        });
        // the start step sets the target 0.35 above the value, past the end of the range: it is never reached
        Assert.Equal(-1, FramesToGame(world, 120));

        world = Loading((slider, bar) => bar.FillSpeed = 0.5f);
        world.Step();
        var progress = world.Scene.FindComponents<ProgressBar>().Single();
        // Lowered only after the start step has run, since that step sets the target and would
        // overwrite this value.
        progress.targetProgress = 0f;
        Assert.Equal(1, FramesToGame(world));
    }

    [Fact]
    public void The_arrival_gives_the_pacing_its_chance_before_the_target_is_set()
    {
        var world = new ScreenWorld(online: true);
        world.Runtime.Scenes.Register("GameScene", _ => { });
        GameInfo.internetVar = true;
        // High enough for the arrival to act on it: the count goes back to 0 and the threshold
        // rises by 5.
        GameInfo.ClickButtonCounter = 9;
        int threshold = GameInfo.ClickButtonMaxCounter;
        world.Open("LoadingScene");
        Assert.Equal(0, GameInfo.ClickButtonCounter);
        Assert.Equal(threshold + 5, GameInfo.ClickButtonMaxCounter);
        Assert.Equal(ProgressBar.Step, world.Scene.FindComponents<ProgressBar>().Single().targetProgress, 4);
    }

    [Fact]
    public void The_sparkles_play_exactly_while_the_bar_moves()
    {
        var world = Loading();
        var sparkles = world.Scene.Find(ProgressBar.ParticlesName)!.GetComponent<Platform.Particles.ParticleEmitter>()!;
        Assert.False(sparkles.IsPlaying);
        world.Step();
        Assert.True(sparkles.IsPlaying);
        world.Step(30);
        Assert.True(sparkles.IsPlaying && sparkles.ParticleCount > 0);
        var bar = world.Scene.FindComponents<ProgressBar>().Single();
        // the frame that finds the bar full stops them and asks for the dressing room
        bar.targetProgress = 0f;
        world.Step();
        Assert.False(sparkles.IsPlaying);
        Assert.Equal("GameScene", world.SceneName);
    }
}
