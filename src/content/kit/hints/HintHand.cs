using Scripts_Halvern;

namespace Tinsel.Content;

/// <summary>The white glove that shows a child what to do; its fingertip is its position.</summary>
static class HintHand
{
    /// <summary>On the "UI" sorting layer, over everything a scene has there.</summary>
    public const int Order = 20000;

    /// <summary>Adds a tap hint whose hand stays on top.</summary>
    public static TapTip TapTip(SceneNode node, float scale = 1) =>
        node.Add<TapTip>(tip =>
            (tip._fingerScale, tip._params) = (
                scale,
                new() { _sortingLayerName = SortingLayers.UI, _sortingOrder = Order }
            )
        );

    /// <summary>Taps a spot for as long as a node, such as a tray's glow, is active.</summary>
    public static TapTip TapWhileShown(SceneNode shown, Transform spot, float scale = 1)
    {
        var tip = TapTip(shown, scale);
        shown.Add<TapsWhileActive>(taps => (taps.tip, taps.spot) = (tip, spot));
        return tip;
    }

    /// <summary>While a stage's tray glows for attention, the hand taps its first button, a part's or a colour's.</summary>
    public static TapTip TapFirstWhileGlowing(Game.UI.ChoicePanel panel, float scale = 1) =>
        TapWhileShown(
            panel.Tip.node,
            (
                panel.node.GetInChildren<Game.UI.DecorationButton>(includeInactive: true)?.node
                ?? panel.node.GetInChildren<Game.UI.ColorButton>(includeInactive: true)!.node
            ).transform,
            scale
        );

    sealed class TapsWhileActive : Behaviour
    {
        internal TapTip tip = null!;
        internal Transform spot = null!;

        protected override void OnActivated() => tip.Run(spot);

        protected override void OnDeactivated() => tip.Stop();
    }

    /// <summary>A hand of its own, for a scene that moves one itself.</summary>
    [Resource(FingerManager.TemplatePath)]
    public static SceneNode Build()
    {
        var node = Bare();
        node.Add<Finger>().skeleton = node.Get<TrackPlayer>()!;
        return node;
    }

    /// <summary>
    /// The same hand for a scene's own show, which no hint counts as out: a guide goes on pointing while it waits.
    /// </summary>
    public static SceneNode Bare()
    {
        var node = new SceneNode("FingerPrefab");
        var puppet = node.Add<Puppet>();
        (puppet.SortingLayer, puppet.Order) = (SortingLayers.UI, Order);
        puppet.Rig = new Rig()
            .Joint("touch")
            .Joint("ripple", "touch", "ui/hand/ripple")
            .Joint("spot", "touch", "ui/hand/spot")
            .Joint("hand", "touch", "ui/hand/point", order: 2)
            .Joint("shade", "hand", "ui/hand/shade", order: -1)
            .Joint("sparkle", order: 3);
        var player = node.Add<TrackPlayer>();
        player.Opening = [nameof(FingerAnimations.Idle)];
        foreach (var clip in HandClips.All())
            player.Clips.Add(clip);
        return node;
    }
}
