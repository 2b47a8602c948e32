namespace Scripts_Halvern;

/// <summary>Starts an animation part-way through, so that look-alikes do not move in step.</summary>
public class PlayAnimationOnStart : Behaviour
{
    internal Animator Animator = null!;
    internal string AnimName = "";
    internal float NormalizedStartTime;

    protected override void OnStarted() => Animator.Play(AnimName, 0, NormalizedStartTime);
}
