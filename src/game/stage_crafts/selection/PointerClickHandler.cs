namespace Core;

/// <summary>Tells of clicks on its graphic or collider.</summary>
public abstract class PointerClickHandlerBase : Behaviour, IClickListener, IClickable
{
    public virtual event Action? OnClick;

    public virtual void Click() => OnClick?.Invoke();

    void IClickListener.OnClick(PointerEvent pointer) => Click();
}

/// <summary>The click source that scenes use.</summary>
public class PointerClickHandler : PointerClickHandlerBase;
