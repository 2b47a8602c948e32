/*
 * Fills in the three steps that the base class's Run plays in order: walk in, one trick, walk out
 * by another way. The candle's state is neither read nor changed.
 */
namespace Scripts_Halvern;

/// <summary>The elf who lights a sparkler at the candle.</summary>
public class BengalFireController : ElfActionController
{
    internal SceneNode[] WayToFirePlace = [];
    internal SceneNode[] WayFromFirePlace = [];

    protected override void OnStarted()
    {
        // Must come before base.OnStarted, which starts the visit.
        Prepare(speed: 3, keepsHeading: true, asLoudAsMusic: false);
        base.OnStarted();
    }

    protected override IEnumerator GoToAction() => Enter(WayToFirePlace, WalkingTypes.welk_sparkler);

    protected override IEnumerator Action() => Perform("sparkler_2");

    protected override IEnumerator GoBack() => Walk(WayFromFirePlace, WalkingTypes.welk_sparkler_2);
}
