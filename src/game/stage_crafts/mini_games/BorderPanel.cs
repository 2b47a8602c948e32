using Scripts_Halvern.Extenders;

namespace Scripts_Halvern.MiniGames;

/// <summary>The screen border that a panel belongs to, and so the way it hides.</summary>
public enum PanelScreenPosition
{
    UpHorizontal = 0,
    DownHorizontal = 1,
    LeftVertical = 2,
    RightVertical = 3,
}

/// <summary>A UI panel that slides in from a screen border and back out, reporting each move.</summary>
public class BorderPanel : Behaviour
{
    public PopUpStatus ShowStatus;
    public PanelScreenPosition ScreenPosition;
    public bool ShowOnStart = true;
    public Ease MovingType = Ease.Out;
    public float MoveTime = 1;

    /// <summary>UI units between the shown and the hidden place.</summary>
    public float MoveDistance = 200;

    UiRect _rect = null!;
    Vector3 _startPos;
    readonly List<Tween> _tweens = [];

    public event Action<BorderPanel>? OnStartShowingPanel;
    public event Action<BorderPanel>? OnPanelShowed;
    public event Action<BorderPanel>? OnStartHidingPanel;
    public event Action<BorderPanel>? OnPanelHiden;

    Vector2 Shown => _startPos.XY;

    Vector2 Hidden =>
        ScreenPosition switch
        {
            PanelScreenPosition.UpHorizontal => Shown + new Vector2(0, MoveDistance),
            PanelScreenPosition.DownHorizontal => Shown - new Vector2(0, MoveDistance),
            PanelScreenPosition.LeftVertical => Shown - new Vector2(MoveDistance, 0),
            PanelScreenPosition.RightVertical => Shown + new Vector2(MoveDistance, 0),
            _ => throw new ArgumentOutOfRangeException(nameof(ScreenPosition), ScreenPosition, "No such border."),
        };

    public void ShowPanel()
    {
        StopMovingPanel();
        this.StartRoutine(ShowPanelCor(MoveTime));
    }

    public void HidePanel()
    {
        StopMovingPanel();
        this.StartRoutine(HidePanelCor(MoveTime));
    }

    /// <summary>Slides in from wherever the panel stands; earlier slides are not stopped.</summary>
    public IEnumerator ShowPanelCor(float seconds)
    {
        var slide = Tweens.Sequence();
        _tweens.Add(slide);
        ShowStatus = PopUpStatus.Opening;
        OnStartShowingPanel.InvokeSafe(this);
        BringToFront();
        slide.Append(_rect.TweenPin(Shown, seconds).WithEase(MovingType));
        yield return slide;
        ShowStatus = PopUpStatus.Opened;
        OnPanelShowed.InvokeSafe(this);
    }

    public IEnumerator HidePanelCor(float seconds)
    {
        ShowStatus = PopUpStatus.Hiding;
        OnStartHidingPanel.InvokeSafe(this);
        var slide = Tweens.Sequence();
        _tweens.Add(slide);
        slide.Append(_rect.TweenPin(Hidden, seconds).WithEase(MovingType));
        yield return slide;
        ShowStatus = PopUpStatus.Hiden;
        OnPanelHiden.InvokeSafe(this);
    }

    public void ShowScrollInstantly()
    {
        BringToFront();
        _rect.PinnedAt = Shown;
        ShowStatus = PopUpStatus.Opened;
        OnPanelShowed.InvokeSafe(this);
    }

    public void HideScrollInstantly()
    {
        _rect.PinnedAt = Hidden;
        ShowStatus = PopUpStatus.Hiden;
        OnPanelHiden.InvokeSafe(this);
    }

    /// <summary>Stops the slides; one started on another component then ends at once, with its end event.</summary>
    public void StopMovingPanel()
    {
        this.StopAllRoutines();
        foreach (var slide in _tweens.ToList())
        {
            if (!slide.IsComplete)
                slide.Kill();
            _tweens.Remove(slide);
        }
    }

    protected override void OnCreated()
    {
        // Taps on colliders must reach the touch subscribers while the panel is there.
        TouchEventBroker.EnableWorkWith2DColliders(true);
        TouchEventBroker.EnableWorkWithUI(true);
        _rect = node.Rect();
        _startPos = _rect.PinnedAt.WithZ(0);
        if (ShowOnStart)
            ShowScrollInstantly();
        else
            HideScrollInstantly();
    }

    void BringToFront()
    {
        if (node.Parent is { } parent)
            node.PlaceAmongSiblings = parent.Children.Count - 1;
    }
}
