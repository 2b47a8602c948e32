using Scripts_Halvern.Extenders;

namespace Scripts_Halvern;

/// <summary>How something on the map looks; the names are animator flags.</summary>
public enum AnimState
{
    unlocked = 0,
    next = 1,
}

/// <summary>A gift box on the workshop map, which opens to show the bonus scene inside.</summary>
public class BonusBox : Behaviour
{
    public bool IsOpened;
    internal Animator BonusBoxAnimator = null!;
    internal Animator? ContentAnimator;
    internal SceneNameKeeper SceneKeeper = null!;
    internal SceneNode Content = null!;

    public DelaySelectableBehaviour Selectable => node.GetInChildren<DelaySelectableBehaviour>()!;

    public void OpenInstantly(AnimState state)
    {
        IsOpened = true;
        Selectable.SetUsable(true);
        this.StartRoutine(BonusBoxAnimator.PlayAnimation("Opened"));
        ContentAnimator = Content.GetInChildren<Animator>();
        ShowContent(state);
    }

    public IEnumerator Open(bool enablePress, AnimState state)
    {
        IsOpened = true;
        Selectable.SetUsable(true);
        Selectable.enabled = enablePress;
        yield return BonusBoxAnimator.PlayFullAnimation("Opening");
        ShowContent(state).SetBool(state.ToString(), true);
    }

    Animator ShowContent(AnimState state)
    {
        ContentAnimator = ContentAnimator.OrNull() ?? Content.GetInChildren<Animator>(includeInactive: true)!;
        ContentAnimator.enabled = true;
        ContentAnimator.Play(state == AnimState.next ? "Map_Workshop_Next" : "Map_Workshop_IdleUnlocked");
        return ContentAnimator;
    }
}

/// <summary>Locking and unlocking, which the map does alike for crafts and gifts.</summary>
static class MapButtons
{
    /// <summary>What a button shows while it can be pressed is its first child.</summary>
    public static void SetUsable(this DelaySelectableBehaviour button, bool usable)
    {
        button.enabled = usable;
        button.node.Children[0].Active = usable;
    }
}
