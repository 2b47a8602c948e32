using Korvath;
using Wyx;

namespace Game;

/// <summary>The pulsing hint on a prop; it hides itself when it is created.</summary>
public class ItemHelper : Behaviour
{
    internal Animator _animator = null!;
    internal string _showClipName = "";

    public void Show()
    {
        node.Active = true;
        if (_showClipName.Length > 0)
            AudioController.PlaySound(_showClipName);
    }

    public void Hide() => node.Active = false;

    protected override void OnCreated() => Hide();

    protected override void OnActivated() => _animator.SetBool(HelperBloomer.ANIMATION_TRIGGER, true);

    protected override void OnDeactivated() => _animator.SetBool(HelperBloomer.ANIMATION_TRIGGER, false);
}
