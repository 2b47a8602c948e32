using Korvath;
using Wyx;
using static Korvath.CraftGuide;
using static Korvath.DecType;

namespace Tinsel.Content;

/// <summary>Hang up a sock and colour it, sew a ribbon on with the needle, and decorate it as you like.</summary>
static class SocksScene
{
    static readonly Vector2 Place = CraftTable.ToyPlace + new Vector2(0, 0.1f);

    [Scene(nameof(Scenes.MK_Socks))]
    static void Build(Stage stage)
    {
        var table = CraftTable.Set(stage);
        var toy = table.Hang(SockToy.Toy(), Place, top: 2.5f);
        toy.Add<MarksOutOfPicture>();
        // The peg grips the sock above its collar, and the bow is tied over it.
        table.Peg(Place + new Vector2(0, 2.45f), SockToy.RibbonOrder - 1);
        var stand = toy.Child("SockPos").Touchable(4, 5);
        stand.Add<DragGame_Parent>();
        stand.Add<DecorItem>().curDecType = sock;
        stand.Child("Pattern").Show("craft/sock/sock-long", 1).Tinted(Color.White.WithAlpha(0.3f));

        var socks = SockToy.Socks(stage);
        var palette = Paints.Pencils(table);
        var ribbons = Ribbons.Tray(stage, SockToy.RibbonOrder);
        var needle = NeedleTool.Lay<DecorItem>(table, NeedleTool.LeftOfTable, NeedleTool.Flat);
        var sewing = toy.Child("NeedlePos", 0, 1).Touchable(4, 5);
        sewing.Add<DragGame_Parent>().isAllowMultipleUse = true;
        sewing.Add<DecorItem>().curDecType = DecType.needle;
        sewing.Child("Order").Show("craft/sock/place-ring", 40).Active = false;
        NeedleTool.Halo(table);

        var decorations = new (PanelAlign Tray, string Picture, float Size, DecType Places, string Phrase)[]
        {
            (SockToy.Collars(stage), "craft/sock/collar-fur", 0.32f, collarDec, "swgm-98"),
            (SockToy.Stickers(stage), "craft/stickers/star", 0.45f, stickerDecs, "swgm-88"),
            (SockToy.Trinkets(stage), "craft/sock/trinket-pompom", 1, commonDec, "swgm-98"),
            (SockToy.Flakes(stage), "craft/sock/flake-classic", 1, commonDec, "swgm-97"),
        };
        // The rules turn the buttons on and off; each swells by its own marker when its hint comes.
        List<HelperScaler> helpers = [];
        foreach (var (place, (tray, picture, size, _, phrase)) in decorations.Index())
        {
            var at = new Vector2(-2.4f + place * 1.9f, -4.55f);
            var face = StepButton.Add<MK_ButtonBase>(table, $"Button{tray.name}", tray.curDecType, at, withHalo: false);
            face.Show(picture, 1).Scaled(size);
            helpers.Add(
                face.Parent!.Parent!.Child("Helper")
                    .Add<HelperScaler>(helper => (helper.curDecType, helper.helperPhrase) = (tray.curDecType, phrase))
            );
        }

        var rules = table.Controller<MK_Socks>();
        rules._buttonHelpers = [.. helpers];
        var pencil = table.Canvas.FindBelow("Pencil-gold")!.transform;
        var bow = NextPlace.Of(toy, glove_strip);

        // Until the ribbon is on, a pencil is the way to the ribbons even for a sock that has its colour.
        var guide = CraftTable
            .Guide(rules)
            .Add(() => socks.IsOut, "swgm-94", socks.FirstPart, stand.transform)
            .Add(() => palette.IsOut && (Paints.WaitsForPencil(rules) || IsOpen(bow)), "swgm-75", pencil);
        // The places on a sock all show the same dashed ring, so the one for the part in the tray is ringed in gold.
        table.AskForNext(guide, ribbons, "swgm-100", bow);
        guide.Add(() => Awaits(DecType.needle), "swgm-77", needle.transform, sewing.transform);
        foreach (var (tray, _, _, places, phrase) in decorations)
            table.AskForNext(guide, tray, phrase, NextPlace.Of(toy, places));
        RunnerEnding.After(rules, table, guide);

        static bool IsOpen(Transform next) => next.node.Get<NextPlace>()!.IsOpen;
    }
}
