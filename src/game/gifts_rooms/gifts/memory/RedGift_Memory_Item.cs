/*
 * Turns, scales and fades one memory card. SetState only sets targets, towards which OnFrame eases
 * the card, while HardSetState gives a freshly dealt card its side at once. The plane copies a
 * template and calls BuildMe on the copy, which relies on the scale and sprites that OnCreated has
 * found.
 */
namespace Korvath;

/// <summary>A memory card, which turns about its upright axis to show its back or its picture.</summary>
public class RedGift_Memory_Item : Behaviour
{
    const float TurnBriskness = 6.5f;
    const float GrowBriskness = 2;
    const float Lifted = 1.2f;
    const float Vanishing = 1.8f;
    const int RaisedOrders = 50;
    const float DestroySeconds = 5;

    internal ItemState currentItemState;

    /// <summary>Dealt face up, and never turned.</summary>
    internal bool isEasy;
    internal bool isCanBeClicked = true;
    internal SpriteRenderer? BG_BackSide;
    internal List<SpriteRenderer> MainImage = [];
    internal float targetAngle;
    internal float targetScale;
    internal float defaultScale;

    float angle;

    public enum ItemState
    {
        hidden,
        shown,
    }

    public void BuildMe()
    {
        isCanBeClicked = true;
        HardSetState(isEasy ? ItemState.shown : ItemState.hidden);
    }

    public void SetState(ItemState state) =>
        (targetAngle, targetScale) = state == ItemState.shown ? (0, Lifted * defaultScale) : (180, defaultScale);

    public void HardSetState(ItemState state)
    {
        currentItemState = state;
        targetScale = defaultScale;
        targetAngle = state == ItemState.shown ? 0 : 180;
        ShowSide(back: state == ItemState.hidden);
        if (state == ItemState.hidden)
        {
            angle = 180;
            transform.LocalRotation = Rotations.FromAngles(0, 180, 0);
        }
    }

    public void DoClickOnMe() => SetState(ItemState.shown);

    public void SucessDestroyMe()
    {
        isCanBeClicked = false;
        targetScale = Vanishing * defaultScale;
        // Raised so that the card draws over its neighbours as it grows and fades.
        foreach (var sprite in node.GetAllInChildren<SpriteRenderer>(includeInactive: true))
            sprite.Order += RaisedOrders;
        node.GetOrAdd<MKBase_ColorObjForAplly>().SetColorForAllChildrens(0);
        // Out of its slot the card has left the board's tree, so the fading of the emptied board
        // passes it by.
        node.SetParent(null);
        node.Destroy(DestroySeconds);
    }

    protected override void OnCreated()
    {
        BG_BackSide = node.FindBelow("BG_BackSide")?.Get<SpriteRenderer>();
        MainImage = node.FindBelow("MainImage")?.GetAllInChildren<SpriteRenderer>(includeInactive: true) ?? [];
        // Only the width is read, and OnFrame writes it to both X and Y, so a card has to be
        // scaled evenly.
        defaultScale = targetScale = transform.LocalScale.X;
    }

    protected override void OnFrame()
    {
        if (!isEasy)
        {
            // Each frame covers a share of the angle still left: at 60 frames a second about
            // 0.108, so a card at 180 turning to 0 goes first to about 160.5.
            angle = Maths.Lerp(angle, targetAngle, TurnBriskness * Clock.Delta);
            transform.LocalRotation = Rotations.FromAngles(0, angle, 0);
            // The sides swap at 90 degrees, where the card stands edge-on and the change does not
            // show.
            ShowSide(back: angle > 90);
        }
        var scale = Maths.Lerp(transform.LocalScale.X, targetScale, GrowBriskness * Clock.Delta);
        transform.LocalScale = new(scale, scale, 1);
    }

    void ShowSide(bool back)
    {
        BG_BackSide?.enabled = back;
        MainImage.ForEach(sprite => sprite.enabled = !back);
    }
}
