namespace Tinsel.Engine;

/// <summary>Fades a node and all below it as one, and can take them out of the pointer's way.</summary>
public sealed class UiGroup : Component
{
    public float Alpha
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    public bool CatchesPointer { get; set; } = true;

    /// <summary>When off, the controls below do not answer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>What the groups on a node and above it come to together.</summary>
    internal static (float Alpha, bool CatchesPointer, bool Interactable) Over(SceneNode? node)
    {
        var (alpha, catches, interactable) = (1f, true, true);
        for (; node is not null; node = node.Parent)
            if (node.Get<UiGroup>() is { isLive: true } group)
                (alpha, catches, interactable) = (
                    alpha * group.Alpha,
                    catches && group.CatchesPointer,
                    interactable && group.Interactable
                );
        return (alpha, catches, interactable);
    }
}
