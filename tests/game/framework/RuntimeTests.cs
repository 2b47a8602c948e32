/*
 * Tests the framework's runtime services: events, queued and delayed calls, tweens, pausing,
 * analytics, time stamps, random lists, debug channels and orientation. Each test runs in its own
 * Play session and drives time by hand with Step, Wait or WaitUntil, so what happens between two
 * checks is decided by the test. Many tests let callbacks append letters to a string, whose final
 * order shows what ran, how often and in which frame. A message named with game.Expect is one the
 * test provokes itself.
 */
using System.Globalization;
using System.Threading;
using Wyx;

namespace Tinsel.Tests;

/// <summary>The framework's events, queues and delayed calls.</summary>
public class RuntimeTests
{
    [Fact]
    public void A_safe_event_survives_handlers_that_throw_or_leave() =>
        Play.Engine(game =>
        {
            var calls = "";
            SafeEvent<Action>? raised = null;
            void Leaver() => calls += "l";
            void Last() => calls += "z";
            // The order of these handlers matters: one throws, the next removes Leaver before its
            // turn, and Last is added twice.
            raised += () => throw new InvalidOperationException("x");
            raised += () => raised -= Leaver;
            raised += Leaver;
            raised += Last;
            raised += Last;
            game.Expect("SafeEvent InvalidOperationException - x");

            // Two rounds give "zz": the throw stops nobody behind it, Leaver is skipped even in
            // the round that removes it, and the doubled Last runs once a round. The single log
            // entry shows that the exception is reported once, not once a round.
            raised!.Invoke();
            raised.Invoke();
            Assert.Equal("zz", calls);
            Assert.Single(game.Log);

            // Leaver is added while the event runs. It stays silent in that round, which adds the
            // third "z", but outlives the clearing and gives the final "l" in the next.
            raised += () => raised += Leaver;
            raised!.InvokeAndClear();
            raised.Invoke();
            Assert.Equal("zzzl", calls);
        });

    [Fact]
    public void The_next_frame_queue_runs_each_action_once_from_any_thread() =>
        Play.Engine(game =>
        {
            var calls = "";
            void Once() => calls += "o";
            void Again()
            {
                calls += "a";
                // The action queues itself again while the queue is being run. It must wait for
                // the next frame; running it in the same pass would never end.
                NextFrameCall.Add(Again);
            }
            game.Step();
            game.Expect("NextFrameCall InvalidOperationException");
            // Join makes sure that the worker's action is queued first. It writes "t" if it runs
            // on the frame thread and "?" otherwise. No Instance exists yet, so adding has to work
            // without one.
            var worker = new Thread(() => NextFrameCall.Add(() => calls += World.IsFrameThread ? "t" : "?"));
            worker.Start();
            worker.Join();
            Assert.Null(NextFrameCall.Instance);

            NextFrameCall.Add(() => throw new InvalidOperationException());
            NextFrameCall.AddOneTimeCall(Once);
            NextFrameCall.AddOneTimeCall(Once);
            NextFrameCall.Add(Again);
            var second = new SceneNode().Add<NextFrameCall>();
            game.Step(2);
            // The first frame gives "t", then "o" once although it was added twice, then "a"; the
            // second frame gives the other "a". The throwing action in between stops none of them,
            // and the second component has been removed in favour of the first.
            Assert.Equal("toaa", calls);
            Assert.False(second.IsAlive());
        });

    [Fact]
    public void Delayed_calls_keep_their_clock_and_die_with_their_scene() =>
        Play.Engine(game =>
        {
            var calls = "";
            var ticks = 0;
            game.Step();
            // A delay of zero runs the action at once, so there is no pending call to return.
            Assert.Null(DelayedCallHandler.DelayedCall(() => calls += "now ", 0));
            DelayedCallHandler.DelayedCall(() => calls += "real ", 1);
            DelayedCallHandler.DelayedCallScaled(() => calls += "kept", 1, undestroyable: true);
            DelayedCallHandler.DelayedCallScaled(() => calls += "lost", 1);
            // Ticks fall at 0.5, 1 and 1.5 seconds of real time, which makes 3 within the wait of
            // 1.7. The clock is stopped meanwhile, so "real" is written but both scaled calls
            // still have their whole second to go.
            DelayedCallHandler.InvokeRepeating(null, () => ticks++, 0.5f, realtime: true);
            Clock.Scale = 0;
            game.Wait(1.7f);

            Clock.Scale = 1;
            // The new scene ends the calls bound to the old one: "lost" is never written and the
            // ticks stay at 3 during two more seconds. The undestroyable call lives on and writes
            // "kept".
            game.Stage(_ => { });
            game.Wait(2);
            Assert.Equal(("now real kept", 3), (calls, ticks));
        });

