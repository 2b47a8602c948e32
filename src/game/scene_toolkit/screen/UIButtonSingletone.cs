namespace Scripts_Halvern.UI;

/// <summary>A button of which one is shown at a time, so that code can listen to it without a reference.</summary>
public abstract class UIButtonSingletone<T> : Behaviour
    where T : UIButtonSingletone<T>
{
    static Action<Button>? staticOnClick;

    public static event Action<Button>? StaticOnClick
    {
        add => Rewire(staticOnClick + value);
        remove => Rewire(staticOnClick - value);
    }

    public static T? Instance { get; private set; }

    protected virtual void SetMethod()
    {
        var button = node.Get<Button>()!;
        button.Clicked.Clear();
        button.Clicked.Add(() => staticOnClick?.Invoke(button));
    }

    protected override void OnCreated()
    {
        Instance = (T)this;
        SetMethod();
    }

    static void Rewire(Action<Button>? handlers)
    {
        staticOnClick = handlers;
        Instance.OrNull()?.SetMethod();
    }
}
