namespace Tinsel.Tests;

// Watching a film: which sounds begin, and whether one voice speaks at a time.
public sealed partial class Playing
{
    /// <summary>Runs frames until the condition holds, and gives the clips in the order in which they began.</summary>
    public List<string> Listen(Func<bool> until, float atMost, Action? eachFrame = null)
    {
        List<string> began = [];
        HashSet<string> before = [];
        WaitUntil(
            () =>
            {
                var now = Sounding.ToHashSet();
                began.AddRange(now.Except(before));
                before = now;
                var voices = now.Where(IsLine).ToList();
                Assert.True(voices.Count <= 1, $"{string.Join(" and ", voices)} speak at once at {Clock.Time} s");
                eachFrame?.Invoke();
                return until();
            },
            atMost
        );
        return began;
    }

    /// <summary>A spoken line of the family, as against their laughs and the effects.</summary>
    public static bool IsLine(string clip) => clip.StartsWith("swgm-") || clip.StartsWith("swtg-");
}
