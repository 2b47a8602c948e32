namespace Korvath;

/// <summary>Plays and queues the clips of a film character's puppet.</summary>
/// <remarks>
/// A puppet that also has an animator is driven by one of the two at a time: playing here takes it over, and
/// <see cref="GiveBack"/> returns it.
/// </remarks>
public class PlayerAnimationController : Behaviour
{
    public PlayerType playerType;

    TrackPlayer player = null!;
    Animator? animator;

    public void Play(string animName, bool loop)
    {
        TakeOver();
        player.Set(animName, loop);
    }

    public void PlayQueue(string animName, bool loop, float delay)
    {
        TakeOver();
        player.Queue(animName, loop, delay);
    }

    /// <summary>Lets the animator drive the puppet again.</summary>
    public void GiveBack()
    {
        player.enabled = false;
        animator?.enabled = true;
    }

    protected override void OnCreated()
    {
        player = node.GetInChildren<TrackPlayer>(includeInactive: true)!;
        animator = player.node.Get<Animator>();
    }

    void TakeOver()
    {
        animator?.enabled = false;
        player.enabled = true;
    }
}
