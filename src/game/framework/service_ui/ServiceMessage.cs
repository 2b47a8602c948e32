namespace Wyx;

/// <summary>One line of text above everything, at any of nine places on the screen.</summary>
public class ServiceMessage : AgentObject<ServiceMessage>
{
    /// <summary>Null when the template is missing; every call is then accepted and shows nothing.</summary>
    internal Text? message;

    /// <summary>Without a duration, the message stays until it is hidden.</summary>
    public static ServiceMessage Show(string message, float duration = 0)
    {
        CheckUIAgent("ServiceMessage", add_beginning: false);
        var shown = CheckAgent();
        if (shown.message is null)
            return shown;
        shown.node.Active = true;
        shown.StopAllRoutines();
        if (duration > 0)
            shown.HideDelay(duration);
        return shown.SetMessage(message);
    }

    public static void Hide(float delay = 0)
    {
        if (delay > 0)
            agent?.HideDelay(delay);
        else
            agent?.HideMessage();
    }

    public ServiceMessage SetMessage(string message)
    {
        this.message?.Content = message;
        return this;
    }

    public ServiceMessage SetPosition(TextAlign anchor)
    {
        if (message is not null && node.Rect() is var rect)
            rect.Pivot = rect.LowerAnchor = rect.UpperAnchor = anchor.Fraction;
        return this;
    }

    public ServiceMessage SetAlligment(TextAlign anchor)
    {
        message?.Align = anchor;
        return this;
    }

    public void HideDelay(float delay)
    {
        if (isLive)
            this.StartRoutine(new RoutineHandler.Wait(Waits.Seconds(delay), HideMessage, repeating: false));
    }

    public void HideMessage()
    {
        // Without a template this component sits on the service container, which must stay active.
        if (message is not null)
            node.Active = false;
    }
}
