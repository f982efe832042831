/*
 * Lists the UI pictures of the pack and ties each path to a canvas size, a drawing method and, for
 * pieces that stretch, nine-slice insets. Pictures yields the entries one at a time and passes the
 * drawing methods on as delegates without calling them itself. The icons come from the Glyphs
 * table, and all entries are built by Piece. The drawing code mostly uses fixed coordinates, so a
 * size here and the numbers in the matching method have to change together.
 */
using BrideDressUp.ArtGen.Pack;
using SkiaSharp;

namespace BrideDressUp.ArtGen.UiKit;

/// <summary>
/// Buttons, cards, tabs, slots, the lock, the pictograms, the intro pieces, the popup cards and the stars.
/// Pieces that stretch carry nine-slice insets (left, bottom, right, top).
/// </summary>
public sealed class UiKitArtSet : IArtSet
{
    public IEnumerable<PackEntry> Pictures()
    {
        // With these insets the centre that stretches is 192 wide and 6 high: 320 - 64 - 64 and
        // 128 - 62 - 60. The pressed state has the same size and insets, so swapping the two
        // pictures does not change the layout.
        yield return Piece("UI/button", 320, 128, c => UiPieces.Button(c, false), Border(64, 62, 64, 60));
        yield return Piece("UI/button-pressed", 320, 128, c => UiPieces.Button(c, true), Border(64, 62, 64, 60));
        yield return Piece("UI/button-round", 160, 160, UiPieces.RoundButton);
        yield return Piece("UI/panel", 256, 256, UiPieces.Panel, Border(72, 72, 72, 72));
        // The side insets of 110 take in the ribbon tails, which end at x = 80, and the rounded
        // ends of the band, so neither gets stretched.
        yield return Piece("UI/panel-header", 512, 128, UiPieces.PanelHeader, Border(110, 40, 110, 40));
        yield return Piece("UI/footer", 256, 220, UiPieces.Footer, Border(72, 40, 72, 90));
        yield return Piece("UI/tab", 176, 168, c => UiPieces.Tab(c, false), Border(50, 50, 50, 50));
        yield return Piece("UI/tab-selected", 176, 168, c => UiPieces.Tab(c, true), Border(50, 50, 50, 50));
        yield return Piece("UI/item-slot", 160, 160, c => UiPieces.ItemSlot(c, false), Border(46, 46, 46, 46));
        yield return Piece("UI/item-slot-selected", 160, 160, c => UiPieces.ItemSlot(c, true), Border(46, 46, 46, 46));
        yield return Piece("UI/lock", 160, 160, UiPieces.Lock);

        foreach (var (name, draw) in Glyphs)
        {
            // The table name becomes the end of the path: "zoom-in" gives "UI/icon-zoom-in". Names
            // must stay unique, or two entries would share a path.
            yield return Piece($"UI/icon-{name}", UiGlyphs.Size, UiGlyphs.Size, draw);
        }

        yield return Piece("UI/loading-bar-frame", 512, 64, UiPieces.LoadingFrame, Border(32, 30, 32, 30));
        yield return Piece("UI/loading-bar-fill", 496, 48, UiPieces.LoadingFill, Border(24, 22, 24, 22));
        yield return Piece("UI/start-button", 360, 360, IntroArt.StartButton);
        yield return Piece("UI/decoration", 512, 512, IntroArt.Decoration);
        yield return Piece("UI/title", 900, 580, IntroArt.Title);
        // The popup methods work out their layout from the width and height they are given, so the
        // size in the lambda must repeat the canvas size.
        yield return Piece("UI/settings-panel", 760, 900, c => PopupArt.Settings(c, 760, 900));
        yield return Piece("UI/popup-rate", 840, 720, c => PopupArt.Rate(c, 840, 720));
        yield return Piece("UI/popup-exit", 960, 1000, c => PopupArt.Exit(c, 960, 1000));
        yield return Piece("UI/banner-placeholder", 1080, 170, IntroArt.BannerPlaceholder);
        yield return Piece("UI/particle", 64, 64, UiPieces.Particle);
        yield return Piece("UI/colour-swatch", 96, 96, UiPieces.Swatch);
        yield return Piece("UI/colour-swatch-ring", 112, 112, UiPieces.SwatchRing);
        // The first star is the empty one and the second the filled one.
        yield return Piece("Sprites/Yildiz/Yildiz1", 128, 128, c => UiPieces.Star(c, false));
        yield return Piece("Sprites/Yildiz/Yildiz2", 128, 128, c => UiPieces.Star(c, true));
    }

    internal static readonly (string Name, Action<SKCanvas> Draw)[] Glyphs =
    [
        ("take-off", UiGlyphs.TakeOff), ("restart", UiGlyphs.Restart), ("share", UiGlyphs.Share),
        ("hide", UiGlyphs.Hide), ("show", UiGlyphs.Show), ("zoom-in", UiGlyphs.ZoomIn), ("zoom-out", UiGlyphs.ZoomOut),
        ("settings", UiGlyphs.Settings), ("home", UiGlyphs.Home), ("back", UiGlyphs.Back), ("close", UiGlyphs.Close),
        ("music-on", UiGlyphs.MusicOn), ("music-off", UiGlyphs.MusicOff), ("sound-on", UiGlyphs.SoundOn), ("sound-off", UiGlyphs.SoundOff),
        ("more-apps", UiGlyphs.MoreApps), ("rate", UiGlyphs.Rate),
    ];

    /// <summary>Nine-slice insets in the pack's order: left, bottom, right, top.</summary>
    private static SKRect Border(float left, float bottom, float right, float top) => new(left, bottom, right, top);

    /// <summary>
    /// Takes the picture name from the text after the last slash: "Sprites/Yildiz/Yildiz1" gives
    /// "Yildiz1". A path without a slash is used whole, since LastIndexOf then returns -1 and the
    /// range starts at 0. Leaving out border gives a picture without insets.
    /// </summary>
    private static PackEntry Piece(string path, int w, int h, Action<SKCanvas> draw, SKRect? border = null)
    {
        var name = path[(path.LastIndexOf('/') + 1)..];
        return new PackEntry(path, [new FlatPicture(name, w, h, draw) { Border = border }]);
    }
}
