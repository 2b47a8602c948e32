using Scripts_Halvern;
using Wyx;

namespace Tinsel.Content;

/// <summary>The workshop: two floors of craft stations on either side of the great tree, with the gifts beneath it.</summary>
static class WorkshopMapScene
{
    [Scene(nameof(Scenes.Map_Workshop))]
    static void Build(Stage stage)
    {
        // The first look is from a step back, with the tree in view; the map then settles on the first stations.
        var camera = stage.Basics(size: 7, at: new(-5.5f, 0));
        WorkshopHall.SetUp(stage.Node("Hall"));

        var map = stage.Node("Scene").Add<Scene_Map_Workshop>();
        map._cameraController = camera.node.Add<Scripts_Halvern.MapWorkshop.CameraController>();
        // Half a step in from the left wall: the ball's bench is whole at one edge, and the first three gifts at the other.
        map._restX = -6.5f;
        map._buttonsTip = HintHand.TapTip(stage.Node("Tip"));
        map.MkButtons = CraftStations.SetUp(stage.Node("Stations"));
        map.BonusScenes = GiftBoxes.SetUp(stage.Node("Gifts"), map._cameraController);
        WorkshopElves.SetUp(stage);
    }
}
