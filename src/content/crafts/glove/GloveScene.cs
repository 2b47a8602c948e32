/*
 * Sets the table for a glove, then adds the craft's three stages in turn: choosing and colouring
 * parts, painting the sticker, and gluing the ribbon. The stages share one rules object, whose
 * fields they fill with seats, pots and tips, and one guide, to which each adds its hints as
 * conditions with a phrase and things to point at. The conditions read the live state of trays,
 * palette and brush, so no stage calls the next.
 */
using Korvath;
using Scripts_Halvern;
using Wyx;
using static Korvath.CraftGuide;
using static Korvath.DecType;

namespace Tinsel.Content;

/// <summary>Choose a glove and a cuff and colour them, paint a sticker, then glue a ribbon on.</summary>
static class GloveScene
{
    /// <summary>
    /// Has two jobs that must agree: the brush starts in this colour, and HasDipped compares
    /// against it.
    /// </summary>
    static readonly Color FirstPaint = Paints.Colours["gold"];
    static readonly Vector2 Place = CraftTable.ToyPlace + new Vector2(0, 0.25f);

    [Scene(nameof(Scenes.MK_Glove))]
    static void Build(Stage stage)
    {
        var table = CraftTable.Set(stage);
        stage.Node("Trays").Add<MK_Glove_PanelAlignController>();
        var rules = table.Controller<MK_Glove>();
        var guide = CraftTable.Guide(rules);
        var toy = table.Hang(Glove.Toy(), Place, top: 1.6f);
        table.Peg(Place + new Vector2(0, 1.5f), Glove.BodyOrder + 2);

        // ChooseParts must run before Paint, which hands rules._colorItem to the guide, and that
        // field is filled here.
        ChooseParts(table, toy, rules, guide);
        Paint(table, rules, guide);
        TieRibbon(table, toy, rules, guide);
        RunnerEnding.After(rules, table, guide);
    }

    static void ChooseParts(CraftTable table, SceneNode toy, MK_Glove rules, CraftGuide guide)
    {
        var gloves = Glove.Bodies(table.Stage);
        var cuffs = Glove.Cuffs(table.Stage);
        var stickers = Glove.Stickers(table.Stage);
        var palette = Paints.Pencils(table);
        var pencil = table.Canvas.FindBelow("Pencil-gold")!.transform;
        var palm = toy.Seat("GlovePos", Glove.Palm, glove_glooveBody);
        var wrist = toy.Seat("CuffPos", Glove.Wrist, glove_manjet);
        // The sticker's seat is at the same point as the glove's, so only its type tells the two
        // apart. The rules get the same transform as the item to colour.
        var patch = rules._colorItem = toy.Seat("StickerPos", Glove.Palm, glove_snowFlakePos);

        // The pencil hints are added before the tray hints, and hold only while the palette is out
        // and the selected part is of the type named.
        guide.Add(() => Colours(glove_glooveBody), "swgm-95", pencil);
        guide.Add(() => Colours(glove_manjet), "glove-cuff-colour", pencil);

        // The glove's own pattern hangs there from the start; the others wait for their turn.
        table.Outline("craft/glove/pattern", palm, Glove.BodyOrder - 1);
        Ask(gloves, "glove-body", palm);
        Ask(cuffs, "glove-cuff", wrist, table.Outline("craft/glove/cuff-pattern", wrist, Glove.CuffOrder - 1));
        Ask(stickers, "swgm-88", patch, table.Outline("craft/glove/sticker-pattern", patch, Glove.StickerOrder - 1));

        // These two buttons and the pencil button below lead opposite ways: while the palette is
        // out they offer the tray whose type is awaited, and while the cuffs or stickers are out
        // the other offers the palette.
        WayBackTo(cuffs).Scaled(0.31f).Colourable("craft/glove/jingly", 1, Color.White);
        WayBackTo(stickers).Scaled(0.5f).Colourable("craft/stickers/star", 1, FirstPaint);
        PartButton
            .Add(table, palette, () => cuffs.IsOut || stickers.IsOut)
            .Show("craft/pencils/bunch", 1)
            .Scaled(0.52f);

        // The glove passes no pattern, since its outline is always on show; the cuff and sticker
        // pass theirs to go with the hint.
        void Ask(PanelAlign tray, string phrase, Transform place, SceneNode? pattern = null) =>
            guide.Add(() => tray.IsOut, phrase, tray.FirstPart, place, pattern);

        SceneNode WayBackTo(PanelAlign tray) =>
            PartButton.Add(table, tray, () => palette.IsOut && Awaits(tray.curDecType));

        // A tap on the glove brings the pencils at any time, but once the brush is out the hand points onward.
        bool Colours(DecType part) =>
            palette.IsOut
            && rules.currentSelected_DecorItem?.curDecType == part
            && !Awaits(glove_brush)
            && !Awaits(glove_glue);
    }

    static void Paint(CraftTable table, MK_Glove rules, CraftGuide guide)
    {
        var brush = Paints.Brush<MK_Glove_Brush>(table, FirstPaint);
        brush.node.Draggable<MK_Glove_DecorItem>(glove_brush);
        var handle = table.BrushHint();
        rules._farbs = Paints.Pots<MK_Glove_Farb>(table);
        (rules._brushTip, rules._farbsTip, rules._colorItemTip) = (Tip(handle.node), Tip(table.Top), Tip(table.Top));

        // Both conditions hold until the first dip, so the narrower one is added first: an
        // undipped brush is shown the way to the first pot, and after that to the sticker.
        guide
            .Add(() => Awaits(glove_brush) && !HasDipped(), "swgm-85", handle, rules._farbs[0])
            .Add(() => Awaits(glove_brush), "glove-paint", handle, rules._colorItem);

        // The colour alone cannot tell, because dipping into the same gold would leave it equal to
        // FirstPaint; the rules' own flag covers that case.
        bool HasDipped() => rules._isFarbsWasClicked || brush.color != FirstPaint;
    }

    static void TieRibbon(CraftTable table, SceneNode toy, MK_Glove rules, CraftGuide guide)
    {
        Glue.Spot(table, toy, Glove.Crown, Glove.RibbonOrder - 4, size: 0.85f, asksAtOnce: false);
        var crown = toy.Seat("RibbonPos", Glove.Crown, glove_strip);
        // GlueDrop has to be on the table by now, as the ring is laid on whatever Find returns.
        var ring = table.Outline("craft/effects/ring", table.Top.Find("GlueDrop")!.transform).Scaled(0.5f);
        var bottle = Glue.Bottle<DecorItem>(table, x: 5.2f);
        var ribbons = Ribbons.Tray(table.Stage, Glove.RibbonOrder);
        rules._glueTip = Tip(bottle.node);

        guide
            .Add(() => Awaits(glove_glue), "swgm-86", bottle, crown, ring)
            .Add(() => ribbons.IsOut, "swgm-100", ribbons.FirstPart, crown);
    }

    // After two taps the guide's hand shows the whole move.
    static TapTip Tip(SceneNode node)
    {
        var tip = HintHand.TapTip(node, CraftTable.HandSize);
        tip._loops = 2;
        return tip;
    }
}
