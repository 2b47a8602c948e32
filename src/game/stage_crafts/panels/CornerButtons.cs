using Wyx;

namespace Game.UI;

/// <summary>The back button of a craft; where it leads is for the scene to wire.</summary>
public class BackButton : ButtonListener
{
    public static event Action? OnClick;

    protected override void OnPressed() => OnClick?.Invoke();
}

/// <summary>The save button, hidden until a stage shows it; build it active.</summary>
public class SaveButton : ButtonListener
{
    public static event Action? OnClick;

    // Before the runner, whose first stage may show it in the same frame.
    public SaveButton() => callOrder--;

    protected override void OnPressed() => OnClick?.Invoke();

    protected override void OnStarted() => node.Active = false;
}

/// <summary>The way to the house, there only once a few toys are made, and shining on the workshop map.</summary>
public class HomeButton : Behaviour
{
    internal int _toysToBeVisible = 3;
    internal SceneNode _shine = null!;

    protected override void OnActivated()
    {
        if (GameSettings.ToyMadeCount.Value < _toysToBeVisible)
            node.Active = false;
        else
            _shine.Active = SceneLoader.GetCurrentScene() == Scenes.Map_Workshop;
    }
}
