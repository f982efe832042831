using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Core;

namespace BrideDressUp.Game.GameScene;

/// <summary>Turns a raised reward flag into the unlock, on the main loop, one reward a frame.</summary>
public class RewardController : Behaviour
{
    public override void Update()
    {
        if (!GameInfo.odulHaketti) return;
        GameInfo.odulHaketti = false;
        GameInfo.DoNecessaryJobAfterReward();
    }
}
