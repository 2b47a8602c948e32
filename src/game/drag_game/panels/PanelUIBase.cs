using Wyx;

namespace Korvath;

/// <summary>A panel that ends a scene, with any of four buttons: save, again, cancel and back to the workshop.</summary>
public class PanelUIBase : Behaviour
{
    const float PressSeconds = 0.06f;
    const float HideSeconds = 0.2f;

    static bool saveFailed;

    /// <summary>The visible body: the last node below with "Obj" in its name.</summary>
    internal SceneNode PanelObj = null!;
    internal Animator? anim;

    Routine? hiding;
    Routine? answering;

    public delegate void Save();

    public static event Save? OnSave;

    /// <summary>Follows an <see cref="OnSave"/> in which the toy could not be written.</summary>
    public static event Save? OnSaveFailed;
    public static event Save? OnAgain;
    public static event Save? OnCancel;

    /// <summary>For a handler of <see cref="OnSave"/>: the toy is then neither counted nor marked as made.</summary>
    public static void ReportSaveFailure() => saveFailed = true;

    public virtual void ShowHide(bool show)
    {
        hiding?.Stop();
        if (show)
        {
            PanelObj.Active = true;
            this.StartRoutine(IeDelayAppear());
        }
        else
        {
            hiding = this.StartRoutine(IeDelay());
        }
    }

    protected override void OnCreated()
    {
        Wire("ButtonMenu", OnButtonMenu);
        Wire("ButtonCancel", OnButtonCancel);
        Wire("ButtonSave", OnButtonSave);
        Wire("ButtonAgain", OnButtonAgain);
        InitPanelObj();
        OnCreatedOther();
    }

    protected virtual void OnCreatedOther() { }

    protected virtual void InitPanelObj()
    {
        foreach (var body in node.Tree(includeInactive: true).Skip(1).Where(below => below.Name.Contains("Obj")))
        {
            body.Active = false;
            (PanelObj, anim) = (body, body.Get<Animator>());
        }
    }

    protected virtual IEnumerator IeDelayAppear()
    {
        yield return Waits.EndOfFrame;
        anim?.Fire("Trigger");
    }

    protected virtual IEnumerator IeDelay()
    {
        yield return Waits.Seconds(HideSeconds);
        PanelObj.Active = false;
    }

    protected virtual IEnumerator OnButtonSave()
    {
        yield return Close();
        var scene = SceneLoader.GetCurrentScene();
        var (toysBefore, wasCompleted) = (GameSettings.ToyMadeCount.Value, ScenesCompleteController.IsMarked(scene));
        ScenesCompleteController.SaveLevelCompleted(scene);
        Talker.instance.OrNull()?.StopTalkingAndClearQueue();

        // The count has to be up before the scene saves and leaves, so a failure can only take it back.
        saveFailed = false;
        OnSave?.Invoke();
        if (!saveFailed)
            yield break;
        GameSettings.ToyMadeCount.Value = toysBefore;
        if (!wasCompleted)
            ScenesCompleteController.ForgetLevelCompleted(scene);
        OnSaveFailed?.Invoke();
    }

    protected virtual IEnumerator OnButtonAgain()
    {
        yield return Close();
        OnAgain?.Invoke();
    }

    protected virtual IEnumerator OnButtonCancel()
    {
        yield return Close();
        OnCancel?.Invoke();
    }

    protected virtual IEnumerator OnButtonMenu()
    {
        yield return Waits.Seconds(PressSeconds);
        SceneLoader.SwitchToScene(Scenes.Map_Workshop, -1);
    }

    IEnumerator Close()
    {
        yield return Waits.Seconds(PressSeconds);
        ShowHide(false);
    }

    void Wire(string buttonName, Func<IEnumerator> answer)
    {
        foreach (
            var button in node.GetAllInChildren<Button>(includeInactive: true)
                .Where(button => button.name == buttonName)
        )
            button.Clicked.Add(() => Answer(answer));
    }

    // The first press wins, or a double click would save two toys.
    void Answer(Func<IEnumerator> answer)
    {
        if (answering is not { IsRunning: true } && hiding is not { IsRunning: true })
            answering = this.StartRoutine(answer());
    }
}
