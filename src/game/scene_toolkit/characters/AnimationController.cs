/*
 * Starts and queues clips on one TrackPlayer and keeps callbacks by clip name or event name. The
 * player's signals lead to Player_Completed and Player_EventReached, which look the name up and
 * run what is filed there. Listening begins in OnStarted and ends in OnDestroyed.
 */
namespace Korvath;

/// <summary>Plays a puppet's clips and calls back when one completes or passes a named event.</summary>
public class AnimationController : Behaviour
{
    internal TrackPlayer Player = null!;

    /// <summary>
    /// Holds one waiting callback per clip name; adding a second before that clip completes throws.
    /// </summary>
    readonly Dictionary<string, Action> m_Callbacks = [];
    readonly Dictionary<string, Action> m_Events = [];
    readonly Dictionary<string, Action> m_OneUsageEvents = [];

    public int SortLayer
    {
        set => node.Get<Renderer>()!.Order = value;
    }

    public string SortingLayer
    {
        set => node.Get<Renderer>()!.SortingLayer = value;
    }

    /// <summary>
    /// Null while no clip is current; AnimationDuration is then 0.
    /// </summary>
    public string? AnimName => Player.Current()?.Clip.Name;
    public string? AnimationName => AnimName;
    public float AnimationDuration => Player.Current()?.Clip.Length ?? 0;

    public void SetAnimation(string name, bool loop, Action? callback = null)
    {
        Player.Set(name, loop);
        if (callback is not null)
            m_Callbacks.Add(name, callback);
    }

    public void AddAnimation(string name, bool loop, float delay, Action? callback = null)
    {
        Player.Queue(name, loop, delay);
        if (callback is not null)
            m_Callbacks.Add(name, callback);
    }

    public void AddEventToHandler(string eName, Action callback) => m_Events.Add(eName, callback);

    public void AddEventToOneUsageHandler(string eName, Action callback) => m_OneUsageEvents.Add(eName, callback);

    public void SetSkin(string name) => Player.node.Get<Puppet>()!.Skin = name;

    public void SetTimeScale(int timeScale) => Player.Speed = timeScale;

    protected override void OnStarted()
    {
        Player.Completed += Player_Completed;
        Player.EventReached.Add(Player_EventReached);
    }

    protected override void OnDestroyed()
    {
        // The player may be destroyed before this component, and then there is nothing left to
        // detach from.
        if (!Player.IsAlive())
            return;
        Player.Completed -= Player_Completed;
        Player.EventReached.Remove(Player_EventReached);
    }

    void Player_Completed(string clip)
    {
        // Removed before it runs, so the callback can start the same clip with a new callback
        // without a duplicate key.
        if (m_Callbacks.Remove(clip, out var callback))
            callback();
    }

    void Player_EventReached(string eName)
    {
        // The lasting handler runs before the one-time one; an event with neither is ignored.
        m_Events.GetValueOrDefault(eName)?.Invoke();
        if (m_OneUsageEvents.Remove(eName, out var callback))
            callback();
    }
}
