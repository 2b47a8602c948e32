namespace Tinsel.Engine;

/// <summary>A control that picks a number by where along its rectangle it is held.</summary>
public sealed class Slider : Control, IDragListener
{
    float value;

    public Slider() => ShowsPress = false;

    public Signal<float> Changed { get; } = new();

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    /// <summary>Runs from the bottom up instead of from left to right.</summary>
    public bool IsVertical { get; set; }

    /// <summary>Anchored at the value's place in its parent.</summary>
    public UiRect? Knob { get; set; }

    public float Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetSilently(value);
            if (this.value != before)
                Changed.Raise(this.value);
        }
    }

    int Axis => IsVertical ? 1 : 0;

    public void SetSilently(float wanted)
    {
        value = Maths.Clamp(wanted, Min, Max);
        if (Knob is not null)
            Knob.LowerAnchor = Knob.UpperAnchor = new Vector2(0.5f).WithElement(
                Axis,
                Maths.ShareBetween(Min, Max, value)
            );
    }

    public override void OnPress(PointerEvent pointer) => Follow(pointer);

    void IDragListener.OnDragBegin(PointerEvent pointer) { }

    void IDragListener.OnDrag(PointerEvent pointer) => Follow(pointer);

    void IDragListener.OnDragEnd(PointerEvent pointer) { }

    protected override void OnActivated() => SetSilently(value);

    void Follow(PointerEvent pointer)
    {
        var track = Knob?.node.Parent?.Get<UiRect>() ?? Rect;
        if (IsUsable)
            Value = Maths.Lerp(
                Min,
                Max,
                Maths.ShareBetween(track.Area.Min[Axis], track.Area.Max[Axis], pointer.LocalPointIn(track.node)[Axis])
            );
    }
}
