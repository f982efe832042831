/*
 * Turns pointer input on a button into pin changes and mirrors the result in a small drawn pin.
 * Attach builds the pin, hands over the shared pin set and hooks press and release, which only
 * start and stop the timer in _held. Update does the timing and the right-click test, and both
 * gestures end in Toggle, where SubCategoryPins flips and stores the state.
 */
using System.Numerics;
using BrideDressUp.Game.UI.Kit;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Input;
using BrideDressUp.Platform.Rendering;
using BrideDressUp.Platform.UI;

namespace BrideDressUp.Game.Extras;

/// <summary>
/// On a sub-category button: a right click, or a press held still for <see cref="LongPressSeconds"/>,
/// pins or unpins it for the dice, and a small pin shows in its corner while it is pinned.
/// </summary>
public sealed class PinBadge : Behaviour
{
    public const float LongPressSeconds = 0.6f;
    public const float StillWithin = 24f;

    public int SubCategory;
    public SubCategoryPins? Pins;
    public GameObject? Pin;

    /// <summary>
    /// Seconds the current press has lasted; a negative value means no press is being timed.
    /// </summary>
    private float _held = -1f;
    private Vector2 _pressedAt;

    public static PinBadge Attach(GameObject button, int subCategory, SubCategoryPins pins)
    {
        var badge = button.AddComponent<PinBadge>();
        badge.SubCategory = subCategory;
        badge.Pins = pins;
        var rect = (RectTransform)button.Transform;
        var pin = UiKit.Place(UiKit.Rect(rect, "Pin"), new Vector2(1f, 1f), new Vector2(-6f, -4f), new Vector2(30f, 50f));
        var needle = UiKit.Place(UiKit.Rect(pin, "Needle"), new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(6f, 30f)).GameObject.AddComponent<Image>();
        needle.Color = new Color(0.45f, 0.45f, 0.5f, 1f);
        needle.RaycastTarget = false;
        var head = UiKit.Place(UiKit.Rect(pin, "Head"), new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(30f, 30f)).GameObject.AddComponent<Image>();
        head.Sprite = button.Scene.Runtime.Services.Resources.Load(KitArt.Swatch);
        head.Color = new Color(0.86f, 0.22f, 0.42f, 1f);
        head.RaycastTarget = false;
        badge.Pin = pin.GameObject;
        // A sub-category already in the pin set, such as one read from the settings, shows its pin
        // from the start.
        pin.GameObject.SetActive(pins.IsPinned(subCategory));
        PointerListener.On(button).AddDown(e =>
        {
            badge._held = 0f;
            badge._pressedAt = e.Position;
        });
        PointerListener.On(button).AddUp(_ => badge._held = -1f);
        return badge;
    }

    public override void Update()
    {
        var input = Input;
        var clicks = input.SecondaryClicksThisFrame;
        // indexed, not foreach: the per-frame path must not allocate an enumerator
        for (int i = 0; i < clicks.Count; i++)
            if (RectTransform() is { } rect && rect.CanvasRect.Contains(clicks[i])) Toggle();
        if (_held < 0f) return;
        // A press that moves more than 24 from where it began is dropped until a new down event
        // restarts the timer; exactly 24 still counts as still.
        if (!input.PointerHeld || Vector2.Distance(input.PointerPosition, _pressedAt) > StillWithin)
        {
            _held = -1f;
            return;
        }
        _held += Time.DeltaTime;
        if (_held >= LongPressSeconds)
        {
            // Cleared before toggling, so holding on past 0.6 s does not toggle again on later
            // frames.
            _held = -1f;
            Toggle();
        }
    }

    public void Toggle()
    {
        if (Pins is null) return;
        bool pinned = Pins.Toggle(SubCategory);
        Pin?.SetActive(pinned);
        Util.GameInfo.PlaySoundEffect(false);
    }

    private RectTransform? RectTransform() => Transform as RectTransform;
}
