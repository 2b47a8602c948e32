using Korvath;
using Wyx;

namespace Tinsel.Content;

/// <summary>Cards face down on the table: turn two, keep the pairs, on boards of four, six and eight.</summary>
static class MemoryScene
{
    const int CardOrder = 10;
    const float ColumnPitch = 2.3f;
    const float RowPitch = 3.05f;

    static readonly Vector2 Middle = new(1.55f, -0.05f);

    static readonly string[] Toys = ["pine-cone", "mitten", "ball", "bird", "house", "sock", "wreath", "snowflake"];

    [Scene(nameof(Scenes.RedGift_Memory))]
    static void Build(Stage stage)
    {
        var table = CraftTable.Set(stage, withMat: false);
        var rules = table.Controller<RedGift_Memory>();
        rules.list_SRC_Items = [.. Toys.Select(toy => stage.Template(() => Card(toy)))];
        // Tall enough that its stitching runs as clear of the two rows of eight as it does of the columns.
        table.Top.Child("Felt", Middle).Show("gifts/cards/felt", CardOrder - 5).Scaled(4 * ColumnPitch / 2.6f, 3.3f);
        foreach (var size in new[] { 4, 6, 8 })
            Board(table, size);

        // Only a developer's key opens it; a save from there would count a toy that was never made.
        FinishPanels.Save(table.Canvas);
        FinishPanels.GameEnded(table.Canvas);
    }

    static void Board(CraftTable table, int size)
    {
        var board = table.Top.Child($"Board-{size}", Middle);
        var columns = size / 2;
        board.Add<RedGift_Memory_Plane>();
        for (var slot = 0; slot < size; slot++)
        {
            var (column, row) = (slot % columns, slot / columns);
            var at = new Vector2((column - (columns - 1) / 2f) * ColumnPitch, (0.5f - row) * RowPitch);
            board.Child($"Slot ({slot + 1})", at).Add<RedGift_Memory_Pos>();
        }
    }

    /// <summary>A card template, named after the toy on its face.</summary>
    static RedGift_Memory_Item Card(string toy)
    {
        var card = new SceneNode(toy).Touchable(1.5f, 2).Scaled(1.15f);
        card.Child("BG_BackSide").Show("gifts/cards/back", CardOrder).Add<MKBase_ColorObjForAplly>();
        var face = card.Child("MainImage");
        face.Add<MKBase_ColorObjForAplly>();
        face.Child("Face")
            .Show("gifts/cards/face", CardOrder)
            .Child("Toy", 0, 0.02f)
            .Show($"story/stations/{toy}", CardOrder + 1)
            .Scaled(0.6f);
        card.Add<MKBase_ColorObjForAplly>();
        return card.Add<RedGift_Memory_Item>();
    }
}
