/*
 * Lays out the pine cone, glue, ribbon, paint pots and brush, each marked with the step it belongs
 * to, and hands the rules the brush's handle. The transform where the ribbon goes ties the parts
 * together: the glue and ribbon hands point to it, and its parent is the cone that the painting
 * hints watch. Those hints stay quiet until a ribbon is on the cone.
 */
using Korvath;
using Wyx;
using static Korvath.MK_GoldenFinger_Farb;

namespace Tinsel.Content;

/// <summary>Glue a ribbon to the pine cone, then paint it scale by scale.</summary>
static class PineConeScene
{
    /// <summary>
    /// The order runs from left to right on the table. Golden has to stay in the list, because
    /// GuidePainting finds that pot by name.
    /// </summary>
    static readonly FarbType[] Pots =
    [
        FarbType.golden,
        FarbType.red,
        FarbType.silver,
        FarbType.green,
        FarbType.pink,
        FarbType.snow,
    ];

    [Scene(nameof(Scenes.MK_GoldenFingers))]
    static void Build(Stage stage)
    {
        var table = CraftTable.Set(stage);
        var crown = HangCone(table);
        ShowTheWay(table, Glue.Bottle<MK_GoldenFinger_Glue>(table), DecType.glove_glue, crown);
        LayOutRibbon(table, crown);
        LayOutPots(table);
        var rules = table.MasterClass<MK_GoldenFinger>(finalPhrase: "swgm-47");
        // Must come before GuidePainting, which passes _fingerPos to the guide as the start of
        // both hints.
        rules._fingerPos = LayOutBrush(table);
        GuidePainting(table, rules, crown.Parent!.node.Get<Cone>()!);
    }

    /// <summary>Gives the place where the ribbon goes.</summary>
    static Transform HangCone(CraftTable table)
    {
        Markers.Halo(table.Top.Child("ConeHint", CraftTable.ToyPlace).Scaled(2.6f), DecType.snowflake);

        var cone = table.Hang(PineCone.Toy(), CraftTable.ToyPlace, top: 3.1f);
        // PineCone.Toy builds the scales without colliders or drop zones, so they are added here,
        // for the cone on this table. One outline serves all 36 scales.
        foreach (var scale in cone.GetAllInChildren<ConeElem>())
        {
            scale.node.Add<PolygonCollider>().Points = PineCone.ScaleOutline;
            scale.node.Add<DragGame_Parent>().isAllowMultipleUse = true;
        }

        Glue.Spot(table, cone, PineCone.Crown, PineCone.TopOrder, size: 0.8f);
        // The place must stay a direct child of the cone, since Build reaches the Cone through its
        // parent.
        return cone.Anywhere("StripPos", PineCone.Crown).Zone<ConeStripPos>(DecType.glove_strip).transform;
    }

    static void LayOutRibbon(CraftTable table, Transform crown)
    {
        var ribbon = PineCone.Ribbon().Touchable(2.5f, 2, new(0, -0.2f)).Turned(8);
        ribbon.SetParent(table.Top);
        ribbon.transform.Position = new(4.68f, -2.18f, 0);
        ribbon.Draggable<MK_GoldenFinger_Strip>(DecType.glove_strip);
        table.Shadow(ribbon, new(4.8f, -2.85f), 2.7f);
        var halo = Markers.Halo(table.Top.Child("RibbonHint", 4.68f, -2.3f).Scaled(1.3f), DecType.glove_strip);
        ShowTheWay(table, halo.transform, DecType.glove_strip, crown);
    }

    /// <summary>
    /// The hand is set where the halo stands at the time of the call. For the glue, the bottle
    /// itself is passed as the halo.
    /// </summary>
    static void ShowTheWay(CraftTable table, Transform halo, DecType step, Transform goal) =>
        Markers.Hand(table.Top.Child(halo.name + "Hand", halo.Position.XY), step, goal);

    static void LayOutPots(CraftTable table)
    {
        foreach (var (place, paint) in Pots.Index())
        {
            // Six pots 1.7 apart run from x = -4.05 to -4.05 + 1.7 * 5 = 4.45, so a seventh would
            // land at 6.15.
            var at = new Vector2(-4.05f + 1.7f * place, -4.1f);
            var pot = table.Top.Child($"Pot-{paint}", at).Touchable(1.6f, 1.5f, new(0, -0.35f));
            pot.Add<Jiggle>().node.Child("Picture").Show($"craft/tools/pot-{paint}");
            pot.Zone<MK_GoldenFinger_Farb>(DecType.glove_farb).currentFarbType = paint;
            Markers.Arrow(
                table.Top.Child($"PotHint-{paint}", at + new Vector2(0, 0.42f)).Scaled(0.62f),
                DecType.glove_farb
            );
        }
    }

    /// <summary>Gives the middle of its handle.</summary>
    static Transform LayOutBrush(CraftTable table)
    {
        var tool = table.Brush();
        tool.Find("Picture")!.Child("ColorSprite").Show("craft/tools/tip-dry", CraftTable.ToolOrder + 1);
        var brush = tool.Draggable<MK_GoldenFinger_Brush>(DecType.glove_brush);
        (brush.gold, brush.silver, brush.snow) = (Tip(FarbType.golden), Tip(FarbType.silver), Tip(FarbType.snow));
        (brush.red, brush.pink, brush.green) = (Tip(FarbType.red), Tip(FarbType.pink), Tip(FarbType.green));
        return table.BrushHint();
    }

    // Until the brush has been dipped, and then until a scale has been painted, the hand shows the way there.
    static void GuidePainting(CraftTable table, MK_GoldenFinger rules, Cone cone)
    {
        // The pots must be laid out by now, and named after their paint, for this lookup to find
        // one.
        var goldPot = Paints.Rim(table.Top.Find($"Pot-{FarbType.golden}")!);
        CraftTable
            .Guide(rules)
            .Add(() => Lacks(DecType.glove_farb), "swgm-45", rules._fingerPos, goldPot)
            .Add(() => Lacks(DecType.snowflake), "swgm-46", rules._fingerPos, cone.transform);

        // Both hints wait for a live ribbon on the cone, then hold only while the rules still list
        // their step: first the pot, then the scales.
        bool Lacks(DecType step) => cone.GetCurrentStrip().IsAlive() && rules.list_TargetDecTypesToUse.Contains(step);
    }

    /// <summary>
    /// The enum's name is part of the sprite's path, as in tip-golden, so a renamed or added paint
    /// needs a picture to match.
    /// </summary>
    static Sprite Tip(FarbType paint) => Art.Sprite($"craft/tools/tip-{paint}");
}
