/*
 * Shares one visit between the strolling elves: walk in, play AnimationName with sounds beside it,
 * walk out. A subclass supplies only Sounds, whose pauses count from the start of the animation.
 * The fields must be filled before OnStarted, which reads the speed and starts the visit.
 */
using Scripts_Halvern.Extenders;

namespace Scripts_Halvern;

/// <summary>An elf who strolls to a spot and plays one animation there, with sounds.</summary>
public abstract class StrollingElfController : ElfActionController
{
    internal SceneNode[] WayToDestination = [];
    internal SceneNode[] WayFromDestination = [];
    internal string AnimationName = "";
    internal float WalkSpeed = 3;
    internal AudioClip[] ActionSounds = [];

    protected override void OnStarted()
    {
        Prepare(WalkSpeed);
        base.OnStarted();
    }

    protected abstract IEnumerator Sounds();

    protected override IEnumerator GoToAction() => Enter(WayToDestination, WalkingTypes.welk_2);

    protected override IEnumerator Action()
    {
        // Not waited for: the elf turns back when the animation ends, even if a sound is still
        // playing.
        this.StartRoutine(Sounds());
        return Perform(AnimationName);
    }

    protected override IEnumerator GoBack() => Walk(WayFromDestination, WalkingTypes.welk_2);
}

/// <summary>The elf who stops for a sweet.</summary>
public class CandyBoyController : StrollingElfController
{
    protected override IEnumerator Sounds()
    {
        yield return Waits.Seconds(0.2f);
        yield return _source.PlayListFull(ActionSounds);
    }
}

/// <summary>The elf who toots a horn twice.</summary>
public class DudkaBoyController : StrollingElfController
{
    /// <summary>
    /// ActionSounds needs at least one clip, and both toots use the first. With a 1-second clip
    /// they start at 1.6 and 1.6 + 1 + 0.5 = 3.1 seconds.
    /// </summary>
    protected override IEnumerator Sounds()
    {
        yield return Waits.Seconds(1.6f);
        yield return _source.PlayClipFull(ActionSounds[0]);
        yield return Waits.Seconds(0.5f);
        yield return _source.PlayClipFull(ActionSounds[0]);
    }
}
