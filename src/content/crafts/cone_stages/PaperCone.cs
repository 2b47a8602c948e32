using Game.GoldenFingers;

namespace Tinsel.Content;

/// <summary>The cone made by stages: the pine cone's pieces under a shell that is saved as its picture.</summary>
static class PaperCone
{
    public const string PieceTag = "coneItem";

    /// <summary>The colour sets, each with its brush's look, in the order of the tubes.</summary>
    public static readonly (string Paint, string Sheet)[] Paints =
    [
        ("golden", "ConeGold"),
        ("red", "ConeRed"),
        ("silver", "ConeSilver"),
        ("green", "ConeGreen"),
        ("pink", "ConePink"),
        ("snow", "ConeSnow"),
    ];

    [Resource("Toys/PaperCone")]
    public static SceneNode Toy() => SnapshotToy.Shell("PaperCone", SavableItemType.cone, 4.8f, 8.2f);

    /// <summary>Lays the core, the pieces and the stem under the toy, and gives the cone of pieces.</summary>
    public static Cone Build(SceneNode toy)
    {
        toy.Child("Core").Show("craft/cone/core");

        // A piece's number in every colour set is its place here, so nothing else may join them.
        var pieces = toy.Child("Pieces");
        var cone = pieces.Add<Cone>();
        foreach (var (number, (x, y, turn, width, height)) in PineCone.Scales.Index())
        {
            var piece = pieces
                .Child($"Piece-{number}", x, y)
                .Show($"MK_GoldenFinger/sprite_2/sprite_2_{number}", number + 1)
                .Turned(turn)
                .Scaled(width, height);
            piece.Tag = PieceTag;
            piece.Add<PolygonCollider>().Points = PineCone.ScaleOutline;
            cone._items.Add(piece.Add<ConeItem>());
        }
        toy.Child("Stem").Show("craft/cone/stem", PineCone.TopOrder - 1);
        return cone;
    }

    /// <summary>The colour sets of the tubes.</summary>
    public static ConeColorData_SO Colours(string paint, string sheet) =>
        new()
        {
            Name = paint,
            _brushSprite = Art.Sprite($"craft/tools/tip-{paint}"),
            _sprites =
            [
                .. PineCone.Scales.Select((_, number) => Art.Sprite($"MK_GoldenFinger/{sheet}/{sheet}_{number}")),
            ],
        };
}
