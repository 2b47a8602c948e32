/*
 * Checks how one logged event arrives at two recorders of ScriptedStore: SdkEvents for the mobile
 * service and EngineEvents for the engine's own. Each test runs inside Play.Engine, installs the
 * store first, opens a scene, and then logs through AnalyticsManager or lets the opening of a
 * scene do it. Opening a scene can record events too, so tests that compare whole lists clear both
 * recorders between opening and logging. A recorded line is the event's name followed by
 * name=value:Type for its fields.
 */
using Wyx;

namespace Tinsel.Tests;

/// <summary>What the two analytics services receive of the game's events.</summary>
public class AnalyticsSinkTests
{
    [Theory]
    [InlineData(HostPlatform.Android)]
    [InlineData(HostPlatform.IOS)]
    public void A_screen_reaches_both_services_as_each_names_it(HostPlatform platform) =>
        Play.Engine(game =>
        {
            var store = ScriptedStore.Install(platform);
            // The mobile service gets screens only after a random draw. A factor of 1 takes chance
            // out of this test, where 10 would let about one draw in ten through.
            store.ScreenViewFactor = 1;
            game.StandIn(Scenes.Map_Workshop);
            game.Open(Scenes.Map_Workshop);

            Assert.Contains(
                "screen_view screen_class=game.scene:String screen_name=Map_Workshop:String",
                store.SdkEvents
            );
            Assert.Contains("LogScreen screen=Map_Workshop:String", store.EngineEvents);
            // The two settings are opposites: iOS expects limited tracking and no device
            // statistics, Android the reverse.
            Assert.Equal(platform == HostPlatform.IOS, store.LimitUserTracking);
            Assert.Equal(platform != HostPlatform.IOS, store.DeviceStats);
        });

    [Theory]
    [InlineData("bool", "Custom flag=True:String", "Custom flag=True:String")]
    [InlineData("int", "Custom flag=7:Int64", "Custom flag=7:Int32")]
    [InlineData("fraction", "Custom flag=0.5:Double", "Custom flag=0.5:Single")]
    [InlineData("long text", "Custom flag=aaaa…(100):String", "Custom flag=  aaaa…(150) :String")]
    // Beyond 32 bits the mobile service's parameter cannot be made, so that service alone loses the event.
    [InlineData("big", "", "Custom flag=1099511627776:String")]
    // The engine's service takes no empty value, so it alone loses the event.
    [InlineData("null", "Custom flag=0:Int64", "")]
    public void A_field_reaches_each_service_in_the_form_it_takes(string kind, string sdk, string engine) =>
        Play.Engine(game =>
        {
            var store = ScriptedStore.Install();
            game.Open(Scenes.MainMenu);
            store.SdkEvents.Clear();
            store.EngineEvents.Clear();
            // The long text is two spaces, 150 letters and one space. The mobile service is to get
            // exactly 100 letters, so the spaces go before the cut; the engine's service gets the
            // text whole. The big number, 1099511627776, does not fit an int.
            object? value = kind switch
            {
                "bool" => true,
                "int" => 7,
                "fraction" => 0.5f,
                "long text" => $"  {new string('a', 150)} ",
                "big" => 1L << 40,
                _ => null,
            };
            if (kind == "big")
                game.Expect("OverflowException");
            if (kind == "null")
                game.Expect("Engine analytics service");
            AnalyticsManager.Log("Custom", "flag", value!);

            // An empty expectation means that no event came at all; otherwise the list must hold
            // that one line and nothing else.
            Assert.Equal(sdk == "" ? [] : [sdk], store.SdkEvents.Select(Shorten));
            Assert.Equal(engine == "" ? [] : [engine], store.EngineEvents.Select(Shorten));
        });

    /// <summary>Writes a run of the letter a as its first four and its length.</summary>
    static string Shorten(string line) =>
        System.Text.RegularExpressions.Regex.Replace(line, "a{5,}", run => $"aaaa…({run.Length})");

    [Fact]
    public void An_event_without_fields_goes_by_its_name_alone() =>
        Play.Engine(game =>
        {
            var store = ScriptedStore.Install();
            game.Open(Scenes.MainMenu);
            store.SdkEvents.Clear();
            store.EngineEvents.Clear();
            // The cast gives the null a type, so that the call binds to the overload that takes a
            // dictionary of fields.
            AnalyticsManager.Log(nameof(AnalyticsEvents.Custom), (Dictionary<string, object>?)null);
            Assert.Equal(["Custom"], store.SdkEvents);
            Assert.Equal(["Custom"], store.EngineEvents);
        });

    [Fact]
    public void With_a_factor_of_ten_about_one_draw_in_ten_lets_the_screens_through_to_the_mobile_service() =>
        Play.Engine(game =>
        {
            var store = ScriptedStore.Install();
            store.ScreenViewFactor = 10;
            game.Open(Scenes.MainMenu);
            var (draws, open) = (1000, 0);
            for (var draw = 0; draw < draws; draw++)
            {
                // Updating the remote settings makes a new draw, which then holds for both screens
                // logged below.
                store.UpdateRemoteSettings();
                store.SdkEvents.Clear();
                store.EngineEvents.Clear();
                AnalyticsManager.Log(AnalyticsEvents.LogScreen, "Map_Workshop");
                // Within one draw it is all or nothing.
                AnalyticsManager.Log(AnalyticsEvents.LogScreen, "Map_Home");
                Assert.Equal(2, store.EngineEvents.Count);
                Assert.Contains(store.SdkEvents.Count, (int[])[0, 2]);
                // The count is 0 or 2, so half of it adds one for an open draw and nothing for a
                // closed one.
                open += store.SdkEvents.Count / 2;
            }
            // The mean is 100 open draws and the standard deviation about 9.5, so the range allows
            // roughly three deviations either way.
            Assert.InRange(open, 70, 130);
        });

    [Fact]
    public void Off_a_phone_the_services_hear_nothing() =>
        Play.Engine(game =>
        {
            var store = ScriptedStore.Install(HostPlatform.Linux);
            game.StandIn(Scenes.Map_Workshop);
            game.Open(Scenes.MainMenu);
            game.Open(Scenes.Map_Workshop);
            AnalyticsManager.Log(AnalyticsEvents.Custom, "x");
            Assert.Empty(store.SdkEvents);
            Assert.Empty(store.EngineEvents);
        });
}
