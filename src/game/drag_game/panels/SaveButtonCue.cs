namespace Korvath;

/// <summary>Brings out the save button when the toy is done and the praise is over, and asks the child to press it.</summary>
public class SaveButtonCue : Behaviour
{
    /// <summary>The phrase by which the craft calls its toy done. Without one, it is done when every part type is used.</summary>
    internal string? finalPhrase;

    /// <summary>For paper that is done only once something has been cut out of it, whatever lies on it.</summary>
    internal bool waitsForCut;

    bool hasCut;

    bool IsToyDone =>
        (!waitsForCut || hasCut)
        && (
            finalPhrase is null
                ? GameController.instance.list_TargetDecTypesToUse.Count == 0
                : Talker.instance.list_usedPhrases.Contains(finalPhrase)
        );

    protected override void OnStarted() => this.StartRoutine(Cue());

    protected override void OnActivated() => Cutting.OnDoCut += NoteCut;

    protected override void OnDeactivated() => Cutting.OnDoCut -= NoteCut;

    void NoteCut() => hasCut = true;

    IEnumerator Cue()
    {
        // The controller lists its part types on this same frame.
        yield return null;
        yield return Waits.Until(() => IsToyDone && !Talker.instance.isTalkingNow);
        PanelUIBtnSaveAllowed.instance.ShowButton();
        Talker.instance.TalkQueue(PanelUIBtnSaveAllowed.PressTheButton, true);
    }
}
