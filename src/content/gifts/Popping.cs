namespace Tinsel.Content;

/// <summary>Animators shared by the gift games: a thing that pops up and shrinks away, and one that beckons.</summary>
static class Popping
{
    /// <summary>Scales the child <paramref name="target"/> up while the bool "show" is on, and down to nothing when it goes off.</summary>
    public static StateGraph Show(string target)
    {
        var hidden = new Clip("Hidden", 1).Hold(Pose.Rest.Scale(target, 0));
        var shown = new Clip("Shown", 1).Hold(Pose.Rest.Scale(target, 1));
        var appear = new Clip("Appear", 0.35f).Scale(target, (0, 0), (0.22f, 1.15f), (0.35f, 1));
        var vanish = new Clip("Vanish", 0.3f).Scale(target, (0, 1), (0.1f, 1.1f), (0.3f, 0));
        return new StateGraph()
            .State(hidden)
            .State(appear)
            .State(shown)
            .State(vanish)
            .StartIn("Hidden")
            .Go("Hidden", "Appear", When.On("show"))
            .Go("Appear", "Vanish", When.Off("show"))
            .Go("Appear", "Shown", When.Done)
            .Go("Shown", "Vanish", When.Off("show"))
            .Go("Vanish", "Appear", When.On("show"))
            .Go("Vanish", "Hidden", When.Done);
    }

    /// <summary>Swells and shrinks softly while the bool <paramref name="flag"/> is on.</summary>
    public static StateGraph Beckon(string flag, float amount = 0.08f) =>
        new StateGraph().While(new Clip(flag, 1.1f).Looping().Pulse("", amount), When.On(flag));
}
