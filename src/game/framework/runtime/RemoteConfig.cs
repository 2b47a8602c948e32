namespace Wyx;

/// <summary>Values that the maker can change from afar; where there is no service, every read gives its default.</summary>
public static class RemoteConfig
{
    const string ServiceType = "RemoteServices.ConfigService";

    static IService? service;

    /// <summary>A source of remote values, which a transition can wait for.</summary>
    public interface IService : ILoadable
    {
        /// <summary>A handler is called once on the frame thread: at the update, or at once when that is over.</summary>
        event Action OnUpdated;

        string GetString(string key);
        int GetInt(string key);
        bool GetBool(string key);
        Dictionary<string, object?>? GetDictionary(string key);
    }

    public static bool IsUpdated => service?.isDone ?? false;

    public static IService GetService() =>
        service ??= (Host.IsMobile ? TryCreateService() : null) ?? new InvalidService();

    public static void Update(Action? callback)
    {
        if (GetService().isDone)
            callback?.Invoke();
        else if (callback is not null)
            GetService().OnUpdated += callback;
    }

    public static void UpdateWhileSceneLoading() => SceneLoaderBase.AddLoadable(GetService());

    public static string GetString(string key, string defaultValue = "", bool throwOnNotFound = false) =>
        Read(GetService().GetString, key, defaultValue, throwOnNotFound);

    public static int GetInt(string key, int defaultValue = 0, bool throwOnNotFound = false) =>
        Read(GetService().GetInt, key, defaultValue, throwOnNotFound);

    public static bool GetBool(string key, bool defaultValue = false, bool throwOnNotFound = false) =>
        Read(GetService().GetBool, key, defaultValue, throwOnNotFound);

    public static Dictionary<string, object?>? GetDictionary(
        string key,
        Dictionary<string, object?>? defaultValue = null,
        bool throwOnNotFound = false
    ) => Read(GetService().GetDictionary, key, defaultValue, throwOnNotFound);

    static T Read<T>(Func<string, T> getter, string key, T defaultValue, bool throwOnNotFound)
    {
        try
        {
            return getter(key) ?? defaultValue;
        }
        catch (Exception) when (!throwOnNotFound)
        {
            return defaultValue;
        }
    }

    // By name, so that a build may leave the service out.
    static IService? TryCreateService()
    {
        try
        {
            return (IService?)Activator.CreateInstance(Type.GetType(ServiceType, throwOnError: true)!);
        }
        catch (Exception e)
        {
            Logbook.Exception(e);
            return null;
        }
    }

    /// <summary>Stands in where there is no service: always done, and knows no key.</summary>
    public sealed class InvalidService : IService
    {
        public event Action OnUpdated
        {
            add { }
            remove { }
        }

        public string identifier => "RemoteConfig update";
        public bool isDone => true;
        public float progress => 1;

        public string GetProgressBytesString() => "";

        public IEnumerator? GetEnumerator() => null;

        public void Dispose() { }

        public string GetString(string key) => throw new KeyNotFoundException(key);

        public int GetInt(string key) => throw new KeyNotFoundException(key);

        public bool GetBool(string key) => throw new KeyNotFoundException(key);

        public Dictionary<string, object?> GetDictionary(string key) => throw new KeyNotFoundException(key);
    }
}
