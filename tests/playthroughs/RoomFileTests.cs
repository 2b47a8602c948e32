/*
 * Checks that a room's arrangement of trees and toys survives from one visit to the next, through
 * its file on the disk. Most tests arrange a room in one Play.Engine run and look at it in another
 * that shares the Profile, so what is found can have come from nothing but saved files. Others
 * write the file themselves, with items out of reach, damaged content or foreign components, and
 * check that the room mends it or sets it aside. FileWriter saves in the background, so a test
 * that reads the file or checks an unfinished write has to flush or hold it first.
 */
using System.Globalization;
using System.IO;
using Korvath;
using Tinsel.Content;
using Wyx;
using static Korvath.HouseSceneParam;
using static Tinsel.Tests.SampleRoom;

namespace Tinsel.Tests;

/// <summary>What a room remembers between visits.</summary>
public class RoomFileTests
{
    /// <summary>
    /// Three visits in a row: the first arranges, the second takes the toy off the wall, and the
    /// third takes the tree away with the toy that hangs on it.
    /// </summary>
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
                // Let go a little beside the hook, the toy must end exactly on it; the next one,
                // on bare wall, must stay where it was dropped.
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
                // The last thing placed is the toy on the wall. Of the three new toys, two are in
                // the room, so a single one remains on the shelf.
                var onWall = game.Placed[^1];
                Assert.Single(game.OpenShelf(Kind));
                game.Carry(onWall, game.OnScreen(game.Node($"Scroller_{Kind}")));
                Assert.Contains(onWall, game.OpenShelf(Kind));
                // The list holds the tree, the toy on the hook and the toy on the wall, in that
                // order. Index 2 is therefore the one just put back, which the next visit must not
                // find.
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
                // Dropping the tree on a tab puts it away, and its toy has to return to its own
                // shelf rather than vanish with the tree.
                game.Carry(game.Node("ChristTree-fir"), game.OnScreen(game.Node("Tab-animal")));
                Assert.Empty(game.Placed);
                // Back on the shelf, the toys have the shelf size of 0.2 again. Depth is
                // overwritten before comparing, so just width and height are checked.
                Assert.All(game.OpenShelf(Kind), toy => AssertNear(new(0.2f), toy.transform.WorldScale.WithZ(0.2f)));
                Assert.Equal(3, game.OpenShelf(Kind).Count);
                Assert.False(HouseSceneParam.CheckChristTreePresent(Playroom));
            },
            profile
        );
    }

    [Fact]
    public void A_tree_saved_on_a_place_that_has_since_moved_is_found_on_it_with_its_toy_on_its_hook()
    {
        using var profile = new Profile();
        Play.Engine(
            game =>
            {
                var index = Array.FindIndex(RoomPlans.All, plan => plan.Scene == Playroom);
                // Shifts the second place by half a unit to the left for this run, so that the
                // file records a position where the next run has no place.
                RoomPlans.All[index] = RoomPlans.All[index] with { TreeXs = [4.1f, RoomPlan.LeftTreeX - 0.5f] };
                Enter(game, newToys: 1);
                game.PutUpTree("fir", "TreePlace-2");
                game.Carry(game.OpenShelf(Kind)[0], game.OnScreen(game.Node("Hook-fir-4")));
                // Confirms that the tree really stood on the shifted place; otherwise the second
                // run would test nothing.
                Assert.Equal(RoomPlan.LeftTreeX - 0.5f, game.Placed[0].transform.Position.X, 0.01f);
            },
            profile
        );

        Play.Engine(
            game =>
            {
                Enter(game, newToys: 1);
                game.Wait(1);
                var (tree, toy) = (game.Placed[0], game.Placed[1]);
                AssertNear(game.Node("TreePlace-2").transform.Position, tree.transform.Position);
                AssertNear(game.Node("Hook-fir-4").transform.Position, toy.transform.Position);
                // The right position is not enough: the hook must also be recorded as the holder
                // of the toy.
                Assert.Equal("Hook-fir-4", toy.Get<DragGame_Child>()!.currentParentHoldMe!.name);

                // It is saved where it now stands once anything in the room is moved.
                game.Carry(game.OpenShelf(Kind)[0], game.OnScreen(new Vector2(-3, 3)));
                // Reopening shows that the mended position was written, and not just worked out
                // afresh for the visit before.
                game.Open(Playroom);
                AssertNear(game.Node("TreePlace-2").transform.Position, game.Placed[0].transform.Position);
            },
            profile
        );
    }

    /// <summary>
    /// Rooms as an older build could write them, each as the items of its file: the name ("toy0" for the first toy on
    /// the shelf), where it stood, what it was a child of, and what held it. Each item is then found at a point of the
    /// room, on a place or hook, or on its shelf.
    /// </summary>
    static readonly Dictionary<string, (Params[] File, string[] Found)> Rooms = new()
    {
        ["fine"] = ([Toy("toy0", -3, 3), Toy("toy1", 5, -2.2f, zone: Floor)], ["toy0 -3,3", "toy1 5,-2.2"]),
        ["beyond the ends"] = (
            [Toy("toy0", 40, 3), Toy("toy1", -3, -9), Toy("toy2", -3, 3)],
            ["toy0 shelf", "toy1 shelf", "toy2 -3,3"]
        ),
        ["a lost parent"] = (
            [Toy("toy0", -3, 3, parent: "Attic"), Toy("toy1", -3, 3, parent: null)],
            ["toy0 shelf", "toy1 shelf"]
        ),
        ["a tree in the hand off the room"] = (
            [Tree("fir", -30, zone: null), Toy("toy0", -31, -2, "ChristTree-fir", "Hook-fir-4")],
            ["ChristTree-fir TreePlace-2", "toy0 Hook-fir-4"]
        ),
        ["a toy before its tree, whose place has moved"] = (
            [Toy("toy0", -8.9f, -1.4f, "ChristTree-fir", "Hook-fir-4"), Tree("fir", -7.6f, "TreePlace-2")],
            ["ChristTree-fir TreePlace-2", "toy0 Hook-fir-4"]
        ),
        ["a toy on a tree on its shelf"] = ([Toy("toy0", -9, -1.4f, "ChristTree-fir", "Hook-fir-4")], ["toy0 shelf"]),
        ["three trees for two places"] = (
            [
                Tree("fir", 4.1f, "TreePlace-1"),
                Tree("spruce", -7.1f, "TreePlace-2"),
                Tree("pine", 40, zone: null),
                Toy("toy0", 40, -1.4f, "ChristTree-pine", "Hook-pine-4"),
            ],
            ["ChristTree-fir TreePlace-1", "ChristTree-spruce TreePlace-2", "ChristTree-pine shelf", "toy0 shelf"]
        ),
        ["two trees on one place"] = (
            [
                Tree("fir", 4.1f, "TreePlace-1"),
                Tree("spruce", 4.1f, "TreePlace-1"),
                Toy("toy0", 4.1f, 2.6f, "ChristTree-spruce", "Hook-spruce-1"),
            ],
            ["ChristTree-fir TreePlace-1", "ChristTree-spruce TreePlace-2", "toy0 Hook-spruce-1"]
        ),
    };

    /// <summary>
    /// Hands over just the names, so each room appears in the test results under its own readable
    /// title; the test looks up the rest in Rooms.
    /// </summary>
    public static TheoryData<string> RoomsOutOfReach => [.. Rooms.Keys];

    [Theory]
    [MemberData(nameof(RoomsOutOfReach))]
    public void What_a_file_leaves_out_of_reach_is_brought_where_a_child_can_reach_it(string room)
    {
        using var profile = new Profile();
        var written = Array.Empty<byte>();
        Play.Engine(
            game =>
            {
                Enter(game, newToys: 3);
                var toys = ToyNames();
                var arrangement = World.Find<HouseSceneParam>()!;
                arrangement.list_Params =
                [
                    .. Rooms[room]
                        .File.Select(item => new Params
                        {
                            goName = NameOf(item.goName!, toys),
                            position = item.position,
                            localScale = item.localScale,
                            parentName = item.parentName,
                            dragGameParentName = item.dragGameParentName,
                        }),
                ];
                var record = SaveLoadUtility.instance.PackObject(arrangement.oi);
                // The bytes are kept as well, to tell later whether a visit has changed the file.
                File.WriteAllBytes(RoomFile, written = SaveLoad.NewSerializer().Serialize(record));
            },
            profile
        );

        // Twice: the second time from the file as the first visit left it.
        for (var visit = 1; visit <= 2; visit++)
            Play.Engine(
                game =>
                {
                    Enter(game);
                    game.Wait(1);
                    // The names are gathered afresh on each visit. They are sorted, so "toy0"
                    // means the same toy as when the file was written.
                    var (toys, inRoom) = (ToyNames(), game.Node("Room"));
                    foreach (
                        var (name, where) in Rooms[room]
                            .Found.Select(line => line.Split(' '))
                            .Select(line => (line[0], line[1]))
                    )
                    {
                        var item = game.Node(NameOf(name, toys)).Get<DragGame_Child>()!;
                        var what = $"{name} in {room}, visit {visit}";
                        if (where == "shelf")
                        {
                            // On its shelf means two things: outside the room's tree of nodes, and
                            // at its own resting position, give or take a little.
                            Assert.False(item.node.IsWithin(inRoom), what);
                            AssertNear(item.defaultPosition.Position, item.transform.Position, 0.05f);
                        }
                        else if (where.Split(',') is [var x, var y])
                        {
                            // A pair such as "-3,3" is a free spot in the room. Names of places
                            // and hooks hold no comma, so they fall through to the last case.
                            Assert.True(item.node.IsWithin(inRoom), what);
                            AssertNear(new(Number(x), Number(y), 0), item.transform.Position);
                        }
                        else
                        {
                            var place = game.Node(where);
                            // The item and its place must share a parent: a toy on Hook-fir-4 is a
                            // child of the tree, beside the hook and not beneath it. The holder is
                            // compared by name.
                            Assert.Equal((where, place.Parent), (item.currentParentHoldMe?.name, item.node.Parent));
                            AssertNear(place.transform.Position, item.transform.Position);
                        }
                    }

                    // A fine file is left as it is; a mended one is written as the room now stands.
                    FileWriter.Flush();
                    // Both visits are compared with the bytes first written. A mended file must
                    // therefore differ after the second visit too, and the fine one must not have
                    // been touched by either.
                    Assert.Equal(room == "fine", File.ReadAllBytes(RoomFile).SequenceEqual(written));
                },
                profile
            );

        static List<string> ToyNames() =>
            [
                .. World
                    .FindAll<ObjectIdentifier>()
                    .Where(toy => toy.currentType == Kind)
                    .Select(toy => toy.node.Name)
                    .Order(),
            ];

        // The last character is the index, so "toy2" gives toys[2], which limits a room to ten
        // toys. Tree names are passed through unchanged.
        static string NameOf(string name, List<string> toys) => name.StartsWith("toy") ? toys[name[^1] - '0'] : name;

        // Parsed without regard to the machine's language, as "-2.2" would be misread where a
        // comma marks the decimals.
        static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
    }

    const string Wall = "DecorArea_WALL_PARENT";
    const string Floor = "DecorArea_CommonFinery_PARENT";

    /// <summary>
    /// By default a toy lies on the wall of the room. Passing null for the parent describes an item
    /// whose parent was not recorded.
    /// </summary>
    static Params Toy(string name, float x, float y, string? parent = "Room", string? zone = Wall) =>
        new()
        {
            goName = name,
            position = new(x, y, 0),
            localScale = new(0.3f),
            parentName = parent,
            dragGameParentName = zone,
        };

    /// <summary>
    /// The height is the same for all trees, so x alone tells the places apart. A null zone stands
    /// for a tree that no place was holding.
    /// </summary>
    static Params Tree(string kind, float x, string? zone) =>
        new()
        {
            goName = $"ChristTree-{kind}",
            position = new(x, 0.6f, 0),
            localScale = Vector3.One,
            parentName = "Room",
            dragGameParentName = zone,
        };

    /// <summary>
    /// Hanging on a tree that is itself scaled, a toy would change size if its scale were saved and
    /// restored against different parents. The world scale is therefore compared across two runs.
    /// </summary>
    [Fact]
    public void A_toy_on_a_scaled_parent_keeps_its_size()
    {
        using var profile = new Profile();
        var size = 0f;
        Play.Engine(
            game =>
            {
                Enter(game, newToys: 1);
                // Makes the tree end at 0.6 of full size, so that its scale cannot drop out of the
                // sum as a factor of 1 would.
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
                // Lets any growing or shrinking after the entrance finish before the size is
                // measured.
                game.Wait(3);
                Assert.Equal(size, game.Placed[1].transform.WorldScale.X, 0.002f);
            },
            profile
        );
    }

    /// <summary>
    /// Each run ends right after a quick drag, before the thing has landed. The toy goes first,
    /// then the tree that carries it.
    /// </summary>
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
                // The tree is grabbed at a hook that is still free, since a press on Hook-fir-1
                // would take the toy instead. It is let go 200 to the side of the place, so it
                // still has some way to go.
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
                // The toy was not touched in the last run, yet it must have travelled with its
                // tree to the new place.
                AssertNear(game.Node("Hook-fir-1").transform.Position, game.Placed[1].transform.Position);
            },
            profile
        );
    }

    // A tree's landing writes the room while something else is in the hand, and the game may end before it is let go.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_is_in_the_hand_when_the_room_is_written_is_found_on_its_shelf_and_not_where_the_hand_was(
        bool carriesTree
    )
    {
        using var profile = new Profile();
        string[] stays = [];
        var toy = "";
        Play.Engine(
            game =>
            {
                Enter(game, newToys: 2);
                game.PutUpTree();
                var toys = game.OpenShelf(Kind);
                game.Carry(toys[0], game.OnScreen(game.Node("Hook-fir-5")));
                game.Carry(toys[1], game.OnScreen(new Vector2(-3, 3)));
                // Either the toy from the wall or the whole fir with a toy on its hook is held
                // when the room is written.
                var carried = carriesTree ? game.Node("ChristTree-fir") : toys[1];
                // The toy expected on the shelf: the carried one itself or, when the tree is
                // carried, the one on its hook, which has lost its place in the room.
                toy = (carriesTree ? toys[0] : toys[1]).Name;
                // What should be found is everything placed except the carried thing and whatever
                // hangs on it, plus the spruce. With the toy in the hand that is the fir, the
                // other toy and the spruce; with the fir in the hand, the toy on the wall and the
                // spruce.
                stays =
                [
                    .. game
                        .Placed.Except(carried.GetAllInChildren<DragGame_Child>().Select(item => item.node))
                        .Select(item => item.Name),
                    "ChristTree-spruce",
                ];

                game.Tap("ButtonChristmasTrees");
                game.WaitForTray("Scroller_ChristmasTrees");
                // Let go beside its place, the spruce is still gliding when the next thing is
                // picked up, so its landing falls into that drag.
                game.Drag(
                    game.OnScreen(game.Node("ChristTree-spruce")),
                    game.OnScreen(game.Node("TreePlace-2")) + new Vector2(200, 0),
                    seconds: 0.2f
                );
                game.PointerDown(game.OnScreen(carried));
                game.PointerMove(new(Display.Width / 2f, 0), seconds: 0.2f);
                game.Wait(3);
                // These two checks guard the setting: the thing is still in the hand, and the fir,
                // two toys and the spruce all count as placed when the run ends.
                Assert.Equal(DragGame_Child_State.drag, carried.Get<DragGame_Child>()!.currentState);
                Assert.Equal(4, game.Placed.Count);
            },
            profile
        );

        Play.Engine(
            game =>
            {
                Enter(game);
                Assert.Equal(stays.Order(), game.Placed.Select(item => item.Name).Order());
                Assert.Equal(toy, Assert.Single(game.OpenShelf(Kind)).Name);
            },
            profile
        );
    }

    // The writer is held, so that each drop is still on its way to the disk when the room is asked about or left.
    [Fact]
    public void A_drop_on_its_way_to_the_disk_is_found_by_the_map_the_room_and_the_next_start()
    {
        using var profile = new Profile();
        var toy = "";
        Play.Engine(
            game =>
            {
                Enter(game, newToys: 1);
                var held = new HeldWriter();
                game.PutUpTree();
                Assert.True(FileWriter.IsBusy);
                held.ReleaseIn(0.2f);
                // Asked while the write is still held back, the check must answer for the room as
                // it now is, and not for the file as it was.
                Assert.True(HouseSceneParam.CheckChristTreePresent(Playroom));

                // Two drops of one toy, in quick succession: the second counts.
                held = new HeldWriter();
                toy = game.OpenShelf(Kind)[0].Name;
                game.Carry(game.Node(toy), game.OnScreen(new Vector2(-3, 3)));
                game.Carry(game.Node(toy), game.OnScreen(game.Node("Hook-fir-5")));
                Assert.True(FileWriter.IsBusy);
                held.ReleaseIn(0.2f);
                // The room is reopened before the writer is let go, so it must wait for the second
                // drop and not show the first, or none.
                game.Open(Playroom);
                Assert.Equal("ChristTree-fir", game.Node(toy).Parent!.Name);
                AssertNear(game.Node("Hook-fir-5").transform.Position, game.Node(toy).transform.Position);

                held = new HeldWriter();
                game.Carry(game.Node(toy), game.OnScreen(new Vector2(-3, 3)));
                held.ReleaseIn(0.5f);
                // Leaving for an empty stage reads no room file, so it is the change of scene
                // itself that must wait for the writer.
                game.Open(stage => { });
                Assert.False(FileWriter.IsBusy);

                game.Open(Playroom);
                held = new HeldWriter();
                game.Carry(game.Node(toy), game.OnScreen(new Vector2(2, 3)));
                held.ReleaseIn(0.5f);
                // Closing the game must wait too, or the last drop would be lost; the next run
                // looks for the toy at 2, 3.
                game.Close();
                Assert.False(FileWriter.IsBusy);
            },
            profile
        );

        Play.Engine(
            game =>
            {
                Enter(game);
                Assert.Equal("Room", game.Node(toy).Parent!.Name);
                AssertNear(new(2, 3, 0), game.Node(toy).transform.Position);
            },
            profile
        );
    }

    [Fact]
    public void A_damaged_room_file_is_kept_aside_and_stops_neither_the_map_nor_the_room() =>
        Play.Engine(game =>
        {
            // Nothing has been saved in this profile yet, so the folder may not exist.
            Directory.CreateDirectory(Path.GetDirectoryName(RoomFile)!);
            game.Expect("is damaged");
            File.WriteAllText(RoomFile, "first");
            // The map reads the room files as well, so it meets the damage first and has to set
            // the file aside.
            game.Open(Scenes.Map_Home);

            // A second damaged file under the same name must not overwrite the copy kept from the
            // first, which is why two different texts are used.
            File.WriteAllText(RoomFile, "second");
            game.Tap("Room-roof");
            game.Arrive(Scenes.Int_House_8_Roof);
            game.Open(Playroom);
            game.PutUpTree();
            // After the damage the room can be arranged and saved as usual.
            Assert.True(HouseSceneParam.CheckChristTreePresent(Playroom));
            Assert.Equal(
                ["first", "second"],
                Directory.GetFiles(Path.GetDirectoryName(RoomFile)!, "*.damaged*").Order().Select(File.ReadAllText)
            );
        });

    [Fact]
    public void A_damaged_toy_on_one_shelf_does_not_cost_the_room_its_arrangement() =>
        Play.Engine(game =>
        {
            Enter(game, newToys: 1);
            game.PutUpTree();
            game.Carry(game.OpenShelf(Kind)[0], game.OnScreen(game.Node("Hook-fir-5")));
            var left = Survey(game);

            // The broken file lies among the toys and not in the room's own file, so it may cost
            // at most itself: the tree and the good toy must come back unchanged.
            File.WriteAllText(Path.Combine(SaveController.FolderOf(Kind), "torn.go"), "torn");
            game.Expect("torn.go");
            game.Open(Playroom);
            AssertSame(left, Survey(game));
        });

    [Fact]
    public void A_well_formed_room_file_can_neither_stop_the_saving_nor_bring_its_own_rules() =>
        Play.Engine(game =>
        {
            Enter(game, newToys: 1);
            game.PutUpTree();
            var record = SaveLoad.LoadObject(RoomFile)!;
            // The record stays readable but is wrong in two ways: a field of its last component is
            // emptied, and a component is added that a room file has no business bringing.
            record.objectComponents[^1].fields["oi"] = null;
            record.objectComponents.Add(new() { componentName = nameof(DragGame) });
            File.WriteAllBytes(RoomFile, SaveLoad.NewSerializer().Serialize(record));

            game.Expect("takes no saved component");
            game.Open(Playroom);
            // Moving the toy forces a new save, which would fail if the emptied field had been
            // taken over. The tree and the toy found afterwards make the two.
            game.Carry(game.OpenShelf(Kind)[0], game.OnScreen(new Vector2(-3, 3)));
            game.Open(Playroom);
            Assert.Equal(2, game.Placed.Count);

            // A toy's file is a sound record of the wrong kind. It can be read but holds no
            // arrangement, so it is set aside like a damaged one. Single holds because the room
            // was given one new toy.
            File.Copy(Directory.GetFiles(SaveController.FolderOf(Kind)).Single(), RoomFile, overwrite: true);
            game.Expect("holds no arrangement");
            game.Open(Playroom);
            Assert.True(File.Exists(RoomFile + ".damaged"));
        });

    /// <summary>
    /// Positions and sizes are taken in world terms, so they can be compared whatever the parent's
    /// own scale.
    /// </summary>
    static List<(string Name, string Parent, Vector3 At, Vector3 Scale)> Survey(Playing game) =>
        game.Placed.ConvertAll(item =>
            (item.Name, item.Parent!.Name, item.transform.Position, item.transform.WorldScale)
        );

    static void AssertSame(
        List<(string Name, string Parent, Vector3 At, Vector3 Scale)> expected,
        List<(string Name, string Parent, Vector3 At, Vector3 Scale)> found
    )
    {
        // Comparing names and parents first also compares the number of items. Zip stops at the
        // shorter list, so without this a missing item would go unnoticed.
        Assert.Equal(expected.Select(item => (item.Name, item.Parent)), found.Select(item => (item.Name, item.Parent)));
        foreach (var (was, now) in expected.Zip(found))
        {
            AssertNear(was.At, now.At);
            AssertNear(was.Scale, now.Scale);
        }
    }
}
