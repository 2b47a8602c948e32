/*
 * Pins the anchors of a UI rectangle to the display's safe area, on creation and again whenever a
 * frame finds that area changed. The static world measures convert the same area through the
 * camera that GetScreen finds, and are zero without one.
 */
namespace Wyx;

/// <summary>Keeps its rectangle over the part of the screen that no notch covers.</summary>
public class SafeAreaContainer : Behaviour
{
    internal bool ignoreX;
    internal bool ignoreY;

    UiRect? container;
    Rect lastSafeArea;

    public static Rect SafeArea => Display.SafeArea;

    public static Vector3 MinSafeAreaWorld => GetScreen.ScreenToWorldPoint(SafeArea.Min.WithZ(0));
    public static Vector3 MaxSafeAreaWorld => GetScreen.ScreenToWorldPoint(SafeArea.Max.WithZ(0));
    public static Vector3 CenterSafeAreaWorld => GetScreen.ScreenToWorldPoint(SafeArea.Centre.WithZ(0));

    public static float left => MinSafeAreaWorld.X;
    public static float right => MaxSafeAreaWorld.X;
    public static float bottom => MinSafeAreaWorld.Y;
    public static float top => MaxSafeAreaWorld.Y;

    public static void Refresh(UiRect rect, bool IgnoreX, bool IgnoreY) => Refresh(SafeArea, rect, IgnoreX, IgnoreY);

    public static void Refresh(Rect safeArea, UiRect rect, bool IgnoreX, bool IgnoreY)
    {
        // Anchors are fractions of the display: at a height of 2000, a safe area from 100 to 1900
        // gives 0.05 and 0.95. An ignored axis spans 0 to 1.
        var (min, max) = (safeArea.Min / Display.Size, safeArea.Max / Display.Size);
        rect.LowerAnchor = new(IgnoreX ? 0 : min.X, IgnoreY ? 0 : min.Y);
        rect.UpperAnchor = new(IgnoreX ? 1 : max.X, IgnoreY ? 1 : max.Y);
    }

    public void Refresh()
    {
        // Only a new safe area passes, so a later change to ignoreX or ignoreY waits for the next
        // one.
        if (container is null || SafeArea == lastSafeArea)
            return;
        lastSafeArea = SafeArea;
        Refresh(container, ignoreX, ignoreY);
    }

    protected override void OnCreated()
    {
        container = node.Get<UiRect>();
        if (container is null)
            Logbook.Error($"Cannot apply safe area - no RectTransform found on {name}");
        Refresh();
    }

    protected override void OnFrame() => Refresh();
}
