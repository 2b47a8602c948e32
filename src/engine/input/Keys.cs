namespace Tinsel.Engine;

/// <summary>The keys that the game listens to.</summary>
public enum Key
{
    Escape,
    Enter,
    Backspace,
    Space,
    Left,
    Right,
    Up,
    Down,
    A,
    B,
    C,
    D,
    E,
    F,
    G,
    H,
    I,
    J,
    K,
    L,
    M,
    N,
    O,
    P,
    Q,
    R,
    S,
    T,
    U,
    V,
    W,
    X,
    Y,
    Z,
}

/// <summary>The keyboard, as it stands in this frame.</summary>
public static class Keys
{
    static readonly Queue<(Key Key, bool Held)> reports = [];
    static ulong held;
    static ulong pressed;
    static string typing = "";

    /// <summary>The characters typed since the last frame.</summary>
    public static string Typed { get; private set; } = "";

    public static bool WentDown(Key key) => (pressed & Bit(key)) != 0;

    /// <summary>Whether any key is down.</summary>
    internal static bool AnyHeld => held != 0;

    internal static void Report(Key key, bool held) => reports.Enqueue((key, held));

    internal static void ReportText(string text) => typing += text;

    internal static void Advance()
    {
        (Typed, typing) = (typing, "");
        var before = held;
        // A second change of the same key waits for the next frame.
        while (reports.TryPeek(out var report) && ((held ^ before) & Bit(report.Key)) == 0)
            held = reports.Dequeue().Held ? held | Bit(report.Key) : held & ~Bit(report.Key);
        pressed = held & ~before;
    }

    static ulong Bit(Key key) => 1UL << (int)key;
}
