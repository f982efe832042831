using BrideDressUp.Game.GameScene;

namespace BrideDressUp.Game.Util;

public static partial class GameInfo
{
    /// <summary>Applies a reward to the waiting item, if it is still there; the target is cleared either way.</summary>
    public static void DoNecessaryJobAfterReward()
    {
        var target = OdulIcinGameObject;
        OdulIcinGameObject = null;
        if (target is null || target.IsDestroyed) return;
        target.GetComponent<KiyafetSelector>()?.UnlockLockedPart();
    }
}
