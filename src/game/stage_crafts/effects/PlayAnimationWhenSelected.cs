/*
 * Plays one of two animator states by name as the selection handler on the same node reports being
 * selected or deselected.
 */
using Core;

namespace Game;

/// <summary>Shows through its animator whether an item is the chosen one.</summary>
public class PlayAnimationWhenSelected : Behaviour
{
    internal string _normalStateName = "Normal";
    internal string _selectedStateName = "Selected";

    Animator _animator = null!;
    ISelectionHandler _handler = null!;

    protected override void OnCreated() =>
        (_animator, _handler) = (node.Get<Animator>()!, node.Get<ISelectionHandler>()!);

    protected override void OnActivated()
    {
        // Changes are heard only while active, and the present selection isn't read here, so the
        // animator keeps its state until the next event.
        _handler.OnSelected += ShowSelected;
        _handler.OnDeselected += ShowNormal;
    }

    protected override void OnDeactivated()
    {
        _handler.OnSelected -= ShowSelected;
        _handler.OnDeselected -= ShowNormal;
    }

    void ShowSelected(object? sender, EventArgs args) => _animator.Play(_selectedStateName);

    void ShowNormal(object? sender, EventArgs args) => _animator.Play(_normalStateName);
}
