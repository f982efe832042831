namespace BrideDressUp.Game.GameScene;

/// <summary>
/// One sub-category of the dressing room: its number (also its place in <see cref="CategoryTree.SubCategories"/>),
/// its icon, its view (0 whole body, 1 close-up), the layers it dresses, its item row and whether the
/// garment-colour strip shows for it.
/// </summary>
public sealed record SubCategoryInfo(
    int Number,
    string Name,
    string Icon,
    int Zoom,
    FigureLayer Layer1,
    FigureLayer? Layer2,
    RowKind Kind,
    int ItemType,
    int Count,
    bool TakeOff,
    bool ShowColours,
    int ColourType = -1);
