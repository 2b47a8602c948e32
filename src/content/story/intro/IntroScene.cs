using Korvath;
using Scripts_Halvern;
using Wyx;

namespace Tinsel.Content;

/// <summary>The living room of the intro film. The film's close-ups are fixed, so the family is placed to fill them.</summary>
static class IntroScene
{
    public const float CubScale = 0.56f;
    public const string Ticket = "story/intro/ticket";

    [Scene(nameof(Scenes.FirstCutSceneV2))]
    static void Build(Stage stage)
    {
        var (camera, actors, skip) = Set(stage, longer: false);
        skip.node.Active = false;
        var film = stage.Node("Film").Add<FirstCutSceneV2>();
        film._characters = [.. actors];
        (film._cameraPosition, film._cameraSize, film._skipScene) = (camera.transform, camera, skip);
    }

    /// <summary>The longer film that opens on a pillow fight; its skip button is there from the start.</summary>
    [Scene("FirstCutScene")]
    static void BuildLonger(Stage stage)
    {
        var (camera, actors, skip) = Set(stage, longer: true);
        var film = stage.Node("Film").Add<FirstCutScene>();
        film._characters = [.. actors];
        (film._cameraPosition, film._cameraSize, film._skipScene) = (camera.transform, camera, skip);
        film._nibTemplate = stage.Template(() => Feathers.Puff(new("Feathers")));
        actors[1].node.Child(FirstCutScene.NibPlace, 0.2f, 0.75f);
    }

    /// <summary>The room, Mirel, Tavo and Papa in that order, and the skip button.</summary>
    static (Camera, AnimationController[], Button) Set(Stage stage, bool longer)
    {
        var camera = stage.Basics(3.2f, at: new(-0.45f, -0.9f));
        Furnish(stage);

        IEnumerable<Clip> Longer(Func<IEnumerable<Clip>> clips) => longer ? clips() : [];
        var mirel = Actor(
            stage.Node("Mirel", -3.2f, -2.15f),
            Figure.Mirel,
            CubScale,
            order: 13,
            [.. MirelsPart.Clips(), .. Longer(MirelsPart.LongerFilm)]
        );
        var tavo = Actor(
            stage.Node("Tavo", -1.32f, -2.17f),
            Figure.Tavo,
            CubScale,
            order: 10,
            [.. TavosPart.Clips(), .. Longer(TavosPart.LongerFilm)]
        );
        // Only just out of sight: he has one second to come in, and from further off he would have to skate.
        // The longer film's wider shot would see him there.
        var papa = Actor(
            stage.Node("Papa", longer ? 7 : 6.25f, -3.62f),
            Figure.Papa,
            0.63f,
            order: 12,
            [.. PapasPart.Clips(), .. Longer(PapasPart.LongerFilm)]
        );
        tavo.transform.LocalScale = papa.transform.LocalScale = new(-1, 1, 1);
        // A little ahead of her mark, or the last shot would cut off her tail.
        mirel.Player.transform.LocalPosition = new(0.32f, 0, 0);
        mirel.node.Add<LipSync>(lips =>
        {
            lips.SadLines = ["swgm-1", "swgm-6", .. longer ? (string[])["swgm-5"] : []];
            lips.Lines = ["swgm-3", "swgm-4", "swgm-7", "swgm-8", "swgm-9", "swgm-10", "swgm-11"];
        });
        papa.node.Add<LipSync>().Lines =
        [
            "swtg-1",
            "swtg-2",
            "swtg-3",
            "swtg-4",
            "swtg-5",
            "swtg-6",
            "swtg-7",
            "swtg-8",
        ];

        var skip = Ui.Button(Ui.Canvas(stage), "Skip", "skip").InCorner(Anchor.TopRight);
        return (camera, [mirel, tavo, papa], skip);
    }

    static void Furnish(Stage stage)
    {
        stage.Node("Outside").Show("story/intro/outside", order: -2);
        stage.Node("Room").Show("story/intro/room");
        stage.Node("Window", 3.45f, 0).Snow(new(-1, -2.6f, 2, 3.6f), order: -1, flakesPerUnit: 4).Size = (0.3f, 0.55f);
    }

    static AnimationController Actor(SceneNode node, Figure figure, float scale, int order, IEnumerable<Clip> part)
    {
        var actor = Cast.Actor(node, figure, scale, order);
        foreach (var clip in part)
            actor.Player.Clips.Add(clip);
        return actor;
    }
}
