using Scripts_Halvern;
using Wyx;

namespace Tinsel.Content;

/// <summary>The four gifts under the tree. One whose game can be played throws off its lid and shows what is inside.</summary>
static class GiftBoxes
{
    const int Order = 10;

    static readonly (string Wrapping, string Prize, Scenes Scene, float X, float Y)[] Gifts =
    [
        // An open box's light reaches past its wrapping; the last one stays inside the map's first, widest look. Where
        // the map rests, the first three are whole and the snowman lies wholly beyond the edge.
        ("blue", "garland", Scenes.BlueGift, -0.5f, -4.7f),
        ("red", "cards", Scenes.RedGift_Memory, 1.3f, -5),
        ("green", "cookies", Scenes.GreenGift, 3.1f, -5),
        ("snow", "snowman", Scenes.SG_Snowman, 5.2f, -4.7f),
    ];

    /// <summary>Puts out every box and returns those that can be opened.</summary>
    public static List<BonusBox> SetUp(SceneNode parent, Scripts_Halvern.MapWorkshop.CameraController pan)
    {
        List<BonusBox> boxes = [];
        foreach (var (wrapping, prize, scene, x, y) in Gifts)
        {
            var box = parent.Child($"{scene}", x, y);
            if (SceneDirector.Knows($"{scene}"))
                boxes.Add(Fill(box, wrapping, prize, scene));
            else
                Wrap(box, wrapping, (MapButton.Dim * 0.9f).WithAlpha(1));
        }
        boxes.ForEach(box => MapButton.IgnorePans(box.node.Get<DelaySelectableBehaviour>()!, pan));
        return boxes;
    }

    static void Wrap(SceneNode box, string wrapping, Color tint)
    {
        box.Child("Box").Show($"story/stations/box-{wrapping}", Order + 2).Tinted(tint);
        box.Child("Lid", 0, 1).Show($"story/stations/lid-{wrapping}", Order + 3).Tinted(tint);
    }

    static BonusBox Fill(SceneNode node, string wrapping, string prize, Scenes scene)
    {
        MapButton.Twinkle(node.Child("Shown"), new(-0.8f, 0.8f, 1.6f, 1.6f), Order + 4);
        Wrap(node, wrapping, Color.White);
        var content = node.Child("Content", 0, 1.72f);
        content.Child("Light").Show("story/stations/spotlight", Order).Scaled(0.62f);
        content.Child("Prize").Show($"story/stations/prize-{prize}", Order + 1);
        content.Add<Animator>().Graph = new StateGraph()
            .Parameter(nameof(AnimState.unlocked))
            .Parameter(nameof(AnimState.next))
            .State(new Clip("Map_Workshop_IdleUnlocked", 3).Looping().Sway("Prize", 7))
            .State(new Clip("Map_Workshop_Next", 1).Looping().Pulse("Prize", 0.15f));

        var closed = Pose.Rest.Scale("Content", 0).Move("Content", 0, -1);
        var open = Pose.Rest.Move("Lid", 0.3f, 2.2f).Turn("Lid", -35).Fade("Lid", 0);
        var opening = new Clip("Opening", 1.4f)
            .At(0, 0.5f, closed)
            .At(0.8f, closed.Move("Lid", 0, 0.9f).Turn("Lid", -10))
            .At(1.15f, open.Scale("Content", 1.15f))
            .At(1.4f, open);
        var box = node.Add<BonusBox>();
        box.BonusBoxAnimator = node.Add<Animator>();
        box.BonusBoxAnimator.Graph = new StateGraph()
            .While(new Clip("Closed", 1).Hold(closed))
            .State(opening)
            .State(new Clip("Opened", 1).Hold(open))
            .Go("Opening", "Opened", When.Done);
        node.Touchable(1.7f, 2.6f, new(0, 1.3f));
        MapButton.Wire(node, scene);
        (box.Content, box.SceneKeeper) = (content, node.Get<SceneNameKeeper>()!);
        return box;
    }
}