    [Fact]
    public void A_smooth_value_goes_there_and_back_at_its_pace() =>
        Play.Engine(game =>
        {
            var (value, done) = (0f, false);
            game.Step();
            RoutineHandler.Start(
                new DoSmoothInstruction(0, 10, 2, now => value = now)
                    .SetLoop(2, likeYoyo: true)
                    .OnComplete(() => done = true)
            );
            // After 2.5 seconds the value is half a second into the way back: 10 - 0.5 * 5 = 7.5.
            // Another 1.5 seconds remain, hence the limit of 1.6 below.
            game.Wait(2.5f);
            Assert.Equal(7.5f, value, 0.2f);
            game.WaitUntil(() => done, atMost: 1.6f);
            Assert.Equal(0, value);
        });

    [Fact]
    public void Minimising_pauses_time_tweens_and_sound() =>
        Play.Game(game =>
        {
            game.Open(_ => { });
            var value = 0f;
            // A tween in real time ignores Clock.Scale, so its standstill shows that minimising
            // stops more than the scaled clock.
            Tweens.Value(0, 1, 1, now => value = now).InRealTime();
            var source = new SceneNode().Add<AudioSource>(source => source.Clip = Tones.Steady("tone", 1));
            source.Play();
            game.Wait(0.3f);

            game.Minimise();
            var held = (Clock.Time, value, source.Time);
            game.Wait(2);
            Assert.Equal(held, (Clock.Time, value, source.Time));
            // Setting the scale while minimised must not wake the game: within three frames it is
            // back at 0.
            Clock.Scale = 1;
            game.Step(3);
            Assert.Equal(0, Clock.Scale);

            game.Minimise(false);
            // 0.3 seconds before and 0.8 after make 1.1, just enough for the tween and the sound
            // of one second to end, provided that the minimised time didn't count.
            game.Wait(0.8f);
            Assert.Equal((1, 1, false), (Clock.Scale, value, source.IsPlaying));
        });

    [Fact]
    public void The_system_neither_ends_a_manual_pause_nor_pauses_an_ad() =>
        Play.Game(game =>
        {
            PauseManager.SetPause(true);
            game.Minimise();
            game.Minimise(false);
            // Minimising and returning leave a pause that was set by hand in force.
            Assert.True(PauseManager.IsPaused());

            PauseManager.SetPause(false);
            AdsInterop.isFullscreenAdVisible = true;
            game.Minimise();
            Assert.False(PauseManager.IsPaused());
        });

    [Fact]
    public void Analytics_reach_the_sinks_on_a_phone_only_and_in_any_culture() =>
        Play.Engine(game =>
        {
            // German writes decimals with a comma, so "0.5" gives 0.5 below only if the parser
            // disregards the current culture.
            CultureInfo.CurrentCulture = new("de-DE");
            List<string> sent = [];
            AnalyticsManager.OnLogEvent += (name, fields) =>
                sent.Add($"{name} {AnalyticsManager.ConvertFieldsToString(fields)}");
            // Logged before the platform becomes Android, so it doesn't reach the sink.
            AnalyticsManager.LogStartApplication();

            Host.Platform = HostPlatform.Android;
            game.Expect("1..40 characters");
            // The 41 characters exceed the limit by one: the event is reported in the log and not
            // sent. The scene named "None" isn't sent either, which leaves Shelf alone.
            AnalyticsManager.Log(new string('x', 41), "");
            game.Stage(_ => { }, "None");
            game.Stage(_ => { }, "Shelf");
            Assert.Equal(["LogScreen message:Shelf"], sent);
            // Spaces are trimmed, 12 becomes an int and 0.5 a float, while "1.2.3" and "-4" stay
            // strings. The empty part between ";;" is dropped, and "hello" counts as a value
            // although it has no key.
            Assert.Equal<object>(
                [12, 0.5f, "1.2.3", "-4", "hello"],
                AnalyticsManager.ConvertStringToFieldss("level: 12 ;time:0.5;v:1.2.3;n:-4;;hello").Values
            );
        });

