/*
 * Runs the game against ScriptedAds, which lets a test decide when and how an ad ends, and checks
 * what the game does meanwhile. The tests cover interstitials that hold back a scene change,
 * answers to rewarded requests, the banner's visibility, stored choices and the events sent at
 * revenue thresholds. Those about restarts run several engines on one Profile, which carries the
 * stored state from one to the next. The curtain test replaces ConfigService.Source by
 * RemoteValues, whose fetch ends only when the test completes it.
 */
using System.Threading.Tasks;
using RemoteServices;
using Wyx;

namespace Tinsel.Tests;

/// <summary>When ads are asked for, shown and withheld.</summary>
public class AdsTests
{
    [Theory]
    [InlineData("closes")]
    [InlineData("fails")]
    [InlineData("fails at once")]
    [InlineData("throws")]
    public void Leaving_the_map_waits_for_an_interstitial_and_leaving_the_menu_does_not(string ending) =>
        Play.Engine(game =>
        {
            var ads = ScriptedAds.Start(game);
            game.Open(_ => { }, nameof(Scenes.Map_Workshop));
            Assert.Null(ads.Showing);
            Assert.Null(SceneLoaderBase.FindOffer<PremiumInterAdOffer>());

            if (ending != "closes")
                game.Expect("Interstitial Ad Failed to Show");
            // The two endings set here happen while the ad is being shown. The other two leave
            // null, so the ad stays up until the test ends it below.
            ads.WhileShowing = ending switch
            {
                "fails at once" => ads.Fail,
                "throws" => () => throw new InvalidOperationException(),
                _ => null,
            };
            SceneDirector.Register("Craft", _ => { });
            SceneLoaderBase.SwitchToScene("Craft");
            if (ads.WhileShowing is null)
            {
                // Ten seconds with the ad still open show that the scene change waits for the ad
                // itself and not for a time limit.
                game.Wait(10);
                Assert.Equal(Scenes.Map_Workshop, SceneLoader.GetCurrentScene());
                Assert.Equal("Network", AdsManager.GetInfoLastActiveAd(AdFormat.Interstitial));
                (ending == "closes" ? () => ads.Close() : new Action(ads.Fail))();
            }
            game.Arrive("Craft", atMost: 2);
            // However the ad ended, the flag must be cleared, even when showing it threw.
            Assert.False(AdsInterop.isFullscreenAdVisible);
        });

    [Fact]
    public void A_rewarded_request_is_answered_once_and_by_its_own_ad() =>
        Play.Engine(game =>
        {
            var ads = ScriptedAds.Start(game);
            var answers = "";
            void Ask(char name) => AdsManager.ShowRewardedAd(() => answers += $"{name}+", () => answers += $"{name}-");

            AdsManager.ShowInterstitial();
            // Asked while the interstitial is up, this request is turned down, and closing the
            // interstitial must not answer it a second time.
            Ask('a');
            game.Step();
            ads.Close();
            Ask('b');
            ads.Close(rewarded: true);
            Ask('c');
            ads.Close();
            game.Expect("Rewarded Ad Failed to Show");
            ads.WhileShowing = () => throw new InvalidOperationException();
            Ask('d');
            AdsInterop.enabledAds = AdTypeFlags.Small;
            Ask('e');
            game.Step(2);
            // Plus is the reward: b was watched to the end, c closed early and d threw. With only
            // small ads enabled there is no ad to watch, so e gets its reward at once.
            Assert.Equal("a-b+c-d-e+", answers);
        });

    [Fact]
    public void The_banner_follows_the_scenes_the_curtain_and_the_overlays() =>
        Play.Engine(game =>
        {
            var ads = ScriptedAds.Start(game);
            Assert.Equal((true, BannerPosition.BottomCenter), (ads.Active, ads.Position));
            var panel = WarningPanel.Show("Over the banner");
            Assert.False(ads.Active);
            panel.HideMessage();
            game.Wait(0.6f);
            Assert.True(ads.Active);

            // Should an interstitial come up on the way, it closes itself a frame later. Left
            // open, it would hold up the scene change.
            ads.WhileShowing = () => NextFrameCall.Add(() => ads.Close());
            SceneDirector.Register(nameof(Scenes.SG_Snowman), _ => { });
            SceneLoader.SwitchToScene(Scenes.SG_Snowman);
            game.Step(3);
            Assert.False(ads.Active);
            game.Arrive(Scenes.SG_Snowman);
            Assert.False(ads.Active);
            SceneLoader.OverrideBannerSettings(true, BannerPosition.TopLeft);
            Assert.Equal((true, BannerPosition.TopLeft), (ads.Active, ads.Position));

            game.Open(stage =>
            {
                Content.Staging.Camera(stage, size: 3.6f);
                stage.Node("Fence").Add<BoxCollider>().node.Add<BannerPannelCollider>();
            });
            // Opening another scene drops the override made for the previous one, and the banner
            // is back at the bottom.
            Assert.Equal((true, BannerPosition.BottomCenter), (ads.Active, ads.Position));
            var fence = game.Node("Fence").Get<BoxCollider>()!;
            // The fence takes its size from the banner: at this height its right edge lies between
            // x = 1.6 and 1.7. Hiding the banner shrinks it to nothing.
            Assert.True(fence.Contains(new(1.6f, -3.1f)) && !fence.Contains(new(1.7f, -3.1f)));
            AdsManager.HideSmallBanner();
            Assert.Equal((false, Vector2.Zero), (ads.Active, fence.Size));
        });

