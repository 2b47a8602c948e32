using Core;

namespace Game.UI;

/// <summary>A row of items with a frame that slides to the chosen one.</summary>
public class SelectablesPanel : RectTransformSelectableHandlerBase
{
    const float SlideSeconds = 0.25f;

    internal UiRect _frame = null!;
    internal SelectableBase _fistSelected = null!;

    protected override void OnStarted() => this.StartRoutine(SelectFirst(_fistSelected));

    protected override void Select(RectTransformSelectableBase? sender, IProvider<UiRect> provider) =>
        _frame.TweenPin(provider.Value.PinnedAt, SlideSeconds).WithEase(Ease.Linear);
}
