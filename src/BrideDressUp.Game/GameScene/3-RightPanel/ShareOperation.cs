using BrideDressUp.Game.Ortak;
using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Rendering;
using BrideDressUp.Platform.Sharing;

namespace BrideDressUp.Game.GameScene;

/// <summary>
/// The share button: captures the screen, hands the picture to the share sheet with the recommendation
/// text and the store link, and counts the share as a reward. One share at a time: the shared guard in
/// <see cref="GameInfo.ShareMetotBaslatildi"/> holds further taps off until the sheet has it. The object it
/// sits on hides for the capture, so the picture shows the bride rather than the controls.
/// </summary>
public class ShareOperation : InternetControlLocal
{
    public const string ShareText = "I love this application. You should try too";
    public const string ShareSubject = "Mix GLIM Characters";

    // set while this button holds the guard for a capture that has not come back
    [NotCopied] private bool _waitingForCapture;

    public void ButtonClick()
    {
        if (GameInfo.ShareMetotBaslatildi) return;
        GameInfo.ShareMetotBaslatildi = true;
        _waitingForCapture = true;
        TakeScreenshot();
        GameObject.SetActive(false);
    }

    public void TakeScreenshot()
    {
        Services.Share.CaptureScreenshot(ScreenshotCaptured);
    }

    public override void OnDestroy()
    {
        base.OnDestroy();
        // the screen went before the capture came back: the next screen's share must not stay locked out
        if (_waitingForCapture) GameInfo.ShareMetotBaslatildi = false;
        _waitingForCapture = false;
    }

    private void ScreenshotCaptured(Sprite? sprite)
    {
        if (IsDestroyed || !_waitingForCapture) return;
        _waitingForCapture = false;
        if (sprite is null)
        {
            // nothing to share: let the next tap try again instead of ignoring taps for the rest of the run
            Services.Log.LogError("Share: the screen could not be captured; nothing was shared.");
            GameInfo.ShareMetotBaslatildi = false;
            return;
        }
        SharePictureFile();
        GameInfo.ShareMetotBaslatildi = false;
    }

    private void SharePictureFile()
    {
        var share = Services.Share;
        var link = "https://" + Services.Studio.StoreWebHost + "/store/apps/details?" + GameInfo.UygulamaPaketAdresi;
        var content = new ShareContent(share.ScreenshotFile, ShareText + "\n\n" + link, ShareSubject);
        // the reward comes with the sheet on screen, whatever the player then does in it
        share.Share(content, RaiseReward);
        GameInfo.ShareMetotBaslatildi = false;
    }

    private static void RaiseReward(bool opened)
    {
        if (opened) GameInfo.odulHaketti = true;
    }
}
