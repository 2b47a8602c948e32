namespace Tinsel.Engine;

/// <summary>A component whose node is placed by more of its parent than the transform.</summary>
interface IFollowsParent
{
    void OnParentChanged(bool keptWorld);
}
