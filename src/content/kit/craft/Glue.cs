namespace Tinsel.Content;

/// <summary>The bottle of glue, and the drop that it leaves where the ribbon is to go.</summary>
public static class Glue
{
    /// <summary>Where the nozzle is held, from the place of the drop.</summary>
    public static readonly Vector2 Nozzle = new(0.06f, 0.55f);

    /// <summary>Stands the bottle at the table's right.</summary>
    public static SceneNode Bottle(CraftTable table, float x = 7.2f)
    {
        var bottle = table.Tool("Glue", "craft/tools/glue", new(x, -0.24f), lying: 0, working: 104);
        table.Shadow(bottle, new(x + 0.18f, -2.64f), 1.95f);
        return bottle;
    }

    /// <summary>
    /// The place of the drop, with an animator for the bool "doFall". A ring asks for the glue, where that is the first step; then the drop falls and
    /// the outline of a bow asks for the ribbon, until the bool is off again.
    /// </summary>
    public static Animator Drop(SceneNode node, int order, bool asksAtOnce = true)
    {
        node.Child("Target").Show("craft/effects/ring", order).Scaled(0.5f);
        node.Child("Bow").Show("craft/tools/ribbon-outline", order);
        node.Child("Blob").Show("craft/tools/glue-blob", order + 1);
        node.Child("Drop", Nozzle).Show("craft/tools/glue-drop", order + 2);

        var waiting = Only("waiting", 1.2f, "Target").Looping().Pulse("Target", 0.14f);
        var falling = Only("falling", 2, "Drop", "Blob")
            .Scale("Drop", (0.2f, 0), (0.8f, 1), (1.05f, 1), (1.15f, 0))
            .Move("Drop", (0.2f, 0, 0), (0.8f, -0.03f, -0.2f), (1.1f, -Nozzle.X, -Nozzle.Y))
            .Scale("Blob", (1, 0, 0), (1.25f, 1.2f, 0.75f), (1.7f, 1, 1));
        var wet = Only("wet", 1.2f, "Blob", "Bow").Looping().Pulse("Bow", 0.05f).BlendIn(0.3f);
        var graph = new StateGraph()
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
        return node.Add<Animator>(animator => animator.Graph = graph);
    }

    static Clip Only(string name, float length, params string[] shown) =>
        new[] { "Target", "Bow", "Blob", "Drop" }
            .Except(shown)
            .Aggregate(new Clip(name, length), (clip, hidden) => clip.Fade(hidden, (0, 0)));
}
