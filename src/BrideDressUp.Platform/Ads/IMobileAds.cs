namespace BrideDressUp.Platform.Ads;

/// <summary>The mobile ads SDK as the game sees it.</summary>
public interface IMobileAds
{
}
