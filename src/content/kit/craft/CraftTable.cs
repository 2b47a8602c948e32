using Korvath;
using Scripts_Halvern;

namespace Tinsel.Content;

/// <summary>The corner of the workshop where every toy is made: wall, window, table and Mirel, who talks the child through it.</summary>
sealed class CraftTable
{
    // Draw orders on the default layer. The toy has 0 to 49 to itself.
    public const int TableOrder = -100;
    public const int ShadowOrder = -80;
    public const int HaloOrder = -70;
    public const int ToolOrder = 60;

    /// <summary>Small enough to point into a side tray without leaving the screen.</summary>
    public const float HandSize = 0.85f;

    /// <summary>The middle of the window, over the felt mat.</summary>
    public static readonly Vector2 ToyPlace = new(0.18f, 0.62f);

    static readonly Vector2 BrushHandle = new(-6.9f, -3.5f);

    CraftTable(Stage stage, bool withMat)
    {
        Stage = stage;
        stage.Basics();
        stage.Node("Wall").Show("craft/table/wall", 0, SortingLayers.Background);
        Top = stage.Node("Table").Show("craft/table/table", TableOrder);
        if (withMat)
            Top.Child("Mat", ToyPlace.X, -2.57f).Show("craft/table/mat", TableOrder + 5);
        Mirel = Cast.BehindTable(stage.Node("Mirel", -5.95f, -1.54f), TableOrder);
        stage.Node("Saves").Add<SaveLoadUtility>();
        Canvas = Ui.Canvas(stage);
    }

    public Stage Stage { get; }

    /// <summary>The parent of what lies on the table; its origin is the middle of the screen.</summary>
    public SceneNode Top { get; }

    public SceneNode Canvas { get; }

    public PlayerController Mirel { get; }

    public static CraftTable Set(Stage stage, bool withMat = true) => new(stage, withMat);

    /// <summary>
    /// Adds a <see cref="Controller"/> that ends at the finish panel. <paramref name="finalPhrase"/> is that of
    /// <see cref="SaveButtonCue"/>.
    /// </summary>
    public T MasterClass<T>(string? finalPhrase = null)
        where T : GameController, new()
    {
        var controller = Controller<T>();
        controller.node.Add<SaveButtonCue>().finalPhrase = finalPhrase;
        FinishPanels.SaveButton(Canvas);
        FinishPanels.Save(Canvas);
        return controller;
    }

    /// <summary>Adds a craft's rules with what they lean on: a drag game in which things are dragged or tapped, and the drop effect.</summary>
    public T Controller<T>()
        where T : GameController, new()
    {
        var rules = Stage.Node(typeof(T).Name);
        rules.Add<DragGame>()._overrideDefaultEasyMode = true;
        return rules.Add<T>(controller =>
            controller._particlesTemplate = Stage.Template(() => Sparkles.Puff(new("DropEffect")))
        );
    }

    /// <summary>Adds a guide, still without moves, beside a craft's rules.</summary>
    public static CraftGuide Guide(Component rules) =>
        rules.node.Add<CraftGuide>(guide =>
        {
            guide.tapTip = HintHand.TapTip(rules.node, HandSize);
            guide.dragTip = rules.node.Add<DragAndDropTip>(tip => tip._fingerScale = HandSize);
        });

    /// <summary>Makes a toy the one being made, on a thread that ends so far above its middle.</summary>
    public SceneNode Hang(SceneNode toy, Vector2 at, float top) => Hang<MK_MainBody>(toy, at, top);

    /// <summary>The same, for a craft whose toy is of a kind of its own.</summary>
    public SceneNode Hang<T>(SceneNode toy, Vector2 at, float top)
        where T : MK_MainBody, new()
    {
        Top.Child("Thread", at.X, at.Y + top).Show("craft/table/thread", -1);
        toy.transform.Position = at.WithZ(0);
        toy.Add<T>();
        return toy;
    }

    /// <summary>A clothes peg on the thread, for a toy that has no loop yet; its origin is where it grips.</summary>
    public void Peg(Vector2 at, int order) => Top.Child("Peg", at).Show("craft/table/peg", order);

