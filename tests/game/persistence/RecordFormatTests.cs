/*
 * Checks the byte format of saves: that records survive a round trip, that a separate decoder
 * finds the expected names, and that broken or oversized input is refused. The generators build on
 * one another, from Words and Place through Whole, Members and Part to Toy, and feed both the
 * round trip and the damage test. Spell turns a record tree into text with its types, since the
 * records are compared by content. The other tests use hand-made records or bytes.
 */
using System.Formats.Nrbf;
using System.IO;
using System.Reflection;
using CsCheck;
using Fields = System.Collections.Generic.Dictionary<string, object?>;

namespace Tinsel.Tests;

/// <summary>The bytes of a saved record.</summary>
public class RecordFormatTests
{
    /// <summary>
    /// Spell reads private fields too, so a value lost from hidden state shows up as a difference.
    /// </summary>
    const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// The letters take one, two or three bytes in UTF-8, so character and byte counts differ, and
    /// long words need a length prefix of more than one byte. "shared" makes the same text turn up
    /// repeatedly within a record.
    /// </summary>
    static readonly Gen<string?> Words = Gen.OneOf(Gen.String[Gen.Char["abЖ _/€"], 0, 200], Gen.Const("shared")).Null();
    static readonly Gen<Vector3> Place = Gen.Select(Gen.Float, Gen.Float, Gen.Float, (x, y, z) => new Vector3(x, y, z));

    /// <summary>
    /// Each entry is one kind of value that a field may hold. The empty arrays and lists, the nulls
    /// among the words and the mixed object array cover the edges of the format.
    /// </summary>
    static readonly Gen<object?> Whole = Gen.OneOf(
        Any(Words),
        Any(Gen.Bool),
        Any(Gen.Byte),
        Any(Gen.SByte),
        Any(Gen.Short),
        Any(Gen.UShort),
        Any(Gen.Int),
        Any(Gen.UInt),
        Any(Gen.Long),
        Any(Gen.ULong),
        Any(Gen.Float),
        Any(Gen.Double),
        Any(Gen.Char["aЖ€"]),
        Any(Gen.DateTime),
        Any(Place),
        Any(Gen.Int.Array[0, 4]),
        Any(Gen.Byte.Array[0, 4]),
        Any(Words.Array[0, 4]),
        Any(Place.Array[0, 4]),
        Any(Place.List[0, 10]),
        Any(Words.List[0, 4]),
        Any(Gen.Float.List[0, 4]),
        Any(Gen.Int.Array[0, 2].List[0, 3]),
        Any(Gen.Dictionary(Gen.Int, Place)[0, 3]),
        Any(
            Gen.Const(() =>
                new object?[] { 1, "two", null, new Vector2(3, 4), new Vector4(1, 2, 3, 4), new Quaternion(1, 2, 3, 4) }
            )
        ),
        Any(Gen.Const(() => new List<Color32> { new(1, 2, 3, 4) }))
    );

    static readonly Gen<Fields> Members = Gen.Recursive<Fields>(
        (depth, nested) =>
        {
            // A converted dictionary keeps its keys and its values as two field tables, so both
            // sides can nest further.
            var converted = Gen.Select(
                nested,
                nested,
                (k, v) => new SaveLoadUtility.ConvertedDictionary { keys = k, values = v }
            );
            // Beyond depth 2 only plain values are drawn, which ends the recursion. Above that,
            // five draws in seven are plain, which keeps the trees small.
            var value = depth > 2 ? Whole : Gen.Frequency((5, Whole), (1, Any(nested)), (1, Any(converted)));
            // The position serves as the key, so five values get the keys "0" to "4" and none
            // collide.
            return value.List[0, 5].Select(values => values.Index().ToDictionary(v => $"{v.Index}", v => v.Item));
        }
    );

    /// <summary>
    /// The name is also the sprite's name and the id is also the component's name, so one string
    /// occurs twice within a record and repeated text gets tested.
    /// </summary>
    static readonly Gen<SceneObject> Part = Gen.Select(
        Words,
        Words,
        Gen.Bool,
        Gen.Int,
        Place,
        Members.List[0, 3],
        (name, id, active, number, place, components) =>
            new SceneObject
            {
                currentGoName = name,
                templateName = "template",
                id = id,
                idParent = "parent",
                tag = "tag",
                active = active,
                layer = number,
                savedLocalPos = place,
                savedLocalScale = place * 2,
                objectComponents = components.ConvertAll(fields => new ObjectComponent
                {
                    componentName = id,
                    fields = fields,
                }),
                list_SpriteRendererParams =
                [
                    new()
                    {
                        spriteName = name,
                        order = number,
                        color = new(place.X, 0.25f, 0.5f, 0.75f),
                    },
                ],
            }
    );

    static readonly Gen<SceneObject> Toy = Gen.Select(
        Part,
        Part.List[0, 3],
        (root, parts) =>
        {
            // The children are attached to the root after both are drawn, so a toy is two levels
            // deep with at most three parts.
            root.list_Childrens = parts;
            return root;
        }
    );

    [Fact]
    public void Generated_record_trees_survive_the_round_trip() =>
        Toy.List[1, 2]
            .Sample(
                toys =>
                {
                    var save = new SaveGame { saveDate = "today", sceneObjects = toys };
                    // Writing and reading each get a new serializer, so nothing remembered from
                    // writing can help the reading.
                    Assert.Equal(
                        Spell(save),
                        Spell(SaveLoad.NewSerializer().Deserialize<SaveGame>(SaveLoad.NewSerializer().Serialize(save)))
                    );
                },
                threads: 1
            );

