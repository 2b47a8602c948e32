namespace Korvath;

/// <summary>A button of the snowflake's colour panel: a plain colour, or a pattern when it has a material.</summary>
public class MK_Snowflake_BtnColorSelector : Behaviour
{
    internal Color currentColor;

    /// <summary>The pattern; none for a plain colour.</summary>
    internal Material? mat;

    public static event Action<Color>? OnSelectColor;

    public static event Action<Material>? OnSelectTexture;

    protected override void OnCreated()
    {
        currentColor = node.Get<Image>()!.Color;
        node.Get<Button>()!.Clicked.Add(Select);
    }

    void Select()
    {
        if (mat is not null)
            OnSelectTexture?.Invoke(mat);
        else
            OnSelectColor?.Invoke(currentColor);
        MK_SnowFlakes_PanelColorSelector.instance.ShowHidePanel(false);
    }
}
