namespace Core;

/// <summary>Provides a UI rectangle.</summary>
public abstract class RectTransformProviderBase : ProviderBase<UiRect>;

/// <summary>Provides the rectangle of its own node.</summary>
public class RectTransformProvider : ProviderBase<UiRect>
{
    public override UiRect Value => node.Rect();
}

/// <summary>Provides the rectangle that the scene gave it, such as an item's look inside the pad that is pressed.</summary>
public class RectTransformFieldProvider : RectTransformProviderBase
{
    internal UiRect _rect = null!;

    public override UiRect Value => _rect;
}

/// <summary>An item that stands for an UI rectangle.</summary>
public abstract class RectTransformSelectableBase : SelectableOnNode<UiRect>;

/// <summary>Stands for the rectangle of the provider on its node.</summary>
public class RectTransformSelectable : RectTransformSelectableBase;