    [Fact]
    public void Any_reader_of_the_format_finds_the_frozen_names()
    {
        var toy = new SceneObject
        {
            savedLocalScale = new(1, 2, 3),
            objectComponents = [new() { fields = { ["age"] = 5 } }],
        };
        // The bytes are read by the platform's own decoder, so an error shared by the serializer's
        // writer and reader can't hide here.
        var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(SaveLoad.NewSerializer().Serialize(toy)));

        // The names and their order are part of the file format; renaming or moving a field of
        // SceneObject shows up here.
        Assert.Equal(
            "currentGoName templateName id idParent active layer tag spriteOrderInLayer savedLocalScale savedLocalPos objectComponents list_Childrens list_SpriteRendererParams",
            string.Join(' ', root.MemberNames)
        );
        Assert.Equal(2, root.GetClassRecord("savedLocalScale")!.GetSingle("y"));
        var list = root.GetClassRecord("objectComponents")!;
        Assert.Equal(
            "System.Collections.Generic.List`1[[ObjectComponent, Tinsel.Rules, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null]]",
            list.TypeName.FullName
        );
        // A List keeps its elements in the private array _items, and the component is the first of
        // them.
        var component = (ClassRecord)
            ((SZArrayRecord<SerializationRecord>)list.GetArrayRecord("_items")!).GetArray()[0]!;
        Assert.True(component.GetClassRecord("fields")!.TypeNameMatches(typeof(Fields)));
    }

    [Fact]
    public void Damaged_bytes_are_refused_or_read_without_a_large_allocation() =>
        Gen.Select(Toy, Gen.Select(Gen.Int.NonNegative, Gen.Byte).Array[1, 4], Gen.Bool)
            .Sample(
                (toy, flips, cutShort) =>
                {
                    var bytes = SaveLoad.NewSerializer().Serialize(toy);
                    // The remainder keeps each position inside the bytes: position 250 in a stream
                    // of 100 bytes overwrites byte 50.
                    foreach (var (at, value) in flips)
                        bytes[at % bytes.Length] = value;
                    // The remainder is smaller than the length, so a cut always loses at least the
                    // last byte.
                    var damaged = cutShort ? bytes[..(flips[0].Item1 % bytes.Length)] : bytes;

                    // The counter covers only the current thread and is read after the damaged
                    // copy is made, so it measures the reading alone. The limit 64 << 20 is 64
                    // MiB.
                    var before = GC.GetAllocatedBytesForCurrentThread();
                    var failure = Record.Exception(() => SaveLoad.NewSerializer().Deserialize<SceneObject>(damaged));
                    Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 64 << 20);
                    // A flipped byte may still leave a readable record, but a shortened stream
                    // must fail, and with no exception type other than InvalidDataException.
                    Assert.True(failure is InvalidDataException || (failure is null && !cutShort), $"{failure}");
                },
                iter: 1500,
                threads: 1
            );

    [Theory]
    [InlineData("ring", "contains itself")]
    [InlineData("chain", "too deeply")]
    [InlineData("fan", "too many")]
    [InlineData("gap", "missing")]
    public void A_well_formed_stream_that_is_no_tree_is_refused(string shape, string complaint)
    {
        var root = new SceneObject();
        if (shape is "ring" or "gap")
            root.list_Childrens = [shape == "ring" ? root : null!];
        // The loop wraps the root in new parents, and doesn't run for the ring or the gap. The
        // chain gets 5000 levels. The fan lists the same child twice on each of 30 levels, so a
        // few objects unfold to 2^30 paths.
        for (
            var level = 0;
            level
                < (
                    shape == "chain" ? 5000
                    : shape == "fan" ? 30
                    : 0
                );
            level++
        )
            root = new() { list_Childrens = shape == "fan" ? [root, root] : [root] };

        // The refusal already comes while writing, so such a shape never reaches the bytes.
        Assert.Contains(
            complaint,
            Assert.Throws<InvalidDataException>(() => SaveLoad.NewSerializer().Serialize(root)).Message
        );
    }

    [Fact]
    public void A_run_of_nulls_cannot_claim_more_memory_than_its_file()
    {
        // A header, an array of two thousand million objects, one record that makes them all null, and the end.
        var bytes = Convert.FromHexString(
            "0001000000FFFFFFFF0100000000000000" + "100100000000943577" + "0E00943577" + "0B"
        );
        // The claimed count has to be weighed against the stream's 32 bytes before an array of
        // that size is made.
        var refusal = Assert.Throws<InvalidDataException>(() =>
            SaveLoad.NewSerializer().Deserialize<SceneObject>(bytes)
        );
        Assert.Contains("larger than its file", refusal.Message);
    }

    /// <summary>
    /// Boxing gives generators of different types one common type, so that OneOf and Frequency can
    /// mix them.
    /// </summary>
    static Gen<object?> Any<T>(Gen<T> values) => values.Select(value => (object?)value);

    /// <summary>A value with the exact type of everything in it.</summary>
    internal static string Spell(object? value) =>
        value switch
        {
            null => "null",
            DateTime date => $"{date:O}",
            _ when value is string or Enum || value.GetType().IsPrimitive => $"{value.GetType().Name} {value}",
            IEnumerable items => $"{value.GetType()}[{string.Join(", ", items.Cast<object?>().Select(Spell))}]",
            _ =>
                $"{value.GetType().Name}({string.Join(", ", value.GetType().GetFields(Instance).Select(field => Spell(field.GetValue(value))))})",
        };
}
