/*
 * Compares the screen's shape with the last recorded one on each frame and tells the handlers when
 * it differs. The agent is created on first use, records the shape at that moment, and is switched
 * off when the last handler leaves.
 */
namespace Wyx;

/// <summary>Reports when a device is turned between landscape and portrait.</summary>
public class OrientationMonitor : AgentObject<OrientationMonitor>
{
    static SafeEvent<Action>? changed;

    bool landscape;

    /// <summary>On a screen that cannot turn both ways, subscribing does nothing.</summary>
    public static event Action OnOrientationChanged
    {
        add
        {
            if (!Display.TurnsBothWays)
                return;
            CheckAgent().enabled = true;
            changed += value;
        }
        remove
        {
            changed -= value;
            if (!changed && agent is not null)
                agent.enabled = false;
        }
    }

    public static bool IsLandscape() => CheckAgent().landscape;

    /// <summary>
    /// A square screen counts as portrait.
    /// </summary>
    public static bool CheckLandscapeOrientation() => Display.Width > Display.Height;

    protected override void OnCreated()
    {
        base.OnCreated();
        landscape = CheckLandscapeOrientation();
    }

    protected override void OnFrame()
    {
        if (!changed || landscape == CheckLandscapeOrientation())
            return;
        // Flipped before the call, so a handler that asks IsLandscape gets the new orientation.
        landscape = !landscape;
        changed?.Invoke();
    }
}
