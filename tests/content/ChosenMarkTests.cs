using Korvath;
using Tinsel.Content;

namespace Tinsel.Tests;

/// <summary>The saucer that pops up under a tapped part of a tray: the part stays on top of it, in full view.</summary>
public class ChosenMarkTests
{
    // The saucer is drawn at one order for every tray, and a part drawn at the same order is hidden under it, since the
    // saucer is made after the parts.
    [Theory]
    [MemberData(nameof(FinishTickTests.Crafts), MemberType = typeof(FinishTickTests))]
    public void Every_part_of_a_tray_is_drawn_over_its_saucer(string craft) =>
        Play.Engine(game =>
        {
            game.Open(craft);
            game.Wait(1);
            List<string> faults = [];
            foreach (var mark in World.FindAll<ChosenMark>(Reach.Inactive))
            {
                var saucer = mark.node.Get<Drawable>()!;
                foreach (var part in mark.node.Parent!.GetAllInChildren<DragGame_Child>(includeInactive: true))
                foreach (var picture in part.node.GetAllInChildren<Drawable>(includeInactive: true))
                    if (picture.SortingLayer == saucer.SortingLayer && picture.Order <= saucer.Order)
                        faults.Add($"{part.name}'s {picture.name} is drawn at {picture.Order}, under its saucer");
            }
            Assert.True(faults.Count == 0, string.Join("\n", faults));
        });
}
