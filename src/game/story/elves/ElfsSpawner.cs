/*
 * Runs two endless loops side by side. One drops in a random stroller at least 10.5 seconds after
 * the last and does not follow its progress; the other sends candle visitors in turn, picked by
 * whether the candle burns. A copied elf starts its own visit, and the spawner only watches its
 * Status.
 */
using Korvath;

namespace Scripts_Halvern;

/// <summary>Sends elves into the workshop on two endless schedules: strollers, and those who come for the candle.</summary>
public class ElfsSpawner : Behaviour
{
    internal SceneNode BengalFireBoyTemplate = null!;
    internal SceneNode BoomBoyTemplate = null!;
    internal SceneNode ExtinguisherBoyTemplate = null!;
    internal SceneNode MagicBoyTemplate = null!;
    internal SceneNode CandyBoyTemplate = null!;
    internal SceneNode DudkaBoyTemplate = null!;
    internal CandleController Candle = null!;

    protected override void OnStarted()
    {
        this.StartRoutine(SpawnOneAnimated());
        this.StartRoutine(SpawnCandleBoys());
    }

    static ElfActionController Spawn(SceneNode template) =>
        template.Copy(Vector3.Zero, Quaternion.Identity).GetInChildren<ElfActionController>()!;

    static IEnumerator Settle()
    {
        yield return Waits.Seconds(0.5f);
        SkeletonAnimatorZSorter.ReAssignAll();
    }

    /// <summary>Ends as the elf turns to go, so the next may come while this one is still leaving.</summary>
    static IEnumerator Visit(SceneNode template)
    {
        var elf = Spawn(template);
        yield return Settle();
        // The candle is changed at the end of an elf's Action, before Status becomes GoBack, so
        // the next choice already sees the result.
        yield return Waits.Until(() => elf.Status == ElfActionStatus.GoBack);
    }

    IEnumerator SpawnOneAnimated()
    {
        while (true)
        {
            Spawn(new[] { DudkaBoyTemplate, CandyBoyTemplate }.RandomOne());
            yield return Settle();
            yield return Waits.Seconds(Rand.Range(10, 15));
        }
    }

    IEnumerator SpawnCandleBoys()
    {
        while (true)
        {
            // The popper elf comes first in about one pass of four, and is waited for before the
            // candle is read.
            if (Rand.Chance(0.25f))
                yield return Visit(BoomBoyTemplate);
            yield return Visit(
                !Candle.IsBurn ? MagicBoyTemplate
                : Rand.RandomBool() ? BengalFireBoyTemplate
                : ExtinguisherBoyTemplate
            );
            yield return Waits.Seconds(Rand.Range(0f, 3f));
        }
    }
}
