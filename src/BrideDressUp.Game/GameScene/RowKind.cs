namespace BrideDressUp.Game.GameScene;

/// <summary>What a sub-category's item row holds.</summary>
public enum RowKind
{
    /// <summary>Catalogue items of one type, tapped through <see cref="KiyafetSelector.ButtonClick"/>.</summary>
    Items,

    /// <summary>Left then right pieces of one type in one row (<see cref="KiyafetSelector.ButtonClickLeftRight"/>).</summary>
    LeftRight,

    /// <summary>Colour buttons of one palette.</summary>
    Colours,

    /// <summary>Background pictures (<see cref="KiyafetSelector.ChangeBackground"/>).</summary>
    Backgrounds,
}
