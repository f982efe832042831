/*
 * Checks OpaqueCover.FirstVisible, which returns the index of the first draw command that still
 * matters once a later quad hides everything before it. The theory places one varied quad as
 * command 2 over two others and expects 2 if it covers the screen, 0 if not. The Opaque callback
 * plays the part of the texture knowledge, accepting only the left half of Page.
 */
using System.Numerics;
using BrideDressUp.Desktop.Rendering;
using BrideDressUp.Platform.Rendering;

namespace BrideDressUp.Desktop.Tests;

public class OpaqueCoverTests
{
    private static readonly Texture Page = new("page", 100, 100);
    private static readonly Texture Other = new("other", 100, 100);

    // only the page's left half is an opaque picture
    private static bool Opaque(Texture t, Vector2 a, Vector2 b) => ReferenceEquals(t, Page) && MathF.Max(a.X, b.X) <= 0.5f;

    /// <summary>
    /// By default the quad samples only the opaque left half of the page; uvRight 1 reaches into
    /// the other half and makes the picture not opaque.
    /// </summary>
    private static DrawQuad Quad(float x0, float y0, float x1, float y1, Texture? texture = null, float alpha = 1f, float uvRight = 0.5f) => new()
    {
        Texture = texture ?? Page,
        TopLeft = new(x0, y0), TopRight = new(x1, y0), BottomLeft = new(x0, y1), BottomRight = new(x1, y1),
        UvMin = Vector2.Zero, UvMax = new(uvRight, 1f),
        Color = new Color(1f, 1f, 1f, alpha),
    };

    /// <summary>
    /// The number is the expected command index. The two fading rows pin the alpha limit between
    /// 0.99 and 0.999.
    /// </summary>
    public static TheoryData<string, DrawQuad, int> Covers => new()
    {
        { "an opaque picture over the whole screen", Quad(0, 0, 540, 960), 2 },
        { "a little larger than the screen", Quad(-3, -3, 545, 970), 2 },
        { "fading, though only just", Quad(0, 0, 540, 960, alpha: 0.999f), 2 },
        { "fading", Quad(0, 0, 540, 960, alpha: 0.99f), 0 },
        { "a pixel short of the edge", Quad(1, 0, 540, 960), 0 },
        { "a picture with transparent parts", Quad(0, 0, 540, 960, uvRight: 1f), 0 },
        { "a page the pack says nothing of", Quad(0, 0, 540, 960, Other), 0 },
        { "turned", Quad(0, 0, 540, 960) with { TopLeft = new(5, 0) }, 0 },
        { "clipped to part of the screen", Quad(0, 0, 540, 960) with { Clipped = true, Clip = new DrawClip(0, 0, 540, 400) }, 0 },
    };

    [Theory]
    [MemberData(nameof(Covers))]
    public void Only_a_whole_screen_of_opaque_pixels_hides_what_came_before(string what, DrawQuad cover, int firstDrawn)
    {
        // Quad 0 already fills the screen, so 0 is the answer whenever the varied cover does not
        // count.
        DrawQuad[] quads = [Quad(0, 0, 540, 960), Quad(100, 100, 200, 200), cover, Quad(10, 10, 50, 50)];
        // The text command makes command and quad indexes differ: command 4 draws quad 3. The
        // result is a command index.
        DrawCommand[] commands = [new(DrawCommandKind.Quad, 0), new(DrawCommandKind.Quad, 1), new(DrawCommandKind.Quad, 2),
            new(DrawCommandKind.Text, 0), new(DrawCommandKind.Quad, 3)];
        Assert.True(firstDrawn == OpaqueCover.FirstVisible(commands, quads, 540, 960, Opaque), what);
    }

    [Fact]
    public void A_plain_opaque_rectangle_covers_too_and_the_last_cover_wins()
    {
        // The second quad has no texture, and Opaque would return false for null, so it must count
        // as covering without that callback's consent. Commands 0 and 1 both cover, and the later
        // one is expected.
        DrawQuad[] quads = [Quad(0, 0, 540, 960), Quad(0, 0, 540, 960) with { Texture = null }, Quad(20, 20, 40, 40)];
        DrawCommand[] commands = [new(DrawCommandKind.Quad, 0), new(DrawCommandKind.Quad, 1), new(DrawCommandKind.Quad, 2)];
        Assert.Equal(1, OpaqueCover.FirstVisible(commands, quads, 540, 960, Opaque));
    }
}
