namespace BrideDressUp.Game.GameScene;

/// <summary>An item row's kinds of button.</summary>
public enum ItemButtonRole
{
    Item,
    TakeOff,
    Background,
}
