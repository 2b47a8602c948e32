/*
 * Scales the chosen item to one size and the rest to another, together in one sequence. The base
 * class routes item events to Select while active, and the first choice is made by a routine begun
 * at start.
 */
using Utilities;

namespace Core;

/// <summary>A row of items in which the chosen one has a size of its own.</summary>
public class RectTransformSelectablesGroup : RectTransformSelectableHandlerBase
{
    internal SelectableBase _firstSelected = null!;
    internal float _scaleTime = 0.5f;
    internal float _activeScale = 1;
    internal float _inactiveScale = 1;
    internal Ease _scaleEase = Ease.Linear;

    RectTransformSelectableBase? _current;
    TweenSequence? _tween;

    protected override void OnStarted() => this.StartRoutine(SelectFirst(_firstSelected));

    protected override void Select(RectTransformSelectableBase? sender, IProvider<UiRect> provider)
    {
        // The previous scaling is completed rather than dropped, so quick choices leave no item
        // halfway.
        _tween.KillAndClear(complete: true);
        _current = sender;
        _tween = Tweens.Sequence().Append(Scale(provider, _activeScale));
        foreach (var item in Items.Where(item => item != _current))
            _tween.Join(Scale(item.Provider, _inactiveScale));
    }

    Tween Scale(IProvider<UiRect> item, float to) =>
        item.Value.transform.TweenScale(to, _scaleTime).WithEase(_scaleEase);
}
