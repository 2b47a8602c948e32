namespace Tinsel.Engine;

/// <summary>A control that each click switches on or off.</summary>
public sealed class Toggle : Control, IClickListener
{
    bool isOn;

    public Signal<bool> Changed { get; } = new();

    /// <summary>Shown only while the toggle is on.</summary>
    public Graphic? Mark { get; set; }

    public ToggleSet? Group { get; set; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value == isOn)
                return;
            SetSilently(value);
            Changed.Raise(value);
        }
    }

    public void SetSilently(bool on)
    {
        isOn = on;
        Mark?.enabled = on;
        if (on)
            Group.OrNull()?.SwitchOffAllBut(this);
    }

    void IClickListener.OnClick(PointerEvent pointer)
    {
        if (IsUsable && !(isOn && Group.IsAlive()))
            IsOn = !isOn;
    }

    protected override void OnActivated() => Mark?.enabled = isOn;
}

/// <summary>Keeps one of the toggles below it on at a time.</summary>
public sealed class ToggleSet : Component
{
    internal void SwitchOffAllBut(Toggle chosen)
    {
        foreach (var toggle in node.GetAllInChildren<Toggle>(includeInactive: true))
            if (toggle != chosen && toggle.Group == this)
                toggle.IsOn = false;
    }
}
