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
}
