/*
 * Sets up the film in the units of its last shot and scales the town node, so that what hangs
 * under it is enlarged along with it. Build places the camera, the town and the heroes, lets
 * FinalParts teach the heroes their clips, and then gives Scene_Final its sounds and fireworks.
 * TownSquare supplies the animators that Midnight sets off.
 */
using Scripts_Halvern;
using Wyx;

namespace Tinsel.Content;

/// <summary>The closing film: the family on a knoll above the town, on the last night of the year.</summary>
static class FinalScene
{
    // Everything is laid out as the last shot sees it, 19.2 by 10.8, and enlarged to suit that shot's fixed size.
    const float Enlargement = Scene_Final.TownSize / 5.4f;
    /// <summary>
    /// Measured in the town's units; the enlargement of the parent comes on top.
    /// </summary>
    const float FamilyScale = 0.28f;

    [Scene(nameof(Scenes.Final))]
    static void Build(Stage stage)
    {
        // The camera is not a child of the town, so its size and place are multiplied by hand.
        stage.Basics(1.22f * Enlargement, at: new Vector2(-5.82f, -1.68f) * Enlargement);
        var town = stage.Node("House").Scaled(Enlargement).Show("story/town/town", layer: SortingLayers.Background);
        Snow(town, new(-9.6f, -5.4f, 19.2f, 10.8f), flakesPerUnit: 0.6f, size: 6);
        Snow(town, new(-8.2f, -3, 4.6f, 2.7f), flakesPerUnit: 4, size: 3);

        var film = stage.Node("Film").Add<Scene_Final>();
        film.Mama = Cast.Hero(town.Child("Mama", -7.2f, -2.68f), Figure.Mama, FamilyScale, order: 11);
        film.Papa = Cast.Hero(town.Child("Papa", -6.33f, -2.62f), Figure.Papa, FamilyScale, order: 10);
        // The negative scale mirrors the children towards their parents; TurnRound in FinalParts
        // undoes it on screen.
        film.Mirel = Cast.Hero(town.Child("Mirel", -5.3f, -2.65f), Figure.Mirel, -FamilyScale, order: 12);
        film.Tuvim = Cast.Hero(town.Child("Tavo", -4.44f, -2.72f), Figure.Tavo, -FamilyScale, order: 13);
        // Reads the four hero fields, so it has to come after they are set.
        FinalParts.Teach(film);

        film.ClockBellsSound = Cue.Sound("clock-bell");
        film.Emotions = [Cue.Sound("ep-gm-27"), Cue.Sound("ep-gm-28"), Cue.Sound("ep-gm-29"), Cue.Sound("cheer-mama")];
        film.Fireworks = FireworkShow.Ready(town.Child("Fireworks"));
        film.Fireworks.Add<FireworksSounds>().Clips =
        [
            Cue.Sound("firework"),
            Cue.Sound("firework-2"),
            Cue.Sound("firework-3"),
        ];
        Cue.On(film.Fireworks, sound: null, TownSquare.Midnight, TownSquare.Fill(town)).Active = false;
    }

    /// <summary>
    /// Flakes vary below the given size: 6 gives sizes from 3.6 to 6 and speeds from 3 to 6, so
    /// smaller snow also falls more slowly.
    /// </summary>
    static void Snow(SceneNode town, Rect area, float flakesPerUnit, float size)
    {
        var snow = town.Snow(area, order: 20, flakesPerUnit);
        (snow.Area, snow.Speed, snow.Size) = (area, (size * 0.5f, size), (size * 0.6f, size));
    }
}
