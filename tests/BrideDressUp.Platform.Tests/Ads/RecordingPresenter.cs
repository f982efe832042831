/*
 * Stands in for the screen in advert tests by keeping the current banner, the current full-screen
 * advert and a list of the calls received. Calls that show, hide or remove something must come
 * from the thread that built the object, and throw otherwise. Other threads go through
 * RunOnMainThread, whose queued work waits until the test calls Pump.
 */
using System.Collections.Concurrent;
using BrideDressUp.Platform.Ads;

namespace BrideDressUp.Platform.Tests.Ads;

/// <summary>
/// A presenter without pixels: it records what it was asked to show, and the test's thread plays the
/// frame loop's thread (work from other threads waits for <see cref="Pump"/>).
/// </summary>
internal sealed class RecordingPresenter : IAdPresenter
{
    private readonly int _mainThread = Environment.CurrentManagedThreadId;
    /// <summary>
    /// Concurrent because other threads add to it while the test's thread empties it.
    /// </summary>
    private readonly ConcurrentQueue<Action> _posted = new();
    private readonly List<string> _calls = new();

    public FullScreenPresentation? FullScreen { get; private set; }
    public BannerPresentation? Banner { get; private set; }
    public IReadOnlyList<string> Calls => _calls;

    public void RunOnMainThread(Action work)
    {
        if (Environment.CurrentManagedThreadId == _mainThread) work();
        else _posted.Enqueue(work);
    }

    /// <summary>
    /// Also runs work queued while it is looping, and must be called on the creating thread or the
    /// presenter calls inside the work will throw.
    /// </summary>
    public void Pump()
    {
        while (_posted.TryDequeue(out var work)) work();
    }

    public void ShowBanner(BannerPresentation banner) { Main(); _calls.Add("ShowBanner " + banner.Picture); Banner = banner; }
    public void HideBanner(BannerPresentation banner) { Main(); _calls.Add("HideBanner"); }
    public void RemoveBanner(BannerPresentation banner) { Main(); _calls.Add("RemoveBanner"); Banner = null; }

    public bool ShowFullScreen(FullScreenPresentation advert)
    {
        Main();
        // False tells the caller that the screen is taken; the advert already shown stays.
        if (FullScreen is not null) return false;
        _calls.Add("ShowFullScreen " + advert.Picture);
        FullScreen = advert;
        return true;
    }

    public void CloseFullScreen(FullScreenPresentation advert) { Main(); _calls.Add("CloseFullScreen"); FullScreen = null; }

    /// <summary>The player presses ×.</summary>
    public void PressClose()
    {
        // Acts for the player, so it adds no CloseFullScreen entry of its own to Calls.
        var shown = FullScreen ?? throw new InvalidOperationException("nothing full screen");
        FullScreen = null;
        shown.Close();
    }

    private void Main()
    {
        if (Environment.CurrentManagedThreadId != _mainThread) throw new InvalidOperationException("presenter used off the main thread");
    }
}
