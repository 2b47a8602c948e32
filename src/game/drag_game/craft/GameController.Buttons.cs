/*
 * Switches the part buttons on and off, and turns a press on one into an open panel.
 * UpdateMouseBtnDown looks for buttons under the pointer in the frame it goes down and hands each
 * usable one to OnButtonClick. That settles the hints and opens the panel before raising
 * OnButtonPressed, so listeners run after the panel change.
 */
namespace Korvath;

// The part buttons, each of which opens a panel.
public partial class GameController
{
    internal List<MK_ButtonBase> list_AllButtons = [];

    public delegate void ButtonPressed(DecType type);

    public static event ButtonPressed? OnButtonPressed;

    public virtual void ButtonsEnable(bool allow) => list_AllButtons.ForEach(button => button.EnableButton(allow));

    /// <summary>Enables the buttons of these types and no others.</summary>
    public virtual void ButtonsEnable(DecType[] types) =>
        list_AllButtons.ForEach(button => button.EnableButton(types.Contains(button.curDecType)));

    public virtual void ButtonDisableForever(DecType type)
    {
        foreach (var button in list_AllButtons.Where(button => button.curDecType == type))
            button.DisableButtonForever();
    }

    protected virtual void UpdateMouseBtnDown()
    {
        if (!Pointer.WentDown)
            return;
        // Both flags are tested, since ButtonsEnable also calls EnableButton on buttons that were
        // disabled for good.
        foreach (var button in Physics.FindAt<MK_ButtonBase>(Camera.Main!.ScreenToWorld(Pointer.Position).XY))
            if (button is { isButtonEnabled: true, isButtonDisabledForever: false })
                OnButtonClick(button);
    }

    protected virtual void OnButtonClick(MK_ButtonBase button)
    {
        StoreHelperUsed(button.curDecType);
        HelperDisableAll();
        OpenPanel(button.curDecType);
        OnButtonPressed?.Invoke(button.curDecType);
    }
}
