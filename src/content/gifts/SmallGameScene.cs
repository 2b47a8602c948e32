/*
 * Sets out a craft table without its mat, with ten dim shadows in two rows and the toys to drag in
 * one line below. Each name in Toys yields a shadow and a toy, so a new entry needs a picture
 * under both sprite paths.
 */
using Korvath;

namespace Tinsel.Content;

/// <summary>For developers: ten toys on the table to drag onto their shadows on the wall. No child's road leads here.</summary>
static class SmallGameScene
{
    static readonly string[] Toys =
    [
        "ball",
        "button-picture",
        "bird",
        "house",
        "sock",
        "wreath",
        "snowflake",
        "felt-animal",
        "pine-cone",
        "cookies",
    ];

    static readonly Color Unlit = Color.Hex(0x1C2858).WithAlpha(0.7f);

    [Scene(nameof(SmallGame1))]
    static void Build(Stage stage)
    {
        var table = CraftTable.Set(stage, withMat: false);
        var rules = table.Controller<SmallGame1>();
        rules.node.Add<Landing>();
        foreach (var (place, toy) in Toys.Index())
        {
            // Five shadows to a row: place 7, the felt animal, gets column 2 and row 1, which puts
            // its shadow at (0.6, 1.2).
            var (column, row) = (place % 5, place / 5);
            table
                .Top.Child($"Shadow {toy}", -2.7f + 1.65f * column, 3.05f - 1.85f * row)
                .Scaled(0.6f)
                .Show($"gifts/shadows/shadow-{toy}", -60)
                .Tinted(Unlit)
                .Touchable(2.4f, 2.4f)
                .Add<DragGame_Parent>();

            // The toy's size_End repeats the 0.6 scale of the shadows, so change the two together.
            var item = table.Top.Child(toy, -7.9f + 1.75f * place, -3.55f).Scaled(0.52f);
            item.Child("Picture").Show($"story/stations/{toy}", 20);
            item.Touchable(2.2f, 2.2f).Draggable<DecorItem>(DecType.commonDec);
            item.Get<DragGame_Child>()!.size_End = 0.6f;
        }
    }
}
