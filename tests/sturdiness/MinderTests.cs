using System.IO;
using Korvath;
using Tinsel.Workbench;
using Wyx;

namespace Tinsel.Tests;

/// <summary>The monkey's clean runs mean something only if harm is noticed.</summary>
public class MinderTests
{
    static readonly Dictionary<string, Action> Harms = new()
    {
        ["The curtain stays down"] = () => SceneLoader.SwitchToScene(Scenes.Map_Home)!.AllowSceneActivation(false),
        ["is lost"] = () => File.Delete(Directory.GetFiles(SaveController.FolderOf(SavableItemType.cone))[0]),
        ["is not where it was left"] = () => Directory.Delete(Path.Combine(Folders.Data, "Interier"), recursive: true),
        ["counted but not saved"] = () => GameSettings.IncreaseToysCount(),
        ["hangs in the air"] = () => World.Find<DragGame_Child>()!.SetState(DragGame_Child_State.drag, null),
    };

    public static TheoryData<string> Complaints => [.. Harms.Keys];

    [Theory]
    [MemberData(nameof(Complaints))]
    public void Harm_done_behind_its_back_is_reported(string complaint) =>
        Play.Engine(game =>
        {
            var playtime = new Playtime(nameof(Scenes.Int_House_6_Gost), seed: 1);
            playtime.Play(seconds: 0);
            game.PutUpTree();
            game.Wait(1);
            playtime.Step();
            Assert.Null(playtime.Fault);

            Harms[complaint]();
            playtime.Play(seconds: 0);
            Assert.Contains(complaint, playtime.Fault);
        });

    // The small drag game ends with its table full, as a developers' scene may; the monkey opens it again and plays
    // on, where in a child's scene the same full table would be a dead end.
    [Fact]
    public void A_developers_game_played_out_is_played_again_and_not_taken_for_a_dead_end() =>
        Play.Engine(_ =>
        {
            var playtime = new Playtime(nameof(SmallGame1), seed: 8);
            playtime.Play(seconds: 120);
            Assert.Null(playtime.Fault);
            Assert.Matches(@"; (\d{3}|[2-9]\d) drops", playtime.Summary);
        });

    // What the monkey cannot see it cannot play, and a game it cannot play looks like a dead end to its minder.
    [Fact]
    public void Items_taken_by_their_names_and_the_cards_of_a_dealt_board_are_seen() =>
        Play.Engine(game =>
        {
            game.Open(nameof(SmallGame1));
            var items = Targets.Items();
            Assert.Equal(10, items.Count);
            Assert.All(items, item => Assert.Equal($"Shadow {item.name}", Assert.Single(Targets.ZonesFor(item)).name));

            game.Open(Scenes.RedGift_Memory);
            game.WaitUntil(() => World.Find<RedGift_Memory>()!.isBuildPlaneCompleted, atMost: 5);
            Assert.Equal(4, Targets.Controls().Count);
        });
}
