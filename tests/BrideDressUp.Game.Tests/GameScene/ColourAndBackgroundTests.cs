/*
 * Checks how colour buttons tint the figure's layers, how the background is scaled and randomly
 * tinted, and when the colour changer repaints. Tests of the real rows open a DressingRoom and tap
 * its buttons. The others build a small scene in a GameFixture without the shipped pack and call
 * the components or step the game themselves. A colour button finds its target through the static
 * GameInfo.SelectedGameObject fields, which opening a row sets in the first kind of test and the
 * test itself sets in the second.
 */
using System.Numerics;
using BrideDressUp.Game.GameScene;
using BrideDressUp.Game.Ortak;
using BrideDressUp.Game.Tests.Support;
using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Audio;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Headless;
using BrideDressUp.Platform.Rendering;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Game.Tests.GameScene;

/// <summary>Colour buttons on the layers, the background's fit and random tint, and the colour changer.</summary>
public class ColourAndBackgroundTests
{
    /// <summary>
    /// Palette entries are stored without the leading "#". A wrong entry throws, so a typing
    /// mistake cannot pass as some default colour.
    /// </summary>
    private static Color Hex(string entry) => Color.TryParseHtml("#" + entry, out var c) ? c : throw new ArgumentException(entry);

    [Fact]
    public void A_garment_colour_tints_both_hair_layers_and_a_taken_off_item_keeps_its_tint_for_next_time()
    {
        var room = DressingRoom.Open();
        room.Open(3);
        // Item 3 is a hair with both a front and a back picture, so one colour tap has two layers
        // to tint.
        room.TapItem(3, 3);
        var strip = room.Rows.GarmentColours;
        room.Tap(strip[5].GameObject);

        Assert.Equal(Hex(GameInfo.NineMainColors[5]), room.Layer(FigureLayer.HairFront).Color);
        Assert.Equal(Hex(GameInfo.NineMainColors[5]), room.Layer(FigureLayer.HairBack).Color);
        // The tapped button is marked and its neighbour keeps the plain tint, so only the chosen
        // colour looks selected.
        Assert.Equal(CategorySelection.SelectedTint, strip[5].GetComponent<Image>()!.Color);
        Assert.Equal(SkinColorSelector.DefaultTint, strip[4].GetComponent<Image>()!.Color);
        // a colour tap earns no points
        int points = GameInfo.ClickButtonCounter;
        room.Tap(strip[6].GameObject);
        Assert.Equal(points, GameInfo.ClickButtonCounter);

        room.Open(1);
        Assert.Equal(Color.White, room.Layer(FigureLayer.Dress).Color);
        // No dress has been worn yet, so the layer has no picture and the tap leaves it white.
        room.Tap(strip[2].GameObject);
        Assert.Equal(Color.White, room.Layer(FigureLayer.Dress).Color);
        room.TapItem(1, 0);
        // The last button of the row takes the dress off. Unlike a layer that was never used, this
        // one still accepts a colour, and the next dress comes up in it.
        room.TapItem(1, room.Rows.ItemRows[1].ChildCount - 1);
        room.Tap(strip[7].GameObject);
        // Item 3 is number 4 and, like number 1, free on a fresh install, so the tap puts it on at
        // once.
        room.TapItem(1, 3);
        Assert.Equal(Hex(GameInfo.NineMainColors[7]), room.Layer(FigureLayer.Dress).Color);
    }

    [Fact]
    public void Skin_and_underwear_rows_use_their_palettes_and_equal_entries_show_equal_colours()
    {
        var room = DressingRoom.Open();
        room.Open(0);
        room.TapItem(0, 25);
        Assert.Equal(Hex("FDECDF"), room.Layer(FigureLayer.Body).Color);
        room.Open(8);
        room.Tap(room.Item(8, 0));
        Assert.Equal(Hex("4fc3c3"), room.Layer(FigureLayer.Underwear).Color);

        var swatch = (SkinColorSelector s) => s.skinColorImage!.GetComponent<Image>()!.Color;
        // Two buttons with the same palette entry must look the same, so the swatch colour may
        // depend on the entry only and not on the button's position.
        Assert.Equal(swatch(room.Rows.GarmentColours[18]), swatch(room.Rows.GarmentColours[19]));
        Assert.Equal(Hex("000000"), swatch(room.Rows.GarmentColours[0]));
    }

