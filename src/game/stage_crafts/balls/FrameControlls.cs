namespace Game.Balls;

/// <summary>The sliders that size and turn the sticker's frame, and the buttons that apply or drop the sticker.</summary>
public class FrameControlls : Behaviour
{
    internal Frame _frame = null!;
    internal Slider _sliderScale = null!;
    internal Slider _sliderRotate = null!;
    internal Button _applyButton = null!;
    internal Button _closeButton = null!;

    /// <summary>At either end of each slider, each moving its knob a step.</summary>
    internal Button _smallerButton = null!;
    internal Button _largerButton = null!;
    internal Button _turnBackButton = null!;
    internal Button _turnOnButton = null!;
    internal float _scaleStep = 0.25f;
    internal float _rotationStep = 30;
    internal float _scale = 1;
    internal float _rotation;

    public event Action? OnApply;
    public event Action? OnCancel;

    public void Show() => node.Active = true;

    public void Hide() => node.Active = false;

    public void Scale(float value) => _frame.transform.LocalScale = new(value, value, 0);

    public void Rotate(float value) => _frame.transform.LocalAngles = new(0, 0, value);

    public void Apply() => OnApply?.Invoke();

    public void Cancel() => OnCancel?.Invoke();

    public void Smaller() => Step(_sliderScale, -_scaleStep);

    public void Larger() => Step(_sliderScale, _scaleStep);

    public void TurnBack() => Turn(-_rotationStep);

    public void TurnOn() => Turn(_rotationStep);

    /// <summary>Moves the sliders back, and so the frame while the controls are shown.</summary>
    public void ResetValues()
    {
        _sliderScale.Value = 1;
        _sliderRotate.Value = 0;
    }

    protected override void OnCreated()
    {
        _sliderRotate.SetSilently(_rotation);
        _sliderScale.SetSilently(_scale);
        Hide();
    }

    protected override void OnActivated()
    {
        _sliderScale.Changed.Add(Scale);
        _sliderRotate.Changed.Add(Rotate);
        _applyButton.Clicked.Add(Apply);
        _closeButton.Clicked.Add(Cancel);
        _smallerButton.Clicked.Add(Smaller);
        _largerButton.Clicked.Add(Larger);
        _turnBackButton.Clicked.Add(TurnBack);
        _turnOnButton.Clicked.Add(TurnOn);
    }

    protected override void OnDeactivated()
    {
        _sliderScale.Changed.Remove(Scale);
        _sliderRotate.Changed.Remove(Rotate);
        _applyButton.Clicked.Remove(Apply);
        _closeButton.Clicked.Remove(Cancel);
        _smallerButton.Clicked.Remove(Smaller);
        _largerButton.Clicked.Remove(Larger);
        _turnBackButton.Clicked.Remove(TurnBack);
        _turnOnButton.Clicked.Remove(TurnOn);
    }

    static void Step(Slider slider, float by) => slider.Value = Math.Clamp(slider.Value + by, slider.Min, slider.Max);

    // Past either end the turn goes on round, from the other end, which is the same angle.
    void Turn(float by)
    {
        var to = _sliderRotate.Value + by;
        var span = _sliderRotate.Max - _sliderRotate.Min;
        if (to > _sliderRotate.Max)
            to -= span;
        else if (to < _sliderRotate.Min)
            to += span;
        _sliderRotate.Value = to;
    }
}
