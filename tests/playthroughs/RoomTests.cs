using System.IO;
using Korvath;
using Tinsel.Content;
using Wyx;

namespace Tinsel.Tests;

public class RoomTests
{
    const SavableItemType Kind = SavableItemType.bird;
    const Scenes Room = Scenes.Int_House_3;

    static string RoomFile => Path.Combine(Folders.Data, "Interier", $"SceneParams_{Room}.go");

    [Fact]
    public void A_tree_and_its_toys_stand_the_same_visit_after_visit_and_can_be_taken_out_again()
    {
        using var profile = new Profile();
        List<(string Name, string Parent, Vector3 At, Vector3 Scale)> left = [];
        Play.Engine(
            game =>
            {
                Enter(game, newToys: 3);
                game.PutUpTree();
                var toys = game.OpenShelf(Kind);
                game.Carry(toys[0], game.OnScreen(game.Node("Hook-fir-5")) + new Vector2(15, 20));
                game.Carry(toys[1], game.OnScreen(new Vector2(-3, 3)));
                Assert.Equal(["ChristTree-fir", "Room"], toys[..2].Select(toy => toy.Parent!.Name));
                AssertNear(game.Node("Hook-fir-5").transform.Position, toys[0].transform.Position);
                AssertNear(new(-3, 3, 0), toys[1].transform.Position);
                left = Survey(game);
            },
            profile
        );

        Play.Engine(
            game =>
            {
                Enter(game);
                AssertSame(left, Survey(game));
                var onWall = game.Placed[^1];
                Assert.Single(game.OpenShelf(Kind));
                game.Carry(onWall, game.OnScreen(game.Node($"Scroller_{Kind}")));
                Assert.Contains(onWall, game.OpenShelf(Kind));
                left.RemoveAt(2);
            },
            profile
        );

        Play.Engine(
            game =>
            {
                Enter(game);
                AssertSame(left, Survey(game));
                game.Wait(2);
                game.Carry(game.Node("ChristTree-fir"), game.OnScreen(game.Node("Tab-animal")));
                Assert.Empty(game.Placed);
                Assert.All(game.OpenShelf(Kind), toy => AssertNear(new(0.2f), toy.transform.WorldScale.WithZ(0.2f)));
                Assert.Equal(3, game.OpenShelf(Kind).Count);
                Assert.False(HouseSceneParam.CheckChristTreePresent(Room));
            },
            profile
        );
    }

    [Fact]
    public void A_toy_on_a_scaled_parent_keeps_its_size()
    {
        using var profile = new Profile();
        var size = 0f;
        Play.Engine(
            game =>
            {
                Enter(game, newToys: 1);
                game.Node("ChristTree-fir").Get<DragGame_Child>()!.size_End = 0.6f;
                game.PutUpTree();
                game.Carry(game.OpenShelf(Kind)[0], game.OnScreen(game.Node("Hook-fir-5")));
                size = game.Placed[1].transform.WorldScale.X;
            },
            profile
        );

        Play.Engine(
            game =>
            {
                Enter(game);
                game.Wait(3);
                Assert.Equal(size, game.Placed[1].transform.WorldScale.X, 0.002f);
            },
            profile
        );
    }

    [Fact]
    public void What_is_still_in_the_air_when_the_game_ends_is_found_where_it_was_going()
    {
        using var profile = new Profile();
        Play.Engine(
            game =>
            {
                Enter(game, newToys: 1);
                game.PutUpTree();
                game.Drag(
                    game.OnScreen(game.OpenShelf(Kind)[0]),
                    game.OnScreen(game.Node("Hook-fir-1")),
                    seconds: 0.2f
                );
            },
            profile
        );

        Play.Engine(
            game =>
            {
                Enter(game);
                AssertNear(game.Node("Hook-fir-1").transform.Position, game.Placed[1].transform.Position);
                game.Drag(
                    game.OnScreen(game.Node("Hook-fir-5")),
                    game.OnScreen(game.Node("TreePlace-2")) + new Vector2(200, 0),
                    seconds: 0.2f
                );
            },
            profile
        );

        Play.Engine(
            game =>
            {
                Enter(game);
                AssertNear(game.Node("TreePlace-2").transform.Position, game.Placed[0].transform.Position);
                AssertNear(game.Node("Hook-fir-1").transform.Position, game.Placed[1].transform.Position);
            },
            profile
        );
    }