    [Fact]
    public void A_time_stamp_ages_with_the_clock() =>
        Play.Engine(game =>
        {
            // This is the largest long, a number that parses but is no usable time. Both it and a
            // missing stamp count as long past.
            Preferences.SetString("damaged", "9223372036854775807");
            Assert.True(Utils.HasTimePassed("damaged", 2, true) && Utils.HasTimePassed("missing", 2, true));
            Utils.SetCurrentTimeToPref("stamp");
            // The limit is 2 days: 1.9 is short of it, and the 0.2 added below makes 2.1.
            Clock.Now += TimeSpan.FromDays(1.9);
            Assert.False(Utils.HasTimePassed("stamp", 2, true));
            Clock.Now += TimeSpan.FromDays(0.2);
            Assert.True(Utils.HasTimePassed("stamp", 2, false));
        });

    [Fact]
    public void A_random_list_repeats_its_round_until_it_has_grown_by_two() =>
        Play.Engine(game =>
        {
            var list = new RandomList<int>(Enumerable.Range(0, 9));
            // Count is read at each call, so a round has 9 draws at first and 11 after the list
            // has grown.
            int[] Round() => [.. Enumerable.Range(0, list.Count).Select(_ => list.Get())];
            var first = Round();
            Assert.Equal(Enumerable.Range(0, 9), first.Order());
            Assert.Equal(first, Round());
            list.AddRange([9, 10]);
            // The two new items are filtered out, so the comparison shows that the old nine have
            // been put into a new order, not merely that the round is longer.
            Assert.NotEqual(first, Round().Where(item => item < 9));
        });

    [Fact]
    public void A_channel_follows_its_setting_until_it_is_switched_but_always_warns() =>
        Play.Engine(game =>
        {
            (Host.IsDebugBuild, WyxSettings.settings.audio_controller_debug) = (false, true);
            // In a build that is not for debugging, Audio is on through its setting and ADS is
            // off. SetEnabled then silences Log, while Warning still gets through.
            game.Expect("thin ice");
            WyxDebug.Audio.Log("heard");
            WyxDebug.ADS.Log("unheard");
            WyxDebug.Audio.SetEnabled(false);
            WyxDebug.Audio.Log("silenced");
            WyxDebug.Audio.Warning("thin ice");
            Assert.Equal(["Wyx Audio ► heard", "Wyx Audio ► thin ice"], game.Log);

            WyxDebugExtensions.AddDebugToggleToHiddenMenu(CanvasConstructor.CreateSimpleCanvas());
            game.Step();
            // The first tap turns on even ADS. The second sends the channels back to their
            // settings, so Audio is on again despite the earlier SetEnabled(false).
            game.Tap("Toggle");
            Assert.True(WyxDebug.ADS.IsEnabled());
            game.Tap("Toggle");
            Assert.Equal((false, true), (WyxDebug.ADS.IsEnabled(), WyxDebug.Audio.IsEnabled()));
        });

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Turning_the_screen_is_announced_only_where_it_can_turn(bool turns, int announced) =>
        Play.Engine(game =>
        {
            var changes = 0;
            Display.TurnsBothWays = turns;
            OrientationMonitor.OnOrientationChanged += () => changes++;
            // The new size is upright, so IsLandscape is false in both cases; a screen that can't
            // turn merely stays silent about the change.
            Display.Resize(720, 1280);
            game.Step(3);
            Assert.Equal((announced, false), (changes, OrientationMonitor.IsLandscape()));
        });
}
