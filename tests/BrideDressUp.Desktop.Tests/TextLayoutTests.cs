/*
 * Checks line breaking, wrapping and block size in TextLayout.Build, using a made-up measure so
 * that expected widths can be worked out by hand.
 */
using BrideDressUp.Desktop.Rendering;

namespace BrideDressUp.Desktop.Tests;

public class TextLayoutTests
{
    // every character is 10 px wide, lines are 20 px apart
    private static string[] Lines(string text, float wrap)
    {
        var layout = TextLayout.Build(text, s => s.Length * 10f, 20f, wrap);
        // Checked here so that each wrapping case also proves the height, with an empty line
        // counted as a full one.
        Assert.Equal(layout.Lines.Count * 20f, layout.Height);
        return layout.Lines.Select(l => text.Substring(l.Start, l.Length)).ToArray();
    }

    [Theory]
    [InlineData("Tap to start", 0f, new[] { "Tap to start" })]
    [InlineData("Tap to start", 70f, new[] { "Tap to", "start" })]
    [InlineData("Tap to start", 60f, new[] { "Tap to", "start" })]
    [InlineData("Tap to start", 50f, new[] { "Tap", "to", "start" })]
    [InlineData("Wonderful day", 40f, new[] { "Wonderful", "day" })]   // a word wider than the line stays whole
    [InlineData("one\ntwo three", 0f, new[] { "one", "two three" })]
    [InlineData("one\r\n\ntwo", 0f, new[] { "one", "", "two" })]
    [InlineData("", 50f, new[] { "" })]
    public void Text_breaks_at_new_lines_and_wraps_at_spaces(string text, float wrap, string[] expected)
    {
        // "Tap to" is 60 px wide, so it fits a wrap of exactly 60 and breaks at 50. A wrap of 0
        // turns wrapping off.
        Assert.Equal(expected, Lines(text, wrap));
    }

    [Fact]
    public void The_block_is_as_wide_as_its_widest_line()
    {
        var layout = TextLayout.Build("ab abcd", s => s.Length * 10f, 20f, 45f);
        // The whole text is 70 px, over the limit of 45, so it splits into 20 and 40; the space at
        // the break adds no width.
        Assert.Equal([20f, 40f], layout.Lines.Select(l => l.Width));
        Assert.Equal(40f, layout.Width);
    }
}
