/*
 * Drives one brush through a full drag in a small scene built by hand: press, stroke over two
 * pieces, lift to the top of the screen, release. Build wires the brush's fields and gives pieces
 * and brush the same tag. A helper behaviour then loads the paint and attaches the brush to its
 * rest once the stage starts. The steps of the test depend on one another, since the tilt is
 * measured from where the brush was first grabbed.
 */
using Game;
using Game.GoldenFingers;
using Tinsel.Content;

namespace Tinsel.Tests;

/// <summary>The cone's brush, which no stage drives: dragged, it tilts as it rises and paints what its tip touches.</summary>
public class ConeBrushTests
{
    static readonly Vector2 Rest = new(-4, -2);

    [Fact]
    public void The_brush_paints_every_piece_under_its_tip_tilts_as_it_rises_and_goes_back_to_rest() =>
        Play.Engine(game =>
        {
            game.Open(Build);
            var brush = World.Find<Brush>()!;
            var painted = 0;
            brush.OnPainted += () => painted++;

            // The press lands on Rest, where the brush was built, so it grabs the brush rather
            // than empty space.
            game.PointerDown(game.OnScreen(Rest));
            // The tip sits 0.5 to the right of the brush, so stopping at x -0.5 puts it at x 0,
            // over both pieces (centres 0 and 0.1, one unit wide).
            game.PointerMove(game.OnScreen(new Vector2(-0.5f, -2)), 0.3f);
            Assert.Equal(
                ["ConeRed_0", "ConeRed_1"],
                Pieces().Select(piece => piece.Get<SpriteRenderer>()!.Sprite!.Name.Split('/')[^1])
            );
            // A lower bound, because the stroke may report more than one painting.
            Assert.True(brush.IsDrawing && painted >= 2);
            // Level with the first grab it is as upright as on the first frame, whatever its rest.
            Assert.Equal(0, brush.transform.Angles.Z, 0.5f);

            game.PointerMove(new Vector2(game.OnScreen(Rest).X, Display.Height), 0.3f);
            // Wrapping into 0 to 360 turns a lean of -50 degrees into 310.
            Assert.Equal(310, Maths.Wrap(brush.transform.Angles.Z, 360), 0.5f);
            Assert.False(brush.IsDrawing);
            game.PointerUp();
            // Just longer than the half second given to the brush as its reset time.
            game.Wait(0.55f);
            Assert.Equal(Rest, brush.transform.Position.XY);
            // The ten degrees come from the rest, which Build turned by that much.
            Assert.Equal(10, brush.transform.Angles.Z, 0.5f);
        });

    static IEnumerable<SceneNode> Pieces() => World.Find("Pieces")!.Children;

    static void Build(Stage stage)
    {
        stage.Camera();
        var pieces = stage.Node("Pieces");
        foreach (var number in new[] { 0, 1 })
        {
            var piece = pieces
                .Child($"Piece-{number}", 0.1f * number, -2)
                .Show($"MK_GoldenFinger/sprite_2/sprite_2_{number}")
                .Touchable(1, 1);
            // Must equal the tag given to the brush as _coneItemsTag below.
            piece.Tag = PaperCone.PieceTag;
            piece.Add<ConeItem>();
        }

        var rest = stage.Node("Rest", Rest).Turned(10).Add<Attachment>();
        var brush = stage.Node("Brush", Rest).Touchable(1.5f, 1.5f).Add<Brush>();
        brush._rigidbody = brush.node.Add<PhysicsBody>();
        brush._rigidbody.IsKinematic = true;
        (brush._resetPositionTime, brush._coneItemsTag) = (0.5f, PaperCone.PieceTag);
        brush._drawPoint = brush.node.Child("TipEnd", 0.5f, 0).transform;
        brush._paintSprite = brush.node.Child("Paint").Show("craft/tools/tip-dry").Get<SpriteRenderer>()!;
        brush._drawParticles = Sparkles.Stream(brush.node.Child("Stars"));
        brush._tip = Props.Helper(brush.node, default, 1.5f, 0, hand: false);
        stage.Node("Setter").Add<PlacesTheBrush>(setter => (setter.brush, setter.rest) = (brush, rest));
    }

    /// <summary>Lays the brush down with red paint on it, as a scene would.</summary>
    sealed class PlacesTheBrush : Behaviour
    {
        internal Brush brush = null!;
        internal Attachment rest = null!;

        protected override void OnStarted()
        {
            // Red is loaded under the name ConeRed, which is why the painted pieces end up as
            // ConeRed_0 and ConeRed_1.
            brush.SetColor(PaperCone.Colours("red", "ConeRed"));
            brush.Attach(rest);
        }
    }
}
