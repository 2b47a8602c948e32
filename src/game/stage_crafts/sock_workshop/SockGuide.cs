using Scripts_Halvern;
using Scripts_Halvern.MiniGames;

namespace ScenesControllers;

/// <summary>
/// Shows the hint hand where the running game waits for the child: from a tray to its place, on a part to choose, on a
/// pencil, or on the tick once something has been chosen. The hand repeats until the child acts, and comes back after a
/// while of nothing; between games the jiggling things on the table speak for themselves.
/// </summary>
public sealed class SockGuide : Behaviour
{
    const float HandSeconds = 1.4f;
    const float DragSeconds = 1.4f;

    internal TapTip tapTip = null!;
    internal DragAndDropTip dragTip = null!;
    internal DelaySelectableBehaviour confirm = null!;

    (Transform From, Transform? To)? shown;
    bool isPointing;
    float idle;

    /// <summary>Where the hand shows now, from and to; none while it is away.</summary>
    public (Transform From, Transform? To)? Pointing => isPointing ? shown : null;

    protected override void OnLateFrame()
    {
        var due = Due();
        if (Pointer.WentDown || Pointer.IsHeld || due != shown)
            Withdraw();
        shown = due;
        if (due is not { } move || isPointing)
            return;
        idle += Clock.Delta;
        if (idle < HandSeconds)
            return;
        isPointing = true;
        if (move.To is { } to)
            dragTip.Run(move.From, to, DragSeconds);
        else
            tapTip.Run(move.From);
    }

    void Withdraw()
    {
        tapTip.Stop();
        dragTip.Stop();
        (isPointing, idle) = (false, 0);
    }

    (Transform From, Transform? To)? Due()
    {
        var game = MiniGamePlayer.Instance.CurrentMG;
        if (game.Status != MiniGameStatus.Processing)
            return null;
        if (game is ControlledWithButtonsMiniGame && confirm is { IsVisibleForInput: true, node.ActiveInTree: true })
            return (confirm.transform, null);
        return game switch
        {
            PlaceTemplateMiniGame placing
                when IsIn(placing.TemplatePanel) && placing.TemplatePanel.Items is [{ } first, ..] => (
                first.transform,
                placing.PlaceForTemplate.transform
            ),
            ColorDecorationMiniGame colouring
                when IsIn(colouring.ColorPanel) && colouring.ColorPanel.Items is [{ } first, ..] => (
                first.transform,
                null
            ),
            SelectApropriateObjectMiniGame choosing
                when Array.Find(choosing.FilteredObjects, choice => choice.IsAlive() && !choice.IsSelected)
                    is { } choice => (choice.transform, null),
            _ => null,
        };
    }

    static bool IsIn(BorderPanel panel) => panel.ShowStatus == PopUpStatus.Opened;
}
