namespace Korvath;

/// <summary>Plays and queues the clips of a film character's puppet.</summary>
public class PlayerAnimationController : Behaviour
{
    public PlayerType playerType;

    TrackPlayer player = null!;

    public void Play(string animName, bool loop) => player.Set(animName, loop);

    public void PlayQueue(string animName, bool loop, float delay) => player.Queue(animName, loop, delay);

    protected override void OnCreated() => player = node.GetInChildren<TrackPlayer>()!;
}
