namespace Wyx;

/// <summary>The one form in which a caught failure reaches the log: a prefix, the failure and its trace.</summary>
public sealed class CatchedException(string prefix, Exception e)
    : Exception($"{prefix} {e.GetType().Name} - {e.Message}")
{
    const string UnknownPlace = " (at <00000000000000000000000000000000>:0)";

    public override string StackTrace => e.StackTrace?.Replace(UnknownPlace, "") + "\n^^^";

    public override IDictionary Data => e.Data;

    public override string? Source
    {
        get => e.Source;
        set => e.Source = value;
    }

    public static void Log(string prefix, Exception e) => Logbook.Exception(new CatchedException(prefix, e));

    /// <summary>Runs an action; false when it failed, which is logged under the prefix.</summary>
    public static bool Guard(string prefix, Action? action)
    {
        try
        {
            action?.Invoke();
            return true;
        }
        catch (Exception failure)
        {
            Log(prefix, failure);
            return false;
        }
    }
}
