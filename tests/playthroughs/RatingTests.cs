/*
 * Counts how often a child leaves a craft and checks at which departures the rating dialogue
 * appears. LeaveByWorkshopButton opens a scene, leaves it and tells whether the dialogue came,
 * while ScriptedStore takes the place of the phone's store and has to be started before the first
 * departure. Without it, as on the desktop, no offer exists. Runs that share a Profile share the
 * stored preferences, which is how the tests check that a dialogue once spent does not return at a
 * later start.
 */
using System.IO;
using RateMePlugin;
using Wyx;
using static Korvath.MK_GoldenFinger_Farb;

namespace Tinsel.Tests;

/// <summary>When a child is asked for a rating, and what a press on the dialogue does.</summary>
public class RatingTests
{
    /// <summary>
    /// The pine cone is left out because the tests put it first themselves or leave it separately.
    /// </summary>
    static readonly Scenes[] Crafts =
    [
        Scenes.MK_Glove,
        Scenes.MK_Socks,
        Scenes.MK_Houses,
        Scenes.MK_Animals,
        Scenes.MK_Buttons,
        Scenes.MK_Wreath,
        Scenes.MK_Birds,
        Scenes.MK_Cookie,
    ];

    [Fact]
    public void On_the_desktop_a_child_who_leaves_the_pine_cone_three_times_is_never_asked() =>
        Play.Engine(game =>
        {
            Links.Opener = address => Logbook.Error($"{address} was opened.");
            List<string> seen = [];
            // Notes each scene as it becomes active, so that even a brief visit to the rating
            // scene would be caught.
            SceneDirector.ActiveSceneChanged += (_, next) => seen.Add(next.Name);
            game.Open(Scenes.MK_GoldenFingers);
            game.MakeCone(FarbType.golden);
            game.SaveToy();
            game.Arrive(Scenes.Map_Workshop);
            // Saving the toy was the first departure, so these are the second and third; on a
            // phone the second would ask.
            Assert.False(game.LeaveByWorkshopButton(Scenes.MK_GoldenFingers));
            Assert.False(game.LeaveByWorkshopButton(Scenes.MK_GoldenFingers));

            Assert.DoesNotContain(nameof(Scenes.RateMeScene), seen);
            Assert.Null(SceneLoaderBase.FindOffer<RateMeOffer>());
            Assert.False(WarningPanel.IsShown);
        });

    [Fact]
    public void On_a_phone_the_second_pine_cone_asks_and_a_good_star_opens_the_review_once_for_ever()
    {
        using var profile = new Profile();
        Play.Engine(
            game =>
            {
                var store = ScriptedStore.Start(game);
                Assert.False(game.LeaveByWorkshopButton(Scenes.MK_GoldenFingers));
                Assert.True(game.LeaveByWorkshopButton(Scenes.MK_GoldenFingers));
                game.WaitUntil(() => game.Sounding.Contains("rateme"), atMost: 1);
                var dimmer = game.Node("Dimmer").Get<Image>()!;
                // Waits for the fade to arrive and then compares exactly, so a dimmer that
                // overshoots its target fails as well.
                game.WaitUntil(() => dimmer.Alpha >= PanelScript.target_alpha - 0.001f, atMost: 1.5f);
                Assert.Equal(PanelScript.target_alpha, dimmer.Alpha, 0.001f);

                game.Rate("4");
                // The review is not requested on the press itself but within the second that
                // follows.
                Assert.Empty(store.Reviews);
                game.Wait(1);
                Assert.Equal(1, Preferences.GetInt(RateMeModule.prefPositiveCountKey));
                var review = Assert.Single(store.Reviews);
                Assert.True(WarningPanel.IsShown);
                // The dialogue must stay open for as long as the store has not answered; the test
                // gives that answer by calling onComplete.
                game.Wait(3);
                Assert.Equal(nameof(Scenes.RateMeScene), SceneDirector.Active.Name);

                review.onComplete();
                game.Arrive(Scenes.Map_Workshop, atMost: 3);
                Assert.False(WarningPanel.IsShown);
            },
            profile
        );
        Play.Engine(
            game =>
            {
                // Once rated, the offer says so at every change of scene.
                game.Expect("Rate me dialogue display limits exceeded.");
                StandIn(game);
                ScriptedStore.Start(game);
                // This and the five crafts below make six departures, enough to pass both the
                // second and the sixth, yet the earlier rating keeps the dialogue away.
                Assert.False(game.LeaveByWorkshopButton(Scenes.MK_GoldenFingers));
                foreach (var craft in Crafts[..5])
                    Assert.False(game.LeaveByWorkshopButton(craft));
            },
            profile
        );
    }

    /// <summary>
    /// With nothing spent, the dialogue comes at departures 2 and 6. With the first one marked as
    /// spent beforehand, departure 2 passes quietly and 6 still asks.
    /// </summary>
    [Theory]
    [InlineData(false, "2 6")]
    [InlineData(true, "6")]
    public void In_a_run_the_dialogue_comes_at_the_second_and_the_sixth_craft_left_at_most_once_each_for_ever(
        bool firstSpent,
        string expected
    )
    {
        using var profile = new Profile();
        var shown = "";
        Play.Engine(
            game =>
            {
                StandIn(game);
                ScriptedStore.Start(game);
                if (firstSpent)
                    Preferences.SetInt("RateMeFirst", 1);
                var departures = 0;
                // Nine crafts in all, so three more are left after the sixth and must not ask.
                foreach (var craft in (Scenes[])[Scenes.MK_GoldenFingers, .. Crafts])
                {
                    // None of these is a craft that asks, so none of them counts.
                    foreach (var other in (Scenes[])[Scenes.MK_Balls, Scenes.BlueGift, Scenes.Int_House_1])
                        Assert.False(game.LeaveByWorkshopButton(other));
                    departures++;
                    if (!game.LeaveByWorkshopButton(craft))
                        continue;
                    shown += $"{departures} ";
                    // Closing with the cross gives no rating, so the later dialogue remains due.
                    game.Rate("cross");
                    game.Arrive(Scenes.Map_Workshop, atMost: 3);
                }
            },
            profile
        );
        Assert.Equal(expected, shown.Trim());
        // Read once the run has ended, when the preferences must be on the disk. Both marks are
        // expected in either case, whether the test or the game set the first.
        var stored = File.ReadAllText(Path.Combine(profile.Data, "preferences.json"));
        Assert.Contains("\"RateMeFirst\": 1", stored);
        Assert.Contains("\"RateMeSecond\": 1", stored);

        Play.Engine(
            game =>
            {
                StandIn(game);
                ScriptedStore.Start(game);
                // Six departures pass the second and the sixth once more, this time with both
                // dialogues spent.
                foreach (var craft in Crafts[..6])
                    Assert.False(game.LeaveByWorkshopButton(craft));
            },
            profile
        );
    }

    /// <summary>
    /// A craft added to Crafts is covered by the spread; any other scene that the loops visit has
    /// to be added here by hand.
    /// </summary>
    static void StandIn(Playing game) =>
        game.StandIn([
            .. Crafts,
            Scenes.MK_GoldenFingers,
            Scenes.MK_Balls,
            Scenes.BlueGift,
            Scenes.Int_House_1,
            Scenes.Map_Workshop,
        ]);
}
