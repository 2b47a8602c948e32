using Korvath;
using Scripts_Halvern;

namespace Tinsel.Content;

/// <summary>The hint markers of a craft's steps, each dark until the controller lights it.</summary>
static class Markers
{
    const float FadeSeconds = 0.25f;

    /// <summary>A twinkling glow, 3 units across at scale 1, to go behind a thing.</summary>
    public static HelperBloomer Halo(SceneNode node, DecType step, int order = CraftTable.HaloOrder) =>
        Marker(node, step, "halo", order, SortingLayers.Default, Twinkling());

    /// <summary>The same glow, lit for as long as its node is active.</summary>
    public static void Glow(SceneNode node)
    {
        node.Child("Light").Show("craft/effects/halo", CraftTable.HaloOrder);
        node.Animated(Twinkling());
    }

    /// <summary>An arrow that bobs over the node and points down at it.</summary>
    public static HelperBloomer Arrow(SceneNode node, DecType step) =>
        Marker(node, step, "arrow", Sparkles.Order, SortingLayers.UI, Lit().Bob("Light", 0.16f, times: 2));

    /// <summary>The hand, dragging from the node to a place over and over.</summary>
    public static HelperBloomer Hand(SceneNode node, DecType step, Transform to)
    {
        node.Add<DragAndDropTip>();
        return node.Add<HandMarker>(marker => (marker.curDecType, marker.to) = (step, to));
    }

    static Clip Lit() => new Clip("lit", 2).Looping();

    static Clip Twinkling() => Lit().Pulse("Light", 0.08f).Spin("Light", -90);

    static HelperBloomer Marker(SceneNode node, DecType step, string sprite, int order, string layer, Clip lit)
    {
        node.Child("Light").Show($"craft/effects/{sprite}", order, layer);
        var dark = new Clip("dark", 0).Fade("Light", (0, 0));
        node.Add<Animator>().Graph = new StateGraph()
            .Blend(FadeSeconds)
            .While(dark)
            .While(lit, When.On(HelperBloomer.ANIMATION_TRIGGER));
        return node.Add<HelperBloomer>(marker => marker.curDecType = step);
    }

    /// <summary>Shows the dragging hand in place of a light.</summary>
    sealed class HandMarker : HelperBloomer
    {
        internal Transform to = null!;

        public override void SetEnableDisableHelper(bool enable)
        {
            var hand = node.Get<DragAndDropTip>()!;
            if (!enable)
                hand.Stop();
            else if (!infoIsEnabledNow)
                hand.Run(transform, to, 1.4f);
            base.SetEnableDisableHelper(enable);
        }
    }
}
