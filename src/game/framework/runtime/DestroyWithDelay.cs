namespace Wyx;

/// <summary>Removes its node some seconds after an animation or a button asks for it.</summary>
public class DestroyWithDelay : Behaviour
{
    internal float seconds = 3;

    public void OnStart() => node.Destroy(seconds);
}
