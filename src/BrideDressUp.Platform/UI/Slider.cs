using System.Numerics;
using BrideDressUp.Platform.Core;

namespace BrideDressUp.Platform.UI;

/// <summary>
/// A bar with a value held within [<see cref="MinValue"/>, <see cref="MaxValue"/>]. The optional
/// <see cref="FillRect"/> spans from the left edge to the value's share of the width. When
/// <see cref="Interactable"/>, a press or drag on the slider sets the value from the pointer.
/// </summary>
public sealed class Slider : Behaviour
{
    private float _min;
    private float _max = 1f;
    private float _value;
    private RectTransform? _fillRect;

    public float MinValue
    {
        get => _min;
        set
        {
            _min = Finite(value);
            if (_max < _min) _max = _min;
            Value = _value;
        }
    }

    public float MaxValue
    {
        get => _max;
        set
        {
            _max = Finite(value);
            if (_min > _max) _min = _max;
            Value = _value;
        }
    }

    /// <summary>The value, always within the range; setting it tells <see cref="OnValueChanged"/> when it changes.</summary>
    public float Value
    {
        get => _value;
        set
        {
            var v = Math.Clamp(Finite(value), _min, _max);
            if (v == _value) { UpdateFill(); return; }
            _value = v;
            UpdateFill();
            if (OwnerOrNull is not null) OnValueChanged.Invoke(Runtime, v);
        }
    }

    /// <summary>The value as a share of the range (0 when the range is empty).</summary>
    public float NormalizedValue
    {
        get => _max > _min ? (_value - _min) / (_max - _min) : 0f;
        set => Value = _min + (_max - _min) * Math.Clamp(Finite(value), 0f, 1f);
    }

    public RectTransform? FillRect
    {
        get => _fillRect;
        set
        {
            _fillRect = value;
            UpdateFill();
        }
    }

    /// <summary>Takes presses and drags; off by default (a progress bar).</summary>
    public bool Interactable { get; set; }

    public ValueChangedEvent OnValueChanged { get; } = new();

    /// <summary>Sets the value without telling the listeners.</summary>
    public void SetValueWithoutNotify(float value)
    {
        _value = Math.Clamp(Finite(value), _min, _max);
        UpdateFill();
    }

    internal void PointerAt(Vector2 layoutPoint)
    {
        if (!Interactable || !IsActiveAndEnabled || Transform is not RectTransform rt || !CanvasGroup.AllowsInteraction(GameObject)) return;
        if (!System.Numerics.Matrix3x2.Invert(rt.LocalToWorld, out var inv)) return;
        var local = Vector2.Transform(layoutPoint, inv);
        var r = rt.Rect;
        if (r.Width > 0) NormalizedValue = (local.X - r.X) / r.Width;
    }

    private void UpdateFill()
    {
        if (_fillRect is null || _fillRect.IsDestroyed) return;
        _fillRect.AnchorMin = new Vector2(0f, _fillRect.AnchorMin.Y);
        _fillRect.AnchorMax = new Vector2(NormalizedValue, _fillRect.AnchorMax.Y);
    }

    private static float Finite(float v) => float.IsFinite(v) ? v : 0f;
}
