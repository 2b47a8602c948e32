/*
 * Activates stored values and then fetches new ones, starting in the constructor, and parses
 * single values from the source's text on demand. Finish runs when that chain ends and when the
 * timer fires; the first of the two sets done and hands the waiting handlers to the next-frame
 * queue. The chain may end on another thread, so the gate guards the handler list and the change
 * of done.
 */
using System.Globalization;
using System.Text.Json;
using System.Threading.Tasks;
using Wyx;

namespace RemoteServices;

/// <summary>Fetches the remote configuration once, and is done when that ends, fails or takes too long.</summary>
public sealed class ConfigService : RemoteConfig.IService, IEnumerator
{
    /// <summary>The seconds for which the curtain may wait; values that come later still take effect.</summary>
    public const float Patience = 5;

    readonly object gate = new();
    readonly IRemoteValues remote = Source;
    Action? waiting;
    /// <summary>
    /// Written under the gate but read without it by isDone, progress and MoveNext, hence volatile.
    /// </summary>
    volatile bool done;

    public ConfigService()
    {
        // The fetch may end on a thread that cannot create the queue's service.
        NextFrameCall.CheckAgent();
        // Undestroyable, because a scene change would otherwise cancel the time limit.
        DelayedCallHandler.DelayedCall(Finish, Patience, undestroyable: true);
        // After runs its next step however the task ended, so a failed activation still leads to
        // the fetch and a failed fetch to Finish. Unwrap makes the outer step wait for the fetch
        // itself, not merely its start.
        After(
            After(remote.ActivateStored(), remote.FetchAndActivate).Unwrap(),
            () =>
            {
                Finish();
                return true;
            }
        );
    }

    public event Action OnUpdated
    {
        add
        {
            lock (gate)
            {
                if (!done)
                {
                    waiting += value;
                    return;
                }
            }
            // Once done, a handler runs at once on the caller's thread, outside the lock.
            value();
        }
        remove
        {
            lock (gate)
                waiting -= value;
        }
    }

    /// <summary>A build with a remote configuration puts its service here before the first read.</summary>
    public static IRemoteValues Source { get; set; } = new OfflineRemoteValues();

    public string identifier => "Remote Config update";

    public bool isDone => done;

    public float progress => done ? 1 : 0;

    public object? Current => null;

    public bool MoveNext() => !done;

    public void Reset() { }

    public IEnumerator GetEnumerator() => this;

    public string GetProgressBytesString() => "";

    public void Dispose() { }

    public string GetString(string key) => remote.Find(key) ?? throw new KeyNotFoundException(key);

    public int GetInt(string key) => int.Parse(GetString(key), CultureInfo.InvariantCulture);

    public bool GetBool(string key) => bool.Parse(GetString(key));

    public Dictionary<string, object?>? GetDictionary(string key)
    {
        try
        {
            using var document = JsonDocument.Parse(GetString(key));
            // A JSON null gives null, but an array or a plain value as the root fails the cast.
            // That exception, like the one for a missing key, is not caught here.
            return (Dictionary<string, object?>?)ToPlain(document.RootElement);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static Task<T> After<T>(Task task, Func<T> next) =>
        task.ContinueWith(_ => next(), TaskContinuationOptions.ExecuteSynchronously);

    /// <summary>
    /// Copies everything into plain objects, which outlive the disposed document. The first of two
    /// equal names wins, where ToDictionary alone would throw: {"a":3,"a":4.5} gives a as the long
    /// 3, while 4.5 alone would become a double.
    /// </summary>
    static object? ToPlain(JsonElement element) =>
        element.ValueKind switch
        {
            JsonValueKind.Object => element
                .EnumerateObject()
                .DistinctBy(member => member.Name)
                .ToDictionary(member => member.Name, member => ToPlain(member.Value)),
            JsonValueKind.Array => element.EnumerateArray().Select(ToPlain).ToList(),
            JsonValueKind.Number when element.TryGetInt64(out var whole) => whole,
            JsonValueKind.Number => element.GetDouble(),
            JsonValueKind.String => element.GetString(),
            JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
            _ => null,
        };

    /// <summary>
    /// Harmless to repeat: the second call finds no waiting handlers.
    /// </summary>
    void Finish()
    {
        lock (gate)
        {
            done = true;
            if (waiting is not null)
                NextFrameCall.Add(waiting);
            waiting = null;
        }
    }
}
