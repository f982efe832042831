namespace BrideDressUp.Game.Ads;

/// <summary>Hook for an app-open advert; the game shows none.</summary>
public sealed class AppOpenAdManager
{
    public AppOpenAdManager()
    {
    }
}