    [Fact]
    public void A_player_without_ads_stays_without_and_gets_the_promotion_manager()
    {
        using var profile = new Profile();
        Play.Engine(
            game =>
            {
                ScriptedAds.Start(game);
                Assert.Null(AdsManager.promo);
                // The choice is stored in the profile, so the second engine starts with it already
                // made.
                AdsInterop.enabledAds = AdTypeFlags.None;
                game.Step();
            },
            profile
        );
        Play.Engine(
            game =>
            {
                var ads = ScriptedAds.Start(game, testMode: false);
                Assert.Equal(
                    [("main", AdTypeFlags.None), ("promo", AdTypeFlags.Interstitial)],
                    ads.Managers.Select(made => (made.Id!, made.Formats))
                );
                Assert.Equal((false, ""), (ads.Active, ads.LastPage.headline));
            },
            profile
        );
    }

    [Fact]
    public void Each_threshold_fires_once_across_restarts()
    {
        using var profile = new Profile();
        // Runs one game on the shared profile, shows that many ads and returns the events logged,
        // leaving out screen views.
        string Watch(int impressions)
        {
            var sent = "";
            Play.Engine(
                game =>
                {
                    ConfigService.Source = new RemoteValues(
                        Task.CompletedTask,
                        """{ "a1": 1, "b1": 0.5, "x": "text", "a3": 3 }"""
                    );
                    AnalyticsManager.OnLogEvent += (name, fields) =>
                        sent += name == "LogScreen" ? "" : $"{name} {AnalyticsManager.ConvertFieldsToString(fields)}|";
                    var ads = ScriptedAds.Start(game);
                    for (var i = 0; i < impressions; i++)
                    {
                        AdsManager.ShowInterstitial();
                        ads.Close();
                    }
                    game.Close();
                },
                profile
            );
            return sent;
        }

        Assert.Equal("a1 value:0.25;currency:USD|", Watch(1));
        // Each ad brings 0.25. The count goes on from the first run, so the second ad reaches b1's
        // 0.5 and the third reaches a3's 3. The fourth and fifth reach nothing new.
        Assert.Equal("b1 value:0.5;currency:USD|a3 value:0.75;currency:USD|", Watch(4));
        Assert.Equal("", Watch(4));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_curtain_waits_for_the_remote_values_but_not_for_ever(bool answers) =>
        Play.Engine(game =>
        {
            var fetch = new TaskCompletionSource();
            var calls = 0;
            (Host.Platform, ConfigService.Source) = (HostPlatform.Android, new RemoteValues(fetch.Task, "[1]"));
            game.Start();
            // Adds 1 on the frame thread and 100 on another, so the final check for 1 proves both
            // a single call and the right thread.
            RemoteConfig.Update(() => calls += World.IsFrameThread ? 1 : 100);
            RemoteConfig.UpdateWhileSceneLoading();
            game.Wait(2);
            Assert.Equal((Scenes.InitScene, 0), (SceneLoader.GetCurrentScene(), calls));

            if (answers)
                Task.Run(() => fetch.SetException(new TimeoutException())).Wait();
            game.Arrive(Scenes.MainMenu, atMost: answers ? 1 : ConfigService.Patience);
            // Waits out the patience once more, so that a timeout still running after the answer
            // would show up as a second call.
            game.Wait(ConfigService.Patience);
            Assert.Equal(1, calls);
            Assert.Equal(
                (null, 5),
                (RemoteConfig.GetDictionary("WyxAdsDepthLevel"), RemoteConfig.GetInt("missing", 5))
            );
            // With throwOnNotFound the default of 5 is not used and a missing key throws.
            Assert.Throws<KeyNotFoundException>(() => RemoteConfig.GetInt("missing", 5, throwOnNotFound: true));
        });

    /// <summary>
    /// A stored 1 means opposite things under the two keys: under the deprecated one it turns ads
    /// off, under the other it turns all types on.
    /// </summary>
    [Theory]
    [InlineData(AdsInterop.deprecatedAdStateInPrefs, 1, AdTypeFlags.None)]
    [InlineData(AdsInterop.enabledAdTypesInPrefs, 1, AdTypeFlags.Everything)]
    public void A_stored_choice_means_all_ads_or_none(string key, int stored, AdTypeFlags enabled) =>
        Play.Engine(_ =>
        {
            Preferences.SetInt(key, stored);
            Assert.Equal(enabled, AdsInterop.enabledAds);
        });

    /// <summary>Remote values that arrive when the test lets them.</summary>
    sealed class RemoteValues(Task fetch, string levels) : IRemoteValues
    {
        public Task ActivateStored() => Task.CompletedTask;

        public Task FetchAndActivate() => fetch;

        /// <summary>
        /// Just one key has a value. The test above gives it "[1]", an array and not an object,
        /// which is why GetDictionary returns null there.
        /// </summary>
        public string? Find(string key) => key == "WyxAdsDepthLevel" ? levels : null;
    }
}
