using Korvath;

namespace Tinsel.Content;

/// <summary>The bottle of glue, and the drop that it leaves where the ribbon is to go.</summary>
static class Glue
{
    /// <summary>Where the nozzle is held, from the place of the drop.</summary>
    static readonly Vector2 Nozzle = new(0.06f, 0.55f);

    /// <summary>
    /// Stands the bottle at the table's right, or so far forward of the back of the table, and gives the marker of its
    /// step, in its middle.
    /// </summary>
    public static Transform Bottle<T>(CraftTable table, float x = 7.2f, float forward = 0)
        where T : DecorItem, new()
    {
        var bottle = table.Tool("Glue", "craft/tools/glue", new(x, -0.24f - forward), lying: 0, working: 104);
        bottle.Draggable<T>(DecType.glove_glue);
        table.Shadow(bottle, new(x + 0.18f, -2.64f - forward), 1.95f);
        return Markers.Halo(table.Top.Child("GlueHint", x, -1.6f - forward).Scaled(1.3f), DecType.glove_glue).transform;
    }

    /// <summary>The zone "GluePos" for the bottle, and the drop that falls on a point of the toy; it takes three orders.</summary>
    public static void Spot(
        CraftTable table,
        SceneNode toy,
        Vector2 at,
        int order,
        float size = 1,
        bool asksAtOnce = true
    )
    {
        var drop = table.Top.Child("GlueDrop", toy.transform.Position.XY + at).Scaled(size);
        Drop(drop, order, asksAtOnce);
        drop.Add<MK_GoldenFinger_GlueAnim>();
        toy.Anywhere("GluePos", at + Nozzle * size).Zone<DecorItem>(DecType.glove_glue);
    }

    /// <summary>Only the drop, "GlueDrop", which falls with the bool "doFall" and stays wet until it is off again.</summary>
    public static Animator Drip(CraftTable table, Vector2 at, int order, float size = 1)
    {
        var drop = table.Top.Child("GlueDrop", at).Scaled(size);
        Drop(drop, order, asksAtOnce: false);
        return drop.Get<Animator>()!;
    }

    /// <summary>Seconds from "doFall" until the drop lies on the toy.</summary>
    public const float FallSeconds = 1.7f;

    /// <summary>
    /// A zone "GluePos" for the bottle on a part, so many units across, with the drop as its child: for a part that
    /// brings its own place for the glue.
    /// </summary>
    public static SceneNode Place(SceneNode part, Vector2 at, int order, float size, Vector2 reach)
    {
        var zone = part.Child("GluePos", at + Nozzle * size).Touchable(reach.X, reach.Y, -at - Nozzle * size);
        zone.Zone<DecorItem>(DecType.glove_glue);
        var drop = zone.Child("GlueDrop", -Nozzle * size).Scaled(size);
        Drop(drop, order, asksAtOnce: false);
        drop.Add<MK_GoldenFinger_GlueAnim>();
        return zone;
    }

    /// <summary>
    /// A ring asks for the glue, where that is the first step. With the bool "doFall" the drop falls, and the pattern of a
    /// bow asks for the ribbon until the bool is off again.
    /// </summary>
    static void Drop(SceneNode node, int order, bool asksAtOnce)
    {
        node.Child("Target").Show("craft/effects/ring", order).Scaled(0.5f);
        node.Child("Bow").Show("craft/tools/ribbon-pattern", order);
        node.Child("Blob").Show("craft/tools/glue-blob", order + 1);
        node.Child("Drop", Nozzle).Show("craft/tools/glue-drop", order + 2);

        var waiting = Only("waiting", 1.2f, "Target").Looping().Pulse("Target", 0.14f);
        var falling = Only("falling", 2, "Drop", "Blob")
            .Scale("Drop", (0.2f, 0), (0.8f, 1), (1.05f, 1), (1.15f, 0))
            .Move("Drop", (0.2f, 0, 0), (0.8f, -0.03f, -0.2f), (1.1f, -Nozzle.X, -Nozzle.Y))
            .Scale("Blob", (1, 0, 0), (1.25f, 1.2f, 0.75f), (1.7f, 1, 1));
        var wet = Only("wet", 1.2f, "Blob", "Bow").Looping().Pulse("Bow", 0.05f).BlendIn(0.3f);
        node.Add<Animator>().Graph = new StateGraph()
            .While(Only("dry", 0))
            .State(waiting)
            .State(falling)
            .State(wet)
            .StartIn(asksAtOnce ? "waiting" : "dry")
            .Go("waiting", "falling", When.On("doFall"))
            .Go("dry", "falling", When.On("doFall"))
            .Leave("falling", When.Off("doFall"))
            .Go("falling", "wet", When.Done)
            .Leave("wet", When.Off("doFall"));
    }

    static Clip Only(string name, float length, params string[] shown) =>
        new[] { "Target", "Bow", "Blob", "Drop" }
            .Except(shown)
            .Aggregate(new Clip(name, length), (clip, hidden) => clip.Fade(hidden, (0, 0)));
}
