using Korvath;
using Scripts_Halvern;
using Wyx;

namespace Tinsel.Content;

/// <summary>
/// The family's living room, as in the intro film, for the pillow film and the fight. The children end where the
/// intro hands them their tickets, so that the tickets fly from Papa's paws into theirs.
/// </summary>
static class LivingRoomScene
{
    const float CubScale = IntroScene.CubScale;

    [Scene(nameof(Scenes.CutScene_LivingRoom))]
    static void Build(Stage stage)
    {
        var (mirel, tavo, papa) = Set(stage);
        var film = stage.Node("Film").Add<Scene_CutScene_LivingRoom>();
        (film.Mirel, film.Tuvim, film.Papa) = (mirel, tavo, papa);
        // The hand-over needs all three in the picture.
        (film.CameraPapaBilerScale, film.PeroTemplate) = (2.5f, Feathers(stage));
    }

    /// <summary>The same film on the craft base, whose fight opens on the children's skeletal players.</summary>
    [Scene("CutScene1")]
    static void BuildOnTheCraftBase(Stage stage)
    {
        var (mirel, tavo, papa) = Set(stage);
        Skeletal(mirel, PlayerType.mIrel, MirelsPart.Clips().Where(clip => clip.Name == "Mirel_idle_sad"));
        Skeletal(tavo, PlayerType.bastel, TavosPart.OpeningOfTheFight());
        // The fight begins on the sofa before anything tells them to sit.
        foreach (var (child, opening) in new[] { (mirel, "Mirel_idle_sad"), (tavo, "Tavo_idle_sit") })
            LivingRoomParts.GraphOf(child).Parameter("Sitting", 1).StartIn(opening);
        LivingRoomParts.GraphOf(tavo).Parameter("SitType", (int)SittingTypes.SitingTuvim);

        var film = stage.Node("Film").Add<CutScene1>();
        (film.Mirel, film.Tuvim, film.Papa) = (mirel, tavo, papa);
        (film.CameraPapaBilerScale, film.PeroTemplate) = (2.5f, Feathers(stage));
    }

    static (Hero, Hero, Hero) Set(Stage stage)
    {
        stage.Basics(3.89f, at: new(1.8f, -1));
        stage.Node("Outside").Show("story/intro/outside", order: -2);
        stage.Node("Room").Show("story/intro/room");
        stage.Node("Window", 3.45f, 0).Snow(new(-1, -2.6f, 2, 3.6f), order: -1, flakesPerUnit: 4).Size = (0.3f, 0.55f);

        // The room reaches from -6.6 to 8.8 and down from 3.1, which the wide shots must not pass.
        Mark(stage, "CameraPosBegin", 1.8f, -1);
        Mark(stage, "CameraPosDivan1", 0.55f, -1);
        Mark(stage, "CameraPosDivan2", -2.05f, -1.45f);
        Mark(stage, "CameraPosPapaEnter", 0.9f, -0.85f);
        Mark(stage, "CameraPosPapaBilet", 2.68f, -1.5f);
        Mark(stage, "PapaPos1", 2.68f, -3.64f);
        // As far ahead of the intro's mark as the intro puts her, or the hand-over would cut off her tail.
        Mark(stage, "MirelNearFatherPos", -0.58f, -3.51f);
        Mark(stage, "TuvimNearFatherPos", 6.07f, -3.3f);
        Mark(stage, "DressPos", 11.5f, -3.5f);

        var mirel = Cast.Hero(stage.Node("Mirel", -2.88f, -2.15f), Figure.Mirel, CubScale, order: 13);
        var tavo = Cast.Hero(stage.Node("Tavo", -1.32f, -2.17f), Figure.Tavo, -CubScale, order: 10);
        var papa = Cast.Hero(stage.Node("Papa", 9.6f, -3.64f), Figure.Papa, -0.63f, order: 12);
        foreach (var (hero, at) in new[] { (mirel, (0.15f, 0.8f)), (tavo, (0.15f, 0.75f)) })
            hero.node.Child("PeroPos", at.Item1, at.Item2);
        LivingRoomParts.Teach(mirel, tavo, papa);
        return (mirel, tavo, papa);
    }

    static void Mark(Stage stage, string name, float x, float y) => stage.Node(name, x, y);

    static SceneNode Feathers(Stage stage) => stage.Template(() => Content.Feathers.Puff(new("Feathers")));

    // A second player on the same puppet, which gives it back to the animator when its opening is over.
    static void Skeletal(Hero hero, PlayerType type, IEnumerable<Clip> clips)
    {
        var puppet = hero.node.GetInChildren<Animator>(includeInactive: true)!.node;
        puppet.Add<TrackPlayer>(player =>
        {
            player.Clips = [.. clips];
            player.enabled = false;
        });
        hero.node.Add<PlayerAnimationController>().playerType = type;
    }
}
