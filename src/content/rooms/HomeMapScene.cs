/*
 * Builds the home map from RoomPlans.All, so a plan added there gets its entrance here with no
 * further change. Build shows the house, then calls Entrance once for each plan and hands the
 * resulting buttons, in the plans' order, to Scene_MapHouse. The rooms are children of the house,
 * so OnMap is measured from it.
 */
using Korvath;
using Scripts_Halvern;
using Wyx;

namespace Tinsel.Content;

/// <summary>The foxes' house with its front open: touch a room to go in.</summary>
static class HomeMapScene
{
    [Scene(nameof(Scenes.Map_Home))]
    static void Build(Stage stage)
    {
        stage.Basics();
        var house = stage.Node("House").Show("rooms/home/back", layer: SortingLayers.Background);

        // Before the house and behind its rooms, so that it does not snow indoors.
        stage.Node("Weather").Snow(new(-10.5f, -5.4f, 21, 11), order: -1, flakesPerUnit: 0.3f);
        var rules = stage.Node("Rules");
        rules.Add<SaveLoadUtility>();
        rules.Add<Scene_MapHouse>(map =>
            (map.GamesButtons, map._fingerTip) = (
                [.. RoomPlans.All.Select(plan => Entrance(house, plan))],
                HintHand.TapTip(rules)
            )
        );

        Ui.Button(Ui.Canvas(stage), "ButtonFinalScene", "film")
            .InCorner(Anchor.BottomRight)
            .node.Add<Map_House_ButtonFinalScene>();
    }

    static Map_House_Button Entrance(SceneNode house, RoomPlan plan)
    {
        var room = house.Child($"Room-{plan.Name}", plan.OnMap).Show($"rooms/home/{plan.Name}");
        // The mark is placed from the sprite's own bounds, 0.55 in from its right edge, so it
        // follows room pictures of different sizes; the sprite must be shown before its renderer
        // can be read.
        var picture = room.Get<SpriteRenderer>()!.LocalBounds;
        room.Child("Elka", picture.Right - 0.55f, picture.Y + 0.62f).Show("rooms/trees/mark", 1);
        room.Add<BoxCollider>();
        room.Add<DelaySelectableBehaviour>(touch =>
        {
            (touch._animateScaleOnPress, touch.Tolerance) = (true, 1);
            touch.OnSelected += _ => SFX.Play("door", 1);
        });
        return room.Add<Map_House_Button>(button => (button.targetScene, button.isButtonEnabled) = (plan.Scene, true));
    }
}
