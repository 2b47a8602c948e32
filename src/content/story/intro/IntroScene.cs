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
        var camera = stage.Basics(3.2f, at: new(-0.45f, -0.9f));
        Furnish(stage);

        var mirel = Actor(stage.Node("Mirel", -3.2f, -2.15f), Figure.Mirel, CubScale, order: 13, MirelsPart.Clips());
        var tavo = Actor(stage.Node("Tavo", -1.32f, -2.17f), Figure.Tavo, CubScale, order: 10, TavosPart.Clips());
        // Only just out of sight: he has one second to come in, and from further off he would have to skate.
        var papa = Actor(stage.Node("Papa", 6.25f, -3.62f), Figure.Papa, 0.63f, order: 12, PapasPart.Clips());
        tavo.transform.LocalScale = papa.transform.LocalScale = new(-1, 1, 1);
        // A little ahead of her mark, or the last shot would cut off her tail.
        mirel.Player.transform.LocalPosition = new(0.32f, 0, 0);
        mirel.node.Add<LipSync>(lips =>
        {
            lips.SadLines = ["swgm-1", "swgm-6"];
            lips.Lines = ["swgm-7", "swgm-8", "swgm-9", "swgm-10", "swgm-11"];
        });
        papa.node.Add<LipSync>().Lines = ["swtg-1", "swtg-5", "swtg-7", "swtg-8"];

        var skip = Ui.Button(Ui.Canvas(stage), "Skip", "skip").InCorner(Anchor.TopRight);
        skip.node.Active = false;

        var film = stage.Node("Film").Add<FirstCutSceneV2>();
        film._characters = [mirel, tavo, papa];
        (film._cameraPosition, film._cameraSize, film._skipScene) = (camera.transform, camera, skip);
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
