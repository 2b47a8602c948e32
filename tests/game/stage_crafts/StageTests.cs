/*
 * Plays staged crafts from the first tap to the arrival on the map and checks what was made,
 * counted and written to disk. The scenes come from StageFixture, either its full five stages or a
 * shorter list run by the test itself. Failed saves are provoked by putting a plain file where a
 * save folder belongs, then removing it for a second try. Both the toy counter and the number of
 * saved files are compared, because they have to move together.
 */
using System.IO;
using Game;
using Game.Cookie;
using Korvath;
using Tinsel.Content;
using Wyx;

namespace Tinsel.Tests;

/// <summary>The stage runner and its stages.</summary>
public class StageTests
{
    [Fact]
    public void The_generic_stages_make_one_toy_despite_double_taps_and_a_closed_preview() =>
        Play.Engine(game =>
        {
            game.StandIn(Scenes.Map_Workshop);
            game.Open(StageFixture.Build);
            foreach (var button in new[] { "Button-nordic", "Button-lacy", "Pencil-red" })
            {
                // Lets the last part land and the next panel slide in before its button is tapped.
                game.Wait(1);
                game.Tap(button);
                game.Tap(button);
            }
            game.Wait(1);
            // Six taps on three buttons leave two parts, so the repeated taps added nothing.
            Assert.Equal(2, World.FindAll<DecorationPart>().Count);
            var cuff = World.Find<BodyHolder>()!.Body!.GetSocketByName("Wrist")!.DecorationPart!;
            // The cuff sits exactly on the Wrist socket, two units up, and carries the colour of
            // the red pencil.
            Assert.Equal((new Vector3(0, 2, 0), Paints.Colours["red"]), (cuff.transform.Position, cuff.Value));
            Assert.Equal(5, cuff.transform.Angles.Z, 0.01f);
            Assert.Equal(0.9f, cuff.transform.WorldScale.X, 0.01f);

            game.WaitUntil(() => World.Find("NeedleTip") is not null, atMost: 2);
            game.Tap("Needle");
            game.Wait(0.1f);
            Assert.Contains("whoosh", game.Sounding);
            // Now 1.8 seconds after the needle was tapped: 0.5 of flight plus 1.5 of sewing end at
            // 2.0, so the clip is still running.
            game.Wait(1.7f);
            Assert.True(game.Node("PressOnNeedle").Get<Animator>()!.IsIn("sewing"));
            // The seam is turned by -30 degrees, which wraps to 330. The path also shows that the
            // needle hangs under the seam.
            Assert.Equal(330, Maths.Wrap(game.Node("Seam/Needle").transform.Angles.Z, 360), 0.01f);
            // Brings the time to 2.8 seconds, past the 2.5 at which the flight away ends.
            game.Wait(1);
            Assert.Null(World.Find("Needle"));

            Assert.Null(World.Find("ButtonSave"));
            // The preview opens by itself, so closing comes first. Closing and reopening twice
            // shows that the save button returns each time.
            foreach (var button in new[] { "ButtonClose", "ButtonSave", "ButtonClose", "ButtonSave" })
            {
                game.Tap(button);
                game.Wait(0.6f);
            }
            Assert.Equal(new(2.56f), game.Node("Photo").Get<Image>()!.Sprite!.Size);
            // Taking the photo and looking at it does not count as a toy; the confirmation does.
            Assert.Equal(0, GameSettings.ToyMadeCount.Value);
            game.Tap("ButtonConfirm");
            // A second confirmation must not save or count the toy again.
            game.Tap("ButtonConfirm");
            game.Arrive(Scenes.Map_Workshop);
            Assert.Equal((1, 1), (GameSettings.ToyMadeCount.Value, Saved(SavableItemType.glove)));
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Help_comes_two_seconds_after_the_phrase_unless_the_stage_is_over(bool isQuick) =>
        Play.Engine(game =>
        {
            game.Open(StageFixture.Build);
            // Fetched before any tap, while the first stage and its panel are sure to be there.
            var tip = World.Find<ChooseBody>()!._panel.Tip.node;
            game.Wait(0.5f);
            if (isQuick)
                game.Tap("Button-nordic");
            Assert.Contains(StageFixture.Opening, game.Sounding);
            // The two seconds are counted from the end of the phrase, not from the start of the
            // stage.
            game.WaitUntil(() => !game.Sounding.Contains(StageFixture.Opening));

            // Checks at 1.8 and 2.2 seconds bracket the two-second mark. After a quick choice the
            // tip has to stay hidden at both.
            game.Wait(1.8f);
            Assert.False(tip.Active);
            game.Wait(0.4f);
            Assert.Equal(!isQuick, tip.Active);
        });

    [Fact]
    public void A_controller_that_finished_before_its_stage_is_not_waited_for() =>
        Play.Engine(game =>
        {
            game.StandIn(Scenes.Map_Workshop);
            game.Open(stage =>
            {
                var craft = new StageFixture(stage);
                var wait = stage.Node("Wait").Add<WaitForOldGameControllerScriptStage>();
                wait._oldScript = stage.Node("Rules").Add<GameController>();
                craft.Run(craft.WaitForSave(), wait);
            });
            // Completes the old controller while the runner is still on the save stage, before the
            // stage that waits for it has begun. If that stage listened just for a later event,
            // the scene would never change.
            GameController.instance.Complete();
            game.Tap("ButtonSave");
            game.Arrive(Scenes.Map_Workshop);
        });

    [Fact]
    public void One_spoilt_cookie_costs_no_other_and_a_second_try_saves_only_that_one() =>
        Play.Engine(game =>
        {
            game.StandIn(Scenes.Map_Workshop);
            game.Open(stage =>
            {
                var craft = new StageFixture(stage);
                // Turns off the single-object mode, so that one tap saves several toys.
                craft.Run(craft.WaitForSave())._isSingleObject = false;
                foreach (
                    var kind in new[]
                    {
                        SavableItemType.cookie,
                        SavableItemType.other,
                        SavableItemType.cookie,
                        SavableItemType.sock,
                    }
                )
                {
                    var cookie = SnapshotToy.Shell("Glove", kind, 1, 1).Add<MK_Cookie_Final>().node;
                    cookie.SetParent(stage.Find<MK_MainBody>()!.node);
                    // The sock is switched off and must be left out, which makes three toys to
                    // save instead of four.
                    cookie.Active = kind != SavableItemType.sock;
                }
            });
            var obstacle = SaveController.FolderOf(SavableItemType.other);
            // A file at the folder's path keeps the folder from being created, so this one kind
            // fails to save.
            File.WriteAllText(obstacle, "");
            game.Expect("ОШИБКА");
            game.Tap("ButtonSave");
            game.Wait(2);
            // Two cookies are saved and counted, and the scene stays open because the third toy
            // failed.
            Assert.Equal(
                ("Fixture", 2, 2),
                (SceneDirector.Active.Name, GameSettings.ToyMadeCount.Value, Saved(SavableItemType.cookie))
            );

            File.Delete(obstacle);
            game.Tap("ButtonSave");
            game.Arrive(Scenes.Map_Workshop);
            // The retry adds the one missing toy. The cookies remain at two files, so they were
            // not written again.
            Assert.Equal(
                (3, 2, 1),
                (GameSettings.ToyMadeCount.Value, Saved(SavableItemType.cookie), Saved(SavableItemType.other))
            );
        });

    [Fact]
    public void A_failed_save_offers_a_save_stage_that_is_not_on_the_runners_list() =>
        Play.Engine(game =>
        {
            game.StandIn(Scenes.Map_Workshop);
            game.Open(stage =>
            {
                var craft = new StageFixture(stage);
                // The runner knows just the outer stage. The save stage inside has to bring back
                // its own button after a failure, without help from the runner's list.
                craft.Run(stage.Node("Outer").Add<OuterStage>(outer => outer.inner = craft.WaitForSave()));
            });
            var obstacle = SaveController.FolderOf(SavableItemType.glove);
            File.WriteAllText(obstacle, "");
            game.Expect("ОШИБКА");
            game.Tap("ButtonSave");

            File.Delete(obstacle);
            // Tapped with no wait after the failure, so the button must be usable again at once.
            game.Tap("ButtonSave");
            game.Arrive(Scenes.Map_Workshop);
            Assert.Equal((1, 1), (GameSettings.ToyMadeCount.Value, Saved(SavableItemType.glove)));
        });

    /// <summary>
    /// Counts the files in the folder of a kind. GetFiles throws if the folder is missing or a file
    /// stands in its place, so call it after a save of that kind has succeeded.
    /// </summary>
    static int Saved(SavableItemType kind) => Directory.GetFiles(SaveController.FolderOf(kind)).Length;

    /// <summary>Runs a stage that is not on the runner's list.</summary>
    sealed class OuterStage : GameStage
    {
        internal GameStage inner = null!;

        /// <summary>
        /// Passes on its own Complete, so the outer stage ends when the inner one does.
        /// </summary>
        protected override void Run() => inner.Run(Complete);

        protected override void HelpRequest() { }
    }
}
