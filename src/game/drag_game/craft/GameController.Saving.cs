namespace Korvath;

// The end of a craft: the last phrase, the pause behind the save panel, and the save.
public partial class GameController
{
    List<LastBtnStates> list_LastBtnStates = [];
    bool lastDragGameState;
    bool isFrozen;

    /// <summary>The toy that the save panel offers to keep, or none for a scene that keeps several.</summary>
    public virtual SceneNode? ToyToKeep => MK_MainBody.instance.OrNull()?.node;

    public virtual void CheckSaveAllowed()
    {
        if (GetUnusedHelper().Count == 0)
            SayFinalPhrase();
    }

    /// <summary>Saves a toy. On a failure the scene should stay, so that the child can try again.</summary>
    protected internal static bool TrySave(SceneNode toy)
    {
        try
        {
            SaveController.SaveObject(toy.Get<ObjectIdentifier>()!);
            return true;
        }
        catch (Exception failure)
        {
            Logbook.Error("ОШИБКА " + failure.Message);
            PanelUIBase.ReportSaveFailure();
            return false;
        }
    }

    protected virtual void SayFinalPhrase() { }

    protected virtual void PanelUIBtnSaveAllowed_OnButtonSaveAllowedClick() => PanelUISave.instance.ShowHide(true);

    protected virtual void PanelUIBase_OnSave()
    {
        if (ToyToKeep is not { } toy || !TrySave(toy))
            return;
        ButtonsEnable(false);
        StaticParams.GoToMenu();
    }

    void PanelUISave_OnPanelShowHide(bool shown)
    {
        // A second show would note the frozen state as the one to go back to.
        if (shown == isFrozen || DragGame.instance.OrNull() is not { } drag)
            return;
        isFrozen = shown;
        if (shown)
        {
            (lastDragGameState, drag.game) = (drag.game, false);
            list_LastBtnStates = World
                .FindAll<MK_ButtonBase>()
                .ConvertAll(button => new LastBtnStates(button, button.isButtonEnabled));
            list_LastBtnStates.ForEach(last => last.btn.isButtonEnabled = false);
        }
        else
        {
            // An item that was still in flight may have armed the next step behind the panel.
            drag.game |= lastDragGameState;
            list_LastBtnStates.ForEach(last => last.btn.EnableButton(last.state));
        }
    }

    /// <summary>A button, and the state to give back to it.</summary>
    record LastBtnStates(MK_ButtonBase btn, bool state);
}
