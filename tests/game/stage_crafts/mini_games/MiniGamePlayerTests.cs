/*
 * Tests the player's state changes with SteppedGame, whose preparation lasts a set number of
 * frames and whose processing goes on until it is ended from outside. ChangeMiniGame starts at
 * once whatever it can, so with no preparation frames the new game is already processing when the
 * call returns. A stepped game needs one frame to finish, so a request made while one is running
 * has to wait. The tests count frames against these two facts and read the order of events from
 * the log.
 */
using Scripts_Halvern;
using Scripts_Halvern.MiniGames;

namespace Tinsel.Tests;

/// <summary>How the player runs, cancels and replaces mini-games.</summary>
public class MiniGamePlayerTests
{
    [Fact]
    public void The_first_change_cancels_the_processing_idle_game_and_then_prepares_the_new_one() =>
        Play.Engine(game =>
        {
            game.Stage(_ => { });
            var player = MiniGamePlayer.Instance;
            var idle = MiniGamePlayer.Idle;
            Assert.Equal(MiniGameStatus.Processing, idle.Status);
            ProcessStatus? completed = null;
            idle.OnGameComplete += (_, status) => completed = status;
            // Everything logged while the scene and its player were set up is skipped from here
            // on.
            var from = game.Log.Count();

            // Prepares in no frames, so the whole exchange can be checked below without a single
            // step.
            var first = SteppedGame.Make("First");
            player.ChangeMiniGame(first);

            Assert.Equal(
                [
                    "<color=red>CurrentMGWasCanceled:OnProcessing</color>",
                    "<color=blue>Finish:MiniGamesContainer</color>",
                    "FinishedFailed:MiniGamesContainer",
                    "StartPrepareOn:First",
                ],
                game.Log.Skip(from)
                    .Where(line => !line.StartsWith("<color=green>") && !line.StartsWith("StartProcessOn"))
                    .Take(4)
            );
            // The idle game has announced its completion but its status stays at Finishing, unlike
            // a stepped game, which goes on to Complete.
            Assert.Equal((MiniGameStatus.Finishing, ProcessStatus.FinishedFailed), (idle.Status, idle.ProcessStatus));
            Assert.Equal(ProcessStatus.FinishedFailed, completed);
            Assert.Same(first, player.CurrentMG);
            Assert.Equal(MiniGameStatus.Processing, first.Status);
            Assert.Equal(CancelStatus.None, player.CurrentMGCancekStatus);
        });

    [Fact]
    public void A_game_cancelled_while_preparing_finishes_unprocessed_and_then_the_next_one_starts() =>
        Play.Engine(game =>
        {
            game.Stage(_ => { });
            var player = MiniGamePlayer.Instance;
            // Five frames of preparation leave room to cancel after the first step.
            var slow = SteppedGame.Make("Slow", prepareFrames: 5);
            var next = SteppedGame.Make("Next");
            player.ChangeMiniGame(slow);
            game.Step();
            Assert.Equal(MiniGameStatus.Preparing, slow.Status);

            player.ChangeMiniGame(next);
            Assert.Equal(CancelStatus.CancelOnPreparing, player.CurrentMGCancekStatus);
            // Covers the four or so frames of preparation still to run and the one frame the
            // finish takes.
            game.Step(10);
            // The cancelled game goes from preparing straight to finishing, and its Process is
            // never entered.
            Assert.False(slow.ProcessStarted);
            Assert.Equal((MiniGameStatus.Complete, ProcessStatus.FinishedFailed), (slow.Status, slow.ProcessStatus));
            Assert.Same(next, player.CurrentMG);
            Assert.Equal(MiniGameStatus.Processing, next.Status);
            // SteppedGame.Make subscribes the player's SetMGInactive to completion, and that is
            // what switches the node off.
            Assert.False(slow.node.Active);
        });

