using BrideDressUp.Platform.Core;

namespace BrideDressUp.Game.GameScene;

/// <summary>A marker for garment buttons in layouts; it has no behaviour of its own.</summary>
public class ClothSelector : Behaviour
{
}
