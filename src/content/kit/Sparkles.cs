namespace Tinsel.Content;

/// <summary>The glitter that answers a child's success.</summary>
static class Sparkles
{
    /// <summary>On the "UI" sorting layer: over trays and tools, under the canvas.</summary>
    public const int Order = 500;

    /// <summary>A puff of stars, once, as soon as the node is active; a controller's drop effect.</summary>
    public static SceneNode Puff(SceneNode node)
    {
        var puff = Emitter(node);
        (puff.Loop, puff.Rate, puff.Burst) = (false, 0, 12);
        (puff.Speed, puff.Damping, puff.Gravity) = ((1.5f, 4.5f), 3, 2);
        return node;
    }

    /// <summary>Stars that keep coming while the emitter plays, such as behind a brush.</summary>
    public static ParticleEmitter Stream(SceneNode node)
    {
        var stream = Emitter(node);
        (stream.PlayWhenActivated, stream.Rate, stream.Speed, stream.Gravity) = (false, 25, (0.5f, 1.8f), 1.5f);
        return stream;
    }

    /// <summary>A ring that spreads over a pot when the brush comes to it.</summary>
    [Resource("MK_GoldenFinger/EffectRing")]
    static SceneNode Ring()
    {
        var ring = new SceneNode("EffectRing");
        ring.Child("Ring", 0, -0.2f).Show("craft/effects/ring", Order, SortingLayers.UI);
        var spread = new Clip("spread", 1)
            .Scale("Ring", (0, 0.3f), (0.9f, 1.15f))
            .Fade("Ring", (0, 0), (0.1f, 1), (0.6f, 1), (0.95f, 0));
        ring.Animated(spread);
        return ring;
    }

    static ParticleEmitter Emitter(SceneNode node) =>
        node.Add<ParticleEmitter>(emitter =>
        {
            (emitter.SortingLayer, emitter.Order) = (SortingLayers.UI, Order);
            emitter.Sprites = [Art.Sprite("craft/effects/spark"), Art.Sprite("craft/effects/star")];
            (emitter.Lifetime, emitter.Size, emitter.Spin, emitter.Growth) = (
                (0.5f, 0.9f),
                (0.45f, 0.95f),
                (-160, 160),
                0.4f
            );
        });
}
