namespace BrideDressUp.Game.GameScene;

/// <summary>
/// The figure's layer objects, back to front: this order is the draw order. The capes and the two-part
/// hair styles have a back piece behind the body; the face sits on the body, earrings under the hair's
/// front, and the tiara, veil, cape front and bouquets over everything.
/// </summary>
public enum FigureLayer
{
    CapeBack,
    HairBack,
    Body,
    Underwear,
    Shoes,
    Dress,
    Girdle,
    Gloves,
    BraceletLeft,
    BraceletRight,
    Necklace,
    Cheeks,
    Lips,
    EyesBack,
    Iris,
    EyesFront,
    Brows,
    Earrings,
    HairFront,
    Tiara,
    Veil,
    CapeFront,
    FlowerLeft,
    FlowerRight,
}
