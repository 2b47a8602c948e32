/*
 * Opens the developer menu on a simulated Android phone whose ads come from a ScriptedAds object,
 * and checks what its ads page shows and what it gives back. StartOnPhone installs the platform
 * and the mediation before the game starts; the first test then makes ads close, be clicked or
 * fail by calls on the returned object and reads the page through Status. Both tests compare
 * FacadeListeners before and after, one leaving by Close and the other by the scene column.
 */
using System.Reflection;
using Wyx;

namespace Tinsel.Tests;

/// <summary>The developer menu's ads page on a phone, with a mediation service that does what the test says.</summary>
public class DevMenuAdsTests
{
    [Fact]
    public void The_page_follows_each_format_and_gives_everything_back_when_the_menu_closes() =>
        Play.Engine(game =>
        {
            var ads = StartOnPhone(game);
            game.WaitUntil(() => AdsManager.current is not null, atMost: 6);
            var listening = FacadeListeners();
            game.EnterMenu("2718");
            // The open menu holds the interstitial interval at 0; it must be 90 again after the
            // menu is left, as the last line checks.
            Assert.Equal(0, ads.InterstitialInterval);
            Assert.Equal("Ready", Status(game, "Rewarded", 0));
            game.TapCaption("Debug Ads");
            Assert.True(ads.Settings.IsDebugging && WyxDebug.ADS.IsEnabled());

            game.TapCaption("Rewarded");
            Assert.Equal("Visible", Status(game, "Rewarded", 1));
            // Closing without a reward counts as failed, and the ad can then be shown again from
            // the same button.
            ads.Close();
            Assert.Equal("Reward failed", Status(game, "Rewarded", 1));
            game.TapCaption("Rewarded");
            ads.Close(rewarded: true);
            Assert.Equal("Reward received", Status(game, "Rewarded", 1));

            game.TapCaption("Interstitial");
            ads.Click();
            Assert.Equal("Clicked", Status(game, "Interstitial", 1));
            ads.Close();
            game.Step();
            Assert.Equal("Completed", Status(game, "Interstitial", 1));
            Assert.Equal("Last Interstitial: Network", game.Node("Last Interstitial").Get<InputField>()!.Content);
            ads.FailLoad(AdFormat.Interstitial, 3);
            Assert.Equal("Failed: no fill (3)", Status(game, "Interstitial", 0));

            // The banner's rows lie below the fold.
            game.Drag(new Vector2(640, 200), new Vector2(640, 600));
            game.Wait(1);
            var view = game.Node("RectView").Rect();
            Assert.Equal(BannerPosition.BottomCenter, AdsManager.GetAdPos());
            // The scrolled view gives up 17% of the height on the banner's side: its lower anchor
            // is 0.17 for a bottom banner, and its upper one falls to 0.83 for a top one.
            Assert.Equal((0.17f, 1f), (view.LowerAnchor.Y, view.UpperAnchor.Y));
            game.TapCaption("Ad Bot|Top");
            Assert.Equal(BannerPosition.TopCenter, AdsManager.GetAdPos());
            Assert.Equal((0f, 0.83f), (view.LowerAnchor.Y, view.UpperAnchor.Y));
            game.TapCaption("Ad Right");
            Assert.Equal(BannerPosition.TopRight, AdsManager.GetAdPos());
            game.TapCaption("Ad Bot|Top");
            // The button flips only the vertical half, so from TopRight it leads to BottomRight
            // and keeps the side.
            Assert.Equal(BannerPosition.BottomRight, AdsManager.GetAdPos());

            game.Drag(new Vector2(640, 600), new Vector2(640, 200));
            game.Wait(1);
            game.TapCaption("Close");
            game.Arrive(Scenes.MainMenu);
            Assert.Equal((90, 0, listening), (ads.InterstitialInterval, ads.LoadListeners, FacadeListeners()));
        });

    [Fact]
    public void Opened_before_the_ads_are_set_up_the_page_builds_without_them_and_the_column_leaves_nothing_behind() =>
        Play.Engine(game =>
        {
            var ads = StartOnPhone(game);
            var listening = FacadeListeners();
            game.EnterMenu("2718");
            // The menu is reached before the ads are set up, so the page has no manager to ask and
            // fills its field with the not-found text.
            Assert.Null(AdsManager.current);
            Assert.Equal("Last Banner information not found", game.Node("Last Banner").Get<InputField>()!.Content);
            game.TapCaption("Debug Tools");
            game.Step();
            game.TapDrawn("S\\H ScenesControllers");
            game.TapDrawn("MainMenu");
            game.Arrive(Scenes.MainMenu);
            Assert.Equal((90, listening), (ads.InterstitialInterval, FacadeListeners()));
            // The set-up still finishes after the menu has been left.
            game.WaitUntil(() => AdsManager.current is not null, atMost: 6);
        });

    /// <summary>
    /// Sets static state that has to be in place when the game starts, so both assignments and the
    /// menu code come before Start. Returns once the title is up, with the script for the test to
    /// drive.
    /// </summary>
    static ScriptedAds StartOnPhone(Playing game)
    {
        var ads = new ScriptedAds { IsTestMode = true };
        (Host.Platform, AdsManager.mediation) = (HostPlatform.Android, ads);
        Playing.SetMenuCode("2718");
        game.Start();
        game.Arrive(Scenes.MainMenu);
        return ads;
    }

    /// <summary>One of the two status lines of a format's row: whether an ad is ready, then what it is doing.</summary>
    static string Status(Playing game, string format, int line) =>
        game.Node(format).Children.Select(child => child.Get<Text>()).OfType<Text>().ElementAt(line).Content;

    // A page that outlives the menu would stay among the facade's listeners.
    static int FacadeListeners() =>
        typeof(AdsManager)
            .GetFields(BindingFlags.NonPublic | BindingFlags.Static)
            .Where(field => field.FieldType == typeof(SafeEvent<Action>))
            .Sum(field => (field.GetValue(null) as SafeEvent<Action>)?.Count ?? 0);
}
