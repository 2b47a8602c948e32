/*
 * Lets one part be recoloured repeatedly until a button or the player ends the game. Prepare
 * subscribes to the panel, slides it in and remembers the part's colour; Process turns taps into
 * recolouring; Finish unsubscribes and withdraws panel, buttons and highlight. The panel's event
 * reaches the loop through a flag that the handler raises and Process lowers.
 */
using Scripts_Halvern.Extenders;

namespace Scripts_Halvern.MiniGames;

/// <summary>The child colours one part with the pencils of the colour panel; a cancel gives the part its old colour back.</summary>
public sealed class ColorDecorationMiniGame : ControlledWithButtonsMiniGame
{
    public ColorPanel ColorPanel = null!;
    public ColorChangeble ReceiverOfColorChanging = null!;
    public Color BeforeGameColor;

    Action<AItemForPanel<Color>>? colorSelectedNotify;
    bool _selectedNewColorFromPanel;

    public override IEnumerator Prepare()
    {
        // A tap during Prepare stays in the flag, so Process applies it without waiting for
        // another.
        colorSelectedNotify = _ => _selectedNewColorFromPanel = true;
        ColorPanel.OnItemChange += colorSelectedNotify;
        ColorPanel.ShowPanel();
        yield return PrepareButtons();
        BeforeGameColor = ReceiverOfColorChanging.CurrentColor;
        yield return ReceiverOfColorChanging.OnNotSelectingGameStarts();
    }

    /// <summary>Ends only by a button or by the player.</summary>
    public override IEnumerator Process()
    {
        yield return ProcessButtons();
        while (!_selectedNewColorFromPanel)
            yield return null;
        _selectedNewColorFromPanel = false;
        // PrepareButtons left the button grey; it opens only once a colour was picked.
        this.StartRoutine(EnablePressConfirmButton(true));
        while (true)
        {
            Logbook.Info($"ProcessCircle:{name}");
            // The setter completes a tint still running, then fades to the new colour over 0.5
            // seconds.
            ReceiverOfColorChanging.CurrentColor = ColorPanel.CurrentItem!.Value;
            while (!_selectedNewColorFromPanel)
                yield return null;
            _selectedNewColorFromPanel = false;
        }
    }

    public override IEnumerator FinishedFailed()
    {
        yield return FinishGameFailed();
        ReceiverOfColorChanging.CurrentColor = BeforeGameColor;
    }

    public override IEnumerator Finish()
    {
        ColorPanel.OnItemChange -= colorSelectedNotify;
        var part = this.StartRoutineTracked(ReceiverOfColorChanging.OnNotSelectingGameFinishes());
        var panel = this.StartRoutineTracked(ColorPanel.HidePanelCor(0.5f));
        var buttons = this.StartRoutineTracked(FinishButtons());
        yield return part;
        yield return panel;
        yield return buttons;
        // Set after all three have ended, because MiniGamePlayer.SetMGInactive may switch the node
        // off once it reads Complete.
        Status = MiniGameStatus.Complete;
        Logbook.Info($"<color=blue>FinishingComplete:{name}</color>");
    }
}
