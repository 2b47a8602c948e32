using Game;
using Wyx;

namespace Tinsel.Content;

/// <summary>The things that stages slide onto the table and the child taps: tubes, strips, needles.</summary>
static class Props
{
    const float GlowSize = 1.25f;

    /// <summary>
    /// Makes a node a tapped prop that glides, with its picture "Picture" and a glow "Tip" that stays dark until help
    /// comes; with <paramref name="hand"/> a hand taps it then too.
    /// </summary>
    public static T Prop<T>(this SceneNode node, string sprite, int order, Vector2 size, Vector2 centre, bool hand)
        where T : Game.GoldenFingers.ClickableProp, new()
    {
        var prop = node.Add<T>();
        node.Add<PhysicsBody>().IsKinematic = true;
        node.Touchable(size.X, size.Y, centre);
        node.Child("Picture").Show(sprite, order);
        prop._clickHandler = node.Add<Core.PointerClickHandler>();
        prop._moveable = node.Add<Moveable>();
        prop._moveable._moveSound = node.Add<SingleSound>(sound => sound._clipName = "whoosh");
        prop._tip = Helper(node, centre, Math.Max(size.X, size.Y) * GlowSize, order - 1, hand);
        return prop;
    }

    /// <summary>The same, touchable a little beyond its picture, which has its origin where the prop works.</summary>
    public static T Prop<T>(this SceneNode node, string sprite, int order, bool hand)
        where T : Game.GoldenFingers.ClickableProp, new()
    {
        var bounds = Art.Sprite(sprite).Bounds;
        return node.Prop<T>(sprite, order, bounds.Size + new Vector2(0.4f), bounds.Min + bounds.Size / 2, hand);
    }

    /// <summary>A glow behind a thing, so many units across, which breathes while it is shown.</summary>
    public static ItemHelper Helper(SceneNode owner, Vector2 at, float across, int order, bool hand)
    {
        var tip = owner.Child("Tip", at);
        tip.Child("Light").Show("craft/effects/halo", order).Scaled(across / 3);
        var dark = new Clip("dark", 0).Fade("Light", (0, 0));
        var lit = new Clip("lit", 2).Looping().Pulse("Light", 0.08f).Spin("Light", -90);
        var helper = tip.Add<ItemHelper>();
        helper._animator = tip.Add<Animator>();
        helper._animator.Graph = new StateGraph()
            .Blend(0.25f)
            .While(dark)
            .While(lit, When.On(Korvath.HelperBloomer.ANIMATION_TRIGGER));
        if (hand)
            HintHand.TapWhileShown(tip, tip.transform, CraftTable.HandSize);
        helper._showClipName = "chime";
        return helper;
    }
}
