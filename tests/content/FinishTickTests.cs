using Game.UI;
using Korvath;
using Tinsel.Content;
using Tinsel.Desktop;
using Wyx;

namespace Tinsel.Tests;

/// <summary>The kit's green tick, which ends a craft: it shares its corner with nothing else that a child can press.</summary>
public class FinishTickTests
{
    internal const float SmallestTarget = 48;

    public static TheoryData<string> Crafts =>
        [.. Enum.GetNames<Scenes>().Where(name => name.StartsWith("MK_") || name.StartsWith("SG_"))];

    // Every tray comes out at once and the tick shows, which no single play does: whatever can be pressed at any step must
    // keep clear of wherever the tick swells to as it beckons. The buttons beside it must stay large enough to hit.
    [Theory]
    [MemberData(nameof(Crafts))]
    public void The_tick_covers_no_other_target_in_a_large_window_or_the_smallest(string craft) =>
        Play.Engine(game =>
        {
            game.Open(craft);
            game.Wait(1);
            List<SceneNode> ticks =
            [
                .. World
                    .Nodes(Reach.Inactive)
                    .Where(node => node.Name == "ButtonSaveAllowed" || node.Has<SaveButton>()),
            ];
            if (craft == nameof(Scenes.MK_Socks_Workshop))
            {
                // It ends at a button of its own.
                Assert.Empty(ticks);
                return;
            }
            var tick = Assert.Single(ticks);
            PanelAlign.ShowAllPanels();
            World.FindAll<ChoicePanel>(Reach.Inactive).ForEach(tray => tray.Show());
            if (tick.Parent!.Get<PanelUIBtnSaveAllowed>() is { } panel)
                panel.ShowButton();
            else
                tick.Active = true;

            foreach (var (width, height) in new[] { (1280, 720), GameWindow.Smallest })
            {
                Display.Resize(width, height);
                game.Wait(1);
                var (reach, rest) = Sweep(game, tick);
                var probe = new SceneNode("Probe").Touchable(reach.Width, reach.Height).Get<Collider>()!;
                probe.transform.Position = reach.Centre.WithZ(0);
                var near = Rect.Around(reach.Centre, reach.Size + new Vector2(2 * SmallestTarget * WorldPerPixel));

                List<string> covered = [];
                foreach (var (name, outline, collider, isButton, _) in Targets(tick))
                    if (collider?.Overlaps(probe) ?? Polygons.Overlap(outline, Corners(reach)))
                        covered.Add(name);
                    else if (isButton && Polygons.Overlap(outline, Corners(near)))
                        Assert.True(Pixels(outline) >= SmallestTarget, $"{name} is too small at {width}x{height}.");
                probe.node.Destroy();
                Assert.True(covered.Count == 0, $"At {width}x{height} the tick covers {string.Join(", ", covered)}.");
                Assert.True(Pixels(Corners(rest)) >= SmallestTarget, $"The tick is too small at {width}x{height}.");
            }
        });

    /// <summary>What the tick's rectangle sweeps over in three seconds, which hold a whole beckon of either kind, and the least it is.</summary>
    static (Rect Reach, Rect Least) Sweep(Playing game, SceneNode tick)
    {
        var reach = Area(tick);
        var rest = reach;
        for (var frame = 0; frame < 180; frame++)
        {
            game.Step();
            reach = reach.Union(Area(tick));
            rest = Area(tick).Width < rest.Width ? Area(tick) : rest;
        }
        return (reach, rest);

        static Rect Area(SceneNode node) => node.Rect().Area.Transformed(node.transform.Matrix);
    }

    /// <summary>What a press can land on besides the tick: controls on a canvas, and buttons, tools and parts on the table.</summary>
    internal static IEnumerable<(
        string Name,
        Vector2[] Outline,
        Collider? Collider,
        bool IsButton,
        SceneNode Node
    )> Targets(SceneNode? tick)
    {
        foreach (var graphic in World.FindAll<Graphic>())
            if (
                graphic is { isLive: true, CatchesPointer: true }
                && graphic.node.GetInParents<Canvas>() is not null
                && (tick is null || !graphic.node.IsWithin(tick))
                && UiEvents.Nearest<IPointerListener>(graphic.node) is { } listener
            )
            {
                var toWorld = graphic.node.transform.Matrix;
                Vector2[] outline =
                [
                    .. Corners(graphic.node.Rect().Area).Select(corner => Vector2.Transform(corner, toWorld)),
                ];
                yield return (listener.Name, outline, null, true, graphic.node);
            }
        foreach (var collider in Physics.Colliders.ToArray())
            if (
                collider.node.Has<DragGame_Child>()
                || collider.node.Has<MK_ButtonBase>()
                || UiEvents.Nearest<IPointerListener>(collider.node) is not null
            )
                yield return (
                    collider.node.Name,
                    Corners(collider.Bounds),
                    collider,
                    collider.node.Has<MK_ButtonBase>(),
                    collider.node
                );
    }

    internal static Vector2[] Corners(Rect area) =>
        [area.Min, new(area.Right, area.Y), area.Max, new(area.X, area.Top)];

    internal static float WorldPerPixel => 2 * Camera.Main!.Size / Display.Height;

    /// <summary>The narrower side of an outline on the display.</summary>
    internal static float Pixels(Vector2[] outline)
    {
        var (min, max) = (outline.Aggregate(Vector2.Min), outline.Aggregate(Vector2.Max));
        return MathF.Min(max.X - min.X, max.Y - min.Y) / WorldPerPixel;
    }
}
