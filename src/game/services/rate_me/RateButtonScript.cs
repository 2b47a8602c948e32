namespace RateMePlugin;

/// <summary>The button that confirms the chosen star; it wakes, and starts to pulse, at the first star.</summary>
public class RateButtonScript : Behaviour, IClickListener
{
    internal Animator? animator;

    /// <summary>Always usable, and always a positive rating.</summary>
    internal bool ignoreStars;

    Button btn = null!;

    public static event Action? OnRateClicked;

    public void OnClick(PointerEvent pointer)
    {
        if (ignoreStars)
            RateMeModule.ForcePositive();
        if (btn.IsUsable)
            OnRateClicked?.Invoke();
    }

    protected override void OnCreated() => btn = node.GetOrAdd<Button>();

    protected override void OnActivated()
    {
        if (ignoreStars)
            return;
        btn.Interactable = false;
        StarScript.OnStarClicked += OnStarClicked;
        animator?.enabled = false;
    }

    protected override void OnDeactivated()
    {
        if (!ignoreStars)
            StarScript.OnStarClicked -= OnStarClicked;
    }

    void OnStarClicked(bool positive, float x)
    {
        btn.Interactable = true;
        animator?.enabled = true;
    }
}
