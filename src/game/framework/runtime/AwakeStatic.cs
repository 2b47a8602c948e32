namespace Wyx;

/// <summary>The guard by which the settings switch the start-up hooks off.</summary>
public static class AwakeStatic
{
    public static bool enabled = true;

    /// <summary>The first step of a guarded hook: ends that hook when the guard is off.</summary>
    public static void Done(Type target)
    {
        if (!enabled)
            throw new SkipAwakeStatic();
    }

    /// <summary>Ends a start-up hook without cluttering the log with a trace.</summary>
    public sealed class SkipAwakeStatic() : Exception("by Wyx Settings.")
    {
        public override string StackTrace => "";

        public override string? Source
        {
            get => "";
            set { }
        }

        public override string? HelpLink
        {
            get => "";
            set { }
        }
    }
}
