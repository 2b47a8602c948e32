namespace Tinsel.Content;

/// <summary>One rocket: it climbs to its node, flashes, blooms, and sinks away in glitter.</summary>
sealed class Firework : Behaviour
{
    const float Climb = 0.6f;
    const float Bloom = 2.1f;

    /// <summary>Seconds from the node's first frame to the launch.</summary>
    internal float fuse;

    /// <summary>Readies a rocket under a parent, to bloom four units across at size 1.</summary>
    /// <param name="shape">A sprite of the fireworks sheet.</param>
    /// <param name="ground">The height from which it starts.</param>
    public static void Ready(SceneNode parent, float fuse, string shape, Vector2 at, float size, float ground)
    {
        var node = parent.Child("Firework", at);
        node.Add<Firework>().fuse = fuse;
        var shot = node.Child("Shot");
        shot.Active = false;
        SceneNode Piece(string name, string sprite) =>
            shot.Child(name).Show($"effects/fireworks/{sprite}", Sparkles.Order, SortingLayers.UI);
        Piece("Rocket", "rocket").Scaled(0.8f);
        Piece("Bloom", shape).Scaled(size);
        Piece("Flash", "flash").Scaled(size);
        Glitter(shot.Child("Glitter"), size);
        shot.Animated(Flight(at.Y - ground));
    }

    protected override void OnStarted() => this.StartRoutine(Burn());

    IEnumerator Burn()
    {
        yield return Waits.Seconds(fuse);
        node.Children[0].Active = true;
        node.Destroy(Climb + Bloom);
    }

    /// <summary>A short salvo around the node, which clears itself away.</summary>
    [Resource("Effects/EffectsFireworks")]
    static SceneNode Salvo()
    {
        var salvo = new SceneNode("EffectsFireworks");
        Ready(salvo, 0, "berry", new(-5, 1.4f), 1, ground: -6);
        Ready(salvo, 0.25f, "teal", new(5, 1.8f), 1, ground: -6);
        Ready(salvo, 0.5f, "plum", new(-2.6f, -1.2f), 0.75f, ground: -6);
        Ready(salvo, 0.7f, "gold", new(2.8f, -1), 0.75f, ground: -6);
        Ready(salvo, 1, "star", new(0, 2.4f), 1.2f, ground: -6);
        return salvo.Add<Spent>().node;
    }

    static Clip Flight(float height)
    {
        static float Risen(float time) => Maths.Clamp(time / Climb, 0, 1);
        static float Age(float time) => MathF.Max(0, time - Climb);
        static float Opened(float time) => 0.93f - 0.75f * MathF.Exp(-5.5f * Age(time)) + 0.05f * Age(time);
        return new Clip("flight", Climb + Bloom)
            .Drive("Rocket", Aspect.Y, time => -height * MathF.Pow(1 - Risen(time), 1.6f))
            .Fade("Rocket", (0, 0), (0.12f, 1), (Climb - 0.08f, 1), (Climb, 0))
            .Fade("Flash", (Climb - 0.03f, 0), (Climb, 1), (Climb + 0.35f, 0))
            .Drive("Bloom", Aspect.ScaleX, Opened)
            .Drive("Bloom", Aspect.ScaleY, Opened)
            .Drive("Bloom", Aspect.Y, time => -0.1f * Age(time) * Age(time))
            .Fade("Bloom", (Climb, 0), (Climb + 0.05f, 1), (Climb + 1.4f, 1), (Climb + Bloom, 0))
            .Activate("Glitter", (0, false), (Climb, true));
    }

    // Particles move in the world, so they do not take the scale of the nodes above them by themselves.
    static void Glitter(SceneNode node, float size)
    {
        var scale = node.transform.WorldScale.Y;
        var glitter = node.Add<ParticleEmitter>();
        node.Active = false;
        (glitter.SortingLayer, glitter.Order) = (SortingLayers.UI, Sparkles.Order + 1);
        (glitter.Sprites, glitter.Loop, glitter.Rate) = ([Art.Sprite("effects/fireworks/glitter")], false, 0);
        (glitter.Burst, glitter.Lifetime, glitter.Size) = (22, (1.3f, Bloom), (0.7f * scale, 1.2f * scale));
        (glitter.Speed, glitter.Damping, glitter.Gravity) = (
            (2.5f * size * scale, 6.5f * size * scale),
            3,
            1.8f * scale
        );
    }

    /// <summary>Removes its node when the last rocket under it has gone.</summary>
    sealed class Spent : Behaviour
    {
        protected override void OnFrame()
        {
            if (node.Children.Count == 0)
                node.Destroy();
        }
    }
}
