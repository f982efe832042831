namespace BrideDressUp.Game.GameScene;

/// <summary>
/// The figure's layer objects, back to front: this order is the draw order. Veils, capes and the two-part
/// hair styles have a back piece behind the body (a veil's tulle hangs outside a cape, so it is furthest
/// back); the face sits on the body, earrings under the hair's front, and the tiara, veil, cape front and
/// bouquets over everything.
/// </summary>
public enum FigureLayer
{
    VeilBack,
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
