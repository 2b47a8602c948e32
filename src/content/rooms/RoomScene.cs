using Korvath;
using Scripts_Halvern;
using Wyx;

namespace Tinsel.Content;

/// <summary>A room to decorate: put up a tree, hang toys on it and on the walls, and find them there tomorrow.</summary>
static class RoomScene
{
    const float Width = 32;
    const float FloorLine = -1.7f;
    const float ArrowX = 12.7f;

    /// <summary>What a toy that fills its place may take of a wall: about as much as a wreath over a mantelpiece.</summary>
    const float WallRoom = 2;

    static readonly (string Colour, Scenes Game)[] Gifts =
    [
        ("blue", Scenes.BlueGift),
        ("red", Scenes.RedGift_Memory),
        ("green", Scenes.GreenGift),
    ];

    [Scene(nameof(Scenes.Int_House_1))]
    [Scene(nameof(Scenes.Int_House_2_Bedroom))]
    [Scene(nameof(Scenes.Int_House_3))]
    [Scene(nameof(Scenes.Int_House_4))]
    [Scene(nameof(Scenes.Int_House_5))]
    [Scene(nameof(Scenes.Int_House_6_Gost))]
    [Scene(nameof(Scenes.Int_House_7_Kuchn))]
    [Scene(nameof(Scenes.Int_House_8_Roof))]
    static void Build(Stage stage)
    {
        var rooms = RoomPlans.All;
        var index = Array.FindIndex(rooms, room => $"{room.Scene}" == stage.Name);
        var plan = rooms[index];

        var camera = stage.Basics();
        var background = stage.Node("Background").Show($"rooms/{plan.Name}/back", layer: SortingLayers.Background);
        Array.ForEach(plan.Lively, thing => thing.AddTo(background, $"rooms/{plan.Name}"));
        camera.node.Add<CameraObserve>(pan =>
        {
            (pan.Borders, pan.onlyXScroll) = (background.Get<SpriteRenderer>()!, true);
            pan.LeftOffset = pan.RightOffset = 0.02f;
            pan.UpOffset = pan.DownOffset = 0;
        });

        var room = stage.Node("Room");
        room.Add<IntMainSceneObj>();
        Area(room, "DecorArea_WALL_PARENT", FloorLine, 5.1f).room = new(WallRoom, WallRoom);
        Area(room, "DecorArea_CommonFinery_PARENT", -2.7f, FloorLine);
        // The halves of a room meet halfway between its trees.
        var divide = plan.TreeXs.Average();
        foreach (var (number, x) in plan.TreeXs.Index())
            ChristmasTrees.Place(room, number + 1, x, divide);

        var mirel = stage.Node("Mirel", plan.MirelX, -3.15f);
        Cast.Player(mirel, Figure.Mirel, scale: 0.86f);
        mirel.Add<LayerWorker>();
        mirel.Add<Footprint>();
        stage.Node("TreeArea_Parent", 0, -3.05f).Touchable(22, 0.9f);

        Arrow(stage, "left", -ArrowX, rooms[(index + rooms.Length - 1) % rooms.Length]);
        Arrow(stage, "right", ArrowX, rooms[(index + 1) % rooms.Length]);
        foreach (var (place, (colour, game)) in Gifts.Index())
            Gift(stage.Node($"Gift-{colour}", plan.GiftsX + (place - 1) * 1.2f, -3.2f).Scaled(0.82f), colour, game);

        var rules = stage.Node("Rules");
        rules.Add<SaveLoadUtility>();
        rules.Add<Korvath.Swipe>();
        rules.Add<LayerController>();
        rules.Add<IntDragParamCreator>();
        rules.Add<FillPanelController>();
        rules.Add<IntPanelAlignController>();
        rules.Add<ZoneCover>();
        rules.Add<PanGuard>();

        // Only by dragging can a toy be taken out of a room again.
        rules.Add<DragGame>()._overrideDefaultEasyMode = true;
        Arrangement();

        var house = rules.Add<IntHouse>();
        house._particlesTemplate = stage.Template(() => Sparkles.Puff(new("Puff")));
        house._treesButton = RoomShelves.Build(camera);
        house._treesButtonTip = HintHand.TapTip(house._treesButton.node.Child("Tip", 14, -14));
        house._treesButtonTip._isParent = true;
        rules.Add<RoomAnswers>();
    }

    /// <summary>The holder of a room's arrangement; the home map copies it to look into a room's file.</summary>
    [Resource("Rooms/SceneParams")]
    static SceneNode Arrangement() =>
        new SceneNode("SceneParams")
            .Savable(SavableItemType.other, nameof(Transform), nameof(HouseSceneParam))
            .Add<HouseSceneParam>()
            .node;

    /// <summary>A band along the whole room in which a toy stays wherever it is let go.</summary>
    static DragGame_Parent Area(SceneNode room, string name, float bottom, float top)
    {
        var area = room.Child(name, 0, (bottom + top) / 2);

        // Behind everything, so that a tree's hanging points come first.
        area.transform.LocalPosition += Vector3.UnitZ;
        area.Touchable(Width - 1, top - bottom);
        area.Zone<DecorItem>(DecType.wall);
        var zone = area.Get<DragGame_Parent>()!;
        zone.currentParentUseType = DragGame_Parent.ParentUseType.useAnyDropColliderPosition;
        return zone;
    }

    static void Arrow(Stage stage, string side, float x, RoomPlan to)
    {
        // Low enough to pass under the buttons at the left when the room is panned.
        var arrow = stage.Node($"Arrow-{side}", x, -1);
        arrow.Child("Face").Show($"ui/controls/{side}", layer: SortingLayers.Foreground);
        arrow.Animated(
            new Clip("beckon", 1.6f).Looping().Move("Face", (0, -0.07f, 0), (0.8f, 0.07f, 0), (1.6f, -0.07f, 0))
        );
        arrow.Add<CircleCollider>().Radius = 1;
        arrow.Add<IntButtonNextRoom>(button => (button.targetScene, button.isButtonEnabled) = (to.Scene, true));
    }

    static void Gift(SceneNode box, string colour, Scenes game)
    {
        box.Add<LayerWorker>();
        box.Child("ImgDisabled").Show($"rooms/gifts/{colour}-shut", 1).Add<MKBase_ColorObjForAplly>();

        // Without its game the box is only scenery.
        if (!SceneDirector.Knows($"{game}"))
            return;
        box.Child("ImgEnabled").Show($"rooms/gifts/{colour}", 2).Add<MKBase_ColorObjForAplly>();
        var ring = box.Child("EffectRing", 0, 0.6f);
        ring.Active = false;
        ring.Child("Ring").Show("rooms/gifts/ring");
        var spread = new Clip("spread", 1.6f)
            .Scale("Ring", (0, 0.5f), (1.6f, 1.2f))
            .Fade("Ring", (0, 0), (0.3f, 1), (1, 1), (1.6f, 0));
        ring.Animated(spread);
        box.Touchable(1.4f, 1.5f, new(0, 0.65f));
        box.Add<IntGift>().targetScene = game;
    }
}
