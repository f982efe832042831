using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Core;

namespace BrideDressUp.Game.GameScene;

/// <summary>
/// Brings the share button back, which hides itself when tapped, once its share is over: the capture
/// came back and the share sheet is closed again.
/// </summary>
public class ShareButtonReturn : Behaviour
{
    public GameObject? shareButton;

    public override void Update()
    {
        base.Update();
        if (shareButton is null || shareButton.ActiveSelf) return;
        if (GameInfo.ShareMetotBaslatildi || Services.Share.IsOpen) return;
        shareButton.SetActive(true);
    }
}
