using Korvath;
using Wyx;

namespace Tinsel.Tests;

/// <summary>The snowflake's own save dialogue, which waits hidden with its button, for the finish panel keeps the toy.</summary>
public class SnowflakeDialogueTests
{
    [Fact]
    public void The_dialogue_and_its_button_wait_hidden_and_neither_of_its_buttons_keeps_the_snowflake() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.MK_Snowflake);
            game.WaitForTray("Cutters");
            Assert.Null(World.Find("ButtonSaveDialogue"));
            Assert.Null(World.Find("MK_SnowFlakes_PanelSave_OBJ"));

            // A scene that shows the button gets the dialogue from it.
            World.Find("ButtonSaveDialogue", Reach.Inactive)!.Active = true;
            var confirmed = 0;
            Action count = () => confirmed++;
            MK_SnowFlakes_PanelSave.OnSaveConfirm += count;
            foreach (var (button, raised) in new[] { ("ButtonCancel", 0), ("ButtonOK", 1) })
            {
                game.Tap("ButtonSaveDialogue");
                game.Tap(game.WaitFor(button));
                Assert.Null(World.Find("MK_SnowFlakes_PanelSave_OBJ"));
                Assert.Equal(raised, confirmed);
            }
            MK_SnowFlakes_PanelSave.OnSaveConfirm -= count;
            game.Wait(4);
            Assert.Equal(
                (nameof(Scenes.MK_Snowflake), 0),
                (SceneDirector.Active.Name, GameSettings.ToyMadeCount.Value)
            );
        });
}
