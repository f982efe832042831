using BrideDressUp.Game.Util;
using BrideDressUp.Platform.Core;

namespace BrideDressUp.Game.GameScene;

/// <summary>
/// Brings back what the share button hid for its picture once that share is over: the capture came back
/// and the share sheet is closed again. Only a hide that a share made is undone; hiding everything is not.
/// Controls that other parts lay over the figure (<see cref="alsoHidden"/>) leave the picture with the carrier.
/// </summary>
public class ShareReturn : Behaviour
{
    public GameObject? carrier;
    public List<GameObject> alsoHidden = new();
    private readonly List<GameObject> _hidden = new();
    private bool _armed;

    /// <summary>Bound to the share button after the share's own handler: a share that started has hidden the carrier.</summary>
    public void ShareTapped()
    {
        if (carrier is null || carrier.ActiveSelf) return;
        _armed = true;
        // the capture is taken with the next drawn frame, so these are gone from it too
        foreach (var o in alsoHidden)
        {
            if (o.IsDestroyed || !o.ActiveSelf) continue;
            o.SetActive(false);
            _hidden.Add(o);
        }
    }

    public override void Update()
    {
        base.Update();
        if (!_armed || carrier is null) return;
        if (GameInfo.ShareMetotBaslatildi || Services.Share.IsOpen) return;
        _armed = false;
        carrier.SetActive(true);
        foreach (var o in _hidden)
            if (!o.IsDestroyed) o.SetActive(true);
        _hidden.Clear();
    }
}
