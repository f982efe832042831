using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Core;

namespace BrideDressUp.Game.GameScene;

/// <summary>A layout action that asks for the rewarded advert without choosing a target item.</summary>
public class OdulGoster : Behaviour
{
    public void odul() => GameInfo.reklamManager.ShowAd_Rewarded();
}
