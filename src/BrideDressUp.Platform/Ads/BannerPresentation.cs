namespace BrideDressUp.Platform.Ads;

/// <summary>What the presenter needs to draw one banner, and the way back for the player's tap.</summary>
public sealed class BannerPresentation
{
    private readonly Action _onClick;

    internal BannerPresentation(AdSize size, AdPosition position, Action onClick)
    {
        Size = size;
        Position = position;
        _onClick = onClick;
    }

    /// <summary>Size in density-independent units.</summary>
    public AdSize Size { get; }

    public AdPosition Position { get; }

    /// <summary>Resource path of the house advert picture; changes with every advert loaded.</summary>
    public string Picture { get; internal set; } = "";

    /// <summary>The player tapped the advert.</summary>
    public void Click() => _onClick();
}
