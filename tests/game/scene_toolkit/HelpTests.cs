/*
 * Checks the kinds of help a hesitating child gets: a pulsing toy, a fading picture and a spoken
 * phrase. Each is given and taken back through the same pair of calls, either directly or by a
 * judge that counts quiet time. The waits are chosen to fall just before and just after the moment
 * when something should change.
 */
using Scripts_Halvern;

namespace Tinsel.Tests;

/// <summary>Help that comes when a child hesitates.</summary>
public class HelpTests
{
    [Fact]
    public void Help_comes_after_a_quiet_spell_and_goes_at_the_next_right_move() =>
        Play.Engine(game =>
        {
            var toy = new SceneNode { transform = { LocalScale = new(0.5f) } }.transform;
            var pulsing = new SceneNode().Add<PulsingHelp>();
            pulsing.AddStuffToPulse(toy);
            var judge = HelpByTimeIfUserDontDoRightAction.GetNewInstance(10);
            judge.AddUserHelpers(pulsing);
            judge.StartWork();
            for (var round = 0; round < 2; round++)
            {
                game.Wait(9);
                // Nine quiet seconds are not enough for help, and this move starts the count
                // again. After nine more, 18 seconds have passed but only 9 since the move, so
                // help stays hidden; 1.5 more make 10.5 and cross the limit of 10.
                judge.NotifyUserDidRightAction();
                game.Wait(9);
                Assert.Equal(PopUpStatus.Hiden, judge.HelpStatus);
                game.Wait(1.5f);
                // Half a second into the pulse the toy is a tenth larger than its own size: 0.5 *
                // 1.1 = 0.55.
                Assert.Equal(0.55f, toy.LocalScale.X, 0.01f);

                // Being hidden and shown again must not add a second pulse.
                pulsing.node.Active = false;
                pulsing.node.Active = true;
                judge.NotifyUserDidRightAction();
                game.Wait(0.8f);
                Assert.Equal((0.5f, false), (toy.LocalScale.X, toy.node.Has<Pulse>()));
            }
        });

    [Fact]
    public void Ending_help_leaves_alone_what_never_pulsed_and_puts_a_hidden_toy_back_at_its_own_size() =>
        Play.Engine(game =>
        {
            var toy = new SceneNode { transform = { LocalScale = new(0.5f) } }.transform;
            var pulsing = new SceneNode().Add<PulsingHelp>();
            pulsing.AddStuffToPulse(toy);
            // Help is taken back without ever having been given, so there is no pulse to undo and
            // the size must stay exactly 0.5.
            pulsing.TakeAwayHelpFromUser();
            game.Wait(1);
            Assert.Equal(0.5f, toy.LocalScale.X);

            pulsing.GiveHelpToUser();
            game.Wait(0.3f);
            // The toy is hidden in mid-pulse, so its size has to be restored although it is
            // inactive.
            toy.node.Active = false;
            pulsing.TakeAwayHelpFromUser();
            game.Wait(1);
            Assert.Equal((0.5f, false), (toy.LocalScale.X, toy.node.Has<Pulse>()));
        });

    [Fact]
    public void Visible_help_can_come_back_in_the_middle_of_its_fade() =>
        Play.Engine(game =>
        {
            var arrow = new SceneNode().Add<SpriteRenderer>(sprite => sprite.Color = new(1, 1, 1, 0.8f));
            var help = arrow.node.Add<VisibilityHelp>();

            help.TakeAwayHelpFromUser();
            game.Wait(0.5f);
            // Half a second takes away half of the picture's own alpha: 0.8 * 0.5 = 0.4.
            Assert.Equal(0.4f, arrow.Color.A, 0.03f);
            help.GiveHelpToUser();
            game.Wait(1.2f);
            // The picture returns to the 0.8 it started with, not to full opacity.
            Assert.Equal((PopUpStatus.Opened, 0.8f), (help.HelpStatus, arrow.Color.A));

            help.ForcedTakeAwayHelpFromUser();
            // No time passes after the forced call, so the alpha must drop to 0 at once instead of
            // fading.
            Assert.Equal(0, arrow.Color.A);
        });

    [Fact]
    public void Spoken_help_repeats_after_a_pause_and_is_cut_off_when_taken_back() =>
        Play.Engine(game =>
        {
            var help = game.EmptyStage().Add<TalkPhraseHelp>(talk => talk.PhrasesToTalk.Add("swgm-177"));
            game.Step();

            help.GiveHelpToUser();
            Assert.Contains("swgm-177", game.Sounding);
            game.WaitUntil(() => !help.Speaker!.IsTalking);
            game.Wait(9.9f);
            Assert.Empty(game.Sounding);
            // Together with the silent 9.9 seconds above, this places the repeat between 9.9 and
            // 10.2 seconds after the phrase ended.
            game.WaitUntil(() => help.Speaker!.IsTalking, atMost: 0.3f);

            help.TakeAwayHelpFromUser();
            Assert.Empty(game.Sounding);
        });
}
