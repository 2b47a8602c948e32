using Game.UI;
using Tinsel.Desktop;
using Wyx;
using static Tinsel.Tests.FinishTickTests;

namespace Tinsel.Tests;

/// <summary>The stages' trays of parts: each part is drawn inside its own place, large enough to hit.</summary>
public class PartTrayTests
{
    // A hat is drawn well above its origin and an eye's lashes reach past its colour, so a part laid out by its origin
    // alone lands on its neighbour, and a press on what looks like one part takes the other.
    [Theory]
    [InlineData(nameof(Scenes.MK_Animals_Stages))]
    [InlineData(nameof(Scenes.MK_Birds_Stages))]
    public void Every_part_is_drawn_inside_its_own_place(string craft) =>
        Play.Engine(game =>
        {
            game.Open(craft);
            game.Wait(1);
            List<string> faults = [];
            var trays = World.FindAll<PartsPanel>(Reach.Inactive);
            Assert.NotEmpty(trays);
            foreach (var (width, height) in new[] { (1280, 720), GameWindow.Smallest })
            {
                Display.Resize(width, height);
                foreach (var tray in trays)
                {
                    World.FindAll<ChoicePanel>().ForEach(panel => panel.Hide());
                    tray.Show();
                    game.Wait(1);
                    foreach (var place in tray.node.GetAllInChildren<DecorationButton>().Select(button => button.node))
                    {
                        var pad = Area(place);
                        if (Pixels(Corners(pad)) < SmallestTarget)
                            faults.Add($"{place.Name} is {Pixels(Corners(pad)):0} px at {width}x{height}");
                        foreach (var picture in place.GetAllInChildren<Image>().Where(image => image.node != place))
                            if (!Inside(Area(picture.node), pad))
                                faults.Add($"{place.Name}'s {picture.name} leaves its place at {width}x{height}");

                        // The copy that a press hands out starts where the part is drawn.
                        var colour = place.Find("Colour")!;
                        var sprite = colour.Get<Image>()!.Sprite!;
                        var drawn = Area(colour);
                        var origin = drawn.Min - sprite.Bounds.Min / sprite.Bounds.Size * drawn.Size;
                        var spawn = place.Find("Spawn")!.transform.Position.XY;
                        if (Vector2.Distance(origin, spawn) > WorldPerPixel)
                            faults.Add($"{place.Name} hands its copy out {spawn} away from its picture at {origin}");
                    }
                }
            }
            Assert.True(faults.Count == 0, string.Join("\n", faults));
        });

    static Rect Area(SceneNode node) => node.Rect().Area.Transformed(node.transform.Matrix);

    static bool Inside(Rect inner, Rect outer)
    {
        var slack = WorldPerPixel;
        return inner.X >= outer.X - slack
            && inner.Y >= outer.Y - slack
            && inner.Right <= outer.Right + slack
            && inner.Top <= outer.Top + slack;
    }
}
