/*
 * Offers a set of objects and waits until one of them is tapped. Prepare attaches NotifySelection
 * to each candidate and runs their opening routines side by side; Process then idles frame by
 * frame until that handler has stored a result, and Finish detaches it and withdraws the
 * candidates. FilteredObjects must hold the same objects from Prepare to Finish, or some handlers
 * stay attached.
 */
using Scripts_Halvern.Extenders;

namespace Scripts_Halvern.MiniGames;

/// <summary>The child taps one of several highlighted objects, and the game ends with it as its result.</summary>
public sealed class SelectApropriateObjectMiniGame : AMiniGame
{
    public ASelectableObject[] FilteredObjects = [];

    /// <summary>The tapped object; it stays after the game, and is none when the game ended without a choice.</summary>
    public ASelectableObject? ResultOfSelecting;

    public override IEnumerator Prepare()
    {
        yield return PrepareGame();
        List<RoutineTracker> offers = [];
        foreach (var candidate in FilteredObjects)
        {
            candidate.OnSelected += NotifySelection;
            offers.Add(this.StartRoutineTracked(candidate.OnSelectingGameStarts()));
        }
        // The routines already run at once, so this lasts only as long as the slowest; with no
        // candidates it passes immediately.
        while (offers.Exists(offer => offer.IsPending))
            yield return null;
    }

    public override IEnumerator Process()
    {
        yield return ProcessGame();
        while (ResultOfSelecting is null)
            yield return null;
        InvokeProcessingFinished(ProcessStatus.FinishedSuccessful);
    }

    public void NotifySelection(Gesture gesture)
    {
        var picked = gesture.PickedObject!;
        Logbook.Info($"Selected:{picked.Name}");
        // A picked node without a selectable component gives null here, and Process goes on
        // waiting.
        ResultOfSelecting = picked.Get<ASelectableObject>();
        if (ResultOfSelecting is not null)
            this.StartRoutine(ResultOfSelecting.OnSelectMe());
    }

    public override IEnumerator Finish()
    {
        List<RoutineTracker> withdrawals = [];
        foreach (var candidate in FilteredObjects)
        {
            candidate.OnSelected -= NotifySelection;
            withdrawals.Add(this.StartRoutineTracked(candidate.OnSelectingGameFinishes()));
        }
        var finishing = this.StartRoutineTracked(FinishGame());
        foreach (var withdrawal in withdrawals)
            yield return withdrawal;
        yield return finishing;
        // Set last, so that Complete implies that the withdrawals and FinishGame have ended.
        Status = MiniGameStatus.Complete;
        Logbook.Info($"<color=blue>FinishingComplete:{name}</color>");
    }
}
