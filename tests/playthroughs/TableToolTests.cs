using Game.UI;
using Korvath;
using Tinsel.Content;
using Wyx;

namespace Tinsel.Tests;

/// <summary>What lies on the craft table stays in sight while a tray is out.</summary>
public class TableToolTests
{
    public static TheoryData<string> Crafts => [.. Enum.GetNames<Scenes>().Where(name => name.StartsWith("MK_"))];

    // A sliver of a bottle at the tray's edge reads as something broken, and invites a tap that the tray takes. Each side
    // tray comes out in turn, as some step brings it, and meets whatever lies on the table then.
    [Theory]
    [MemberData(nameof(Crafts))]
    public void Every_tool_on_the_table_lies_clear_of_every_side_tray(string craft) =>
        Play.Engine(game =>
        {
            game.Open(craft);
            game.Wait(1);
            List<string> faults = [];
            foreach (var (name, show) in SideTrays())
            {
                PanelAlign.HideAllPanels();
                World.FindAll<ChoicePanel>(Reach.Inactive).ForEach(panel => panel.Hide());
                show();
                game.Wait(1.5f);
                var tray = Felt(name);
                foreach (var tool in Tools())
                    if (Seen(tool) is { } picture && picture.Overlaps(tray))
                        faults.Add($"{tool.Name} reaches under the tray {name}");
            }
            Assert.True(faults.Count == 0, string.Join("\n", faults));
        });

    // While a tray is out the child takes a part from it to the toy, so no tray may lie over a place the part goes to.
    [Theory]
    [MemberData(nameof(Crafts))]
    public void No_tray_covers_a_place_on_the_toy(string craft) =>
        Play.Engine(game =>
        {
            game.Open(craft);
            game.Wait(1);
            List<string> faults = [];
            foreach (var tray in World.FindAll<PanelAlign>())
            {
                PanelAlign.HideAllPanels();
                tray.ShowPanel();
                game.Wait(1.5f);
                var felt = tray.node.Get<SpriteRenderer>()!.Bounds;
                foreach (var place in Places())
                    if (place.Bounds.Overlaps(felt))
                        faults.Add($"{tray.name} covers {place.node.Name}");
            }
            Assert.True(faults.Count == 0, string.Join("\n", faults));
        });

    /// <summary>The places on the toy, and on the parts already on it, that take what is brought.</summary>
    static IEnumerable<Collider> Places() =>
        MK_MainBody.instance.OrNull() is { } toy
            ? toy
                .node.GetAllInChildren<DragGame_Parent>()
                .Where(place => place.node.ActiveInTree)
                .Select(place => place.node.Get<Collider>())
                .OfType<Collider>()
            : [];

    /// <summary>Each tray that slides in at the right, on the table or on the canvas.</summary>
    static IEnumerable<(string Name, Action Show)> SideTrays() =>
        [
            .. World
                .FindAll<PanelAlign>()
                .Where(tray => tray.currentPanelType == PanelType.right)
                .Select(tray => (tray.name, (Action)tray.ShowPanel)),
            .. World.FindAll<ChoicePanel>(Reach.Inactive).Select(tray => (tray.node.Name, (Action)tray.Show)),
        ];

    /// <summary>Where the felt of a shown tray lies in the world.</summary>
    static Rect Felt(string name)
    {
        var tray = World.Nodes().First(node => node.Name == name && node.ActiveInTree);
        if (tray.Get<SpriteRenderer>() is { } felt)
            return felt.Bounds;
        var picture = tray.Find("Felt")!;
        return picture.Rect().Area.Transformed(picture.transform.Matrix);
    }

    /// <summary>What the child uses from the table: its tools, pots, caps and the like, and the needle's cushion.</summary>
    static IEnumerable<SceneNode> Tools() =>
        World
            .Nodes()
            .Where(node => node.ActiveInTree && (node.Has<Jiggle>() || node.Name == "NeedleCushion"))
            .Where(node => node.GetInParents<PanelAlign>() is null && node.GetInParents<Panel>() is null);

    /// <summary>The box around what is drawn of a thing, if it is on the screen at all.</summary>
    static Rect? Seen(SceneNode tool)
    {
        var pictures = tool.GetAllInChildren<SpriteRenderer>()
            .Where(picture => picture.enabled && picture.node.ActiveInTree && picture.Color.A > 0)
            .Select(picture => picture.Bounds)
            .ToList();
        if (pictures.Count == 0)
            return null;
        var drawn = pictures.Aggregate((one, other) => one.Union(other));
        return Camera.Main!.View.Overlaps(drawn) ? drawn : null;
    }
}
