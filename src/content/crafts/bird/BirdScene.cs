using Korvath;
using Wyx;
using static Korvath.CraftGuide;
using static Korvath.DecType;

namespace Tinsel.Content;

/// <summary>Sit a bird on the stand and colour it, give it eyes and wings, and sew a ribbon on with the needle.</summary>
static class BirdScene
{
    /// <summary>Where the bird sits, with its feet on the perch.</summary>
    static readonly Vector2 Place = CraftTable.ToyPlace + new Vector2(0, -0.1f);

    [Scene(nameof(Scenes.MK_Birds))]
    static void Build(Stage stage)
    {
        var table = CraftTable.Set(stage, withMat: false);
        table.Top.Child("Stand", Place.X, Place.Y - 1.85f).Show("craft/bird/stand", -30);
        var toy = table.Top.Child("BirdToy", Place);
        var bird = Bird.Toy();
        bird.SetParent(toy);
        bird.Add<MK_MainBody>();
        bird.Add<MarksOutOfPicture>();
        var perch = bird.Child("BirdPos").Touchable(4.4f, 4.4f);
        perch.Add<DragGame_Parent>();
        perch.Add<DecorItem>().curDecType = glove_glooveBody;
        perch.Child("Pattern").Show("craft/bird/bird-pattern", 1);

        var (bodies, eyes, wings, ribbons) = (
            Bird.Bodies(stage),
            Bird.Eyes(stage),
            Bird.Wings(stage),
            Bird.Ribbons(stage)
        );
        var palette = Paints.Pencils(table);
        var needle = NeedleTool.Lay<MK_Bird_DecorItem>(table, NeedleTool.LeftOfTable, NeedleTool.Flat);
        needle.Get<MK_Bird_DecorItem>()!.currentDecorItemType = MK_Bird.DecorItemType.needle;

        // The needle goes to the wing, wherever on the bird it is let go, and leaves its stitches there.
        var sewing = bird.Child("NeedlePos", Bird.Seam).Touchable(4.4f, 4.4f, new Vector2(0, 1) - Bird.Seam);
        sewing.Add<DragGame_Parent>().isAllowMultipleUse = true;
        sewing.Add<DecorItem>().curDecType = DecType.needle;
        sewing.Child("Order").Show("craft/bird/place-ring", 40).Active = false;
        NeedleTool.SewnOnArrival(bird, Bird.Seam, Bird.SeamOrder, angle: 8).Scaled(0.95f);

        // Clear of the stand's foot: the eyes' button takes the bodies' place after them, left of it, the others its right.
        // The rules turn the buttons on and off, and each lights its own halo for its step.
        var buttons = new (PanelAlign Tray, string Picture, float Size, float X, string Phrase)[]
        {
            (bodies, "craft/bird/bird-round", 0.27f, -2.4f, ""),
            (eyes, "craft/bird/eye-round", 1.3f, -2.4f, "swgm-139"),
            (wings, "craft/bird/wing-feather", 0.5f, 2.1f, "swgm-138"),
            (ribbons, "craft/ribbons/satin", 0.42f, 4, "swgm-100"),
        };
        List<CraftMove> nextParts = [];
        foreach (var (place, (tray, picture, size, x, phrase)) in buttons.Index())
        {
            var face = StepButton
                .Add<MK_ButtonBase>(table, $"Button{tray.name}", tray.curDecType, new(x, -4.55f))
                .Scaled(size);
            if (tray == ribbons)
                face.Show(picture, 1);
            else
                face.Colourable(picture, 1, Paints.Wool(place));
            var button = face.Parent!.Parent!;
            var (halo, rule) = (button.Find("Hint")!.Get<HelperBloomer>()!, button.Get<MK_ButtonBase>()!);

            // Between trays the hand taps the button that the rules light for the next part.
            if (phrase.Length > 0)
                nextParts.Add(
                    new(() => halo.infoIsEnabledNow && rule.isButtonEnabled && !tray.IsOut, phrase, button.transform)
                );
        }
        NeedleTool.Halo(table);

        var rules = table.MasterClass<MK_Bird>();
        var pencil = table.Canvas.FindBelow("Pencil-gold")!.transform;
        var guide = CraftTable.Guide(rules).Add(() => bodies.IsOut, "swgm-136", bodies.FirstPart, perch.transform);
        // The places on a bird all show the same dashed ring, so the one for the part in the tray is ringed in gold.
        table.AskForNext(guide, eyes, "swgm-139", NextPlace.Of(toy, oko));
        table.AskForNext(guide, wings, "swgm-138", NextPlace.Of(toy, wing));
        table.AskForNext(guide, ribbons, "swgm-100", NextPlace.Of(toy, glove_strip));
        guide
            .Add(() => palette.IsOut && Paints.WaitsForPencil(rules), "swgm-137", pencil)
            .Add(() => Awaits(DecType.needle), "swgm-77", needle.transform, sewing.transform)
            .Add(() => Awaits(glove_glooveBody) && HasGreeted(), "swgm-136", ButtonOf(table, bodies));
        foreach (var move in nextParts)
            guide.Add(move.IsDue, move.Phrase, move.From);
    }

    /// <summary>The bodies' tray waits behind its button; the hand taps it once Mirel has said what we are making.</summary>
    static bool HasGreeted() =>
        Talker.instance is { } talker
        && talker.list_usedPhrases.Contains(Greeting)
        && !talker.list_TalkQueue.Exists(talk => talk.targetName == Greeting);

    const string Greeting = "swgm-135";

    static Transform ButtonOf(CraftTable table, PanelAlign tray) => table.Top.Find($"Button{tray.name}")!.transform;
}
