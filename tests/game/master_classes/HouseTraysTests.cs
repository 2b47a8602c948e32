/*
 * Drives the house's tray controller directly, by part kind, and reads back which trays are out.
 * The scene starts with the walls tray, so the test waits for that one first.
 */
using Korvath;
using Wyx;
using static Korvath.MK_House;

namespace Tinsel.Tests;

/// <summary>The house's own tray controller, which goes by the kind of part on a tray.</summary>
public class HouseTraysTests
{
    [Fact]
    public void Trays_come_and_go_by_the_kind_of_part_on_them() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.MK_Houses);
            game.WaitForTray("Walls");
            var trays = MK_House_PanelAlignController.instance;
            Assert.Equal(5, trays.list_Panels.Count);

            trays.ShowPanel(DecorItemType.doors);
            trays.ShowPanel(DecorItemType.roofs);
            trays.HidePanel(DecorItemType.walls);
            game.Wait(2);
            Assert.Equal(["Doors", "Roofs"], Out());

            trays.HideAllPanels();
            game.Wait(2);
            Assert.Empty(Out());

            // Sorting by name keeps the check independent of the order in which the panels are
            // listed.
            IEnumerable<string> Out() => trays.list_Panels.Where(tray => tray.IsOut).Select(tray => tray.name).Order();
        });
}
