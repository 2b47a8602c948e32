/*
 * Checks scene nodes and the services around them inside an engine started by Play.Engine:
 * copying, templates, re-parenting, angle conversion, stored preferences and pointer input. Most
 * tests build nodes, act on them and compare the result at once, stepping frames only where input
 * has to be delivered. The preferences test starts the engine several times on one Profile,
 * because what it checks has to pass through the file on disk.
 */
using System.IO;

namespace Tinsel.Tests;

public class NodeTests
{
    sealed class Slot
    {
        public SceneNode? holds;
    }

    /// <summary>
    /// Gives the copy test one field of each kind it cares about: a signal, a list of plain objects
    /// that refer to nodes, a running routine, and a node outside the copied tree.
    /// </summary>
    sealed class Shelf : Behaviour
    {
        public readonly Signal Rung = new();
        public List<Slot> slots = [];
        public Routine? running;
        public SceneNode? outside;
        public int rings;

        public void Ring() => rings++;
    }

    [Fact]
    public void A_copy_points_at_itself_and_keeps_only_the_wiring_it_was_built_with() =>
        Play.Engine(game =>
        {
            game.Stage(stage =>
            {
                var built = stage.Node("Shelf").Add<Shelf>();
                built.slots.Add(new() { holds = built.node.Child("Toy") });
                built.outside = stage.Node("Wall");
                // Both handlers must be retargeted to the copy, the lambda's captured variable
                // included: raising the copy's signal gives 1 + 10 = 11 there and leaves the
                // source at 0.
                built.Rung.Add(built.Ring);
                built.Rung.Add(() => built.rings += 10);
            });
            var shelf = World.Find<Shelf>()!;
            // This is wired after the stage was built, so the copy must not carry it; the expected
            // 11 leaves no room for another 100.
            shelf.Rung.Add(() => shelf.rings += 100);
            shelf.running = shelf.StartRoutine(new object[9].GetEnumerator());

            var copy = shelf.CopyWithNode();
            copy.Rung.Raise();
            Assert.Equal(("Shelf(Clone)", 11, 0), (copy.name, copy.rings, shelf.rings));
            Assert.Same(copy.node.Find("Toy"), copy.slots[0].holds);
            Assert.Same(shelf.node.Find("Toy"), shelf.slots[0].holds);
            // References inside the copied tree move to the copy's own nodes, while one that
            // points outside it stays shared.
            Assert.Same(shelf.outside, copy.outside);
            Assert.Null(copy.running);
        });

    [Fact]
    public void A_template_sleeps_and_its_copy_wakes() =>
        Play.Engine(game =>
        {
            // Registered and loaded in different letter case, Cyrillic included, so the lookup has
            // to ignore case. The template is found only when Reach.Templates is asked for.
            Resources.Register("Игрушки/Шишка", () => new SceneNode("cone").Add<Diarist>().node);
            var template = Resources.Load<Diarist>("игрушки/ШИШКА")!;
            Assert.Equal("", Diarist.Read());
            Assert.Null(World.Find("cone", Reach.Inactive));
            Assert.Same(template.node, World.Find("cone", Reach.Templates));
            template.node.Copy();
            Assert.Equal("cone(Clone).created cone(Clone).on", Diarist.Read());
        });

    [Fact]
    public void Re_parenting_keeps_the_world_placement_under_turned_mirrored_and_flattened_parents() =>
        Play.Engine(game =>
        {
            foreach (
                var (scale, angles) in new (Vector3, Vector3)[]
                {
                    (new(2, 2, 0), new(0, 0, 30)),
                    (new(-1, 1, 1), new(0, 0, 70)),
                    (Vector3.One, new(0, 180, 0)),
                }
            )
            {
                var parent = new SceneNode
                {
                    transform =
                    {
                        Position = new(3, 1, 0),
                        LocalScale = scale,
                        Angles = angles,
                    },
                };
                var child = new SceneNode { transform = { Position = new(-2, 5, 0), Angles = new(0, 0, 45) } };
                // Following an off-centre point shows errors in rotation and scale that comparing
                // the child's position alone would miss.
                var tip = child.transform.ToWorld(new(1, 2, 0));
                child.SetParent(parent);
                Assert.InRange(Vector3.Distance(tip, child.transform.ToWorld(new(1, 2, 0))), 0, 0.001f);
                Assert.Equal(45, child.transform.Angles.Z, 0.01f);
            }
            // A scale of zero cannot be inverted; the answer must be zero and not infinity or NaN.
            Assert.Equal(
                Vector3.Zero,
                new SceneNode { transform = { LocalScale = default } }.transform.ToLocal(Vector3.One)
            );
        });

    /// <summary>
    /// Readings come back between 0 and 360: -30 reads as 330 and 360 as 0. The check is a plain
    /// distance, so 359.999 in place of 0 would fail.
    /// </summary>
    [Theory]
    [InlineData(0, 180, 0, 0, 180, 0)]
    [InlineData(0, -180, -30, 0, 180, 330)]
    [InlineData(0, 0, 360, 0, 0, 0)]
    [InlineData(20, 40, 200, 20, 40, 200)]
    public void Angles_read_back_as_they_were_set(float x, float y, float z, float readX, float readY, float readZ) =>
        Assert.InRange(
            Vector3.Distance(new(readX, readY, readZ), Rotations.ToAngles(Rotations.FromAngles(x, y, z))),
            0,
            0.001f
        );

    [Fact]
    public void Preferences_survive_a_restart_and_a_damaged_file_is_set_aside()
    {
        using var profile = new Profile();
        Play.Engine(
            game =>
            {
                // 16,777,217 is 2^24 + 1, the first whole number a float cannot hold, so storing
                // integers as floats would lose 1 here.
                Preferences.SetInt("toys", 16_777_217);
                Preferences.SetFloat("volume", 0.3f);
                Preferences.SetString("имя", "Мирель");
                game.Close();
            },
            profile
        );
        Play.Engine(
            game =>
                Assert.Equal(
                    (16_777_217, 0.3f, "Мирель"),
                    (Preferences.GetInt("toys"), Preferences.GetFloat("volume"), Preferences.GetString("имя"))
                ),
            profile
        );

        var file = Path.Combine(profile.Data, "preferences.json");
        // The text breaks off in the middle of the object, as after an interrupted write. The
        // values are then gone, but the file is kept under a new name.
        File.WriteAllText(file, "{\"toys\": 3, ");
        Play.Engine(
            game =>
            {
                game.Expect("is damaged");
                Assert.False(Preferences.Has("toys"));
            },
            profile
        );
        Assert.True(File.Exists(file + ".damaged"));
    }

    [Fact]
    public void A_click_shorter_than_a_frame_is_seen_whole() =>
        Play.Engine(game =>
        {
            // Both reports arrive before a frame runs. The first frame shows the press at (5, 5),
            // and the release waits for the second, so code that polls once a frame sees both.
            Pointer.Report(new(5, 5), held: true);
            Pointer.Report(new(6, 6), held: false);
            game.Step();
            Assert.Equal((true, true, new Vector2(5, 5)), (Pointer.WentDown, Pointer.IsHeld, Pointer.Position));
            game.Step();
            Assert.Equal((true, false), (Pointer.WentUp, Pointer.IsHeld));
        });
}
