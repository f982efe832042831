using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Core;

namespace BrideDressUp.Game.GameScene;

/// <summary>
/// Brings back what the share button hid for its picture once that share is over: the capture came back
/// and the share sheet is closed again. Only a hide that a share made is undone; hiding everything is not.
/// </summary>
public class ShareReturn : Behaviour
{
    public GameObject? carrier;
    private bool _armed;

    /// <summary>Bound to the share button after the share's own handler: a share that started has hidden the carrier.</summary>
    public void ShareTapped()
    {
        if (carrier is not null && !carrier.ActiveSelf) _armed = true;
    }

    public override void Update()
    {
        base.Update();
        if (!_armed || carrier is null) return;
        if (GameInfo.ShareMetotBaslatildi || Services.Share.IsOpen) return;
        _armed = false;
        carrier.SetActive(true);
    }
}
