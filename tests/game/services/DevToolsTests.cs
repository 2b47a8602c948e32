/*
 * Drives the developer tools one at a time on an emptied stage and reads what they expose, such as
 * the console's Shown text, the counter's _curFps and the overlay's totalSystemInfo. DebugOverlays
 * switches the console on and off, while the other tools are added to ServiceContainer as
 * components. Input comes from Logbook, key presses, ad flags and the clock. The frame counter and
 * the overlay gather their figures over frames, so a test has to step or wait before it reads
 * them.
 */
using Scripts_Halvern;
using Scripts_Halvern.Debuging;
using Wyx;

namespace Tinsel.Tests;

/// <summary>The log console, the frame counter and the speech key, each on its own.</summary>
public class DevToolsTests
{
    [Fact]
    public void The_console_colours_by_kind_hides_repeats_and_drops_the_oldest_of_a_long_text() =>
        Play.Engine(game =>
        {
            game.EmptyStage();
            DebugOverlays.SwitchConsole(true);
            game.Step();
            var console = World.Find<CustomConsole>()!;
            game.Expect("careful");
            game.Expect("oops");
            game.Expect("broken");
            Logbook.Warn("careful");
            Logbook.Info("note");
            Logbook.Info("note");
            Logbook.Error("oops");
            Logbook.Exception(new InvalidOperationException("broken"));

            var shown = console.Shown;
            Assert.StartsWith("<color=yellow>【WARNING】: \ncareful</color>\n   at ", shown);
            Assert.Contains("\n【LOG】: \nnote\n\n", shown);
            // The note was logged twice but may show once, because the console starts with repeats
            // collapsed.
            Assert.Single(shown.Split("【LOG】"), part => part.StartsWith(": \nnote"));
            Assert.Contains("\n【ERROR】: \noops\n   at ", shown);
            // The exception was created but not thrown, so it has no stack trace and the text ends
            // right after its message, unlike the warning and the error above.
            Assert.EndsWith("<color=red>【EXCEPTION】: \nSystem.InvalidOperationException: broken</color>\n\n", shown);

            // Without collapsing, the repeat shows with the next line.
            game.TapDrawn("Console");
            game.Tap("CollapseTogle/Lable");
            Assert.False(console.Collapse);
            Assert.Single(console.Shown.Split("【LOG】"), part => part.StartsWith(": \nnote"));
            Logbook.Info("more");
            Assert.Equal(2, console.Shown.Split("【LOG】").Count(part => part.StartsWith(": \nnote")));

            var longest = 0;
            for (var i = 0; i < 2000; i++)
            {
                Logbook.Info($"line {i}");
                longest = Math.Max(longest, console.Shown.Length);
            }
            // Uncut, the 2000 lines would come to about 37,000 letters. The upper bound proves
            // that old text is dropped, the lower one that plenty is kept.
            Assert.InRange(longest, 9000, 14000);

            // One cut of the first 5000 letters, whatever is left, and even in the middle of a line.
            game.Tap("ClearButton/Text");
            Logbook.Info(new string('x', 20000));
            // The heading takes 8 of the 5000 letters cut, so 4992 of the x go and 15008 stay. A
            // second cut would leave about 10,000.
            Assert.Equal(
                20000 - (5000 - "【LOG】: \n".Length),
                console.Shown.TakeWhile(letter => letter == 'x').Count()
            );

            game.Tap("ClearButton/Text");
            Assert.Equal("", console.Shown);
            DebugOverlays.SwitchConsole(false);
            game.Step();
            Assert.Null(World.Find("Console"));
            Assert.NotNull(World.Find("ServiceContainer"));
        });

