using System.Diagnostics.CodeAnalysis;

namespace Tinsel.Engine;

/// <summary>Something that can be destroyed while references to it remain.</summary>
public interface IMortal
{
    bool IsDestroyed { get; }
}

/// <summary>The one way to ask whether a node or component is still there; a null test alone does not tell.</summary>
public static class Life
{
    /// <summary>False for null and for a destroyed thing, whatever type it is held as.</summary>
    public static bool IsAlive([NotNullWhen(true)] this object? thing) =>
        thing is not (null or IMortal { IsDestroyed: true });

    /// <summary>The thing, or null once it is destroyed; for use before <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? thing)
        where T : class => thing.IsAlive() ? thing : null;
}
