using System.Threading.Tasks;

namespace RemoteServices;

/// <summary>The outside service that holds the remote configuration. Its tasks may end on any thread.</summary>
public interface IRemoteValues
{
    /// <summary>Puts the values that an earlier run fetched into force.</summary>
    Task ActivateStored();

    Task FetchAndActivate();

    /// <summary>The value in force, or null.</summary>
    string? Find(string key);
}

/// <summary>The remote values of a build without a service: there are none, and nothing is requested.</summary>
public sealed class OfflineRemoteValues : IRemoteValues
{
    public Task ActivateStored() => Task.CompletedTask;

    public Task FetchAndActivate() => Task.CompletedTask;

    public string? Find(string key) => null;
}
