namespace Korvath;

/// <summary>The panel that ends a gift game.</summary>
public class PanelUIGameEnded : PanelUIBase
{
    public static PanelUIGameEnded instance = null!;

    protected override void OnCreatedOther() => instance = this;
}
