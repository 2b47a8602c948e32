using System.CommandLine;
using System.Diagnostics;
using Korvath;
using Tinsel.Content;
using Wyx;

namespace Tinsel.Workbench;

/// <summary>`toys`: saves pine cones, or toys kept as pictures, in the data folder, as a long winter would have.</summary>
static class ToysVerb
{
    const string Name = "toys";

    /// <summary>A template of each kind that is kept as a picture, with the tab that shows its shelf.</summary>
    static readonly (string Template, SavableItemType Kind)[] Pictured =
    [
        ("Glove", SavableItemType.glove),
        ("ChristmasBall", SavableItemType.balls),
        ("Cookie-star", SavableItemType.cookie),
        ("ButtonPicture", SavableItemType.buttons),
        ("FeltAnimal", SavableItemType.animal),
        ("Bird", SavableItemType.bird),
        ("House", SavableItemType.house),
        ("Sock", SavableItemType.sock),
        ("Wreath", SavableItemType.wreath),
    ];

    static readonly Option<bool> Pictures = new("--pictures")
    {
        Description = "Toys kept as pictures, of every such kind in turn, instead of pine cones.",
    };

    public static Command Command()
    {
        var count = new Argument<int>("COUNT");
        return new Command(Name, "Save so many pine cones, or pictured toys, in the data folder.")
        {
            count,
            Pictures,
        }.Doing(given =>
        {
            Logbook.ToConsole = false;
            Playground.Start(nameof(Scenes.Map_Home), Playground.Step);
            if (given.GetValue(Pictures))
                SavePictured(given.GetValue(count));
            else
                SaveCones(given.GetValue(count));
            return 0;
        });
    }

    /// <summary>Another process makes them, so that this one meets them as cold as the game does next morning.</summary>
    public static void MakeElsewhere(int count, bool pictures = false)
    {
        string[] arguments =
        [
            typeof(ToysVerb).Assembly.Location,
            Name,
            $"{count}",
            .. pictures ? ["--pictures"] : Array.Empty<string>(),
            Playground.Data.Name,
            Folders.Data,
        ];
        using var maker = Process.Start("dotnet", arguments);
        maker.WaitForExit();
        if (maker.ExitCode != 0)
            throw new WorkbenchException("The toys could not be made.");
    }

    static void SaveCones(int count)
    {
        var cone = Resources.Load<SceneNode>("Toys/PineCone")!.Copy();
        cone.Name = "PineCone";
        var ribbon = Resources.Load<SceneNode>("Toys/ConeRibbon")!.Copy(cone);
        ribbon.transform.LocalPosition = PineCone.Crown.WithZ(0);
        for (var made = 0; made < count; made++)
            cone.Get<ObjectIdentifier>()!.SaveMe();
    }

    /// <summary>
    /// Each toy is its shelf's own picture, drawn as large as the toy's outline allows, so that its photograph has as
    /// many coloured pixels as a toy made at the table would.
    /// </summary>
    static void SavePictured(int count)
    {
        var toys = Pictured
            .Select(each =>
            {
                var toy = Resources.Load<SceneNode>("Toys/" + each.Template)!.Copy();
                toy.Name = each.Template;
                var look = Art.Sprite($"rooms/shelves/{each.Kind}");
                var room = toy.Get<BoxCollider>()!.Size;
                var scale = MathF.Min(room.X / look.Size.X, room.Y / look.Size.Y);
                toy.Child("Look").Scaled(scale).Show($"rooms/shelves/{each.Kind}");
                return toy.Get<ObjectIdentifier>()!;
            })
            .Append(Snowflake())
            .ToArray();
        for (var made = 0; made < count; made++)
        {
            toys[made % toys.Length].SaveMe();
            if (made % toys.Length == toys.Length - 1)
                Playground.Step();
        }
    }

    /// <summary>A snowflake keeps its cut paper as a picture of its own: here the whole paper, as the table gives it.</summary>
    static ObjectIdentifier Snowflake()
    {
        var toy = Resources.Load<SceneNode>("Toys/Snowflake")!.Copy();
        toy.Name = "Snowflake";
        toy.Get<SnowFlake>()!.SetTexture(Art.Sprite(PaperSnowflake.Paper).Texture.Copy());
        return toy.Get<ObjectIdentifier>()!;
    }
}
