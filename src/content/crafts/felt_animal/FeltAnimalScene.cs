using Korvath;
using Scripts_Halvern;
using Wyx;
using static Korvath.DecType;

namespace Tinsel.Content;

/// <summary>Hang up a felt animal, dress it in a scarf and a hat, give it a ribbon, stitch it, and give it a sock.</summary>
static class FeltAnimalScene
{
    static readonly Vector2 Place = CraftTable.ToyPlace + new Vector2(0, 0.15f);
    static readonly Vector2 NeedlePlace = new(5.0f, -2.2f);

    // The buttons' pictures, and what each asks for.
    static readonly (DecType Type, string Picture, float Scale, string Phrase)[] Buttons =
    [
        (glove_glooveBody, "animal-bear", 0.2f, ""),
        (scarf, "scarf-red", 0.45f, "animal-scarf"),
        (hat, "hat-bobble", 0.5f, "animal-hat"),
        (glove_strip, "", 0, "swgm-100"),
        (sock, "sock", 0.8f, "animal-sock"),
    ];

    [Scene(nameof(Scenes.MK_Animals))]
    static void Build(Stage stage)
    {
        var table = CraftTable.Set(stage);
        Dictionary<DecType, PanelAlign> trays = new()
        {
            [glove_glooveBody] = FeltAnimal.Animals(stage),
            [scarf] = FeltAnimal.Scarves(stage),
            [hat] = FeltAnimal.Hats(stage),
            [glove_strip] = Ribbons.Tray(stage, FeltAnimal.RibbonOrder),
            [sock] = FeltAnimal.Socks(stage),
        };
        var palette = Paints.Pencils(table);
        stage.Node("PencilsForSock").Add<PencilsForSock>().pencils = palette;

        var toy = table.Hang(FeltAnimal.Toy(), Place, top: FeltAnimal.Crown);
        var place = FeltAnimal.AnimalPlace(toy);
        toy.Get<TextureSaverController>()!.list_ObjectsToHide = [place.Find("Pattern")!];
        NeedleTool.SewnOnArrival(toy, FeltAnimal.Hem, FeltAnimal.SeamOrder);
        var needleTool = NeedleTool.Lay<DecorItem>(table, NeedlePlace);
        var needleHint = Markers.Halo(
            table.Top.Child("NeedleHint", NeedlePlace + new Vector2(-1.2f, 0.65f)).Scaled(1.1f),
            DecType.needle
        );
        needleHint.helperPhrase = "swgm-77";
        var rules = table.MasterClass<MK_Animals>(finalPhrase: "swgm-78");

        Dictionary<DecType, Transform> buttons = [];
        foreach (var (index, (type, picture, scale, phrase)) in Buttons.Index())
        {
            var face = StepButton.Add<MK_ButtonBase>(
                table,
                $"Button{trays[type].name}",
                type,
                new(-2.8f + 1.9f * index, -4.35f)
            );
            face.Show(type == glove_strip ? "craft/tools/ribbon" : $"craft/animals/{picture}", 1)
                .Scaled(type == glove_strip ? 0.4f : scale);
            var button = face.Parent!.Parent!;
            button.Find("Hint")!.Get<HelperBloomer>()!.helperPhrase = type == sock ? phrase : "";
            buttons[type] = button.transform;
        }

        var guide = CraftTable.Guide(rules);
        guide.Add(
            () => !IsOn(place) && trays[glove_glooveBody].IsOut && IsAsked("swgm-68"),
            "swgm-68",
            trays[glove_glooveBody].FirstPart,
            place.transform
        );
        // A tray that is out, even one brought early, is shown to its place before any button is.
        foreach (var (type, _, _, phrase) in Buttons.Skip(1))
        {
            var spot = toy.Child(
                $"{type}Spot",
                type switch
                {
                    scarf => FeltAnimal.Neck,
                    hat => FeltAnimal.Head,
                    glove_strip => FeltAnimal.Loop,
                    _ => FeltAnimal.Paw,
                }
            ).transform;
            guide.Add(() => Wanted(type) && trays[type].IsOut, phrase, trays[type].FirstPart, spot);
        }
        guide.Add(
            () => Armed(DecType.needle) && !IsUsed(DecType.needle),
            "swgm-77",
            needleTool.transform,
            toy.Find("NeedlePos")!.transform
        );

        // The pencils come with the sock, and are shown before the buttons of what is still to wear.
        var pencil = table.Canvas.FindBelow("Pencil-red")!.transform;
        guide.Add(
            () => palette.IsOut && rules.currentSelected_DecorItem?.curDecType == sock && IsWhite(),
            "animal-sock-colour",
            pencil
        );
        foreach (var (type, _, _, phrase) in Buttons.Skip(1))
            guide.Add(() => Lacks(type), phrase, buttons[type]);

        // The guide keeps the sock for after the stitch, as the craft tells it.
        bool Lacks(DecType type) => Wanted(type) && (type != sock || IsUsed(DecType.needle));

        // A tray the child brought out is shown to its place until the part is on, even the socks before the
        // stitch. Its button's glow counts as used once tapped, so that cannot tell.
        bool Wanted(DecType type) => IsOn(place) && Armed(type) && !IsWorn(type);

        bool IsUsed(DecType type) =>
            rules.list_Heplers.Where(marker => marker.curDecType == type).All(marker => marker.isHelperBeenUsedOnce);
    }

    static bool IsOn(SceneNode place) => place.Get<DragGame_Parent>()!.currentHoldedChild.IsAlive();

    static bool IsWorn(DecType type) =>
        MK_MainBody.instance.node.GetInChildren<MK_Animals_Animal>() is { } animal
        && (
            type == DecType.sock
                ? animal.sock is { color.A: > 0 }
                : animal
                    .node.GetAllInChildren<DecorItem>()
                    .Exists(seat =>
                        seat.curDecType == type
                        && seat.node.Get<DragGame_Parent>()?.currentHoldedChild.IsAlive() == true
                    )
        );

    static bool IsAsked(string phrase) => Talker.instance.list_usedPhrases.Contains(phrase);

    // The sock has come and not yet had a colour.
    static bool IsWhite() =>
        MK_MainBody.instance.node.GetInChildren<MK_Animals_Animal>()?.sock is { color: var colour }
        && colour == Color.White;

    // Between a drop and the next arming the last level still stands, so the hand does not flicker away and back.
    static bool Armed(DecType type) =>
        DragGame.instance is { list_targetChilds: { } armed }
        && armed.Exists(item => item.node.Get<DecorItem>()?.curDecType == type);

    /// <summary>
    /// A sock is the only thing here that takes a colour, and the rules bring no pencils: they take the trays' place
    /// each time a sock arrives on the paw.
    /// </summary>
    sealed class PencilsForSock : Behaviour
    {
        internal PanelAlign pencils = null!;

        protected override void OnActivated() => DragGame.OnMoveToCorrectPlaceCompleted += BringPencils;

        protected override void OnDeactivated() => DragGame.OnMoveToCorrectPlaceCompleted -= BringPencils;

        void BringPencils(DragGame_Child item, DragGame_Parent zone)
        {
            if (item.node.Get<DecorItem>()?.curDecType != sock)
                return;
            PanelAlign.HideAllPanels();
            pencils.ShowPanel();
        }
    }
}
