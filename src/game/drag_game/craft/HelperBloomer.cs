namespace Korvath;

/// <summary>A marker that lights up to show the child what a step is about.</summary>
public class HelperBloomer : Behaviour
{
    public const string ANIMATION_TRIGGER = "isActive";

    internal DecType curDecType;
    internal Animator? anim;
    internal bool isHelperBeenUsedOnce;
    internal string helperPhrase = "";
    internal string helperPhraseEasy = "";
    internal bool infoIsEnabledNow;

    /// <summary>Stays lit until its step is done, even when all markers are put out.</summary>
    internal bool isDisallowOnlyOnSelect;

    public virtual void SetEnableDisableHelper(bool enable)
    {
        infoIsEnabledNow = enable;
        anim?.SetBool(ANIMATION_TRIGGER, enable);
    }

    public virtual void StoreHelperBeenUsed()
    {
        isHelperBeenUsedOnce = true;
        SetEnableDisableHelper(false);
    }

    public IEnumerator HelperStart()
    {
        yield return Waits.Seconds(5);
        anim?.SetBool(ANIMATION_TRIGGER, true);
    }

    protected override void OnCreated() => anim = node.GetInChildren<Animator>();
}
