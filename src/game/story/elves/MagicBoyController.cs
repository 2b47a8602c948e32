/*
 * Plays the base class's Run as a walk in, a wave of the wand and a walk out. The candle is lit
 * only when the trick's animation is over, just before Status turns to GoBack, so the spawner's
 * next choice finds it burning.
 */
using Scripts_Halvern.Extenders;

namespace Scripts_Halvern;

/// <summary>The elf who lights the candle with a wand.</summary>
public class MagicBoyController : ElfActionController
{
    internal SceneNode[] WayToFirePlace = [];
    internal SceneNode[] WayFromFirePlace = [];
    internal AudioClip MagicSound = null!;

    CandleController Candle = null!;

    protected override void OnStarted()
    {
        // Found before the visit starts, because Action writes to it.
        Candle = World.Find<CandleController>()!;
        Prepare(speed: 3, keepsHeading: true);
        base.OnStarted();
    }

    protected override IEnumerator GoToAction() => Enter(WayToFirePlace, WalkingTypes.magic_wand_welk);

    protected override IEnumerator Action()
    {
        this.StartWithDelay(0.3f, _source.PlayClipFull(MagicSound));
        yield return Perform("magic_wand_lights_the_candle");
        Candle.IsBurn = true;
    }

    protected override IEnumerator GoBack() => Walk(WayFromFirePlace, WalkingTypes.magic_wand_welk);
}
