using Scripts_Halvern.Extenders;

namespace Scripts_Halvern.MiniGames;

/// <summary>A mini-game that the child ends with a confirm button, or abandons with a cancel button where allowed.</summary>
public abstract class ControlledWithButtonsMiniGame : AMiniGame
{
    static readonly Color Disabled = ColorExtender.FromHex("B9B9B9FF");

    /// <summary>An image with a child "Sign", and perhaps a grey face "Off" under it for while it cannot be pressed.</summary>
    public DelaySelectableBehaviour ConfirmButton = null!;
    public DelaySelectableBehaviour CancelButton = null!;

    public override IEnumerator Prepare() => PrepareButtons();

    public override IEnumerator Process() => ProcessButtons();

    public override IEnumerator Finish() => FinishButtons();

    public void OnConfirmWasPressed(Gesture gesture) => InvokeProcessingFinished(ProcessStatus.FinishedSuccessful);

    public void OnCancelWasPressed(Gesture gesture) => InvokeProcessingFinished(ProcessStatus.FinishedFailed);

    /// <summary>White and pressable, or grey and not.</summary>
    public IEnumerator EnablePressConfirmButton(bool onOff)
    {
        var image = ConfirmButton.node.Get<Image>()!;
        if (ConfirmButton.transform.FindChildExtended("Off") is { } off)
            this.StartRoutine(off.TransparentOverSeconds(onOff ? 0 : 1, 0.2f));
        if (onOff)
        {
            ConfirmButton.IsVisibleForInput = true;
            yield return image.TweenColor(Color.White, 0.2f);
            yield break;
        }
        image.TweenColor(Disabled, 0.2f);
        if (ConfirmButton.transform.FindChildExtended("Sign") is { } sign)
            yield return sign.TransparentOverSeconds(1, 0.5f);
        ConfirmButton.IsVisibleForInput = false;
    }

    /// <summary>Showing is asked in vain while the game may not be skipped.</summary>
    public IEnumerator ShowCancelButton(bool onOff)
    {
        if (!IsEnabledToBeSkipped.Value && onOff)
            yield break;
        yield return onOff
            ? CancelButton.node.AppearObjectOverSeconds(0.5f, 1)
            : CancelButton.node.DissapearObjectOverSeconds(0.5f, true);
    }

    protected IEnumerator PrepareButtons()
    {
        yield return PrepareGame();
        var cancel = ShowCancelButton(IsEnabledToBeSkipped.Value).GetTrack();
        var confirm = EnablePressConfirmButton(false).GetTrack();
        ConfirmButton.node.Active = true;
        this.StartRoutine(cancel.RoutineTarget);
        this.StartRoutine(confirm.RoutineTarget);
        yield return cancel;
        yield return confirm;
    }

    protected IEnumerator ProcessButtons()
    {
        yield return ProcessGame();
        ConfirmButton.OnSelected += OnConfirmWasPressed;
        CancelButton.OnSelected += OnCancelWasPressed;
    }

    protected IEnumerator FinishButtons()
    {
        ConfirmButton.OnSelected -= OnConfirmWasPressed;
        CancelButton.OnSelected -= OnCancelWasPressed;
        var confirm = this.StartRoutineTracked(ConfirmButton.node.DissapearObjectOverSeconds(0.5f, true));
        var cancel = this.StartRoutineTracked(ShowCancelButton(false));
        yield return FinishGame();
        yield return confirm;
        yield return cancel;
    }

    /// <summary>The factories set the flag before this, so the handler hears only later changes.</summary>
    protected override void OnCreated() =>
        IsEnabledToBeSkipped.OnValueChanged += onOff => this.StartRoutine(ShowCancelButton(onOff));
}
