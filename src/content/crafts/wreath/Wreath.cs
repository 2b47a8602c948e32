using Korvath;

namespace Tinsel.Content;

/// <summary>The wreath as a toy, the trays of wreaths and balls, and the bead that a string turns into.</summary>
static class Wreath
{
    public const int RingOrder = 2;
    public const int BeadOrder = 10;
    public const int BallOrder = 20;

    /// <summary>The middle of the ring of needles, on which beads lie and balls hang.</summary>
    const float Ring = 2.05f;
    const int Beads = 12;

    /// <summary>Where the balls hang, in degrees clockwise from the top: the sides and the bottom, clear of the thread.</summary>
    static readonly float[] BallPlaces = [75, 115, 155, 205, 245, 285];

    [Resource("Toys/Wreath")]
    public static SceneNode Toy() => SnapshotToy.Shell("Wreath", SavableItemType.wreath, 6, 6);

    [Resource("MK_Wreath/BeadsItem")]
    public static SceneNode Bead() => new SceneNode("BeadsItem").Show("craft/wreath/bead", BeadOrder);

    public static PanelAlign Bodies(Stage stage) =>
        Trays
            .Add(stage, "Wreaths", DecType.wreath)
            .Stock("Wreath", ["fir", "willow", "snowy"], scale: 0.36f, zigzag: 0.15f, Ring_);

    /// <summary>Four balls, white under their trim, each a ball to paint; the tint carries the colour on the ball itself.</summary>
    public static PanelAlign Balls(Stage stage) =>
        Trays
            .Add(stage, "Balls", DecType.balls)
            .Stock(
                "Ball",
                ["round", "drop", "star", "bell"],
                scale: 1.15f,
                zigzag: 0.25f,
                (ball, kind) =>
                {
                    ball.Colourable($"craft/wreath/ball-{kind}", BallOrder, Paints.Wool(ball.PlaceAmongSiblings))
                        .Touchable(1.1f, 1.1f);
                    ball.Add<MKBase_ColorObjForAplly>().color = Paints.Wool(ball.PlaceAmongSiblings);
                }
            );

    /// <summary>A ring with the holder from which beads spring, the places where they land, and the places for balls.</summary>
    static void Ring_(SceneNode wreath, string kind)
    {
        wreath.Child("Picture").Show($"craft/wreath/wreath-{kind}", RingOrder);
        wreath.Touchable(5.4f, 5.4f);
        wreath.Child("BeadsHolder", 0, Ring).Add<MKBase_ColorObjForAplly>();
        foreach (var bead in Enumerable.Range(0, Beads))
        {
            var turn = 360f * (bead + 0.5f) / Beads;
            wreath.Child("BeadItemPos", At(turn, Ring + 0.22f)).Turned(-turn);
        }

        // The string is let go anywhere on the ring.
        var beads = wreath.Child("BeadsPos").Touchable(5.4f, 5.4f);
        beads.Add<DragGame_Parent>();
        beads.Add<DecorItem>().curDecType = DecType.wreath_Beads;
        beads.Child("Order").Show("craft/wreath/ball-place", BeadOrder).Active = false;

        foreach (var (number, turn) in BallPlaces.Index())
        {
            var place = wreath.Child($"BallPos-{number + 1}", At(turn, Ring)).Touchable(1.2f, 1.2f);
            place.Add<DragGame_Parent>();
            place.Add<DecorItem>().curDecType = DecType.balls;
            place.Child(MarksOutOfPicture.Mark).Show("craft/wreath/ball-place", BallOrder - 1);
        }
    }

    static Vector2 At(float degrees, float radius)
    {
        var angle = degrees * Maths.ToRadians;
        return radius * new Vector2(MathF.Sin(angle), MathF.Cos(angle));
    }
}
