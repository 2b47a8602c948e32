using Korvath;

namespace Tinsel.Content;

/// <summary>
/// Answers the toys' button when the bar of tabs is already out alone, and so nothing would slide: the tabs hop one
/// after another, so that the child sees what the button brings.
/// </summary>
sealed class TabsWave : Behaviour, IPressListener, IClickListener
{
    const float Lag = 0.05f;

    internal PanelAlign bar = null!;

    bool isAlone;

    // Told at the press, before the click has slid anything.
    public void OnPress(PointerEvent pointer) =>
        isAlone = bar.IsOut && World.FindAll<PanelAlign>().TrueForAll(panel => panel == bar || !panel.IsOut);

    public void OnClick(PointerEvent pointer)
    {
        if (!isAlone)
            return;
        foreach (var (place, tab) in bar.node.GetAllInChildren<IntButtonDecType>().Index())
        {
            Tweens.Kill(tab.transform, complete: true);
            tab.transform.TweenPunchScale(new(0.18f), 0.4f).WithDelay(place * Lag);
        }
    }
}
