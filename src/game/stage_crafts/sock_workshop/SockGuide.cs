using Scripts_Halvern;
using Scripts_Halvern.Extenders;
using Scripts_Halvern.MiniGames;

namespace ScenesControllers;

/// <summary>
/// Shows the hint hand where the running game waits for the child: on a tray's first thing, on a part to choose, on a
/// pencil, or on the tick once something has been chosen. The hand repeats until the child acts, and comes back after a
/// while of nothing. Between games, after a longer while, it taps the thing on the table for what the sock still lacks.
/// </summary>
public sealed class SockGuide : Behaviour
{
    const float HandSeconds = 1.4f;

    // Between games the child is free, and may just be looking at the sock.
    const float FreeSeconds = 6;
    const string CommonTemplates = "CommonTemplates";

    internal TapTip tapTip = null!;
    internal DelaySelectableBehaviour confirm = null!;
    internal Scene_MK_Socks workshop = null!;

    (Transform Spot, float After)? shown;
    bool isPointing;
    float idle;

    protected override void OnLateFrame()
    {
        var due = Due();
        if (Pointer.WentDown || Pointer.IsHeld || due != shown)
            Withdraw();
        shown = due;
        if (due is not { } move || isPointing)
            return;
        idle += Clock.Delta;
        if (idle < move.After)
            return;
        isPointing = true;
        tapTip.Run(move.Spot);
    }

    void Withdraw()
    {
        tapTip.Stop();
        (isPointing, idle) = (false, 0);
    }

    (Transform Spot, float After)? Due()
    {
        var game = MiniGamePlayer.Instance.CurrentMG;
        if (game.Status == MiniGameStatus.Complete)
            return Lacking() is { } thing ? (thing, FreeSeconds) : null;
        if (game.Status != MiniGameStatus.Processing)
            return null;
        if (game is ControlledWithButtonsMiniGame && confirm is { IsVisibleForInput: true, node.ActiveInTree: true })
            return (confirm.transform, HandSeconds);
        return game switch
        {
            PlaceTemplateMiniGame placing
                when IsIn(placing.TemplatePanel) && placing.TemplatePanel.Items is [{ } first, ..] => (
                first.transform,
                HandSeconds
            ),
            ColorDecorationMiniGame colouring
                when IsIn(colouring.ColorPanel) && colouring.ColorPanel.Items is [{ } first, ..] => (
                first.transform,
                HandSeconds
            ),
            SelectApropriateObjectMiniGame choosing when Choice(choosing) is { } choice => (
                choice.transform,
                HandSeconds
            ),
            _ => null,
        };
    }

    /// <summary>
    /// The first thing the child may choose; among places, the first that is still bare, since a decoration put on a
    /// dressed one takes the old one's place. Only when all are dressed does the hand show a dressed one.
    /// </summary>
    static ASelectableObject? Choice(SelectApropriateObjectMiniGame choosing)
    {
        var open = Array.FindAll(choosing.FilteredObjects, choice => choice.IsAlive() && !choice.IsSelected);
        return Array.Find(open, choice => choice is not PlaceForTemplate place || IsBare(place.node))
            ?? open.FirstOrDefault();
    }

    /// <summary>The thing on the table for the first of collar, sticker and decoration that the sock has not got.</summary>
    Transform? Lacking()
    {
        if (workshop.CreatingSock.OrNull() is not { } sock)
            return null;
        if (IsBare(sock.transform.FindChildExtended("CollarPosition")))
            return Middle(workshop.CollarDecorations);
        if (IsBare(sock.transform.FindChildExtended("StickerPosition")))
            return Middle(workshop.StickersDecorations);
        var spots = sock.node.GetAllInChildren<PlaceForTemplate>().FindAll(place => place.GameID == CommonTemplates);
        return spots.TrueForAll(spot => IsBare(spot.node)) ? Middle(workshop.CommonDecorations) : null;
    }

    static bool IsBare(SceneNode? place) =>
        place is not null && !place.Children.Any(child => child.Active && child.Name != "Light");

    /// <summary>The middle of a thing's picture, which stands on its foot.</summary>
    static Transform Middle(SceneNode thing) =>
        thing.transform.FindChildExtended("Middle")?.transform ?? thing.transform;

    static bool IsIn(BorderPanel panel) => panel.ShowStatus == PopUpStatus.Opened;
}
