/*
 * Checks the figure on the intro that changes her clothes by herself: which random draws a
 * re-dressing makes, which layers it colours, where the figure stands and how often it happens.
 * Build sets up a small scene with known row sizes, while the last test runs the real intro with
 * the shipped pictures. RandomizeOnce works by tapping the same category, item and colour buttons
 * as the dressing room, so it also touches the static GameInfo state, such as the zoom and the
 * selected object. The scripted random source records the bounds of every draw, and the tests read
 * the order of steps from them.
 */
using System.Numerics;
using BrideDressUp.Game.GameScene;
using BrideDressUp.Game.IntroScene;
using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Rendering;

namespace BrideDressUp.Game.Tests.Screens;

public class RandomFigureTests
{
    /// <summary>
    /// A small layout of ten sub-categories: row sizes and the garment strip as given; rows 0 and 8 hold
    /// colour buttons, the others item buttons. Every category dresses a layer of its own that holds a picture.
    /// </summary>
    private sealed record Probe(ScreenWorld World, RandomizeGirl Girl, GameObject[] Layers, Transform Figure);

    /// <summary>
    /// The two arrays belong together: index i gives the size of row i, its garment strip, its
    /// layer and its CategoryNumber, so they need the same length.
    /// </summary>
    private static Probe Build(int[] rowSizes, bool[] garmentStrip, float interval = 0.5f)
    {
        var world = new ScreenWorld();
        RandomizeGirl? girl = null;
        var layers = new GameObject[rowSizes.Length];
        Transform? figure = null;
        world.Runtime.Scenes.Register("Probe", scene =>
        {
            figure = scene.CreateObject("FullBody").Transform;
            figure.LocalPosition = new Vector3(0.5f, 1.3f, 0f);
            var subRow = scene.CreateObject("SubRow");
            var strip = scene.CreateObject("Strip");
            var colours = new List<GameObject>();
            // There are 39 colour buttons, while the colour draw runs from 0 to 37. The bound
            // therefore cannot have been taken from the length of this list.
            for (int j = 0; j < 39; j++)
            {
                var c = scene.CreateObject("Colour " + j, strip.Transform);
                var selector = c.AddComponent<SkinColorSelector>();
                selector.colorType = 2;
                selector.index = j;
                colours.Add(c);
            }
            var categories = new List<GameObject>();
            for (int i = 0; i < rowSizes.Length; i++)
            {
                var layer = scene.CreateObject("Layer " + i, figure);
                layer.AddComponent<SpriteRenderer>().Sprite = new Sprite("p" + i, new Texture("t", 8, 8), new PixelRect(0, 0, 8, 8), Vector2.One / 2, 100f);
                layers[i] = layer;
                var row = scene.CreateObject("Row " + i);
                for (int k = 0; k < rowSizes[i]; k++)
                {
                    var child = scene.CreateObject("Child " + k, row.Transform);
                    // The colorType chooses the palette: 0 reads the skin colours, 1 the underwear
                    // colours, and 2, used on the strip above, the main garment colours.
                    if (i is 0 or 8)
                    {
                        var s = child.AddComponent<SkinColorSelector>();
                        s.colorType = i == 0 ? 0 : 1;
                        s.index = k;
                    }
                    else child.AddComponent<KiyafetSelector>();
                }
                var sub = scene.CreateObject("Sub " + i, subRow.Transform).AddComponent<CategorySelection>();
                sub.bodypart = layer;
                sub.categoryContent = row;
                sub.showGiysiRenler = garmentStrip[i];
                sub.fullBody = figure;
                sub.CategoryNumber = i;
                categories.Add(sub.GameObject);
            }
            girl = scene.CreateObject("RandomizeGirl").AddComponent<RandomizeGirl>();
            girl.fullBody = figure;
            girl.allCategories = categories;
            girl.SkinColorSelectors = colours;
            girl.randomizationInterval = interval;
        });
        world.Open("Probe");
        return new Probe(world, girl!, layers, figure!);
    }

    /// <summary>
    /// Row 1 has a single child, and row 9 has a size of its own, 5, so a draw from the last row
    /// would show up as (0, 5).
    /// </summary>
    private static readonly int[] TenRows = [3, 1, 4, 2, 2, 2, 2, 2, 2, 5];
    private static readonly bool[] TenStrips = [false, true, true, false, true, false, false, false, false, true];

