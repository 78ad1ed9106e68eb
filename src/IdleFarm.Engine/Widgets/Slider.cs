/*
 * Turns pointer positions into a value, and the value into anchors on the fill and handle objects.
 * Presses and drags pass through SetFrom, NormalizedValue and Value to Set, which clamps, rounds,
 * stores and notifies. Set calls ShowValue before raising the event, so listeners find the anchors
 * already moved.
 */
using System.Numerics;
using IdleFarm.Engine.Input;
using IdleFarm.Engine.Scene;

namespace IdleFarm.Engine.Widgets;

/// <summary>
/// A value between <see cref="Min"/> and <see cref="Max"/> shown by a fill and a handle; pressing or
/// dragging on the slider's rectangle sets it.
/// </summary>
public sealed class Slider : Selectable, IDragHandler
{
    float value;
    float min;
    float max = 1;
    SceneObject? fillRect;
    SceneObject? handle;
    SliderDirection direction;

    public Slider()
    {
        PressedScale = 1;
    }

    public UiEvent<float> OnValueChanged { get; } = new();

    /// <summary>Stretched from the start edge to the value.</summary>
    public SceneObject? FillRect { get => fillRect; set { fillRect = value; ShowValue(); } }

    /// <summary>Anchored at the value along the slider.</summary>
    public SceneObject? Handle { get => handle; set { handle = value; ShowValue(); } }

    public SliderDirection Direction { get => direction; set { direction = value; ShowValue(); } }

    public bool WholeNumbers { get; set; }

    /// <summary>A slider the player may not move is a figure: a drag on it goes on to the list it stands in.</summary>
    public bool AcceptsDrag => IsInteractable;

    /// <summary>
    /// Pulls the value into the new range without raising the event: with Max 10 and value 3, a Min
    /// of 5 makes it 5.
    /// </summary>
    public float Min { get => min; set { min = value; Set(this.value, false); } }

    public float Max { get => max; set { max = value; Set(this.value, false); } }

    public float Value
    {
        get => value;
        set => Set(value, notify: true);
    }

    public float NormalizedValue
    {
        // Equal ends would divide by zero, so an empty range shows as 0.
        get => max == min ? 0 : (value - min) / (max - min);
        set => Value = min + ((max - min) * Math.Clamp(value, 0, 1));
    }

    public void SetValueWithoutNotify(float v) => Set(v, notify: false);

    void Set(float v, bool notify)
    {
        // Math.Clamp throws when its lower bound exceeds the upper, so the ends are ordered first;
        // Min may pass Max while both are being set.
        v = Math.Clamp(v, Math.Min(min, max), Math.Max(min, max));
        if (WholeNumbers)
            v = MathF.Round(v);
        // Compared after clamping and rounding, so dragging on past an end raises nothing more.
        var changed = v != value;
        value = v;
        // Runs even for an unchanged value, since a new Min or Max moves its place in the range.
        ShowValue();
        if (changed && notify)
            OnValueChanged.Invoke(v);
    }

    void ShowValue()
    {
        var n = NormalizedValue;
        var vertical = direction is SliderDirection.BottomToTop or SliderDirection.TopToBottom;
        var reversed = direction is SliderDirection.RightToLeft or SliderDirection.BottomToTop;
        // Anchors count from the left and top, so reversed directions mirror: RightToLeft at 0.25
        // gives 0.75, and the fill spans 0.75 to 1.
        var a = reversed ? 1 - n : n;
        if (fillRect != null)
        {
            fillRect.AnchorMin = vertical ? new Vector2(0, reversed ? a : 0) : new Vector2(reversed ? a : 0, 0);
            fillRect.AnchorMax = vertical ? new Vector2(1, reversed ? 1 : a) : new Vector2(reversed ? 1 : a, 1);
        }
        if (handle != null)
        {
            // Only the anchor along the slider moves; the handle keeps its own across it.
            handle.AnchorMin = vertical ? handle.AnchorMin with { Y = a } : handle.AnchorMin with { X = a };
            handle.AnchorMax = vertical ? handle.AnchorMax with { Y = a } : handle.AnchorMax with { X = a };
        }
    }

    public override void OnPointerDown(PointerInfo pointer)
    {
        base.OnPointerDown(pointer);
        if (IsInteractable)
            SetFrom(pointer);
    }

    public void OnBeginDrag(PointerInfo pointer) => OnDrag(pointer);

    public void OnDrag(PointerInfo pointer)
    {
        if (IsInteractable)
            SetFrom(pointer);
    }

    public void OnEndDrag(PointerInfo pointer)
    {
    }

    void SetFrom(PointerInfo pointer)
    {
        var local = pointer.LocalIn(Object);
        float t = Direction switch
        {
            SliderDirection.LeftToRight => local.X / Object.Width,
            SliderDirection.RightToLeft => 1 - (local.X / Object.Width),
            SliderDirection.TopToBottom => local.Y / Object.Height,
            _ => 1 - (local.Y / Object.Height),
        };
        // A zero-sized slider divides to NaN or infinity, and NaN would pass through Math.Clamp
        // into the value.
        NormalizedValue = float.IsFinite(t) ? t : 0;
    }

    protected override void Press()
    {
    }
}
