namespace Korvath;

/// <summary>A thing in the scene that opens the panel of its part type when it is tapped.</summary>
public class MK_ButtonBase : Behaviour
{
    internal DecType curDecType;
    internal ButtonType currentButtonGlobalType;
    internal bool isButtonEnabled;
    internal bool isButtonDisabledForever;
    internal bool isItemAlreadyDropped;
    internal string phrase = "";

    public delegate void ButtonClick(MK_ButtonBase button);

    /// <summary>Only for a button that is also a UI button; controllers find the others under the pointer.</summary>
    public static event ButtonClick? OnButtonClick;

    /// <summary>Tells a real button from another thing that can be pressed.</summary>
    public enum ButtonType
    {
        clickableButton,
        otherItem,
    }

    public void EnableButton(bool enable)
    {
        if (!isButtonDisabledForever)
            isButtonEnabled = enable;
    }

    public void DisableButtonForever() => (isButtonEnabled, isButtonDisabledForever) = (false, true);

    protected override void OnCreated() => node.Get<Button>()?.Clicked.Add(() => OnButtonClick?.Invoke(this));
}