    [Fact]
    public void Off_the_game_screen_colour_buttons_tint_silently_and_other_colour_types_keep_the_layouts_colour()
    {
        SkinColorSelector? garment = null, own = null;
        SkinColor? skin = null;
        SpriteRenderer? layer = null;
        var game = new GameFixture(shippedPack: false).WithScene("Colours", scene =>
        {
            var canvas = Canvas.Create(scene, "Canvas");
            var row = RectTransform.Create("Row", canvas.Transform);
            // Colour type 2 takes its colour from the palette by index. Type 7 stands for the
            // types without a palette, which use the itsColor set on the button.
            garment = Swatch(row, 2, 3);
            own = Swatch(row, 7, 0);
            own.itsColor = new Color(0.1f, 0.2f, 0.3f, 1f);
            skin = RectTransform.Create("Skin", row).GameObject.AddComponent<SkinColor>();
            skin.index = 25;
            layer = scene.CreateObject("Layer").AddComponent<SpriteRenderer>();
        }).Start("Colours");
        // No row is opened in this scene, so the target is set by hand; the null second target
        // means that a single layer is tinted.
        GameInfo.SelectedGameObject = layer!.GameObject;
        GameInfo.SelectedGameObject2 = null;
        var audio = (NullAudioBackend)game.Services.Audio;

        // Without a picture on the layer a garment colour does nothing. The same click further
        // down works once there is one.
        garment!.ButtonClick();
        Assert.Equal(Color.White, layer.Color);

        layer.Sprite = new Sprite("p", new Texture("p", 4, 4), new PixelRect(0, 0, 4, 4), new Vector2(0.5f, 0.5f), 100f);
        garment.ButtonClick();
        Assert.Equal(Hex("d56b26"), layer.Color);
        // Away from the game screen a click neither starts the button's animation nor plays a
        // sound.
        Assert.False(garment.GetComponent<Animation_SelectedButton>()!.Enabled);
        Assert.Empty(audio.Played);

        own!.ButtonClick();
        Assert.Equal(new Color(0.1f, 0.2f, 0.3f, 1f), layer.Color);
        // The button's own colour goes to its swatch as well as to the layer.
        Assert.Equal(new Color(0.1f, 0.2f, 0.3f, 1f), own.skinColorImage!.GetComponent<Image>()!.Color);

        // The picture is removed again to show the difference: a skin button tints its layer even
        // when that layer has none.
        layer.Sprite = null;
        skin!.ButtonClick();
        Assert.Equal(Hex("FDECDF"), layer.Color);
    }

    [Fact]
    public void The_fit_stretches_each_axis_to_the_cameras_view_and_a_new_background_is_refitted()
    {
        BackgroundSprite? fit = null;
        var game = new GameFixture(shippedPack: false).WithScene("Fit", scene =>
        {
            scene.CreateObject("Main Camera").AddComponent<Camera>().OrthographicSize = 5f;
            var o = scene.CreateObject("Background");
            // 10 units each way
            o.AddComponent<SpriteRenderer>().Sprite = new Sprite("square", new Texture("square", 1000, 1000),
                new PixelRect(0, 0, 1000, 1000), new Vector2(0.5f, 0.5f), 100f);
            // A scale other than 1 to start with shows that the fit replaces the old scale and
            // does not multiply it.
            o.Transform.LocalScale = new Vector3(3f, 3f, 3f);
            fit = o.AddComponent<BackgroundSprite>();
        }).Start("Fit");

        // Orthographic size 5 makes the view 10 units high and, at 9:16, 5.625 wide. The picture
        // is 1000 / 100 = 10 units each way, so the scales are 0.5625 and 1.
        Assert.Equal(new Vector3(0.5625f, 1f, 1f), fit!.Transform.LocalScale);

        // On the taller screen the view keeps its height of 10 units and narrows to 10 * 1080 /
        // 2400 = 4.5, so only the X scale changes, to 0.45.
        game.App.ScreenHeight = 2400;
        fit.ResizeSprite();
        Assert.Equal(0.45f, fit.Transform.LocalScale.X, 5);
        Assert.Equal(1f, fit.Transform.LocalScale.Y);

        // no picture: only the scale goes back to 1
        fit.GetComponent<SpriteRenderer>()!.Sprite = null;
        fit.ResizeSprite();
        Assert.Equal(Vector3.One, fit.Transform.LocalScale);
    }