    [Fact]
    public void One_redressing_draws_row_by_row_k_then_coin_then_the_colour_and_never_uses_the_last_row()
    {
        var p = Build(TenRows, TenStrips);
        // Drops whatever was drawn while the scene opened, because the whole list is compared
        // below.
        p.World.Random.Draws.Clear();
        // row 0: colour 2; row 1: its only child, the take-off; row 2: item 1 in garment colour 7;
        // row 3: coin 0 but no strip; row 4: coin 1 despite its strip; rows 5-7: item 0; row 8: colour 1
        p.World.Random.Enqueue(2, 0, 1, 1, 0, 7, 0, 0, 1, 1, 0, 0, 0, 0, 0, 0, 1);

        p.Girl.RandomizeOnce();

        // A colour row draws once. An item row draws its child and then a coin, and a third draw
        // for the colour follows only when the coin is 0 and the row has the strip, which here is
        // true of row 2 alone. That makes 1 + 2 + 3 + 2 + 2 + 6 + 1 = 17 draws, and row 9 adds
        // none.
        Assert.Equal(new (int, int)[]
        {
            (0, 3),
            (0, 1), (0, 2),
            (0, 4), (0, 2), (0, 38),
            (0, 2), (0, 2),
            (0, 2), (0, 2),
            (0, 2), (0, 2), (0, 2), (0, 2), (0, 2), (0, 2),
            (0, 2),
        }, p.World.Random.Draws);

        Assert.Equal(Colour(GameInfo.SkinColors, 2), p.Layers[0].GetComponent<SpriteRenderer>()!.Color);
        // the take-off row's only child is the take-off: the item goes and no colour is drawn for it
        Assert.False(p.Layers[1].GetComponent<SpriteRenderer>()!.Enabled);
        Assert.Equal(Colour(GameInfo.NineMainColors, 7), p.Layers[2].GetComponent<SpriteRenderer>()!.Color);
        // Rows 3 and 4 drew no garment colour, and both end up with entry 1 of the main palette
        // although their children were 0 and 1.
        Assert.Equal(Colour(GameInfo.NineMainColors, 1), p.Layers[3].GetComponent<SpriteRenderer>()!.Color);
        Assert.Equal(Colour(GameInfo.NineMainColors, 1), p.Layers[4].GetComponent<SpriteRenderer>()!.Color);
        Assert.Equal(Colour(GameInfo.UnderWearColors, 1), p.Layers[8].GetComponent<SpriteRenderer>()!.Color);
        // Still white because the last row is never tapped.
        Assert.Equal(Color.White, p.Layers[9].GetComponent<SpriteRenderer>()!.Color);
        // the last row tapped leaves its layers as the targets
        Assert.Same(p.Layers[8], GameInfo.SelectedGameObject);
    }

    private static Color Colour(List<string> palette, int i)
    {
        // The palette strings carry no leading #, which the parser is given here. The assertion
        // stops an unreadable entry from being compared as a colour.
        Assert.True(Color.TryParseHtml("#" + palette[i], out var c));
        return c;
    }

    [Fact]
    public void The_creation_step_puts_the_figure_in_close_up_and_redressings_never_move_it_from_a_fresh_start()
    {
        var p = Build(TenRows, TenStrips);
        // Only the height changes, from 1.3 to -2.8; x and z keep the values given in Build.
        Assert.Equal(new Vector3(0.5f, -2.8f, 0f), p.Figure.LocalPosition);
        Assert.Equal(new Vector3(0.88f, 0.88f, 1f), p.Figure.LocalScale);
        // Two seconds at an interval of 0.5 s include several re-dressings, none of which may move
        // her.
        p.World.Host.StepSeconds(2f);
        Assert.Equal(new Vector3(0.5f, -2.8f, 0f), p.Figure.LocalPosition);

        // left over from the game screen's close-up, the first tap moves her to the whole-body view
        GameInfo.ZoomStatus = 1;
        p.Girl.RandomizeOnce();
        Assert.Equal(CategorySelection.WholeBodyY, p.Figure.LocalPosition.Y);
        Assert.Equal(0, GameInfo.ZoomStatus);
    }

    /// <summary>
    /// At 0.2 s a frame the third frame reaches 0.6 s and the timer starts again from zero, giving
    /// 3, 6, 9. Keeping the extra 0.1 s would bring the second change at frame 5 already. At 0.25 s
    /// the second frame lands exactly on 0.5 s, so reaching the interval is enough.
    /// </summary>
    [Theory]
    [InlineData(0.2f, new[] { 3, 6, 9 })]
    [InlineData(0.25f, new[] { 2, 4, 6, 8 })]
    public void Redressings_come_every_interval_and_drop_the_overshoot(float frame, int[] frames)
    {
        var p = Build(TenRows, TenStrips);
        p.World.Host.FrameSeconds = frame;
        p.World.Random.Draws.Clear();
        var seen = new List<int>();
        for (int f = 1; f <= 9; f++)
        {
            // A re-dressing always draws, so a growing list of draws marks the frames in which one
            // happened.
            int before = p.World.Random.Draws.Count;
            p.World.Step();
            if (p.World.Random.Draws.Count > before) seen.Add(f);
        }
        Assert.Equal(frames, seen);
    }

    [Fact]
    public void On_the_intro_she_changes_twice_a_second_through_the_dressing_rooms_rows_without_a_sound_or_a_count()
    {
        var world = new ScreenWorld(shippedPack: true);
        // The fixed seed makes the choices varied but the same in every run.
        var draw = new Random(7);
        world.Random.Otherwise = (lo, hi) => draw.Next(lo, hi);
        world.Host.Boot("IntroScene");
        var girl = world.Scene.FindComponents<RandomizeGirl>().Single();
        Assert.Equal(20, girl.allCategories.Count);
        Assert.True(girl.SkinColorSelectors.Count >= 38);
        int counter = GameInfo.ClickButtonCounter;

        int rowsOfColour = 0;
        // Draws made during the boot must not be counted as re-dressings.
        world.Random.Draws.Clear();
        world.Host.StepSeconds(3f);
        // each re-dressing starts with the skin row's draw over its 26 colours
        rowsOfColour = world.Random.Draws.Count(d => d == (0, 26));
        // Three seconds hold six intervals of 0.5 s; five is accepted too, since the last one
        // falls right on the end of the period.
        Assert.InRange(rowsOfColour, 5, 6);
        // Her taps go through the same buttons as the player's, yet they must not raise the click
        // count that paces the adverts or leave a last sub-category behind.
        Assert.Equal(counter, GameInfo.ClickButtonCounter);
        Assert.Equal(-1, GameInfo.LastSubCategoryNumber);
        Assert.DoesNotContain(world.Log.Infos, l => l.StartsWith("GECIS", StringComparison.Ordinal));
        Assert.Empty(world.Log.Errors);
        Assert.Equal("IntroScene", world.SceneName);
    }
}
