using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Platform.Ads;

/// <summary>
/// Counts a rewarded house advert down in unscaled time (the game may pause its own clock), shows
/// "Reward in N", and hands over to the presenter when it runs out. It lives only as long as the
/// advert is on screen and switches itself off when done.
/// </summary>
public sealed class HouseAdCountdown : Behaviour
{
    [NotCopied] private UiAdPresenter? _presenter;
    [NotCopied] private Text? _label;
    [NotCopied] private GameObject? _pill;
    [NotCopied] private string[] _labels = [];
    private float _remaining;
    private int _shown = -1;

    public float Remaining => _remaining;

    internal void Begin(UiAdPresenter presenter, float seconds, Text label, GameObject pill)
    {
        _presenter = presenter;
        _label = label;
        _pill = pill;
        _remaining = seconds;
        // every label made now, so the countdown's frames allocate nothing
        var whole = (int)MathF.Ceiling(seconds);
        _labels = new string[whole + 1];
        for (int i = 1; i <= whole; i++) _labels[i] = $"Reward in {i}";
        ShowLabel();
    }

    public override void Update()
    {
        base.Update();
        if (_presenter is null) return;
        _remaining -= Time.UnscaledDeltaTime;
        if (_remaining > 0f)
        {
            ShowLabel();
            return;
        }
        _remaining = 0f;
        _pill?.SetActive(false);
        Enabled = false;
        var presenter = _presenter;
        _presenter = null;
        presenter.OnCountdownDone();
    }

    private void ShowLabel()
    {
        var n = Math.Clamp((int)MathF.Ceiling(_remaining), 1, _labels.Length - 1);
        if (n == _shown || _label is null) return;
        _shown = n;
        _label.Value = _labels[n];
    }
}
