using Wyx;

namespace Scripts_Halvern;

/// <summary>A navigation button: shown on the scenes of its list, and deaf for a moment after each press.</summary>
public class UIButtonController : Behaviour
{
    public float PressInterval = 0.5f;
    public bool AnimateScaleOnPress;
    internal List<Scenes> _visibleOnScenes = [];

    Timer PressTimer = null!;
    Vector3 _defaultScale;
    Button _uiButton = null!;

    public event Action? OnPress;

    public void DefaultClickAction()
    {
        if (AnimateScaleOnPress)
            AnimateScale();
        _uiButton.enabled = false;
        PressTimer.Restart();
        OnPress?.Invoke();
    }

    public void AnimateScale() =>
        transform
            .TweenScale(_defaultScale * 1.2f, 0.4f)
            .WithEase(Ease.Linear)
            .OnComplete(() => transform.TweenScale(_defaultScale, 0.4f).WithEase(Ease.Linear));

    public void SetActive(bool onOff) => node.Active = onOff;

    public void CheckVisibilityForScene(Scenes scene) => SetActive(_visibleOnScenes.Contains(scene));

    /// <summary>Draws the eye until the caller hands the tween to <see cref="EndPulse"/>.</summary>
    public Tween PulseButton() => Pulse.Around(transform);

    /// <summary>An endless tween stops wherever it stands, so the button is also put back to its own size.</summary>
    public void EndPulse(Tween? pulse)
    {
        if (pulse is null)
            return;
        pulse.Kill();
        transform.LocalScale = _defaultScale;
    }

    protected override void OnCreated()
    {
        _uiButton = node.GetInChildren<Button>(includeInactive: true)!;
        _uiButton.Clicked.Add(DefaultClickAction);
        // The usual host of timers goes with its scene and the button itself may be hidden in the next one.
        PressTimer = GameManager.Instance.node.Add<Timer>();
        PressTimer.Interval = PressInterval;
        PressTimer.Cyclical = false;
        PressTimer.OnTick += () => _uiButton.enabled = true;
        _defaultScale = transform.LocalScale;
    }

    protected override void OnDestroyed() => PressTimer.OrNull()?.DestroyComponent();
}
