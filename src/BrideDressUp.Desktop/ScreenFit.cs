namespace BrideDressUp.Desktop;

/// <summary>
/// Where the 9:16 game screen sits inside a window of any size: as large as fits, centred, with bars
/// on the two sides (or above and below) that it leaves free. Nothing is stretched.
/// </summary>
public readonly record struct ScreenFit(int X, int Y, int Width, int Height)
{
    public const int AspectW = 9;
    public const int AspectH = 16;

    /// <summary>Width of the layout canvas in layout units; its height follows the aspect (1920).</summary>
    public const float CanvasWidth = 1080f;

    public static ScreenFit For(int windowWidth, int windowHeight)
    {
        windowWidth = Math.Max(1, windowWidth);
        windowHeight = Math.Max(1, windowHeight);
        int w, h;
        if ((long)windowWidth * AspectH >= (long)windowHeight * AspectW)
        {
            h = windowHeight;
            w = Math.Max(1, (int)Math.Round(h * (double)AspectW / AspectH));
        }
        else
        {
            w = windowWidth;
            h = Math.Max(1, (int)Math.Round(w * (double)AspectH / AspectW));
        }
        w = Math.Min(w, windowWidth);
        h = Math.Min(h, windowHeight);
        return new ScreenFit((windowWidth - w) / 2, (windowHeight - h) / 2, w, h);
    }

    public bool Contains(int x, int y) => x >= X && y >= Y && x < X + Width && y < Y + Height;

    /// <summary>
    /// A window pixel (origin top-left, y down) as a point of the layout canvas (origin bottom-left,
    /// y up, 1080 units across). Points outside the screen are clamped onto its edge.
    /// </summary>
    public System.Numerics.Vector2 ToLayout(int windowX, int windowY)
    {
        float unitsPerPixel = CanvasWidth / Width;
        float px = Math.Clamp(windowX - X + 0.5f, 0f, Width);
        float py = Math.Clamp(Y + Height - windowY - 0.5f, 0f, Height);
        return new System.Numerics.Vector2(px * unitsPerPixel, py * unitsPerPixel);
    }
}
