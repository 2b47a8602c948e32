/*
 * Turns a pointer's place along a track into a number between Min and Max. Presses and drags both
 * go through Follow to Value, which clamps, moves the knob and reports a real change.
 */
namespace Tinsel.Engine;

/// <summary>A control that picks a number by where across its rectangle it is held, from left to right.</summary>
public sealed class Slider : Control, IDragListener
{
    float value;

    public Slider() => ShowsPress = false;

    public Signal<float> Changed { get; } = new();

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    /// <summary>Anchored at the value's place in its parent.</summary>
    public UiRect? Knob { get; set; }

    public float Value
    {
        get => value;
        // Compared after clamping, so dragging on past an end raises nothing.
        set
        {
            var before = this.value;
            SetSilently(value);
            if (this.value != before)
                Changed.Raise(this.value);
        }
    }

    public void SetSilently(float wanted)
    {
        value = Maths.Clamp(wanted, Min, Max);
        if (Knob is not null)
            Knob.LowerAnchor = Knob.UpperAnchor = new Vector2(Maths.ShareBetween(Min, Max, value), 0.5f);
    }

    /// <summary>
    /// Leaves out the base press, so the slider is never held and does not sink.
    /// </summary>
    public override void OnPress(PointerEvent pointer) => Follow(pointer);

    void IDragListener.OnDragBegin(PointerEvent pointer) { }

    void IDragListener.OnDrag(PointerEvent pointer) => Follow(pointer);

    void IDragListener.OnDragEnd(PointerEvent pointer) { }

    protected override void OnActivated() => SetSilently(value);

    void Follow(PointerEvent pointer)
    {
        // The knob's anchors are fractions of its parent, so that parent is the track. With Min 0,
        // Max 10 and a track from -100 to 100, a pointer at 50 gives 7.5.
        var track = Knob?.node.Parent?.Get<UiRect>() ?? Rect;
        if (IsUsable)
            Value = Maths.Lerp(
                Min,
                Max,
                Maths.ShareBetween(track.Area.Min.X, track.Area.Max.X, pointer.LocalPointIn(track.node).X)
            );
    }
}
