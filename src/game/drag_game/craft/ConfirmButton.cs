namespace Korvath;

/// <summary>The button with which the child goes on to the next part type; hidden until the scene shows it.</summary>
public class ConfirmButton : Behaviour
{
    public static ConfirmButton Instance { get; private set; } = null!;

    public static DecType NextDecType { get; set; }

    public static event Action<DecType>? OnSetNexttDec;

    protected override void OnCreated()
    {
        if (!Instance.IsAlive())
            Instance = this;
        node.Active = false;
    }

    protected override void OnStarted() => node.Get<Button>()!.Clicked.Add(() => OnSetNexttDec?.Invoke(NextDecType));
}