    /// <summary>
    /// At half speed a frame of 1/60 second is 1/120 of scaled time, so the slowest reads 120 while
    /// the average still reads 60. A frame of 0.2 seconds reads 1 / 0.2 = 5. The 57.1 matches a
    /// mean of the frames' own rates: eighteen at 60 and one at 5 give 1085 / 19.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "FPS: 60.0", "MIN: 60.0")]
    [InlineData(0.5f, 0, "FPS: 60.0", "MIN: 120.0")]
    [InlineData(1, 0.2f, "FPS: 57.1", "MIN: 5.0")]
    public void The_frame_counter_shows_the_average_and_the_slowest_frame(
        float scale,
        float slowFrame,
        string average,
        string slowest
    ) =>
        Play.Engine(game =>
        {
            game.EmptyStage();
            var counter = ServiceContainer.AddComponent<FPSCounter>();
            // A second with the clock stopped comes first and must leave no trace in the figures,
            // which are those of the frames after it.
            Clock.Scale = 0;
            game.Wait(1);
            Clock.Scale = scale;
            game.Step();
            if (slowFrame > 0)
                game.Step(1, slowFrame);
            // The counter's text stays empty until it has gathered enough frames, so the test
            // waits for it instead of counting steps.
            game.WaitUntil(() => counter._curFps != "", atMost: 2);
            Assert.Equal((average, slowest), (counter._curFps, counter._minFps));
            // A slowest frame of 5 turns the figure yellow; 60 and 120 leave it green.
            Assert.Equal(
                slowFrame > 0 ? new Color(1, 0.92f, 0.016f) : new Color(0, 1, 0),
                counter._minFpsStyle.TextColor
            );
        });

    // The tool is there only when a developer has switched it on, so it needs no switch of its own.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_speech_key_silences_the_registered_speakers(bool keys) =>
        Play.Engine(game =>
        {
            WyxSettings.settings.developer_keys = keys;
            game.EmptyStage();
            ServiceContainer.AddComponent<SpeachSkipper>();
            var speaker = new SceneNode("Speaker").Add<SoundBehavior>();
            speaker.Source.Clip = Resources.Load<AudioClip>("sounds/nonlanguage/MUSIC-MENU");
            speaker.Source.Play();
            // The speaker is registered by hand, since being in the scene and playing is not what
            // the test's name promises to silence: the key is for registered speakers.
            SpeachSkipper.SpeachSourses.Add(speaker);
            Assert.True(SpeachSkipper.IsAnybodySpeaking());
            game.Press(Key.S);
            Assert.False(SpeachSkipper.IsAnybodySpeaking());
        });

    [Fact]
    public void The_test_overlay_keeps_three_calls_of_each_error_and_counts_ads_and_frames() =>
        Play.Engine(game =>
        {
            game.EmptyStage();
            var helper = ServiceContainer.AddComponent<HiddenInformation.TestHelper>();
            // Five calls of 60, 70, 80, 90 and 100 letters, of which the overlay is to keep the
            // first three.
            string[] calls = [.. Enumerable.Range(1, 5).Select(i => new string('s', 50 + 10 * i))];
            var error = new string('e', 140);
            helper.HandleLog(error, string.Join("\n\n", calls), LogKind.Error);
            helper.HandleLog("careful", "", LogKind.Warning);
            Assert.Equal(1, helper.errorsCount);
            Assert.Equal($"-- {error}\n > {calls[0]}\n > {calls[1]}\n > {calls[2]}\n\n", helper.errorsList.ToString());
            // Whole-number division at 55 letters a line gives the extra lines that wrapping
            // needs: 2 + 1 + 1 + 1 = 5.
            Assert.Equal(140 / 55 + 60 / 55 + 70 / 55 + 80 / 55, helper.additionalLine);

            // An ad counts once for each time it is shown and hidden again, so these two rounds
            // make the 2 expected below.
            AdsInterop.isFullscreenAdVisible = true;
            AdsInterop.isFullscreenAdVisible = false;
            AdsInterop.isFullscreenAdVisible = true;
            AdsInterop.isFullscreenAdVisible = false;
            // Fifteen frames of 1/12 second make 1.25 seconds, enough for the overlay to refresh
            // its text with a rate of 12.
            game.Step(15, 1 / 12f);
            Assert.Contains("\nInter count 2\n", helper.totalSystemInfo);
            Assert.EndsWith("<color=red> FPS: 12</color>", helper.totalSystemInfo);

            // Switched off while its list holds the game's UI off, it gives the UI back.
            game.TapDrawn("ERRORS: 1");
            Assert.False(UiEvents.Enabled);
            helper.DestroyComponent();
            game.Step();
            Assert.True(UiEvents.Enabled);
        });
}
