using Korvath;

namespace Tinsel.Content;

/// <summary>The corner of the workshop where every toy is made: wall, window, table and Mirel, who talks the child through it.</summary>
public sealed class CraftTable
{
    // Draw orders on the default layer. The toy has 0 to 49 to itself.
    public const int TableOrder = -100;
    public const int ShadowOrder = -80;
    public const int HaloOrder = -70;
    public const int ToolOrder = 60;

    /// <summary>The middle of the window, over the felt mat.</summary>
    public static readonly Vector2 ToyPlace = new(0.18f, 0.62f);

    readonly Stage stage;

    CraftTable(Stage stage, bool withMat)
    {
        this.stage = stage;
        stage.Basics();
        stage.Node("Wall").Show("craft/table/wall", 0, SortingLayers.Background);
        Top = stage.Node("Table").Show("craft/table/table", TableOrder);
        if (withMat)
            Top.Child("Mat", ToyPlace.X, -2.57f).Show("craft/table/mat", TableOrder + 5);
        Mirel = Cast.BehindTable(stage.Node("Mirel", -5.95f, -1.54f), TableOrder);
        stage.Node("Saves").Add<SaveLoadUtility>();
        Canvas = Ui.Canvas(stage);
    }

    /// <summary>The parent of what lies on the table; its origin is the middle of the screen.</summary>
    public SceneNode Top { get; }

    public SceneNode Canvas { get; }

    public PlayerController Mirel { get; }

    public static CraftTable Set(Stage stage, bool withMat = true) => new(stage, withMat);

    /// <summary>
    /// Adds a master class with all it leans on: a drag game in which tools can be dragged or tapped, the drop effect and the
    /// way to save. <paramref name="finalPhrase"/> is that of <see cref="SaveButtonCue"/>.
    /// </summary>
    public T MasterClass<T>(string? finalPhrase = null)
        where T : GameController, new()
    {
        var rules = stage.Node(typeof(T).Name);
        rules.Add<DragGame>()._overrideDefaultEasyMode = true;
        rules.Add<SaveButtonCue>().finalPhrase = finalPhrase;
        FinishPanels.SaveButton(Canvas);
        FinishPanels.Save(Canvas);
        return rules.Add<T>(controller =>
            controller._particlesTemplate = stage.Template(() => Sparkles.Puff(new("DropEffect")))
        );
    }

    /// <summary>
    /// Lays out a tool whose sprite has its origin at the working end. It lies at one angle and works at another; the
    /// picture is the child "Picture", and the node's own angle is 0 at work.
    /// </summary>
    public SceneNode Tool(string name, string sprite, Vector2 at, float lying, float working)
    {
        var tool = Top.Child(name, at).Turned(lying - working);
        tool.Child("Picture").Show(sprite, ToolOrder).Turned(working);

        // Small hands miss thin handles.
        var bounds = Art.Sprite(sprite).Bounds;
        var (min, max) = (bounds.Min - new Vector2(0.25f), bounds.Max + new Vector2(0.25f));
        Vector2[] corners = [min, new(max.X, min.Y), max, new(min.X, max.Y)];
        var turn = Matrix3x2.CreateRotation(working * Maths.ToRadians);
        tool.Add<PolygonCollider>().Points = Array.ConvertAll(corners, corner => Vector2.Transform(corner, turn));
        return tool;
    }

    /// <summary>A shadow on the table, so many units wide, that fades as its owner is lifted away.</summary>
    public SceneNode Shadow(SceneNode owner, Vector2 at, float width)
    {
        var shadow = Top.Child(owner.Name + "Shadow", at).Show("craft/table/shadow", ShadowOrder).Scaled(width / 2, 1);
        shadow.Add<RestingShadow>().owner = owner.transform;
        return shadow;
    }
}