    [Fact]
    public void A_new_tree_displaces_only_the_tree_that_really_stands_there() =>
        Play.Engine(game =>
        {
            Enter(game, newToys: 1);
            game.PutUpTree("fir");
            var toy = game.OpenShelf(Kind)[0];
            game.Carry(toy, game.OnScreen(game.Node("Hook-fir-1")));
            game.Carry(game.Node("ChristTree-fir"), game.OnScreen(new Vector2(-5, 0)));
            game.PutUpTree("spruce");
            Assert.Equal(["ChristTree-fir", toy.Name, "ChristTree-spruce"], game.Placed.Select(item => item.Name));

            game.PanTo(game.Node("TreePlace-2"));
            game.PutUpTree("pine", "TreePlace-2");
            Assert.Equal(["ChristTree-spruce", "ChristTree-pine"], game.Placed.Select(item => item.Name));
            Assert.Equal([toy], game.OpenShelf(Kind));
        });

    [Fact]
    public void A_long_shelf_scrolls_up_and_down_and_gives_its_toys_sideways() =>
        Play.Engine(game =>
        {
            Enter(game, newToys: 7);
            var toys = game.OpenShelf(Kind);
            game.Drag(game.OnScreen(toys[3]), game.OnScreen(toys[0]) + new Vector2(-25, 0));
            game.Wait(1);
            Assert.Empty(game.Placed);

            game.Carry(toys[6], game.OnScreen(new Vector2(0, 0)));
            Assert.Equal([toys[6]], game.Placed);
            Assert.Equal(0, Camera.Main!.transform.Position.X);
        });

    [Fact]
    public void Two_toys_unlock_the_gift_boxes() =>
        Play.Engine(game =>
        {
            SceneDirector.Register(nameof(Scenes.BlueGift), stage => stage.Camera());
            Enter(game, newToys: 2);
            var gift = game.Node("Gift-blue");
            foreach (var toy in game.OpenShelf(Kind))
            {
                game.PanTo(gift);
                game.Tap(gift);
                game.Wait(12);
                Assert.Equal($"{Room}", SceneDirector.Active.Name);
                game.Carry(toy, Display.Size * new Vector2(0.5f, 0.6f));
            }
            game.Tap(gift);
            game.Arrive(Scenes.BlueGift);
        });

    [Fact]
    public void Every_room_opens_and_its_arrows_lead_round_the_house() =>
        Play.Engine(game =>
        {
            game.Open(RoomPlans.All[0].Scene);
            foreach (
                var (side, next) in RoomPlans
                    .All.Skip(1)
                    .Append(RoomPlans.All[0])
                    .Select(room => ("right", room))
                    .Append(("left", RoomPlans.All[^1]))
            )
            {
                var arrow = game.Node($"Arrow-{side}");
                game.PanTo(arrow);

                // A pan that begins on an arrow is no press.
                game.Drag(game.OnScreen(arrow), game.OnScreen(arrow) + new Vector2(side == "left" ? -60 : 60, 0));
                game.Wait(1);
                game.Tap(arrow);
                game.Arrive(next.Scene);
            }
        });

    [Fact]
    public void A_damaged_room_file_is_kept_aside_and_stops_neither_the_map_nor_the_room() =>
        Play.Engine(game =>
        {
            Directory.CreateDirectory(Path.GetDirectoryName(RoomFile)!);
            game.Expect("is damaged");
            File.WriteAllText(RoomFile, "first");
            game.Open(Scenes.Map_Home);

            File.WriteAllText(RoomFile, "second");
            game.Tap("Room-roof");
            game.Arrive(Scenes.Int_House_8_Roof);
            game.Open(Room);
            game.PutUpTree();
            Assert.True(HouseSceneParam.CheckChristTreePresent(Room));
            Assert.Equal(
                ["first", "second"],
                Directory.GetFiles(Path.GetDirectoryName(RoomFile)!, "*.damaged*").Order().Select(File.ReadAllText)
            );
        });

