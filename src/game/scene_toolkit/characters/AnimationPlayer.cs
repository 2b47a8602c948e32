namespace Scripts_Halvern;

/// <summary>Lets a button or a clip event play an animator state.</summary>
public class AnimationPlayer : Behaviour
{
    internal Animator animator = null!;

    public void PlayAnimation(string animName) => animator.Play(animName);
}