    [Fact]
    public void The_background_buttons_put_entry_n_on_the_background_and_fill_the_view_with_it()
    {
        var room = DressingRoom.Open();
        room.Open(CategoryTree.BackgroundsNumber);

        room.TapItem(CategoryTree.BackgroundsNumber, 0);

        var background = room.Figure.Background!;
        Assert.Same(GameInfo.Backgrounds[0], background.GetComponent<SpriteRenderer>()!.Sprite);
        // the shipped backgrounds are drawn at the view's own 9:16 size
        Assert.Equal(1f, background.Transform.LocalScale.X, 4);
        Assert.Equal(1f, background.Transform.LocalScale.Y, 4);
    }

    /// <summary>
    /// With a palette of three, only entry 2 is left to draw once black and white are ruled out. In
    /// the second row -1 means that no single colour is expected.
    /// </summary>
    [Theory]
    [InlineData(3, 2)]
    [InlineData(39, -1)]
    public void The_random_tint_never_draws_black_or_white(int paletteLength, int only)
    {
        var tints = new HashSet<Color>();
        // One game for each seed gives forty draws that come out the same on every run, so a
        // failure can be repeated.
        for (ulong seed = 1; seed <= 40; seed++)
        {
            BackgroundSprite? background = null;
            var game = new GameFixture(shippedPack: false).With(s => s with { Random = new SeededRandom(seed) }).WithScene("Tint", scene =>
            {
                var o = scene.CreateObject("Background");
                o.AddComponent<SpriteRenderer>();
                background = o.AddComponent<BackgroundSprite>();
                background.setRandomColor = true;
                // The palette is cut while the scene is being built, before the background draws
                // its tint at the start.
                GameInfo.NineMainColors = GameInfo.NineMainColors.Take(paletteLength).ToList();
            }).Start("Tint");
            tints.Add(background!.GetComponent<SpriteRenderer>()!.Color);
            _ = game;
        }
        Assert.DoesNotContain(Hex("000000"), tints);
        Assert.DoesNotContain(Hex("ffffff"), tints);
        if (only >= 0) Assert.Equal(Hex(GameInfo.NineMainColors[only]), Assert.Single(tints));
        else Assert.True(tints.Count > 10);
    }

    /// <summary>
    /// At 0.05 seconds one frame does not use up the interval but two do, so frames two and four
    /// repaint. At 0.2 seconds every frame uses it up.
    /// </summary>
    [Theory]
    [InlineData(0.05f, new[] { false, true, false, true })]
    [InlineData(0.2f, new[] { true, true, true, true })]
    public void The_colour_changer_repaints_once_its_interval_has_run_out_and_never_twice_a_frame(float frame, bool[] repaints)
    {
        ColorChanger? changer = null;
        var game = new GameFixture(shippedPack: false).With(s => s with { Random = new SeededRandom(3) }).WithScene("Changer", scene =>
        {
            var canvas = Canvas.Create(scene, "Canvas");
            var image = RectTransform.Create("Image", canvas.Transform).GameObject.AddComponent<Image>();
            changer = image.GameObject.AddComponent<ColorChanger>();
            changer.targetImage = image;
        }).Start("Changer");
        game.Host.FrameSeconds = frame;
        var image = changer!.targetImage!;
        foreach (var expected in repaints)
        {
            var before = image.Color;
            game.Step();
            // A repaint is seen only as a change of colour, so two equal draws in a row would look
            // like none; the fixed seed keeps the sequence the same.
            Assert.Equal(expected, before != image.Color);
            Assert.Equal(1f, image.Color.A);
        }
    }

    /// <summary>
    /// Builds a colour button the way the selector needs it: an image on the button, a child image
    /// for the swatch, and the animation switched off so that a test can tell whether a click
    /// turned it on.
    /// </summary>
    private static SkinColorSelector Swatch(RectTransform row, int colourType, int index)
    {
        var button = RectTransform.Create("Colour", row);
        button.GameObject.AddComponent<Image>();
        var swatch = RectTransform.Create("Swatch", button);
        swatch.GameObject.AddComponent<Image>();
        var selector = button.GameObject.AddComponent<SkinColorSelector>();
        selector.colorType = colourType;
        selector.index = index;
        selector.skinColorImage = swatch.GameObject;
        var anim = button.GameObject.AddComponent<Animation_SelectedButton>();
        anim.Enabled = false;
        return selector;
    }
}
