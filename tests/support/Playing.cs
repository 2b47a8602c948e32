using System.Runtime.CompilerServices;
using Tinsel.Content;

namespace Tinsel.Tests;

/// <summary>The running game as a test sees it: a stepped clock, a pointer, keys and the log.</summary>
public sealed partial class Playing
{
    public const float FrameTime = 1f / 60;

    readonly List<(LogLevel Level, string Message)> log = [];
    readonly List<string> expected = [];
    int judged;

    internal Playing() => Logbook.Written += (level, message) => log.Add((level, message));

    public IEnumerable<string> Log => log.Select(line => line.Message);

    /// <summary>Boots the real game into its first scene.</summary>
    public void Start() => Boot.Start();

    /// <summary>Puts a fixture scene on stage in place of the current one and runs its first frame.</summary>
    public void Stage(Action<Stage> build, string name = "Fixture")
    {
        SceneDirector.Register(name, build);
        SceneDirector.Load(name);
        Step();
    }

    /// <summary>From now on, complaints that contain this text are no failure; at least one must come.</summary>
    public void Expect(string complaint) => expected.Add(complaint);

    public void Step(int frames = 1, float seconds = FrameTime)
    {
        for (var i = 0; i < frames; i++)
        {
            World.Step(seconds);
            JudgeLog();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / FrameTime - 0.001f));

    public void WaitUntil(
        Func<bool> condition,
        float atMost = 20,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var deadline = Clock.RealTime + atMost; !condition(); Step())
            Assert.True(Clock.RealTime < deadline, $"Waited {atMost} s in vain for {what}");
    }

    /// <summary>Plays on for so many seconds, and fails at the first frame in which the condition does not hold.</summary>
    public void Keep(
        Func<bool> condition,
        float seconds,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var frames = (int)MathF.Ceiling(seconds / FrameTime); frames > 0; frames--, Step())
            Assert.True(condition(), $"{what} no longer held at {Clock.Time:0.00} s");
    }

    /// <summary>The active node of that name or path.</summary>
    public SceneNode Node(string path) =>
        World.Find(path) ?? throw new InvalidOperationException($"There is no active \"{path}\".");

    public void Press(Key key)
    {
        Keys.Report(key, held: true);
        Keys.Report(key, held: false);
        Step(2);
    }

    /// <summary>Minimises or restores the window.</summary>
    public void Minimise(bool minimised = true) => App.SetPaused(minimised);

    /// <summary>Closes the window. A play that does not is as good as killed: only what was saved survives.</summary>
    public void Close() => App.ShutDown();

    internal void Finish()
    {
        JudgeLog();
        foreach (var complaint in expected)
            Assert.True(Log.Any(line => line.Contains(complaint)), $"Nothing in the log said \"{complaint}\".");
    }

    void JudgeLog()
    {
        for (; judged < log.Count; judged++)
            if (log[judged] is (not LogLevel.Info and var level, var message) && !expected.Exists(message.Contains))
                Assert.Fail($"{level} in the log: {message}");
    }
}
