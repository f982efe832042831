using BrideDressUp.ArtGen.Drawing;
using BrideDressUp.ArtGen.Pack;
using SkiaSharp;

namespace BrideDressUp.ArtGen.World;

/// <summary>The eleven backgrounds of the dressing room and their button tiles.</summary>
public sealed class BackgroundArtSet : IArtSet
{
    public const int IconSize = 128;

    /// <summary>The intro's garden (background 1) once more, on the page of the figure and the buttons it
    /// is drawn with, so the intro draws in one call; background 1 itself stays on the first page as the
    /// cover the first frame shows.</summary>
    public const string IntroGarden = "Sprites/intro-garden";
    public const int IntroGardenScene = 1;

    /// <summary>Each scene with the height (0…1) its button tile is centred on.</summary>
    internal static readonly (Action<SKCanvas> Draw, float Focus)[] Scenes =
    [
        (ChapelScene.Draw, 0.36f),
        (RoseGardenScene.Draw, 0.42f),
        (BeachSunsetScene.Draw, 0.5f),
        (BallroomScene.Draw, 0.3f),
        (CastleScene.Draw, 0.4f),
        (LavenderFieldScene.Draw, 0.6f),
        (WeddingHallScene.Draw, 0.62f),
        (LakeGazeboScene.Draw, 0.5f),
        (CherryBlossomScene.Draw, 0.35f),
        (StarryTerraceScene.Draw, 0.52f),
        (StudioScene.Draw, 0.45f),
    ];

    public IEnumerable<PackEntry> Pictures()
    {
        for (var i = 0; i < Scenes.Length; i++)
        {
            var scene = Scenes[i];
            yield return new PackEntry($"Backgrounds/{i}",
                [new FlatPicture($"background-{i}", SceneKit.Width, SceneKit.Height, scene.Draw) { Ppu = 144f }]);
        }

        yield return new PackEntry(IntroGarden,
            [new FlatPicture("intro-garden", SceneKit.Width, SceneKit.Height, Scenes[IntroGardenScene].Draw) { Ppu = 144f }]);

        for (var i = 0; i < Scenes.Length; i++)
        {
            var scene = Scenes[i];
            yield return new PackEntry($"Icons/Backgrounds/{i}",
                [new FlatPicture($"background-{i}-icon", IconSize, IconSize, c => Tile(c, scene.Draw, scene.Focus))]);
        }
    }

    /// <summary>A rounded tile showing the heart of a scene, with a soft ivory rim.</summary>
    private static void Tile(SKCanvas c, Action<SKCanvas> draw, float focus)
    {
        var rect = new SKRect(4f, 4f, IconSize - 4f, IconSize - 4f);
        using var shape = Shapes.RoundRect(rect, 24f);
        Painter.DropShadow(c, shape, Tones.WithAlpha(Palette.DustyRose, 0.45f), 2.5f, new SKPoint(0f, 2f));
        c.Save();
        c.ClipPath(shape, SKClipOperation.Intersect, true);
        // The middle 92% of the scene's width fills the 120-unit tile, and 4% is cut off on either
        // side.
        var scale = rect.Width / (SceneKit.Width * 0.92f);
        var visible = rect.Height / scale;
        // Centres the window on the focus, then slides it back inside the scene. The window must
        // not be taller than the scene, or the upper limit turns negative and Math.Clamp throws.
        var top = Math.Clamp(focus * SceneKit.Height - visible * 0.5f, 0f, SceneKit.Height - visible);
        c.Translate(rect.Left, rect.Top);
        c.Scale(scale);
        c.Translate(-SceneKit.Width * 0.04f, -top);
        draw(c);
        c.Restore();
        using var rim = Paints.Stroke(Tones.WithAlpha(Palette.White, 0.9f), 5f);
        c.DrawPath(shape, rim);
        using var outline = Paints.Outline(Palette.Champagne, 2f, 0.5f);
        c.DrawPath(shape, outline);
    }
}
