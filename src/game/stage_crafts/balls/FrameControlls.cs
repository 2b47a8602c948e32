namespace Game.Balls;

/// <summary>The sliders that size and turn the sticker's frame, and the buttons that apply or drop the sticker.</summary>
public class FrameControlls : Behaviour
{
    internal Frame _frame = null!;
    internal Slider _sliderScale = null!;
    internal Slider _sliderRotate = null!;
    internal Button _applyButton = null!;
    internal Button _closeButton = null!;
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
    }

    protected override void OnDeactivated()
    {
        _sliderScale.Changed.Remove(Scale);
        _sliderRotate.Changed.Remove(Rotate);
        _applyButton.Clicked.Remove(Apply);
        _closeButton.Clicked.Remove(Cancel);
    }
}
