namespace Tinsel.Content;

/// <summary>A puff of feathers where a pillow has landed; they drift down and fade.</summary>
static class Feathers
{
    public static SceneNode Puff(SceneNode node)
    {
        var puff = Sparkles.Puff(node).Get<ParticleEmitter>()!;
        (puff.Burst, puff.Speed, puff.Damping, puff.Gravity) = (16, (1.2f, 3.2f), 3.5f, 0.6f);
        (puff.Lifetime, puff.Size, puff.Spin) = ((1.6f, 2.8f), (1, 1.7f), (-240, 240));
        puff.Sprites =
        [
            Art.Sprite("story/pillow/feather"),
            Art.Sprite("story/pillow/feather-curl"),
            Art.Sprite("story/pillow/feather-pink"),
        ];
        (puff.SortingLayer, puff.Order) = (SortingLayers.Default, 40);
        return node;
    }
}
