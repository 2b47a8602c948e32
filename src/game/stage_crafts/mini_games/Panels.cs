using Scripts_Halvern.Extenders;

namespace Scripts_Halvern.MiniGames;

/// <summary>A pencil of the mini-games' colour panel; its images "PencilTop" and "PencilBottom" show its colour.</summary>
public sealed class ColorItem : AItemForPanel<Color>
{
    protected override void OnStarted()
    {
        foreach (
            var part in transform.FindChildsExtended("PencilTop").Concat(transform.FindChildsExtended("PencilBottom"))
        )
            part.Get<Image>()?.Color = Value;
    }
}

/// <summary>The mini-games' panel of colour pencils; not the stage runner's nor the selection toolkit's panel of that name.</summary>
public sealed class ColorPanel : APanelOfItems<Color>
{
    static float _colorTransparencyValue = 0.45f;

    public Image? Background;

    public static float ColorTransparencyValue
    {
        get => _colorTransparencyValue;
        set => _colorTransparencyValue = value;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Background = node.Get<Image>();
    }
}

/// <summary>An item whose value is a template to be copied.</summary>
public sealed class TemplateItem : AItemForPanel<SceneNode>;

/// <summary>A panel of decoration templates.</summary>
public sealed class TemplatePanel : APanelOfItems<SceneNode>;

/// <summary>Names a template for whoever wants one.</summary>
public sealed class TemplateHolder : Behaviour
{
    public SceneNode? TemplateToInstantiate;
}
