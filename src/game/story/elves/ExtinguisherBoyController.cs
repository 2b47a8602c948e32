/*
 * Plays the base class's Run as a dash in, a braking halt, the spraying and a dash out. The candle
 * is found on start and goes out only when the spraying animation has ended, just before Status
 * turns to GoBack, which is what ElfsSpawner waits for.
 */
using Scripts_Halvern.Extenders;

namespace Scripts_Halvern;

/// <summary>The elf who dashes in and puts the candle out.</summary>
public class ExtinguisherBoyController : ElfActionController
{
    internal SceneNode[] WayToFirePlace = [];
    internal SceneNode[] WayFromFirePlace = [];
    internal SceneNode ExtinguisherParticles = null!;
    internal AudioClip ExtinguisherSound = null!;

    CandleController Candle = null!;

    protected override void OnStarted()
    {
        Candle = World.Find<CandleController>()!;
        Prepare(speed: 5, keepsHeading: true, asLoudAsMusic: false);
        base.OnStarted();
    }

    protected override IEnumerator GoToAction()
    {
        yield return Enter(WayToFirePlace, WalkingTypes.extinguisher_run);
        // The animator brakes by itself after the run, so the halt is waited out before spraying.
        yield return PassThrough("extinguisher_stop");
    }

    protected override IEnumerator Action()
    {
        ExtinguisherParticles.Active = true;
        this.StartWithDelay(0.5f, _source.PlayClipFull(ExtinguisherSound));
        // The spraying has to last longer than this 1-second delay, or the slowdown would land
        // after the reset to 1 below.
        this.StartWithDelay(1, () => ControlledElf.CharacterAnimations.SpeedMultiplier = 0.5f);
        yield return Perform("extinguisher_extinguishers");
        ControlledElf.CharacterAnimations.SpeedMultiplier = 1;
        Candle.IsBurn = false;
    }

    protected override IEnumerator GoBack() => Walk(WayFromFirePlace, WalkingTypes.extinguisher_run);
}
