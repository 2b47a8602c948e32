/*
 * Slides a panel between its zero position and an offset of its own size, turning an arrow and
 * scrolling to the current language's toggle as it opens. OnCreated finds the rectangle and the
 * scroll view, and Init, run at start, collects the toggles and sets the first state. ShowMenu
 * relies on both: it flips sliderShown and starts the motions.
 */
namespace Wyx;

/// <summary>The drawer of language toggles, which slides out by its own size and scrolls to the current one.</summary>
public class SlidingPanel : Behaviour
{
    internal bool default_hidden = true;

    /// <summary>An arrow that turns round when the drawer opens.</summary>
    internal UiRect? Rotator;

    internal ScrollView? scroller;

    /// <summary>The open position, in the drawer's widths and heights.</summary>
    internal Vector2 slide_direction;

    internal float sliderDeuration = 0.5f;

    UiRect Slider = null!;
    List<LangToggle> children = [];

    public bool sliderShown { get; private set; }

    public bool isMoving { get; private set; }

    /// <summary>
    /// Needs Slider, which OnCreated sets. A drawer that starts open keeps the position it already
    /// has.
    /// </summary>
    public virtual void Init()
    {
        if (scroller?.Content is { } content)
            children = content.node.GetAllInChildren<LangToggle>();
        else
            WyxDebug.Localization.Warning("SlidingPanel have no ScrollRect in childrens");
        Rotator?.transform.LocalRotation = Quaternion.Identity;
        isMoving = false;
        sliderShown = !default_hidden;
        if (default_hidden)
            Slider.transform.LocalPosition = Vector3.Zero;
    }

    /// <summary>Opens the drawer, or closes it, from wherever it is.</summary>
    public void ShowMenu()
    {
        // Old motions must stop first, or they would go on writing the same position and angle.
        // The new ones start from the present values, so a drawer can be reversed halfway.
        this.StopAllRoutines();
        sliderShown = !sliderShown;
        if (sliderShown && children.FindIndex(toggle => toggle.lang == Languages.GetLanguage()) is >= 0 and var active)
            NextFrameCall.Add(() => ScrollToActive(GetScrollPos(active)));

        isMoving = true;
        if (Rotator?.transform is { } arrow)
            Slide(
                new(
                    arrow.LocalAngles.Z,
                    sliderShown ? 180 : 0,
                    sliderDeuration,
                    angle => arrow.LocalAngles = new(0, 0, angle)
                )
            );
        var target = GetSlidingTarget(sliderShown, Slider).WithZ(0);
        Slide(new(transform.LocalPosition, target, sliderDeuration, position => transform.LocalPosition = position));
    }

    /// <summary>
    /// A drawer of 300 by 80 with direction (1, 0) opens to (300, 0); closed is zero.
    /// </summary>
    public Vector2 GetSlidingTarget(bool show, UiRect rect) => show ? rect.Size * slide_direction : Vector2.Zero;

    /// <summary>
    /// Maps the first toggle to 0 and the last to 1: index 1 of five gives 0.25. The check for
    /// fewer than two avoids dividing by zero.
    /// </summary>
    public float GetScrollPos(int active_item) => children.Count < 2 ? 1 : (float)active_item / (children.Count - 1);

    /// <summary>
    /// The vertical scale runs backwards: the first toggle, at 0, sets the vertical position to 1
    /// but the horizontal one to 0.
    /// </summary>
    public void ScrollToActive(float pos)
    {
        if (scroller.OrNull() is { Vertical: true })
            scroller!.VerticalPosition = 1 - pos;
        if (scroller.OrNull() is { Horizontal: true })
            scroller!.HorizontalPosition = pos;
    }

    /// <summary>
    /// Both the arrow's motion and the drawer's call this; they have the same duration, and the
    /// first to complete clears the flag.
    /// </summary>
    public void OnStopMove() => isMoving = false;

    protected override void OnCreated()
    {
        Slider = node.Rect();
        scroller ??= node.GetInChildren<ScrollView>();
    }

    protected override void OnStarted() => Init();

    void Slide(DoSmoothInstruction motion) => this.StartRoutine(motion.OnComplete(OnStopMove));
}
