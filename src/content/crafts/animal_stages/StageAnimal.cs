using Game;
using Game.Animal;

namespace Tinsel.Content;

/// <summary>The felt animal made by stages, with a scarf or a hat and socks and mittens, kept as its picture.</summary>
static class StageAnimal
{
    public const int BodyOrder = 10;
    public const int WearOrder = 30;
    const int SockOrder = 24;

    /// <summary>Just inside the top of every animal's head, behind which the thread ends, so that it holds the animal.</summary>
    public const float Crown = 1.6f;

    public static readonly string[] Kinds = ["animal-bear", "animal-bunny", "animal-cat"];
    public static readonly string[] Clothes = ["scarf", "hat"];

    static readonly Vector2[] Feet = [new(-0.48f, -1.5f), new(0.48f, -1.5f)];
    static readonly Vector2[] Hands = [new(-0.98f, -0.44f), new(0.98f, -0.44f)];

    /// <summary>
    /// How much larger than on the table the animal is kept, so that on a hook it is as large as the felt animals
    /// beside it, which are made larger.
    /// </summary>
    const float Kept = 1.2f;

    [Resource("Toys/StageAnimal")]
    public static SceneNode Toy()
    {
        var toy = SnapshotToy.Shell("StageAnimal", SavableItemType.animal, 4, 5.4f);
        toy.Get<TextureSaverController>()!.photoScale = Kept;
        return toy;
    }

    /// <summary>Gives an animal its loop, its place "Wear" at the neck and, still unseen, its sock and mitten places.</summary>
    public static void Dress(Animal animal)
    {
        // A loop sewn on behind the crown, through which the thread runs and by which the animal hangs at home.
        animal.node.Child("Loop", 0, Crown).Show("craft/stage-animal/loop", BodyOrder - 1);
        animal.node.OnToyLayer();
        animal._sockets = [animal.node.Child("Wear", 0, 0.08f).Add<DecorationSocket>()];
        animal._socks = Places(animal.node, "Sock", Feet);
        animal._gloves = Places(animal.node, "Mitten", Hands);
        animal._avaiableSocks =
        [
            .. Enumerable.Range(1, 4).Select(look => Art.Sprite($"craft/stage-animal/sock-{look}")),
        ];
        animal._avaiableGloves =
        [
            .. Enumerable.Range(1, 4).Select(look => Art.Sprite($"craft/stage-animal/mitten-{look}")),
        ];
    }

    static SpriteRenderer[] Places(SceneNode animal, string name, Vector2[] spots) =>
        [
            .. spots.Select(
                (at, side) =>
                    animal
                        .Child($"{name}-{side}", at)
                        .Show($"craft/stage-animal/{name.ToLowerInvariant()}-1", SockOrder)
                        .Tinted(Color.Clear)
                        .Scaled(side == 0 ? -0.9f : 0.9f, 0.9f)
                        .Get<SpriteRenderer>()!
            ),
        ];
}
