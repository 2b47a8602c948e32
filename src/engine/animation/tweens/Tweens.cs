/*
 * Holds the list of playing tweens and the factories that fill it. A tween is listed as soon as it
 * is made, and Advance moves the listed ones on and then drops those that have ended or joined a
 * sequence. The Value overloads turn their type into a Vector4 and meet in Between, so one
 * interpolation serves them all.
 */
namespace Tinsel.Engine;

/// <summary>Makes tweens and plays them, oldest first, so that the later one on a property wins.</summary>
public static class Tweens
{
    static readonly List<Tween> playing = [];

    /// <summary>
    /// A tween belongs to the scene that was receiving when it was made, and is killed without its
    /// completion callbacks once that is unloaded, unless its target now lives in another scene.
    /// </summary>
    static Tweens() =>
        SceneDirector.SceneUnloaded += _ =>
            Where(tween => !tween.Home.IsLoaded && !tween.OutlivesItsScene).ForEach(tween => tween.Kill());

    public static Tween Value(float from, float to, float seconds, Action<float> write) =>
        Value(() => from, write, to, seconds);

    /// <summary>From whatever <paramref name="read"/> gives when the tween begins.</summary>
    public static Tween Value(Func<float> read, Action<float> write, float to, float seconds) =>
        Between(() => new Vector4(read(), 0, 0, 0), v => write(v.X), new(to, 0, 0, 0), seconds);

    public static Tween Value(Func<Vector2> read, Action<Vector2> write, Vector2 to, float seconds) =>
        Between(() => new Vector4(read(), 0, 0), v => write(new(v.X, v.Y)), new(to, 0, 0), seconds);

    public static Tween Value(Func<Vector3> read, Action<Vector3> write, Vector3 to, float seconds) =>
        Between(() => new Vector4(read(), 0), v => write(v.AsVector3()), new(to, 0), seconds);

    /// <summary>
    /// Alpha counts in the distance too: from (1, 1, 1, 1) to (0, 0, 0, 0) is 2, so BySpeed at 0.5
    /// takes 4 seconds.
    /// </summary>
    public static Tween Value(Func<Color> read, Action<Color> write, Color to, float seconds) =>
        Between(() => Channels(read()), v => write(new(v.X, v.Y, v.Z, v.W)), Channels(to), seconds);

    /// <summary>Changes nothing; it is there for its callbacks.</summary>
    public static Tween Timer(float seconds) => Start(seconds, null, static () => new(1, static _ => { }));

    /// <summary>Calls back after some seconds of game time.</summary>
    public static Tween Delay(float seconds, Action call) => Timer(seconds).OnComplete(call);

    /// <summary>
    /// Listed while still empty, so lay it out before the next Advance: with a Duration of 0 it
    /// would complete there.
    /// </summary>
    public static TweenSequence Sequence() => Enlist(new TweenSequence());

    /// <summary>Kills every tween with that target or id.</summary>
    public static void Kill(object targetOrId, bool complete = false) =>
        Where(tween => targetOrId.Equals(tween.Target) || targetOrId.Equals(tween.Id))
            .ForEach(tween => tween.Kill(complete));

    /// <summary>Pauses every tween and gives all that are now paused, for resuming them.</summary>
    public static List<Tween> PauseAll()
    {
        // Includes tweens that were paused already, since Where asks only whether they are active.
        var all = Where(_ => true);
        all.ForEach(tween => tween.Pause());
        return all;
    }

    /// <summary>
    /// The plan runs once, when the tween begins, so it sees the state after any delay.
    /// </summary>
    internal static Tween Start(float seconds, object? target, Func<Course> plan) =>
        Enlist(new ValueTween(seconds, target, plan));

    internal static void Advance()
    {
        // The count is taken beforehand, so tweens made by callbacks wait for the next pass.
        // Nothing is removed until the loop is over, which keeps the indices valid.
        for (int i = 0, count = playing.Count; i < count; i++)
            if (playing[i].Owner is null)
                Guard.Run(static tween => tween.Advance(), playing[i]);
        // From here on an owned tween is held and played by its sequence alone.
        playing.RemoveAll(static tween => !tween.IsActive || tween.Owner is not null);
    }

    /// <summary>
    /// Gives a new list, so callbacks may add tweens while it is walked. Tweens inside a sequence
    /// are not found; the sequence answers by its own target or id.
    /// </summary>
    static List<Tween> Where(Predicate<Tween> test) =>
        playing.FindAll(tween => tween is { IsActive: true, Owner: null } && test(tween));

    static T Enlist<T>(T tween)
        where T : Tween
    {
        playing.Add(tween);
        return tween;
    }

    static Tween Between(Func<Vector4> read, Action<Vector4> write, Vector4 to, float seconds) =>
        Start(
            seconds,
            null,
            () =>
            {
                var from = read();
                // The end writes the target value itself, free of rounding.
                return new(Vector4.Distance(from, to), t => write(t == 1 ? to : from + (to - from) * t));
            }
        );

    /// <summary>
    /// The order must match the one in which the Color overload of Value reads the channels back.
    /// </summary>
    static Vector4 Channels(Color c) => new(c.R, c.G, c.B, c.A);
}