    /// <summary>
    /// A breathing picture on the toy, of what belongs there. On a seat it lasts until the first part arrives; on the
    /// next place of a type it goes with that place, and shows only while one waits.
    /// </summary>
    public SceneNode Outline(string sprite, Transform place, int order = ToolOrder - 5)
    {
        var outline = Top.Child(place.name + "Outline", place.Position.XY);
        var picture = outline.Child("Picture").Show(sprite, order);
        place.node.Get<PartSeat>()?.pattern = picture;
        if (place.node.Get<NextPlace>() is { } next)
            outline.Add<OnNextPlace>(keeper => (keeper.next, keeper.picture) = (next, picture.Get<SpriteRenderer>()!));
        var breathe = new Clip("breathe", 1.6f).Looping().Pulse("Picture", 0.025f);
        outline.Animated(breathe.Fade("Picture", (0, 1), (0.8f, 0.75f), (1.6f, 1)));
        return outline;
    }

    /// <summary>
    /// A golden ring around the next place of a type, for a toy whose places all show the same dashed ring: without it
    /// a child cannot tell which one the part in the tray fits.
    /// </summary>
    public SceneNode Ring(Transform next) => Outline("craft/effects/ring", next).Scaled(0.5f);

    /// <summary>
    /// Has the guide show a part of the tray going to the next place of its type, ringed in gold, while the tray is out
    /// and such a place waits. A tray that comes back once its places are taken, as ribbons do after a new colour, is
    /// shown nowhere.
    /// </summary>
    public void AskForNext(CraftGuide guide, PanelAlign tray, string phrase, Transform next)
    {
        var place = next.node.Get<NextPlace>()!;
        guide.Add(() => tray.IsOut && place.IsOpen, phrase, tray.FirstPart, next, Ring(next));
    }

    /// <summary>Keeps an outline on the next place of its type, after that place has found where it is this frame.</summary>
    sealed class OnNextPlace : Behaviour
    {
        internal NextPlace next = null!;
        internal SpriteRenderer picture = null!;

        public OnNextPlace() => callOrder++;

        protected override void OnLateFrame()
        {
            transform.Position = next.transform.Position;
            picture.enabled = next.IsOpen;
        }
    }

    /// <summary>Lays the brush, without a tip, at the table's left.</summary>
    public SceneNode Brush()
    {
        var brush = Tool("Brush", "craft/tools/brush", new(-4.93f, -2.87f), lying: 14, working: -48);
        Shadow(brush, BrushHandle + new Vector2(0.1f, -0.3f), 4.5f).Turned(14);
        return brush;
    }

    /// <summary>The marker of the brush's step, in the middle of its handle.</summary>
    public Transform BrushHint() =>
        Markers.Halo(Top.Child("BrushHint", BrushHandle).Scaled(1.8f, 0.8f).Turned(14), DecType.glove_brush).transform;

    /// <summary>
    /// Lays out a tool whose sprite has its origin at the working end. It lies at one angle and works at another; the
    /// picture is the child "Picture", and the node's own angle is 0 at work.
    /// </summary>
    public SceneNode Tool(string name, string sprite, Vector2 at, float lying, float working)
    {
        var tool = Top.Child(name, at).Turned(lying - working);
        tool.Child("Picture").Show(sprite, ToolOrder).Turned(working);
        tool.Add<Jiggle>();
        Grip(tool, sprite, working);
        return tool;
    }

    /// <summary>Makes a tool touchable all over its picture, which is turned so many degrees, and a little beyond.</summary>
    public static void Grip(SceneNode tool, string sprite, float working)
    {
        // Small hands miss thin handles.
        var bounds = Art.Sprite(sprite).Bounds;
        var (min, max) = (bounds.Min - new Vector2(0.25f), bounds.Max + new Vector2(0.25f));
        Vector2[] corners = [min, new(max.X, min.Y), max, new(min.X, max.Y)];
        var turn = Matrix3x2.CreateRotation(working * Maths.ToRadians);
        tool.Add<PolygonCollider>().Points = Array.ConvertAll(corners, corner => Vector2.Transform(corner, turn));
    }

    /// <summary>A shadow on the table, so many units wide, that fades as its owner is lifted away.</summary>
    public SceneNode Shadow(SceneNode owner, Vector2 at, float width)
    {
        var shadow = Top.Child(owner.Name + "Shadow", at).Show("craft/table/shadow", ShadowOrder).Scaled(width / 2, 1);
        shadow.Add<RestingShadow>().owner = owner.transform;
        return shadow;
    }
}
