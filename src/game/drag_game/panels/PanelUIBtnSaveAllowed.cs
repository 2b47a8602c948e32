/*
 * Keeps the save button hidden until ShowButton is called, then shows it and fires its animation
 * every two seconds. When the phrase PressTheButton starts, a finger points at the button after a
 * second's wait. A click clears away finger and speech before it is passed on through
 * OnButtonSaveAllowedClick. The button goes out of sight when PanelUIBase raises OnSave and comes
 * back on OnSaveFailed.
 */
using Scripts_Halvern;
using Wyx;

namespace Korvath;

/// <summary>The button that appears once the toy may be saved, and the bin that starts the toy afresh.</summary>
public class PanelUIBtnSaveAllowed : Behaviour
{
    /// <summary>The phrase that brings the pointing finger.</summary>
    public const string PressTheButton = "swgm-51";

    public static PanelUIBtnSaveAllowed instance = null!;

    internal SceneNode? PanSaveAllowedObj;
    internal Button ButtonSaveAllowed = null!;
    internal Button? ButtonTrash;

    bool animStarted;
    bool fingerShown;
    FingerTutorial? finger;
    Routine? ieAnimFinger;

    public static event Action? OnButtonSaveAllowedClick;

    public void ShowButton()
    {
        this.StartRoutine(Appear());
        Talker.instance.StopTalkingAndClearQueue();
        Talker.instance.TalkQueue("gm-40", true);
    }

    public void OnButtonClick()
    {
        // The routine may still be in its one-second wait, with no finger made yet, so both are
        // stopped; otherwise the finger could appear after the click.
        ieAnimFinger?.Stop();
        finger?.Stop();
        finger = null;
        Talker.instance.StopTalkingAndClearQueue();
        OnButtonSaveAllowedClick?.Invoke();
    }

    // By name, so that a scene for developers, which has no number, starts afresh as well.
    public void OnButtonTrash() => SceneLoaderBase.SwitchToScene(SceneLoaderBase.GetCurrentSceneName(), -1);

    protected override void OnCreated()
    {
        instance = this;
        PanSaveAllowedObj = node.FindBelow("PanSaveAllowedObj");
        PanSaveAllowedObj?.Active = false;
        // The save button must exist below this node, while the panel around it and the bin are
        // optional.
        ButtonSaveAllowed = node.FindBelow("ButtonSaveAllowed")!.Get<Button>()!;
        ButtonSaveAllowed.Clicked.Add(OnButtonClick);
        HideButton();
        ButtonTrash = node.FindBelow("ButtonTrash")?.Get<Button>();
        ButtonTrash?.Clicked.Add(OnButtonTrash);
    }

    protected override void OnActivated()
    {
        // These events are static and would go on calling a deactivated button, so OnDeactivated
        // takes off each handler added here.
        PanelUIBase.OnSave += HideButton;
        PanelUIBase.OnSaveFailed += RestoreButton;
        Talker.OnTalkStarted += Talker_OnTalkStarted;
    }

    protected override void OnDeactivated()
    {
        PanelUIBase.OnSave -= HideButton;
        PanelUIBase.OnSaveFailed -= RestoreButton;
        Talker.OnTalkStarted -= Talker_OnTalkStarted;
    }

    void HideButton() => ButtonSaveAllowed.node.Active = false;

    void RestoreButton() => this.StartRoutine(Appear());

    void Talker_OnTalkStarted(Talker.TalkParams phrase)
    {
        if (phrase.targetName != PressTheButton)
            return;
        ieAnimFinger?.Stop();
        ieAnimFinger = this.StartRoutine(PointAtButton());
    }

    IEnumerator PointAtButton()
    {
        yield return Waits.Seconds(1);
        // The finger is shown once at most: a repeat of the phrase restarts the wait but ends
        // here.
        if (fingerShown)
            yield break;
        fingerShown = true;
        finger = new FingerTutorial(new Tap(ButtonSaveAllowed.transform, false).SetLoops(3));
        finger.Play();
    }

    IEnumerator Appear()
    {
        PanSaveAllowedObj?.Active = true;
        ButtonSaveAllowed.node.Active = true;
        yield return Waits.EndOfFrame;
        // RestoreButton runs this routine again after a failed save. The first run's loop has no
        // end, so a second run only shows the button; two loops would fire the trigger twice as
        // often.
        if (animStarted)
            yield break;
        animStarted = true;
        while (true)
        {
            ButtonSaveAllowed.node.Get<Animator>()?.Fire("Pressed");
            yield return Waits.Seconds(2);
        }
    }
}
