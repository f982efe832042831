using System.Numerics;
using BrideDressUp.Platform.Rendering;
using BrideDressUp.Platform.Sharing;

namespace BrideDressUp.Platform.Headless;

/// <summary>
/// A capture without a window: it writes a real PNG of one colour at <see cref="Width"/> × <see cref="Height"/>
/// and hands back its picture at once. <see cref="Fails"/> makes every capture come back empty.
/// </summary>
public sealed class FakeScreenCapture : IScreenCapture
{
    public int Width { get; set; } = 108;
    public int Height { get; set; } = 192;
    public Color Fill { get; set; } = new(0.95f, 0.85f, 0.9f);
    public bool Fails { get; set; }
    public List<string> Files { get; } = new();

    public void Capture(string pngFile, Action<Sprite?> done)
    {
        Files.Add(pngFile);
        if (Fails)
        {
            done(null);
            return;
        }
        SolidPng.Write(pngFile, Width, Height, Fill);
        var texture = new Texture("capture:" + Path.GetFileName(pngFile), Width, Height);
        done(new Sprite(Path.GetFileName(pngFile), texture, new PixelRect(0, 0, Width, Height), new Vector2(0.5f, 0.5f), 100f));
    }
}
