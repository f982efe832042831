namespace BrideDressUp.ArtGen.Pack;

/// <summary>Every art set of the pack, in the order the pack stores them.</summary>
public static class ArtSets
{
    public static IReadOnlyList<IArtSet> All() =>
    [
        // figure, face and hair; garments and accessories; backgrounds, UI kit and sounds
        new Figure.FigureArtSet(),
        new Face.FaceArtSet(),
        new Hair.HairArtSet(),
        new Garments.GarmentArtSet(), new Accessories.AccessoryArtSet(),
        new World.BackgroundArtSet(),
        new UiKit.UiKitArtSet(),
        new Icons.CategoryIconArtSet(),
        new Promo.PromoArtSet(),
        new Sounds.SoundArtSet(),
    ];
}
