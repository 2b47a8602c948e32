using Game.UI;
using Korvath;
using Tinsel.Content;
using Tinsel.Desktop;
using Wyx;
using static Tinsel.Tests.FinishTickTests;

namespace Tinsel.Tests;

/// <summary>Whatever a child can press in a craft is large enough to hit and lies clear of every other thing to press.</summary>
public class CraftTargetTests
{
    // Every tray comes out at once, which no single play does, so a target that only some step shows meets all the rest.
    public static TheoryData<string> Crafts => [.. Enum.GetNames<Scenes>().Where(name => name.StartsWith("MK_"))];

    [Theory]
    [MemberData(nameof(Crafts))]
    public void Every_target_is_large_enough_and_lies_clear_of_the_others(string craft) =>
        Play.Engine(game =>
        {
            game.Open(craft);
            game.Wait(1);
            List<string> faults = [];
            Check(game, Trays(), faults);
            Assert.True(faults.Count == 0, string.Join("\n", faults));
        });

    /// <summary>
    /// At 1280x720 and in the smallest window, after each of the steps in turn, notes every target on screen that is too
    /// small to hit or lies on another. Unless <paramref name="fanned"/>, the items of a tray are held apart like any others.
    /// </summary>
    internal static void Check(
        Playing game,
        IEnumerable<Action?> steps,
        List<string> faults,
        string when = "",
        bool fanned = true
    )
    {
        foreach (var (width, height) in new[] { (1280, 720), GameWindow.Smallest })
        {
            Display.Resize(width, height);
            foreach (var step in steps)
            {
                step?.Invoke();
                game.Wait(1.5f);
                var at = $"{when}at {width}x{height}";
                var targets = Targets(null)
                    .Where(target => OnScreen(target.Outline) && IsLive(target.Node) && !IsPartOfControl(target.Node))
                    .ToList();
                foreach (var target in targets)
                    if (Pixels(target.Outline) < SmallestTarget)
                        faults.Add($"{target.Name} is {Pixels(target.Outline):0} px {at}");
                for (var i = 0; i < targets.Count; i++)
                for (var j = i + 1; j < targets.Count; j++)
                {
                    var (a, b) = (targets[i], targets[j]);
                    if (fanned ? TakeTurns(a.Node, b.Node) : SharesCorner(a.Node, b.Node))
                        continue;
                    if (
                        Depth(a.Outline, b.Outline) > 1
                        && (
                            a.Collider is { } one && b.Collider is { } other
                                ? one.Overlaps(other)
                                : Polygons.Overlap(a.Outline, b.Outline)
                        )
                    )
                        faults.Add($"{a.Name} and {b.Name} overlap {at}");
                }
            }
        }
        Display.Resize(1280, 720);
    }

    /// <summary>The table alone, then with each tray out in turn, as a child meets them.</summary>
    static IEnumerable<Action?> Trays() =>
        [
            HideTrays,
            .. World.FindAll<PanelAlign>().Select(tray => (Action)(() => Show(tray.ShowPanel))),
            .. World.FindAll<ChoicePanel>(Reach.Inactive).Select(tray => (Action)(() => Show(tray.Show))),
        ];

    static void Show(Action tray)
    {
        HideTrays();
        tray();
    }

    static void HideTrays()
    {
        PanelAlign.HideAllPanels();
        World.FindAll<ChoicePanel>(Reach.Inactive).ForEach(panel => panel.Hide());
    }

    // A control's own graphic stands for those within it, such as a slider's groove.
    static bool IsPartOfControl(SceneNode node) =>
        UiEvents.Nearest<IPointerListener>(node) is { } control
        && control != node
        && control.Get<Graphic>() is { isLive: true, CatchesPointer: true };

    // A part that is in its place for good answers no press.
    static bool IsLive(SceneNode node) => node.Get<DragGame_Child>() is not { placed: true, isAllowDragAgain: false };

    // Parts of one tray lie fanned, each drawn over the next, and a press takes the one on top, which is the one seen there;
    // buttons that share the corner take turns, one at a time.
    static bool TakeTurns(SceneNode a, SceneNode b) => InTray(a) || InTray(b) || SharesCorner(a, b);

    static bool SharesCorner(SceneNode a, SceneNode b) =>
        a.Has<MK_ButtonBase>() && b.Has<MK_ButtonBase>() && a.transform.Position.XY == b.transform.Position.XY;

    static bool InTray(SceneNode node) =>
        node.GetInParents<PanelAlign>() is not null
        || node.GetInParents<Panel>() is not null
        || node.GetInParents<Paints.TrayRider>() is not null;

    /// <summary>How far, in pixels, the boxes around two outlines reach into each other; edges that only touch do not.</summary>
    static float Depth(Vector2[] a, Vector2[] b)
    {
        var low = Vector2.Max(a.Aggregate(Vector2.Min), b.Aggregate(Vector2.Min));
        var high = Vector2.Min(a.Aggregate(Vector2.Max), b.Aggregate(Vector2.Max));
        return MathF.Min(high.X - low.X, high.Y - low.Y) / WorldPerPixel;
    }

    static bool OnScreen(Vector2[] outline)
    {
        var camera = Camera.Main!;
        var half = new Vector2(camera.Size * Display.Width / Display.Height, camera.Size);
        var view = Rect.Around(camera.transform.Position.XY, 2 * half);
        var centre = (outline.Aggregate(Vector2.Min) + outline.Aggregate(Vector2.Max)) / 2;
        return view.Contains(centre);
    }
}
