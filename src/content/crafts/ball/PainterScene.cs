using Game.Balls;
using Korvath;

namespace Tinsel.Content;

/// <summary>The Christmas ball with its older painter switched on: a finger draws lines in the pencil's colour on the ball.</summary>
static class PainterScene
{
    [Scene("MK_Balls_Painter")]
    static void Build(Stage stage)
    {
        var rules = BallScene.Lay(stage);
        stage.Node("PainterDriver").Add<PainterDriver>().rules = rules;
    }

    /// <summary>Lets the painter draw while a ball is up and nothing is being carried.</summary>
    sealed class PainterDriver : Behaviour
    {
        internal MK_Balls rules = null!;

        protected override void OnFrame()
        {
            var isBallUp = MK_MainBody.instance.list_HoldedDecorItems.Exists(item =>
                item is { curDecType: DecType.glove_glooveBody, dgc.placed: true }
            );
            if (isBallUp && !DragGame.instance.pressed)
                rules._paintScript.TouchInput();
        }
    }
}
