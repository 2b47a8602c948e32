namespace Game.UI;

/// <summary>The outline that calls attention to a panel; it hides itself when it is created.</summary>
public class PanelTip : Behaviour
{
    internal Animator _outline = null!;
    internal Sound? _sound;

    public void Show()
    {
        node.Active = true;
        _sound?.Play();
        _outline.Fire("visible");
    }

    public void Hide() => node.Active = false;

    protected override void OnCreated() => Hide();
}
