/*
 * Turns a table of keys and drawing functions into pack entries, one flat 128 × 128 picture per
 * category. Nothing is drawn here: the delegate travels inside the picture.
 */
using BrideDressUp.ArtGen.Pack;
using SkiaSharp;

namespace BrideDressUp.ArtGen.Icons;

/// <summary>The pictograms of the category tabs, stored at "Icons/Categories/&lt;key&gt;".</summary>
public sealed class CategoryIconArtSet : IArtSet
{
    /// <summary>
    /// The key becomes part of both the entry path and the picture name, so keys must be unique.
    /// </summary>
    internal static readonly (string Key, Action<SKCanvas> Draw)[] Icons =
    [
        ("dress", WearIcons.Dress), ("shoes", WearIcons.Shoes), ("hair", FaceIcons.Hair), ("eyes", FaceIcons.Eyes),
        ("iris", FaceIcons.IrisIcon), ("eyebrows", FaceIcons.Eyebrows), ("lips", FaceIcons.Lips), ("cheeks", FaceIcons.Cheeks),
        ("necklace", JewelIcons.Necklace), ("earrings", JewelIcons.Earrings), ("bracelet", JewelIcons.Bracelet),
        ("tiara", JewelIcons.Tiara), ("gloves", WearIcons.Gloves), ("flowers", JewelIcons.Flowers), ("veil", WearIcons.Veil),
        ("cape", WearIcons.Cape), ("girdle", WearIcons.Girdle), ("skin", FaceIcons.Skin), ("underwear", WearIcons.Underwear),
        ("background", JewelIcons.Frame),
    ];

    /// <summary>
    /// Entries are made lazily, while the caller enumerates; "dress" yields the path
    /// "Icons/Categories/dress" with the picture "category-dress".
    /// </summary>
    public IEnumerable<PackEntry> Pictures()
    {
        foreach (var (key, draw) in Icons)
        {
            yield return new PackEntry($"Icons/Categories/{key}", [new FlatPicture($"category-{key}", IconKit.Size, IconKit.Size, draw)]);
        }
    }
}
