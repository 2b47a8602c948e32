using Core.UI;
using Utilities;

namespace Game.UI;

/// <summary>A panel that slides between two points; it hides itself when it is created, so build it active.</summary>
public class Panel : PanelBase
{
    internal UiRect _transform = null!;
    internal UiRect _visiblePoint = null!;
    internal UiRect _hidenPoint = null!;

    /// <summary>Keeps the pointer from what is behind the shown panel.</summary>
    internal SceneNode? _blocker;
    internal float _showTime;
    internal Ease _showEase = Ease.Linear;

    Tween? _tween;

    public override void Show()
    {
        _blocker.OrNull()?.Active = true;
        node.Active = true;
        SlideTo(_visiblePoint);
    }

    public override void Hide()
    {
        _blocker.OrNull()?.Active = false;
        SlideTo(_hidenPoint).OnComplete(() => node.Active = false);
    }

    protected override void OnCreated() => node.Active = false;

    Tween SlideTo(UiRect point)
    {
        _tween.KillAndClear();
        return _tween = _transform.TweenPin(point.PinnedAt, _showTime).WithEase(_showEase);
    }
}
