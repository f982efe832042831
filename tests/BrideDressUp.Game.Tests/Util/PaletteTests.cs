/*
 * Checks the four colour palettes that GameInfo holds as lists of hex strings without a leading
 * "#". A GameWorld is built and thrown away before GameInfo is read. One test covers lengths,
 * parsing and letter case, and the other pins positions: some colours occur twice on purpose, so
 * removing a duplicate would shift every entry after it.
 */
using BrideDressUp.Game.Tests.Support;
using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Rendering;

namespace BrideDressUp.Game.Tests.Util;

public class PaletteTests
{
    [Fact]
    public void Palettes_HaveTheirLengths_AndEveryEntryParsesAsAColour()
    {
        _ = new GameWorld();

        Assert.Equal([26, 30, 39, 10],
            new[] { GameInfo.SkinColors.Count, GameInfo.UnderWearColors.Count, GameInfo.NineMainColors.Count, GameInfo.YanakColors.Count });
        foreach (var entry in GameInfo.SkinColors.Concat(GameInfo.UnderWearColors).Concat(GameInfo.NineMainColors).Concat(GameInfo.YanakColors))
        {
            Assert.Equal(6, entry.Length);
            // The "#" is added only for the parser. The entry is also the failure message, so a
            // bad colour names itself.
            Assert.True(Color.TryParseHtml("#" + entry, out var c) && c.A == 1f, entry);
        }
        // lower case throughout, except the restart body colour at the end of the skin palette
        Assert.Equal("FDECDF", GameInfo.SkinColors[^1]);
        Assert.All(GameInfo.SkinColors.SkipLast(1).Concat(GameInfo.UnderWearColors).Concat(GameInfo.NineMainColors)
            .Concat(GameInfo.YanakColors), e => Assert.Equal(e.ToLowerInvariant(), e));
    }

    [Fact]
    public void RepeatedEntries_KeepTheirOwnPositions()
    {
        _ = new GameWorld();

        // Index 25 is the last of the 26 skin entries.
        Assert.True(Color.TryParseHtml("#" + GameInfo.SkinColors[25], out var body));
        Assert.True(Color.TryParseHtml("#FDECDF", out var restartBody));
        Assert.Equal(restartBody, body);
        Assert.Equal(GameInfo.SkinColors[0], GameInfo.SkinColors[20]);
        Assert.Equal(GameInfo.NineMainColors[18], GameInfo.NineMainColors[19]);
        Assert.Equal(GameInfo.NineMainColors[20], GameInfo.NineMainColors[21]);
        Assert.Equal(["000000", "ffffff"], GameInfo.NineMainColors.Take(2));
        // Skip(7) leaves the last three of ten entries, so YanakColors 7 to 9 must equal
        // NineMainColors 6 to 8 in the same order.
        Assert.Equal(GameInfo.NineMainColors.Skip(6).Take(3), GameInfo.YanakColors.Skip(7));
        Assert.Equal(("4fc3c3", "85c0c1", "d0b69f", "fab8b6"),
            (GameInfo.UnderWearColors[0], GameInfo.UnderWearColors[29], GameInfo.NineMainColors[38], GameInfo.YanakColors[0]));
    }
}
