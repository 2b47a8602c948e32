using Korvath;
using Wyx;

namespace Tinsel.Tests;

/// <summary>The hand of the button picture, which shows once where a snowflake goes.</summary>
public class ButtonFingerTests
{
    [Fact]
    public void A_snowflake_hint_shows_the_hand_at_the_tray_then_on_the_picture_and_then_it_goes() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.MK_Buttons);
            game.Wait(1);
            var finger = World.Find<MK_Buttons_Finger>()!;
            var hand = finger._finger.node;
            var marker = new SceneNode("SnowflakeHint").Add<HelperBloomer>(hint =>
                hint.curDecType = DecType.glove_snowflake
            );
            game.Step();
            GameController.instance.list_Heplers.Add(marker);

            GameController.instance.HelperEnable([DecType.glove_snowflake], false);
            game.Step(2);
            Assert.True(finger.isglove_snowflake);
            Assert.True(hand.ActiveInTree);
            Assert.Equal(new Vector3(7.3f, -1, 0), hand.transform.Position);
            game.Wait(2.2f);
            Assert.Equal(Vector3.Zero, hand.transform.Position);
            game.Wait(1.6f);
            Assert.False(hand.Active);

            // It shows once: a later hint moves the hand that is gone, and nothing brings it back.
            GameController.instance.HelperEnable([DecType.glove_snowflake], true);
            game.Step(2);
            Assert.Equal(new Vector3(7.3f, -1, 0), hand.transform.Position);
            Assert.False(hand.Active);
        });
}
