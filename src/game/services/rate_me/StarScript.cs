namespace RateMePlugin;

/// <summary>One star of the row: a press lights it and every star to its left, and dims the rest.</summary>
public class StarScript : Behaviour, IPressListener
{
    const float DimAlpha = 100f / 255;

    /// <summary>This star counts as a positive rating.</summary>
    internal bool positive;

    protected Image starImage = null!;

    /// <summary>Which kind of star was pressed, and where it stands.</summary>
    public static event Action<bool, float>? OnStarClicked;

    public virtual void OnPress(PointerEvent pointer) => OnStarClicked?.Invoke(positive, transform.Position.X);

    public virtual void SetActive(bool active) => starImage.Alpha = active ? 1 : DimAlpha;

    protected override void OnCreated() => starImage = node.GetOrAdd<Image>();

    protected override void OnActivated()
    {
        SetActive(false);
        OnStarClicked += CheckIfActive;
    }

    protected override void OnDeactivated() => OnStarClicked -= CheckIfActive;

    void CheckIfActive(bool isPositive, float x) => SetActive(transform.Position.X <= x);
}
