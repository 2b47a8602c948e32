namespace Tinsel.Engine;

/// <summary>A condition of a state graph. Naming a parameter in one also declares it.</summary>
public readonly record struct When
{
    When(Test kind, string? parameter = null, float value = 0) => (Kind, Parameter, Value) = (kind, parameter, value);

    internal enum Test
    {
        Equal,
        Above,
        Fired,
        Done,
    }

    /// <summary>The state's clip has played through; for a looping clip, the moment at which a pass ends.</summary>
    public static When Done => new(Test.Done);

    internal Test Kind { get; }
    internal string? Parameter { get; }
    internal float Value { get; }

    public static When On(string flag) => new(Test.Equal, flag, 1);

    public static When Off(string flag) => new(Test.Equal, flag, 0);

    public static When Is(string number, int value) => new(Test.Equal, number, value);

    public static When Above(string number, float value) => new(Test.Above, number, value);

    /// <summary>The trigger is set. It stays set until a transition uses it up.</summary>
    public static When Fired(string trigger) => new(Test.Fired, trigger);
}
