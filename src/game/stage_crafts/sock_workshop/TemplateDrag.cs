using Scripts_Halvern;
using Scripts_Halvern.MiniGames;

namespace ScenesControllers;

/// <summary>
/// Lets a template on a tray be dragged to the place that the running game fills, as well as tapped. In hand its picture
/// swells a little and follows the finger, held where it was grabbed; let go on the place, the template is chosen and its
/// copy starts from there, and anywhere else the picture flies back to the tray.
/// </summary>
public sealed class TemplateDrag : Behaviour, IDragListener
{
    const float Swell = 1.08f;
    const float HomeSeconds = 0.3f;

    /// <summary>World units beyond the place's own outline in which a drop still lands on it.</summary>
    const float Reach = 0.6f;

    /// <summary>The template's picture as it is carried, hidden while it rests; on the canvas, above the trays.</summary>
    internal SceneNode held = null!;
    internal Scene_MK_Socks workshop = null!;

    TemplateItem item = null!;
    PlaceTemplateMiniGame? placing;
    Vector2 grip;

    protected override void OnCreated()
    {
        item = node.Get<TemplateItem>()!;
        held.Active = false;
    }

    void IDragListener.OnDragBegin(PointerEvent pointer)
    {
        if (Placing() is not { } game)
            return;
        placing = game;
        Tweens.Kill(held.transform);
        held.PlaceAmongSiblings = held.Parent!.Children.Count - 1;
        held.transform.Position = transform.Position;
        held.transform.LocalScale = new(Swell);
        held.Active = true;
        grip = transform.Position.XY - pointer.WorldPointFor(held);
    }

    void IDragListener.OnDrag(PointerEvent pointer)
    {
        if (placing is not null)
            held.transform.Position = (pointer.WorldPointFor(held) + grip).WithZ(held.transform.Position.Z);
    }

    void IDragListener.OnDragEnd(PointerEvent pointer)
    {
        if (placing is not { } game)
            return;
        placing = null;
        var at = held.transform.Position.XY;
        if (Player.CurrentMG == game && Lands(game.PlaceForTemplate, at))
        {
            workshop.ChooseDropped(game.TemplatePanel, item, at);
            held.transform.TweenScale(Vector3.Zero, HomeSeconds).OnComplete(() => held.Active = false);
            return;
        }
        held.transform.TweenMove(transform.Position, HomeSeconds)
            .WithEase(Ease.Out)
            .OnComplete(() => held.Active = false);
    }

    protected override void OnDeactivated()
    {
        placing = null;
        held.OrNull()?.Active = false;
    }

    static MiniGamePlayer Player => MiniGamePlayer.Instance;

    /// <summary>The game that fills a place from this item's tray, while the tray is in.</summary>
    PlaceTemplateMiniGame? Placing() =>
        Player.CurrentMG is PlaceTemplateMiniGame { Status: MiniGameStatus.Preparing or MiniGameStatus.Processing } game
        && game.TemplatePanel.Items.Contains(item)
        && game.TemplatePanel.ShowStatus == PopUpStatus.Opened
            ? game
            : null;

    static bool Lands(PlaceForTemplate place, Vector2 at) =>
        place.Collider?.Contains(at) == true
        || Vector2.Distance(place.Collider?.Bounds.Centre ?? place.transform.Position.XY, at) < Reach;
}
