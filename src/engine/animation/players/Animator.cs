namespace Tinsel.Engine;

/// <summary>Plays a state graph: the game sets parameters or names a state, and the graph picks the clips.</summary>
public sealed class Animator : ClipPlayer
{
    readonly Dictionary<string, float> parameters = [];

    [NotCopied]
    readonly List<StateMachine> machines = [];

    public StateGraph Graph
    {
        get;
        set
        {
            field = value;
            machines.Clear();
        }
    } = new();

    public bool GetBool(string parameter) => GetFloat(parameter) != 0;

    public void SetBool(string parameter, bool value) => SetFloat(parameter, value ? 1 : 0);

    public int GetInt(string parameter) => (int)GetFloat(parameter);

    public void SetInt(string parameter, int value) => SetFloat(parameter, value);

    public float GetFloat(string parameter) =>
        parameters.TryGetValue(parameter, out var value) ? value
        : Knows(parameter) ? Graph.Defaults[parameter]
        : 0;

    public void SetFloat(string parameter, float value)
    {
        if (Knows(parameter))
            parameters[parameter] = value;
    }

    public void Fire(string trigger) => SetFloat(trigger, 1);

    public void Withdraw(string trigger) => SetFloat(trigger, 0);

    /// <summary>
    /// Makes a state current at once, at a progress counted in passes. Without a progress, a state that is already
    /// current runs on.
    /// </summary>
    public void Play(string state, int layer = 0, float? progress = null) => Machine(layer)?.Play(state, progress);

    /// <summary>The name of a layer's current state; during a transition, of the state being left.</summary>
    public string State(int layer = 0) => Machine(layer)?.Current.Clip.Name ?? "";

    public bool IsIn(string state, int layer = 0) => State(layer) == state;

    /// <summary>The passes of the current state played so far; it runs on past 1.</summary>
    public float Progress(int layer = 0) => Machine(layer)?.Current.Progress ?? 0;

    public bool InTransition(int layer = 0) => Machine(layer)?.InTransition ?? false;

    // A node that is shown again starts over, while a player that was only disabled goes on where it stood.
    protected override void OnDeactivated()
    {
        if (node.ActiveInTree)
            return;
        machines.Clear();
        Mixer.Forget();
        foreach (var trigger in Graph.Triggers)
            Withdraw(trigger);
    }

    private protected override void Step(float seconds, float ground, List<string> reached)
    {
        for (var layer = 0; layer < Graph.Layers.Count; layer++)
            Machine(layer)!.Step(seconds, ground, reached);
    }

    StateMachine? Machine(int layer)
    {
        while (machines.Count < Graph.Layers.Count)
            machines.Add(new(Graph.Layers[machines.Count], machines.Count, this));
        if (layer >= 0 && layer < machines.Count)
            return machines[layer];
        Logbook.Warn($"The animator of {name} has no layer {layer}.");
        return null;
    }

    bool Knows(string parameter)
    {
        if (Graph.Defaults.ContainsKey(parameter))
            return true;
        Logbook.Warn($"The animator of {name} has no parameter \"{parameter}\".");
        return false;
    }
}
