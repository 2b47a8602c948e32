/*
 * Polls the watched keys each frame and passes a press to all handlers, whichever key they were
 * added with. Keys and handlers are static, while the agent does the polling and is switched off
 * when the last handler or the last key goes.
 */
namespace Wyx;

/// <summary>Reports presses of the watched keys, except during a scene transition.</summary>
public class KeyListener : AgentObject<KeyListener>
{
    static readonly List<Key> keys_to_check = [Key.Escape];
    static SafeEvent<Action<Key>>? on_key_pressed;

    public static event Action<Key> OnKeyPressed
    {
        add
        {
            // Added before the agent is created, because OnCreated switches off an agent that
            // finds no handlers.
            on_key_pressed += value;
            CheckAgent().enabled = true;
        }
        remove
        {
            on_key_pressed -= value;
            if (!on_key_pressed && agent is not null)
                agent.enabled = false;
        }
    }

    public static void AddKey(Key key, Action<Key>? on_pressed = null)
    {
        // Wakes an agent that RemoveKey put to sleep when the list became empty.
        if (keys_to_check.Count == 0 && agent is not null && on_key_pressed)
            agent.enabled = true;
        if (!keys_to_check.Contains(key))
            keys_to_check.Add(key);
        if (on_pressed is not null)
            OnKeyPressed += on_pressed;
    }

    public static void RemoveKey(Key key)
    {
        keys_to_check.Remove(key);
        if (keys_to_check.Count == 0 && agent is not null)
            agent.enabled = false;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        enabled &= on_key_pressed;
    }

    protected override void OnFrame()
    {
        if (SceneLoaderBase.IsLoadingLevel())
            return;
        // The index loop tolerates a handler that adds or removes keys, where a foreach would
        // throw.
        for (var i = 0; i < keys_to_check.Count; i++)
            if (Keys.WentDown(keys_to_check[i]))
                on_key_pressed?.Invoke(keys_to_check[i]);
    }
}
