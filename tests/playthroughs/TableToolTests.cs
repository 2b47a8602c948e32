using Korvath;
using Wyx;

namespace Tinsel.Tests;

/// <summary>What lies on the craft table stays in sight while a tray is out.</summary>
public class TableToolTests
{
    // A sliver of a bottle at the tray's edge reads as something broken, and invites a tap that the tray takes.
    [Theory]
    [InlineData(nameof(Scenes.MK_Cookie), "Cream")]
    [InlineData(nameof(Scenes.MK_Houses), "Glue")]
    [InlineData(nameof(Scenes.MK_Buttons), "Glue")]
    [InlineData(nameof(Scenes.MK_Wreath), "BeadString")]
    public void A_tool_on_the_table_lies_clear_of_the_side_tray(string scene, string tool) =>
        Play.Engine(game =>
        {
            game.Open(scene);
            game.WaitUntil(() => World.FindAll<PanelAlign>().Exists(Shown), atMost: 15, what: "a side tray");
            var tray = World.FindAll<PanelAlign>().Find(Shown)!.node.Get<SpriteRenderer>()!.Bounds;
            var edge = game.Node(tool)
                .GetAllInChildren<SpriteRenderer>()
                .Where(picture => picture.enabled && picture.node.ActiveInTree)
                .Max(picture => picture.Bounds.Right);
            Assert.True(edge < tray.X, $"{tool} reaches {edge:0.00}, the tray begins at {tray.X:0.00}");
        });

    static bool Shown(PanelAlign tray) =>
        tray.currentPanelType == PanelType.right && tray.currentPanelState == PanelState.shownNow;
}
