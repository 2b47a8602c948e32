namespace Wyx;

/// <summary>Passes clicks on its node on, unless the node's own control is out of use.</summary>
public abstract class PointerClickBase : Behaviour, IClickListener
{
    protected Control? selectable;

    public abstract void Click(PointerEvent data);

    void IClickListener.OnClick(PointerEvent pointer)
    {
        if (!selectable.IsAlive() || selectable.IsUsable)
            Click(pointer);
    }

    protected override void OnCreated() => selectable = node.Get<Control>();
}

/// <summary>Turns clicks on its node into an event.</summary>
public class PointerClickHandler : PointerClickBase
{
    public event Action<PointerEvent>? click;

    public PointerClickHandler OnClick(Action<PointerEvent> handler)
    {
        click += handler;
        return this;
    }

    public override void Click(PointerEvent data) => click?.Invoke(data);
}

/// <summary>Prepares the control on its node to turn about its middle and to animate through a pause.</summary>
public abstract class ControlHandler : Behaviour
{
    internal bool center_pivot = true;

    protected UiRect rectTransform = null!;

    protected override void OnCreated()
    {
        rectTransform = node.Rect();
        node.Get<Animator>()?.UsesRealTime = true;
        if (center_pivot)
            rectTransform.CenterPivot();
    }
}

/// <summary>The base of a component that answers the button on its node.</summary>
public abstract class ButtonClickHandler : ControlHandler
{
    protected Button button = null!;

    public abstract void OnButtonClick();

    protected override void OnCreated()
    {
        base.OnCreated();
        button = node.GetOrAdd<Button>();
        button.Clicked.Add(OnButtonClick);
    }
}

/// <summary>The base of a component that answers the toggle on its node.</summary>
public abstract class ToggleButton : ControlHandler
{
    protected Toggle toggle = null!;

    public void SetToggle(bool param) => toggle.IsOn = param;

    protected abstract void OnValueChanged(bool isOn);

    protected override void OnCreated()
    {
        base.OnCreated();
        toggle = node.GetOrAdd<Toggle>();
        toggle.Changed.Add(OnValueChanged);
    }
}
