namespace Korvath;

/// <summary>Brings out the save button when the toy is done and the praise is over, and asks the child to press it.</summary>
public class SaveButtonCue : Behaviour
{
    /// <summary>The phrase by which the craft calls its toy done. Without one, it is done when every part type is used.</summary>
    internal string? finalPhrase;

    /// <summary>For a craft whose parts do not tell, in place of both: a cut in the paper, or the master class's end.</summary>
    internal Func<bool>? isDone;

    bool IsToyDone =>
        isDone?.Invoke()
        ?? (
            finalPhrase is null
                ? GameController.instance.list_TargetDecTypesToUse.Count == 0
                : Talker.instance.list_usedPhrases.Contains(finalPhrase)
        );

    protected override void OnStarted() => this.StartRoutine(Cue());

    IEnumerator Cue()
    {
        // The controller lists its part types on this same frame.
        yield return null;
        yield return Waits.Until(() => IsToyDone && !Talker.instance.isTalkingNow);
        PanelUIBtnSaveAllowed.instance.ShowButton();
        Talker.instance.TalkQueue(PanelUIBtnSaveAllowed.PressTheButton, true);
    }
}
