namespace Core.UI;

/// <summary>A panel that can be shown and hidden.</summary>
public abstract class PanelBase : Behaviour
{
    public abstract void Show();

    public abstract void Hide();
}
