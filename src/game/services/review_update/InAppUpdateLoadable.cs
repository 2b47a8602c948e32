using System.Threading;

namespace Wyx;

/// <summary>The update check as something the first transition loads: done once the store lets the game go on.</summary>
public sealed class InAppUpdateLoadable(InAppUpdate.IPlatform platform) : ILoadable
{
    const WyxDebug Channel = WyxDebug.SceneLoader;

    // Written by the check's thread, read by the frame thread.
    bool isUpdateInProgress = true;
    long totalBytes;
    float loaded;
    string progressString = "...";
    InAppUpdate.IPlatform? platform = platform;

    public string identifier => "Update application version";

    public bool isDone => !Volatile.Read(ref isUpdateInProgress);

    public float progress => Volatile.Read(ref loaded);

    public string GetProgressBytesString() => Volatile.Read(ref progressString);

    /// <summary>Starts the check in its first step, and ends in the step after the check says so.</summary>
    public IEnumerator GetEnumerator() => new Check(this);

    public void Dispose() => OnSkippedUpdate();

    /// <summary>The check is over; the transition may go on.</summary>
    public void OnSkippedUpdate()
    {
        platform = null;
        Volatile.Write(ref isUpdateInProgress, false);
    }

    public void OnBeginLoadUpdate(long totalBytes)
    {
        Volatile.Write(ref this.totalBytes, totalBytes);
        Volatile.Write(ref loaded, 0);
    }

    public void OnLoadProgressChanged(long loadedBytes)
    {
        var total = Volatile.Read(ref totalBytes);
        // Before the size is known there is no share to give, and the loading bar takes nothing outside 0..1.
        var share = total > 0 ? Math.Clamp((double)loadedBytes / total, 0, 1) : 0;
        Volatile.Write(ref loaded, (float)share);
        Volatile.Write(ref progressString, LoadableObject.BytesToString(loadedBytes, total));
    }

    /// <summary>The frame routine of the check.</summary>
    sealed class Check(InAppUpdateLoadable loadable) : IEnumerator
    {
        bool started;

        public object? Current => null;

        public bool MoveNext()
        {
            if (!started)
            {
                started = true;
                Start();
            }
            return !loadable.isDone;
        }

        public void Reset() => throw new NotSupportedException();

        void Start()
        {
            if (loadable.platform is not { } check)
                return;
            try
            {
                check.CheckForUpdates(loadable);
            }
            catch (Exception e)
            {
                Channel.Exception("Check app version", e);
                loadable.OnSkippedUpdate();
            }
        }
    }
}
