using BrideDressUp.Game.Ads;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Input;

namespace BrideDressUp.Game.Ortak;

/// <summary>
/// Base of the touchable controls: every press asks the scene's <see cref="InternetManager"/> for a
/// connection check, so the flag is fresh when the control acts on it.
/// </summary>
public class InternetControlLocal : Behaviour, IPointerDownHandler
{
    /// <summary>The object carrying the watcher; found by name when left empty in the layout.</summary>
    public GameObject? goInternet;

    public override void Awake()
    {
        base.Awake();
        goInternet ??= GameObject.Scene.Find("InternetManager");
    }

    public virtual void OnPointerDown(PointerEvent e)
    {
        // through the virtual slot, so a control's own touch handling runs instead
        HandleTouchup();
    }

    public virtual void HandleTouchup()
    {
        InternetKontrolLocal();
    }

    /// <summary>Asks for a check now; does nothing without a watcher.</summary>
    public void InternetKontrolLocal()
    {
        var manager = goInternet?.GetComponent<InternetManager>();
        manager?.InternetKontrol2021();
    }
}
