using Scripts_Halvern.Extenders;

namespace Scripts_Halvern.MiniGames;

/// <summary>A border panel of tappable items, each with a value; the tapped one becomes the current item.</summary>
public abstract class APanelOfItems<T> : BorderPanel
{
    public AItemForPanel<T>[] Items = [];

    AItemForPanel<T>? _currentItem;

    public event Action<AItemForPanel<T>>? OnItemChange;

    /// <summary>The first item until the child taps one; setting it again tells again.</summary>
    public AItemForPanel<T>? CurrentItem
    {
        get => _currentItem;
        set
        {
            _currentItem = value;
            OnItemChange.InvokeSafe(value!);
        }
    }

    public IEnumerator WaitUntilUserSelectItem()
    {
        var changed = false;
        void Note(AItemForPanel<T> _) => changed = true;
        OnItemChange += Note;
        while (!changed)
            yield return null;
        OnItemChange -= Note;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Items = [.. node.GetAllInChildren<AItemForPanel<T>>()];
        _currentItem = Items.FirstOrDefault();
    }
}

/// <summary>One item of a panel: a tap punches it and makes it the panel's current item.</summary>
public abstract class AItemForPanel<T> : Behaviour
{
    public T Value = default!;
    public float ScaleOnPress = 1.05f;
    public float ScaleTime = 1;
    public int ScaleVibrato = 1;
    public float ScaleElasticity = 0.2f;
    public Ease ScaleEase = Ease.Linear;

    APanelOfItems<T>? _panel;

    public void OnSelected(Gesture gesture)
    {
        Tweens.Kill(transform, complete: true);
        transform.Punch(new(ScaleOnPress), ScaleTime, ScaleVibrato, ScaleElasticity).WithEase(ScaleEase);
        _panel?.CurrentItem = this;
    }

    protected override void OnCreated()
    {
        _panel = node.Get<APanelOfItems<T>>() ?? node.GetInParents<APanelOfItems<T>>();
        node.AddComponentIfNotExist<SelectableBehaviour>().OnSelected += OnSelected;
    }
}
