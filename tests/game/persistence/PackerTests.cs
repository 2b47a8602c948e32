/*
 * Checks how nodes become records and how records become nodes again, through SaveLoadUtility and
 * the save files. Some tests inspect the packed record directly, and others save and load to see
 * what arrives. Diary and Pages supply members of many kinds, and LockedDiary stands for a
 * component derived from another component. SetTable runs before anything is made or packed.
 */
using System.IO;
using static Tinsel.Tests.SampleToys;
using Fields = System.Collections.Generic.Dictionary<string, object?>;
using Mode = ObjectIdentifier.ComponentSaveMode;

namespace Tinsel.Tests;

/// <summary>Turning nodes into records and back.</summary>
public class PackerTests
{
    [Fact]
    public void Members_of_every_kind_come_back_and_the_unsavable_keep_their_value() =>
        Play.Engine(game =>
        {
            SetTable(game);
            var toy = Make("Block");
            var made = toy.Add<Diary>();
            made.pages = new()
            {
                mode = Mode.ListExclusive,
                box = new Rect(1, 2, 3, 4),
                sample = new()
                {
                    myString = null,
                    myArray = [7, 8],
                    myList = [Vector3.One],
                },
                lines = [new() { text = "first" }, null, new() { text = "third" }],
                byName = new() { ["key"] = new() { text = "value" } },
                counts = new() { ["toys"] = 3 },
                modes = [Mode.None, Mode.Behaviour],
            };
            (made.secret, made.sprites, made.onOpen, made.set) = (9, [], () => { }, [1]);
            // The routine is still running when the toy is packed, and it is written as a record
            // without fields.
            made.routine = made.StartRoutine(Enumerable.Repeat<object?>(null, 9).GetEnumerator());

            var record = SaveLoadUtility.instance.PackObject(toy.Get<ObjectIdentifier>()!);
            Assert.Equal(
                ["position", "localPosition", "rotation", "localScale"],
                record.objectComponents[0].fields.Keys
            );
            var fields = record.objectComponents[1].fields;
            // The marked secret, the delegate and the set are missing, and so is other, which is
            // null here. An empty list such as friends is still written.
            Assert.Equal(["pages", "sprites", "routine", "friends", "loaded"], fields.Keys);
            Assert.Empty((Fields)fields["routine"]!);
            // An enum is stored as a record with its number under value__; ListExclusive is 5.
            Assert.Equal(new Fields { ["value__"] = 5 }, ((Fields)fields["pages"]!)["mode"]);

            Save(toy);
            var loaded = SaveController.LoadAll(SavableItemType.house).Single().Get<Diary>()!;
            Assert.Equal(RecordFormatTests.Spell(made.pages), RecordFormatTests.Spell(loaded.pages));
            // The made toy had an empty sprites list, yet the loaded one has one entry: the member
            // keeps what its initializer gave it, as does secret.
            Assert.Equal((0, 1), (loaded.secret, loaded.sprites.Count));

            // A value that holds itself has no end when packed, so saving must throw.
            made.pages.sample.myNested = made.pages.sample;
            Assert.Throws<InvalidOperationException>(() => Save(toy));
        });

    [Fact]
    public void A_part_below_a_plain_socket_still_names_its_toy() =>
        Play.Engine(game =>
        {
            SetTable(game);
            var toy = Make("Block");
            // The socket has no identifier and gets no record of its own, so the bead appears
            // directly among the toy's children. Its reference to the toy's Diary is written as
            // the toy's id.
            Make("Bead", parent: toy.Child("Socket")).Add<Diary>().other = toy.Add<Diary>();
            var record = SaveLoadUtility.instance.PackObject(toy.Get<ObjectIdentifier>()!);
            Assert.Equal(record.id, record.list_Childrens[0].objectComponents[^1].fields["other"]);
        });

