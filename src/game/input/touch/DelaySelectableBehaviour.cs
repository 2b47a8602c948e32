/*
 * Puts a pause between selections: OnSelected disables the component and starts PressTimer, whose
 * tick enables it again. The optional swell is one more handler on the same event.
 */
namespace Scripts_Halvern;

/// <summary>A selectable that works as a button: after each press it rests a moment, and it may swell.</summary>
public class DelaySelectableBehaviour : SelectableBehaviour
{
    public Collider? ButtonCollider;
    public float PressInterval = 0.5f;
    internal bool _animateScaleOnPress;

    [NotCopied]
    public Timer? PressTimer;

    Vector3 _defaultScale;

    public bool AnimateScaleOnPress
    {
        get => _animateScaleOnPress;
        set
        {
            if (value == _animateScaleOnPress)
                return;
            _animateScaleOnPress = value;
            // Removing before adding keeps the handler from being subscribed twice, which would
            // start two tweens for one press.
            OnSelected -= AnimateScale;
            if (value)
                OnSelected += AnimateScale;
        }
    }

    /// <summary>
    /// Both tweens aim at sizes derived from the scale stored at creation. The swell takes 0.8
    /// seconds, longer than the default rest of 0.5, so a press in mid-swell still does not enlarge
    /// the object beyond 1.2 times.
    /// </summary>
    public void AnimateScale(Gesture gesture) =>
        transform
            .TweenScale(_defaultScale * 1.2f, 0.4f)
            .WithEase(Ease.Linear)
            .OnComplete(() => transform.TweenScale(_defaultScale, 0.4f).WithEase(Ease.Linear));

    protected override void OnCreated()
    {
        base.OnCreated();
        PressTimer = Timer.GiveNewInstance(PressInterval, this, false);
        OnSelected += _ =>
        {
            enabled = false;
            PressTimer.StartWork();
        };
        PressTimer.OnTick += () => enabled = true;
        _defaultScale = transform.LocalScale;
        // A scene may have set the property already.
        OnSelected -= AnimateScale;
        if (_animateScaleOnPress)
            OnSelected += AnimateScale;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        PressTimer.OrNull()?.DestroyComponent();
    }
}
