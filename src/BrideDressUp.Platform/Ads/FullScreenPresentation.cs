namespace BrideDressUp.Platform.Ads;

/// <summary>
/// What the presenter needs to draw one full-screen advert, and the way back for what the player does.
/// A rewarded advert counts down <see cref="CountdownSeconds"/> (possibly 0) before the presenter reports
/// <see cref="CountdownFinished"/> and offers the close button; an interstitial can be closed at once.
/// </summary>
public sealed class FullScreenPresentation
{
    private readonly Action _onClick;
    private readonly Action _onCountdownFinished;
    private readonly Action _onClose;

    internal FullScreenPresentation(string picture, bool isRewarded, float countdownSeconds, Action onClick,
        Action onCountdownFinished, Action onClose)
    {
        Picture = picture;
        IsRewarded = isRewarded;
        CountdownSeconds = isRewarded ? Math.Max(0f, countdownSeconds) : 0f;
        _onClick = onClick;
        _onCountdownFinished = onCountdownFinished;
        _onClose = onClose;
    }

    /// <summary>Resource path of the house advert picture.</summary>
    public string Picture { get; }

    /// <summary>A rewarded advert: it counts down and reports <see cref="CountdownFinished"/>.</summary>
    public bool IsRewarded { get; }

    /// <summary>Seconds of play before the reward and the close button; 0 for an interstitial.</summary>
    public float CountdownSeconds { get; }

    /// <summary>The player tapped the advert picture.</summary>
    public void Click() => _onClick();

    /// <summary>The countdown of a rewarded advert ran out: the reward is due. Once per show.</summary>
    public void CountdownFinished() => _onCountdownFinished();

    /// <summary>The player closed the advert; the presenter has already taken it off screen.</summary>
    public void Close() => _onClose();
}