    /// <summary>
    /// Behaviour takes Diary, which derives from it directly, but passes over LockedDiary even when
    /// it is listed; BehaviourListInclusive adds it. The lists go by exact type: excluding Diary
    /// keeps LockedDiary. ObjectIdentifier is offered in each case and never written.
    /// </summary>
    [Theory]
    [InlineData(Mode.All, "", "Transform Diary LockedDiary SpriteRenderer")]
    [InlineData(Mode.None, "Diary", "")]
    [InlineData(Mode.Behaviour, "LockedDiary", "Transform Diary")]
    [InlineData(Mode.BehaviourListInclusive, "LockedDiary", "Transform Diary LockedDiary")]
    [InlineData(Mode.ListInclusive, "Diary", "Diary")]
    [InlineData(Mode.ListExclusive, "Diary", "Transform LockedDiary SpriteRenderer")]
    public void The_save_mode_chooses_the_components(Mode mode, string listed, string written)
    {
        var oi = new ObjectIdentifier { componentSaveMode = mode, componentTypesToSave = [listed] };
        Type[] all =
        [
            typeof(Transform),
            typeof(ObjectIdentifier),
            typeof(Diary),
            typeof(LockedDiary),
            typeof(SpriteRenderer),
        ];
        Assert.Equal(written, string.Join(' ', all.Where(oi.Saves).Select(type => type.Name)));
    }

    [Fact]
    public void A_whole_scene_comes_back_with_its_references_and_a_missing_save_clears_nothing() =>
        Play.Engine(game =>
        {
            SetTable(game);
            var packer = SaveLoadUtility.instance;
            // The marker keeps the packer's own node alive when a load clears the scene.
            packer.node.Add<PersistenceMarker>();
            var (owner, friend, stranger) = (Make("Block"), Make("Bead"), Make("Bead"));
            friend.transform.Position = new(3, 0, 0);
            stranger.Get<ObjectIdentifier>()!.SetID();
            var diary = owner.Add<Diary>();
            (diary.other, diary.friends) = (friend.Add<Diary>(), [friend, stranger, null]);
            // The stranger is switched off before the save, and of the three friends only the live
            // one and a null come back.
            stranger.Active = false;
            packer.SaveGame("evening");
            // A name that climbs out of the folder must add no save beside "evening".
            packer.SaveGame("../outside");
            Assert.Equal(
                "evening.sav",
                Path.GetFileName(Assert.Single(Directory.GetFiles(Folders.Data, "*.sav", SearchOption.AllDirectories)))
            );

            // No save has this name, so the load must stop before it removes the present nodes.
            packer.LoadGame("morning");
            game.Step();
            Assert.True(owner.IsAlive());

            packer.LoadGame("evening");
            game.Step();
            Assert.False(owner.IsAlive());
            Assert.True(packer.IsAlive());
            // Loading builds new nodes, so the old diary variable points into a toy that is gone
            // and has to be looked up again.
            diary = game.Node("Block").Get<Diary>()!;
            // The saved value was false, so true proves that OnLoad ran, and ran after the fields
            // were filled.
            Assert.True(diary.loaded);
            Assert.Equal(3, diary.other!.transform.Position.X);
            Assert.Equal([diary.other.node, null], diary.friends);
            Assert.Equal("evening", Assert.Single(SaveLoad.GetSaveGames("", true)).savegameName);
        });

    /// <summary>Has members that are saved and members that are not.</summary>
    class Diary : Behaviour
    {
        public Pages pages = new();

        [DontSaveMember]
        public int secret;
        /// <summary>
        /// The single null entry differs from the empty list a test assigns, which shows whether
        /// the member was restored or left alone.
        /// </summary>
        public List<Sprite?> sprites = [null];
        public Action? onOpen;
        public HashSet<int> set = [];
        public Routine? routine;
        public Diary? other;
        public List<SceneNode?> friends = [];
        public bool loaded;

        void OnLoad() => loaded = true;
    }

    /// <summary>Has only inherited members.</summary>
    sealed class LockedDiary : Diary;

    /// <summary>Values of many kinds, one level down.</summary>
    sealed class Pages
    {
        public Mode mode;
        public Rect box;
        public TestClass sample = new();
        public List<Line?> lines = [];
        public Dictionary<string, Line> byName = [];
        public Dictionary<string, int>? counts;
        public Mode[] modes = [];
    }

    /// <summary>A record inside a list.</summary>
    sealed class Line
    {
        public string? text;
    }
}
