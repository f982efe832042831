using BrideDressUp.Game.UI.Kit;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Game.GameScene;

/// <summary>The banner strip along the top: the game's logo strip, which the advert banner covers while online.</summary>
public sealed class GameScreenTopBar
{
    /// <summary>54 dp at 3 layout units per dp, the banner's height.</summary>
    public const float Height = 162f;

    private GameScreenTopBar(RectTransform strip) => Strip = strip;

    /// <summary>The logo strip; the internet watcher shows it when the banner goes (its GameLogo).</summary>
    public RectTransform Strip { get; }

    public static GameScreenTopBar Build(UiKit kit, RectTransform root)
    {
        var strip = UiKit.DockTop(kit.Panel(root, "GameLogo", KitArt.Banner), Height);
        return new GameScreenTopBar(strip);
    }
}
