namespace Wyx;

/// <summary>Something that must be ready before a scene is shown.</summary>
public interface ILoadable : IDisposable
{
    string identifier { get; }
    bool isDone { get; }
    float progress { get; }

    /// <summary>How much of a download has come; empty or null when there is nothing to show.</summary>
    string? GetProgressBytesString();

    /// <summary>The routine that loads it.</summary>
    IEnumerator? GetEnumerator();
}
