namespace Tinsel.Engine;

/// <summary>
/// The states of an animator, each named after its clip, and the ways between them. A layer that is left alone settles
/// in the last <see cref="While"/> state whose conditions hold, or at rest when there is none.
/// </summary>
public sealed class StateGraph : Asset
{
    readonly List<StateLayer> layers = [new()];
    StateLayer editing;

    public StateGraph() => editing = layers[0];

    internal IReadOnlyList<StateLayer> Layers => layers;
    internal Dictionary<string, float> Defaults { get; } = [];
    internal HashSet<string> Triggers { get; } = [];

    /// <summary>Adds a state to settle in while the conditions hold; a later one outranks an earlier one.</summary>
    public StateGraph While(Clip clip, params When[] conditions)
    {
        editing.Settled.Add((clip.Name, Declare(conditions)));
        return State(clip);
    }

    /// <summary>Adds a state that plays through and then lets the layer settle; the trigger starts it from anywhere.</summary>
    public StateGraph Once(Clip clip, string? trigger = null) => State(clip, trigger).Leave(clip.Name, When.Done);

    /// <summary>Adds a state that lasts until a way leads out of it; the trigger starts it from anywhere.</summary>
    public StateGraph State(Clip clip, string? trigger = null)
    {
        editing.States[clip.Name] = clip;
        return trigger is null ? this : Way(null, clip.Name, [When.Fired(trigger)]);
    }

    /// <summary>Adds a way between two states. Ways are tried in the order they were added, before settling.</summary>
    public StateGraph Go(string from, string to, params When[] conditions) => Way(from, to, conditions);

    /// <summary>Adds a way out of a state to wherever the layer settles.</summary>
    public StateGraph Leave(string from, params When[] conditions) => Way(from, null, conditions);

    public StateGraph StartIn(string state)
    {
        editing.First = state;
        return this;
    }

    /// <summary>Sets the least time that a transition of this layer takes; a clip may ask for more.</summary>
    public StateGraph Blend(float seconds)
    {
        editing.BlendTime = seconds;
        return this;
    }

    /// <summary>Declares a parameter that no condition names, or gives one a first value other than 0.</summary>
    public StateGraph Parameter(string name, float value = 0)
    {
        Defaults[name] = value;
        return this;
    }

    /// <summary>Multiplies this layer's speed by a parameter, which starts at 1.</summary>
    public StateGraph SpeedBy(string parameter) => Parameter(editing.Speed = parameter, 1);

    /// <summary>Shows this layer's looping clips further on, by a parameter counted in passes.</summary>
    public StateGraph OffsetBy(string parameter) => Parameter(editing.Offset = parameter);

    /// <summary>Lets a parameter choose the moment shown on this layer: -1 is the clip's start and 1 its end.</summary>
    public StateGraph ScrubBy(string parameter) => Parameter(editing.Scrub = parameter);

    /// <summary>Sends the calls that follow to another layer. Higher layers stack on lower ones; 0 is the base.</summary>
    public StateGraph Layer(int index)
    {
        while (layers.Count <= index)
            layers.Add(new());
        editing = layers[index];
        return this;
    }

    /// <summary>The clip of a state on any layer.</summary>
    public Clip? Find(string state) =>
        layers.Select(layer => layer.States.GetValueOrDefault(state)).FirstOrDefault(clip => clip is not null);

    StateGraph Way(string? from, string? to, When[] conditions)
    {
        editing.Ways.Add((from, to, Declare(conditions)));
        return this;
    }

    When[] Declare(When[] conditions)
    {
        foreach (var condition in conditions)
        {
            if (condition.Parameter is { } parameter)
                Defaults.TryAdd(parameter, 0);
            if (condition.Kind == When.Test.Fired)
                Triggers.Add(condition.Parameter!);
        }
        return conditions;
    }
}

/// <summary>One layer of a state graph.</summary>
sealed class StateLayer
{
    public static readonly Clip Rest = new("Rest", 0);

    public Dictionary<string, Clip> States { get; } = new() { [Rest.Name] = Rest };
    public List<(string State, When[] Conditions)> Settled { get; } = [(Rest.Name, [])];

    /// <summary>Without a From, a way leads from anywhere; without a To, to wherever the layer settles.</summary>
    public List<(string? From, string? To, When[] Conditions)> Ways { get; } = [];
    public string? First { get; set; }
    public string? Speed { get; set; }
    public string? Offset { get; set; }
    public string? Scrub { get; set; }
    public float BlendTime { get; set; }
}
