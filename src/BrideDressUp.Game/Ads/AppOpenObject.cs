using BrideDressUp.Platform.Core;

namespace BrideDressUp.Game.Ads;

/// <summary>Scene hook for an app-open advert; the game shows none, so both steps do nothing.</summary>
public class AppOpenObject : Behaviour
{
    public override void Start()
    {
        base.Start();
    }

    public void OnApplicationPause(bool pauseStatus)
    {
        _ = pauseStatus;
    }
}
