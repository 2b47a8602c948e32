using System.IO;
using Wyx;

namespace Tinsel.Tests;

/// <summary>One room with plain blocks for toys, as the tests of the house share it.</summary>
static class SampleRoom
{
    public const SavableItemType Kind = SavableItemType.bird;
    public const Scenes Playroom = Scenes.Int_House_3;

    public static string RoomFile => Path.Combine(Folders.Data, "Interier", $"SceneParams_{Playroom}.go");

    public static void Enter(Playing game, int newToys = 0)
    {
        SampleToys.Register();
        game.Open(stage => stage.Node("Packer").Add<SaveLoadUtility>());
        for (var made = 0; made < newToys; made++)
            SampleToys.Save(SampleToys.Make("Block", Kind));
        game.Open(Playroom);
    }
}
