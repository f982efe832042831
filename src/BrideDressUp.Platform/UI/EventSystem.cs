using System.Numerics;
using BrideDressUp.Platform.Core;
using BrideDressUp.Platform.Input;
using BrideDressUp.Platform.Rendering;

namespace BrideDressUp.Platform.UI;

/// <summary>
/// Routes the host's pointer events. Each is hit-tested front to back: the overlay's canvases, then the
/// running screen's canvases (higher sorting order first; within a canvas, later siblings and children
/// in front), taking the front-most active raycast-target image or text under every clip; when no UI is
/// hit, world sprites whose object has a pointer handler (through the screen's camera). A press goes to
/// the pointer-down handlers of the nearest object, from the hit one upwards, that has any. A release
/// runs the pointer-up handlers, and clicks the button, that the press found, if it is released over
/// them again. A press that drags a scroll view further than its threshold releases as a drag: no
/// pointer-up handler and no click.
/// </summary>
public sealed partial class EventSystem
{
    private readonly Runtime _runtime;
    private readonly CanvasList _canvases = new();
    private readonly List<IPointerDownHandler> _downHandlers = new();
    private readonly List<IPointerUpHandler> _upHandlers = new();
    private bool _pressed;
    private Vector2 _pressPoint;
    private GameObject? _upTarget;
    private Button? _button;
    private ScrollRect? _scroll;
    private Slider? _slider;
    private bool _dragging;

    internal EventSystem(Runtime runtime) => _runtime = runtime;

    /// <summary>True while a press is held and has turned into a scroll drag.</summary>
    public bool IsDragging => _dragging;

    internal void ProcessQueued()
    {
        bool refreshed = false;
        while (_runtime.Input.TryTakePointer(out var e))
        {
            if (!refreshed)
            {
                _runtime.Layout.Refresh();
                refreshed = true;
            }
            switch (e.Phase)
            {
                case PointerPhase.Down: Down(e); break;
                case PointerPhase.Move: Move(e); break;
                case PointerPhase.Up: Up(e); break;
                case PointerPhase.Wheel: Wheel(e); break;
            }
            _runtime.Layout.Refresh();
        }
    }

    private void Down(PointerEvent e)
    {
        if (_pressed) Cancel();
        var hit = HitTest(e.Position);
        _pressed = true;
        _pressPoint = e.Position;
        _dragging = false;
        _upTarget = Nearest<IPointerUpHandler>(hit);
        _button = NearestComponent<Button>(hit);
        _scroll = NearestComponent<ScrollRect>(hit);
        _slider = NearestComponent<Slider>(hit);
        _scroll?.BeginDrag();
        var downTarget = Nearest<IPointerDownHandler>(hit);
        if (downTarget is not null)
        {
            e.Target = downTarget;
            _downHandlers.Clear();
            downTarget.GetComponents(_downHandlers);
            foreach (var h in _downHandlers)
                if (Live(h)) Guard(downTarget, h, null, e);
            _downHandlers.Clear();
        }
        _slider?.PointerAt(e.Position);
    }

    private void Move(PointerEvent e)
    {
        if (!_pressed) return;
        var delta = e.Position - _pressPoint;
        if (_scroll is not null && _scroll.IsDestroyed == false)
        {
            var along = new Vector2(_scroll.Horizontal ? delta.X : 0f, _scroll.Vertical ? delta.Y : 0f);
            if (!_dragging && along.Length() > ScrollRect.DragThreshold) _dragging = true;
            if (_dragging) _scroll.DragBy(delta);
        }
        if (_slider is not null && !_slider.IsDestroyed) _slider.PointerAt(e.Position);
    }

    private void Up(PointerEvent e)
    {
        if (!_pressed) return;
        if (!_dragging) Move(e);
        var upTarget = _upTarget;
        var button = _button;
        bool dragged = _dragging;
        Cancel();
        if (dragged) return;
        var hit = HitTest(e.Position);
        if (upTarget is not null && IsSelfOrAncestor(upTarget, hit))
        {
            e.Target = upTarget;
            _upHandlers.Clear();
            upTarget.GetComponents(_upHandlers);
            foreach (var h in _upHandlers)
                if (Live(h)) Guard(upTarget, null, h, e);
            _upHandlers.Clear();
        }
        if (button is not null && IsSelfOrAncestor(button.GameObject, hit)) button.Click();
    }

    private void Wheel(PointerEvent e)
    {
        var scroll = NearestComponent<ScrollRect>(HitTest(e.Position));
        scroll?.Scroll(e.WheelDelta);
    }

    private void Cancel()
    {
        _pressed = false;
        _dragging = false;
        _upTarget = null;
        _button = null;
        _scroll = null;
        _slider = null;
    }

    private static bool Live(object handler) => handler is not Behaviour b || b.IsActiveAndEnabled;

    private static bool IsSelfOrAncestor(GameObject candidate, GameObject? hit)
    {
        for (var t = hit?.Transform; t is not null; t = t.Parent)
            if (t.GameObject == candidate) return true;
        return false;
    }

    private static GameObject? Nearest<T>(GameObject? hit) where T : class
    {
        for (var t = hit?.Transform; t is not null; t = t.Parent)
        {
            var comps = t.GameObject.Components;
            for (int i = 0; i < comps.Count; i++)
                if (comps[i] is T h && !comps[i].IsDestroyed && Live(h)) return t.GameObject;
        }
        return null;
    }

    private static T? NearestComponent<T>(GameObject? hit) where T : Component
    {
        for (var t = hit?.Transform; t is not null; t = t.Parent)
            if (t.GameObject.GetComponent<T>() is { } c) return c;
        return null;
    }

    // one handler of either kind, without a delegate: a tap must not allocate
    private void Guard(GameObject target, IPointerDownHandler? down, IPointerUpHandler? up, PointerEvent e)
    {
        try
        {
            if (down is not null) down.OnPointerDown(e);
            else up?.OnPointerUp(e);
        }
        catch (Exception ex) when (!_runtime.RethrowStepExceptions)
        {
            _runtime.Services.Log.LogError($"{(down is not null ? "OnPointerDown" : "OnPointerUp")} on '{target.Name}' failed: {ex}");
        }
    }
}
