namespace Core;

/// <summary>Provides a UI rectangle.</summary>
public abstract class RectTransformProviderBase : ProviderBase<UiRect>;

/// <summary>Provides the rectangle of its own node.</summary>
public class RectTransformProvider : ProviderBase<UiRect>
{
    public override UiRect Value => node.Rect();
}

/// <summary>An item that stands for a UI rectangle.</summary>
public abstract class RectTransformSelectableBase : SelectableBase<UiRect>;

/// <summary>Stands for the rectangle of the provider on its node.</summary>
public class RectTransformSelectable : RectTransformSelectableBase
{
    IProvider<UiRect> _provider = null!;

    public override IProvider<UiRect> Provider => _provider;

    protected override void OnCreated()
    {
        _provider = node.Get<IProvider<UiRect>>()!;
        base.OnCreated();
    }
}
