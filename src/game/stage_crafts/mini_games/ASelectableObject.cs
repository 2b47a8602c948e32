using Scripts_Halvern.Extenders;

namespace Scripts_Halvern.MiniGames;

/// <summary>An object of the toy that mini-games offer, highlight and raise in the drawing order; it starts not tappable.</summary>
public abstract class ASelectableObject : DelaySelectableBehaviour
{
    /// <summary>A tag by which a scene picks out a group of objects.</summary>
    public string GameID = "Default";
    public HighlightController Highlight = null!;
    public GroupSorter Sorter = null!;
    public Color HighlightColorOnSelect = new(0, 0, 1, 1);
    public int AdditionalOrderOnStartMiniGame = 1000;
    public int AdditionalOrderOnSelect = 1000;
    public bool IsSelected;

    const float SelectSeconds = 0.5f;

    public void SetIsVisibleForInput(bool onOff)
    {
        IsVisibleForInput = onOff;
        if (node.Get<Collider>() is { } collider)
            collider.enabled = onOff;
    }

    /// <summary>Offered by a selecting game: tappable, raised and highlighted.</summary>
    public IEnumerator OnSelectingGameStarts()
    {
        SetIsVisibleForInput(true);
        yield return OnNotSelectingGameStarts();
    }

    /// <summary>Offered by a game that works on it: raised and highlighted.</summary>
    public IEnumerator OnNotSelectingGameStarts()
    {
        AddOrder(AdditionalOrderOnStartMiniGame);
        yield return Highlight.ShowHighlightCor();
    }

    public IEnumerator OnNotSelectingGameFinishes()
    {
        yield return Highlight.HideHighlightCor();
        AddOrder(-AdditionalOrderOnStartMiniGame);
    }

    public IEnumerator OnNotSelectingGameFinishesImmidiately()
    {
        AddOrder(-AdditionalOrderOnStartMiniGame);
        yield return Highlight.HideHighlightCor();
    }

    /// <summary>Withdrawn by a selecting game; the chosen one is deselected last, so it ends tappable.</summary>
    public IEnumerator OnSelectingGameFinishes()
    {
        yield return OnNotSelectingGameFinishes();
        SetIsVisibleForInput(false);
        if (IsSelected)
            yield return OnDeselectMe();
    }

    public IEnumerator OnSelectMe()
    {
        if (IsSelected)
            yield break;
        IsSelected = true;
        Highlight.ChangeHighlightColor(HighlightColorOnSelect, SelectSeconds);
        SetIsVisibleForInput(false);
        AddOrder(AdditionalOrderOnSelect);
        var scale = transform.LocalScale;
        yield return transform
            .TweenScale(scale * 1.15f, SelectSeconds)
            .WithEase(Ease.Linear)
            .OnComplete(() => transform.TweenScale(scale, SelectSeconds).WithEase(Ease.Linear));
    }

    public IEnumerator OnDeselectMe()
    {
        if (!IsSelected)
            yield break;
        SetIsVisibleForInput(true);
        AddOrder(-AdditionalOrderOnSelect);
        IsSelected = false;
        yield return Highlight.ResetHighlightColorCor(SelectSeconds);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        IsSelected = false;
        Highlight = node.AddComponentIfNotExist<HighlightController>();
        Sorter = node.AddComponentIfNotExist<GroupSorter>();
        SetIsVisibleForInput(false);
    }

    void AddOrder(int amount) => Sorter.AdditionalOrder += amount;
}