    [Fact]
    public void The_home_map_marks_trees_points_at_a_bare_room_and_leaves_nothing_running() =>
        Play.Engine(game =>
        {
            GameSettings.ToyMadeCount.Value = 3;
            game.Open(Scenes.Map_Home);
            game.Tap("Room-hall");
            game.Arrive(Scenes.Int_House_1);
            Assert.True(GameSettings.WasInHouseWhenHasEnoughToys);
            game.PutUpTree();

            game.Tap("ToHouse");
            game.Arrive(Scenes.Map_Home);
            Assert.Equal(
                ["Room-hall"],
                World.Nodes().Where(node => node.Name == "Elka").Select(mark => mark.Parent!.Name)
            );
            var workshop = game.Node("ToWorkShop").transform;
            game.WaitUntil(() => workshop.LocalScale.X > 1.05f);
            game.WaitUntil(() => Hands().Any(), atMost: 6);
            AssertNear(game.Node("Room-bedroom").transform.Position, Hands().Single().Position);

            // Left again before the finger is due.
            game.Open(Scenes.Map_Home);
            game.Tap("Room-hall");
            game.Arrive(Scenes.Int_House_1);
            game.Wait(6.2f);
            Assert.Equal(Vector3.One, workshop.LocalScale);
            Assert.Empty(Hands());

            static IEnumerable<Transform> Hands() =>
                World.FindAll<Scripts_Halvern.Finger>().Select(finger => finger.transform);
        });

    [Fact]
    public void The_closing_film_is_offered_again_only_once_it_has_been_seen() =>
        Play.Engine(game =>
        {
            SceneDirector.Register(nameof(Scenes.Final), stage => stage.Camera());
            game.Open(Scenes.Map_Home);
            Assert.Null(World.Find("ButtonFinalScene"));

            Preferences.SetInt("finalScene", 1);
            game.Open(Scenes.Map_Home);
            game.Tap("ButtonFinalScene");
            game.Arrive(Scenes.Final);
            Assert.Equal(Scenes.Map_Home, Scripts_Halvern.Scene_Final.nextScene);
        });

    [Fact]
    public void The_other_map_controller_zooms_onto_a_room_before_opening_it() =>
        Play.Engine(game =>
        {
            game.Open(stage =>
            {
                stage.Basics().node.Add<Scripts_Halvern.CameraController>();
                var window = stage.Node("Window", 4, 1);
                window.Add<BoxCollider>();
                window.Add<Map_House_Button>(button => (button.targetScene, button.isButtonEnabled) = (Room, true));
                window.Add<Map_House>();
            });
            game.Tap("Window");
            game.Wait(0.8f);
            Assert.True(Camera.Main!.Size < 5 && Camera.Main.transform.Position.X > 0.5f);
            game.Arrive(Room);
        });

    static void Enter(Playing game, int newToys = 0)
    {
        SampleToys.Register();
        game.Open(stage => stage.Node("Packer").Add<SaveLoadUtility>());
        for (var made = 0; made < newToys; made++)
            SampleToys.Save(SampleToys.Make("Block", Kind));
        game.Open(Room);
    }

    static List<(string Name, string Parent, Vector3 At, Vector3 Scale)> Survey(Playing game) =>
        game.Placed.ConvertAll(item =>
            (item.Name, item.Parent!.Name, item.transform.Position, item.transform.WorldScale)
        );

    static void AssertSame(
        List<(string Name, string Parent, Vector3 At, Vector3 Scale)> expected,
        List<(string Name, string Parent, Vector3 At, Vector3 Scale)> found
    )
    {
        Assert.Equal(expected.Select(item => (item.Name, item.Parent)), found.Select(item => (item.Name, item.Parent)));
        foreach (var (was, now) in expected.Zip(found))
        {
            AssertNear(was.At, now.At);
            AssertNear(was.Scale, now.Scale);
        }
    }

    static void AssertNear(Vector3 expected, Vector3 found) =>
        Assert.True(Vector2.Distance(expected.XY, found.XY) < 0.02f, $"{found} is not {expected}");
}
