namespace Tinsel.Engine;

/// <summary>Samples the clips of a player's layers, blends and stacks them, and poses the joints and nodes.</summary>
sealed class PoseMixer(SceneNode node, Dictionary<Channel, NodeRest> nodeRests)
{
    readonly Puppet? puppet = node.Get<Puppet>();
    readonly List<Binding> bindings = [];
    readonly Dictionary<Clip, int[]> bindingsOfLines = [];
    readonly List<Layer> layers = [];
    Vector2? lastPlace;

    /// <summary>Has a layer melt from what it shows now into whatever it is given next.</summary>
    public void StartBlend(int index, float seconds)
    {
        var layer = LayerAt(index);
        layer.Before.Clear();
        layer.Before.AddRange(layer.Now);
        layer.BlendTime = layer.HasShown ? seconds : 0;
        layer.Blended = 0;
    }

    /// <summary>Sets a layer to a moment of a clip, or to rest, and moves its blend on by some seconds.</summary>
    public void Sample(int index, Clip? clip, float time, float seconds)
    {
        var layer = LayerAt(index);
        int[] lineBindings = clip is null ? [] : Bind(clip);
        var now = layer.Now;
        now.Clear();
        foreach (var binding in bindings)
            now.Add(binding.Channel.Neutral);
        for (var i = 0; i < lineBindings.Length; i++)
        {
            var line = clip!.Lines[i];
            now[lineBindings[i]] = line.Channel.Stack(now[lineBindings[i]], line.At(time));
        }

        layer.HasShown = true;
        layer.Blended += seconds;
        if (layer.Blended >= layer.BlendTime)
            return;
        var t = layer.Blended / layer.BlendTime;
        for (var i = 0; i < now.Count; i++)
        {
            var channel = bindings[i].Channel;
            var before = i < layer.Before.Count ? layer.Before[i] : channel.Neutral;
            now[i] = channel.Blend(before, now[i], t * t * (3 - 2 * t));
        }
    }

    public void Apply()
    {
        for (var i = 0; i < bindings.Count; i++)
        {
            var (channel, joint, target) = bindings[i];
            var change = channel.Neutral;
            foreach (var layer in layers)
                if (i < layer.Now.Count)
                    change = channel.Stack(change, layer.Now[i]);

            if (joint >= 0)
                puppet!.Pose(joint, channel.Aspect, change);
            else if (target.IsAlive())
                PoseNode(target, channel, change);
        }
        puppet?.Settle();
    }

    /// <summary>How far the node has come since the last call, in its own units.</summary>
    public float GroundCovered()
    {
        var place = node.transform.Position.XY;
        var distance = Vector2.Distance(place, lastPlace ?? place);
        lastPlace = place;
        return distance > 0 ? distance / MathF.Max(MathF.Abs(node.transform.WorldScale.Y), 0.001f) : 0;
    }

    /// <summary>Makes the next clip of every layer a cut.</summary>
    public void Forget()
    {
        foreach (var layer in layers)
            (layer.HasShown, layer.BlendTime) = (false, 0);
        lastPlace = null;
    }

    // A node belongs to the game while no clip changes it, so its resting value is read only when one starts to.
    void PoseNode(SceneNode target, Channel channel, Change change)
    {
        if (change == channel.Neutral)
        {
            if (nodeRests.Remove(channel, out var restored))
                NodeAspects.Write(target, channel, restored, change);
            return;
        }
        if (!nodeRests.TryGetValue(channel, out var rest))
            nodeRests[channel] = rest = NodeAspects.Read(target, channel.Aspect);
        NodeAspects.Write(target, channel, rest, change);
    }

    int[] Bind(Clip clip)
    {
        if (!bindingsOfLines.TryGetValue(clip, out var found))
        {
            bindingsOfLines[clip] = found = new int[clip.Lines.Length];
            for (var i = 0; i < found.Length; i++)
                found[i] = Bind(clip.Lines[i].Channel, clip);
        }
        return found;
    }

    int Bind(Channel channel, Clip clip)
    {
        var known = bindings.FindIndex(binding => binding.Channel == channel);
        if (known >= 0)
            return known;

        var joint = puppet?.Rig.IndexOf(channel.Target) ?? -1;
        var target =
            joint >= 0 ? null
            : channel.Target == "" ? node
            : node.Find(channel.Target);
        if (joint < 0 && target is null)
            Logbook.Warn($"The clip \"{clip.Name}\" moves \"{channel.Target}\", which {node.Name} does not have.");
        bindings.Add(new(channel, joint, target));
        return bindings.Count - 1;
    }

    Layer LayerAt(int index)
    {
        while (layers.Count <= index)
            layers.Add(new());
        return layers[index];
    }

    readonly record struct Binding(Channel Channel, int Joint, SceneNode? Target);

    sealed class Layer
    {
        public readonly List<Change> Now = [];
        public readonly List<Change> Before = [];
        public float BlendTime;
        public float Blended;
        public bool HasShown;
    }
}