    [Fact]
    public void A_queued_game_replaced_before_it_began_never_starts_and_is_switched_off() =>
        Play.Engine(game =>
        {
            game.Stage(_ => { });
            var player = MiniGamePlayer.Instance;
            var (running, queued, last) = (
                SteppedGame.Make("Running"),
                SteppedGame.Make("Queued"),
                SteppedGame.Make("Last")
            );
            player.ChangeMiniGame(running);

            // The running game is processing, so its finishing takes a frame: both requests wait behind it.
            player.ChangeMiniGame(queued);
            // Replaces the waiting request instead of lining up behind it, so only Last follows
            // Running.
            player.ChangeMiniGame(last);
            game.Step(3);

            // Being replaced leaves the status untouched: the game is neither failed nor complete,
            // only switched off.
            Assert.Equal(MiniGameStatus.NotStarted, queued.Status);
            Assert.False(queued.node.Active);
            Assert.Same(last, player.CurrentMG);
            Assert.Equal(MiniGameStatus.Processing, last.Status);
            Assert.Equal(
                (MiniGameStatus.Complete, ProcessStatus.FinishedFailed),
                (running.Status, running.ProcessStatus)
            );
            Assert.DoesNotContain(game.Log, line => line == "StartPrepareOn:Queued");
        });

    [Fact]
    public void After_a_normal_finish_the_player_waits_and_the_next_game_starts_without_a_cancel() =>
        Play.Engine(game =>
        {
            game.Stage(_ => { });
            var player = MiniGamePlayer.Instance;
            var (done, next) = (SteppedGame.Make("Done"), SteppedGame.Make("Next"));
            player.ChangeMiniGame(done);
            // Processing loops for ever in a stepped game, so the test ends it by hand with a
            // success.
            done.InvokeProcessingFinished(ProcessStatus.FinishedSuccessful);
            game.Step(3);
            Assert.Equal(
                (MiniGameStatus.Complete, ProcessStatus.FinishedSuccessful),
                (done.Status, done.ProcessStatus)
            );
            Assert.Contains("FinishSuccessfull:Done", game.Log);
            // A finished game stays current until another is asked for; the player does not fall
            // back to the idle one.
            Assert.Same(done, player.CurrentMG);

            // The log is cut here because the first change did cancel the idle game and wrote the
            // very line that must now be absent.
            var from = game.Log.Count();
            player.ChangeMiniGame(next);
            Assert.Same(next, player.CurrentMG);
            Assert.DoesNotContain(game.Log.Skip(from), line => line.Contains("CurrentMGWasCanceled"));
        });

    [Fact]
    public void A_new_scene_gets_a_new_player_with_a_new_idle_game() =>
        Play.Engine(game =>
        {
            game.Stage(_ => { }, "One");
            // Both are kept before the next stage is built, since the static properties then lead
            // to the new scene's objects.
            var (player, idle) = (MiniGamePlayer.Instance, MiniGamePlayer.Idle);
            game.Stage(_ => { }, "Two");
            Assert.NotSame(player, MiniGamePlayer.Instance);
            Assert.NotSame(idle, MiniGamePlayer.Idle);
            Assert.Equal(MiniGameStatus.Processing, MiniGamePlayer.Idle.Status);
        });

    [Fact]
    public void The_factories_number_their_games_together_and_put_them_under_the_container() =>
        Play.Engine(game =>
        {
            game.Stage(_ => { });
            SceneNode part = new("Colours");
            part.Add<SpriteRenderer>();
            var colours = part.Add<ColorChangeble>();
            SceneNode button = new("Button");
            var press = button.Add<DelaySelectableBehaviour>();
            // One count runs across all three kinds of game, so the prefixes go 0, 1, 2. None of
            // these games is started, so the missing place and panels do no harm.
            var names = new[]
            {
                MiniGamePlayer.GetSelectingMG(press, press, new[] { colours }, true).name,
                MiniGamePlayer.GetChangeColorMG(colours, press, press, null!, false).name,
                MiniGamePlayer.GetPlaceTemplateMG(null!, press, press, null!, true).name,
            };
            game.Stage(_ => { }, "Later");
            // The count outlives the change of scene: this game gets 3, and it sits under the new
            // scene's container.
            var later = MiniGamePlayer.GetSelectingMG(press, press, Array.Empty<ColorChangeble>(), false);

            Assert.Equal(
                ["0 SelectObjectToNextGame", "1 ChangeColorMiniGame", "2 SelectTemplateFromPanelMiniGame"],
                names
            );
            Assert.Equal(("3 SelectObjectToNextGame", "MiniGamesContainer"), (later.name, later.node.Parent!.Name));
            // The factory's last argument sets this value, so false gives a game that cannot be
            // skipped.
            Assert.False(later.IsEnabledToBeSkipped.Value);
        });
}
