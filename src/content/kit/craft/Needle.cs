using Korvath;

namespace Tinsel.Content;

/// <summary>The needle with its red thread: a tool that is taken to the toy and sews a few stitches there.</summary>
static class NeedleTool
{
    /// <summary>The trigger of the needle's animator that makes it sew.</summary>
    public const string Sew = "Trigger";

    /// <summary>The trigger of the little wobble it gives when pressed.</summary>
    public const string Press = "Press";

    /// <summary>How long the stitching lasts; the needle is still at the toy when it ends.</summary>
    public const float SewingSeconds = 1.8f;

    /// <summary>At work the point goes into the cloth from the upper left.</summary>
    public const float Working = -40;

    static readonly Vector2 Cushion = new(0.3f, -0.66f);

    /// <summary>Where the needle lies at the table's left, below Mirel's paw and the holly, clear of both.</summary>
    public static readonly Vector2 LeftOfTable = new(-4.5f, -3.8f);

    /// <summary>The needle lying almost flat, as it does at the table's left, where there is no height to spare.</summary>
    public const float Flat = -12;

    /// <summary>
    /// Sticks the needle "Needle" into its cushion on the table, as a tool of type needle that sews when its animator
    /// gets <see cref="Sew"/>.
    /// </summary>
    public static SceneNode Lay<T>(CraftTable table, Vector2 at, float lying = -28)
        where T : DecorItem, new()
    {
        table
            .Top.Child("NeedleCushion", at + Cushion)
            .Show("craft/needle/cushion", CraftTable.ToolOrder - 2)
            .Scaled(0.9f);
        var needle = table.Tool("Needle", "craft/needle/needle", at, lying, Working);
        needle.Draggable<T>(DecType.needle);
        Sewing(needle, Working);
        return needle;
    }

    /// <summary>The marker of the needle's step, on the middle of a needle that lies flat at the table's left.</summary>
    public static HelperBloomer Halo(CraftTable table) =>
        Markers.Halo(
            table.Top.Child("NeedleHint", LeftOfTable + new Vector2(-1.55f, 0.35f)).Scaled(1.3f),
            DecType.needle
        );

    /// <summary>
    /// A needle of its own, for a scene with no craft table: the child "Picture" draws it at an angle, and its
    /// animator sews on <see cref="Sew"/> and wobbles on <see cref="Press"/>.
    /// </summary>
    public static SceneNode Make(SceneNode parent, string name, Vector2 at, int order, float angle = Working)
    {
        var needle = parent.Child(name, at);
        needle.Child("Picture").Show("craft/needle/needle", order).Turned(angle);
        Sewing(needle, angle);
        return needle;
    }

    /// <summary>
    /// A row of stitches "Seam", hidden until its animator gets <see cref="Sew"/>; then it runs out from its middle
    /// while the needle works, and stays.
    /// </summary>
    public static SceneNode Seam(SceneNode parent, Vector2 at, int order, float angle = 0)
    {
        var seam = parent.Child("Seam", at).Turned(angle);
        seam.Child("Stitches").Show("craft/needle/seam", order);
        var hidden = new Clip("unsewn", 0).Fade("Stitches", (0, 0));
        var sewing = new Clip("sewing", SewingSeconds)
            .Fade("Stitches", (0, 0), (0.3f, 1))
            .Scale("Stitches", (0, 0, 1), (SewingSeconds, 1, 1));
        seam.Add<Animator>().Graph = new StateGraph()
            .While(hidden)
            .State(sewing, Sew)
            .Go("sewing", "sewn", When.Done)
            .State(new Clip("sewn", 0));
        return seam;
    }

    /// <summary>The same seam, which runs out whenever the drag game's needle arrives at its place on the toy.</summary>
    public static SceneNode SewnOnArrival(SceneNode parent, Vector2 at, int order, float angle = 0)
    {
        var seam = Seam(parent, at, order, angle);
        seam.Add<SewsOnArrival>();
        return seam;
    }

    /// <summary>Gives a needle, whose child "Picture" lies at an angle, its clips: three stitches, and a wobble when pressed.</summary>
    static void Sewing(SceneNode needle, float angle)
    {
        // Along the shaft, the way the point goes.
        var ahead = new Vector2(MathF.Cos(angle * Maths.ToRadians), MathF.Sin(angle * Maths.ToRadians)) * 0.42f;
        var sideways = new Vector2(ahead.Y, -ahead.X) * 0.4f;
        var sewing = new Clip("sewing", SewingSeconds);
        List<(float, float, float)> moves = [(0, 0, 0)];
        List<(float, float)> turns = [(0, 0)];
        for (var stitch = 0; stitch < 3; stitch++)
        {
            var start = 0.1f + stitch * 0.55f;
            var step = sideways * (stitch - 1);
            moves.Add((start, step.X, step.Y));
            moves.Add((start + 0.18f, step.X + ahead.X, step.Y + ahead.Y));
            moves.Add((start + 0.45f, step.X - ahead.X * 0.3f, step.Y - ahead.Y * 0.3f));
            turns.Add((start + 0.18f, -6));
            turns.Add((start + 0.45f, 8));
            sewing.Event(start + 0.18f, "stitch");
        }
        moves.Add((SewingSeconds, 0, 0));
        turns.Add((SewingSeconds, 0));
        sewing.Move("Picture", [.. moves]).Turn("Picture", [.. turns]);

        // A press turns the needle, never scales it: the table's bounce already does that.
        var wobble = new Clip("wobble", 0.45f).Turn("Picture", (0, 0), (0.1f, 12), (0.22f, -9), (0.34f, 4), (0.45f, 0));
        var animator = needle.Add<Animator>();
        animator.Graph = new StateGraph().Once(sewing, Sew).Once(wobble, Press);
        animator.EventReached.Add(_ => Cue.Play("sew"));
        needle.Add<PressWobble>();
    }

    /// <summary>Lets the seam run out while the needle sews at the toy.</summary>
    sealed class SewsOnArrival : Behaviour
    {
        protected override void OnActivated() => DragGame.OnMoveToCorrectPlaceCompleted += Arrived;

        protected override void OnDeactivated() => DragGame.OnMoveToCorrectPlaceCompleted -= Arrived;

        void Arrived(DragGame_Child item, DragGame_Parent zone)
        {
            if (item.node.Get<DecorItem>()?.curDecType == DecType.needle)
                node.Get<Animator>()!.Fire(NeedleTool.Sew);
        }
    }

    /// <summary>Wobbles the needle when it is pressed, unless it is sewing.</summary>
    sealed class PressWobble : Behaviour, IPressListener
    {
        public void OnPress(PointerEvent pointer)
        {
            var animator = node.Get<Animator>()!;
            if (!animator.IsIn("sewing"))
                animator.Fire(Press);
        }
    }
}
