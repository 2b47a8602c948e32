/*
 * Checks store links, cached icons, the app's own store record and the last-page ad, with a
 * loopback server answering as the store. A test calls OpenStore to point the static store hosts
 * at that server, hands it pages through Serve, then lets frames pass in WaitForNetwork until an
 * answer or a cache file appears. Host and WyxSettings.settings are shared static state, so
 * platform, locale and hosts must be set before the call that reads them. Two tests run the engine
 * twice on one Profile, because the second run has to find what the first left on disk.
 */
using System.IO;
using Wyx;

namespace Tinsel.Tests;

/// <summary>Store links, and what is fetched from a store's pages.</summary>
public class StoreTests
{
    /// <summary>
    /// The server is asked with the query string included, so hl=en here must agree with the en-US
    /// locale that OpenStore sets.
    /// </summary>
    const string OwnPage = "/store/apps/details?id=games.tinsel.workshop&hl=en";
    const string DeveloperPage = "/store/apps/dev?id=77&hl=en";
    const string SledgePage = "/store/apps/details?id=games.sledge&hl=en";

    static string LastPageCache => Path.Combine(Folders.Cache, "LastPageAdTargetInfo.json");

    [Fact]
    public void Store_links_carry_their_referral_and_escape_their_ids() =>
        Play.Engine(game =>
        {
            // A desktop platform has no market, and the answer is an empty link rather than an
            // exception.
            Host.Platform = HostPlatform.Linux;
            Assert.Equal("", ConstSettings.GetApplicationMarketURL());

            Host.Platform = HostPlatform.Android;
            // The referrer is itself a small query string. Its = and & are escaped to %3D and %26,
            // so that the store reads it as one parameter instead of three.
            Assert.Equal(
                "market://details?id=games.tinsel.workshop&referrer=utm_source%3DOpenSelf%26utm_medium%3Dwyx_referral",
                ConstSettings.GetApplicationMarketURL()
            );
            // An empty source drops the referrer parameter altogether, and an & inside the id
            // cannot start a parameter of its own.
            Assert.Equal("market://details?id=a%26b%3Dc", ConstSettings.GetUTMLink("a&b=c", ""));
            Assert.EndsWith(
                "?id=a%26b%23&hl=sv",
                ApplicationInfoLoader.GetAndroidAppInfoURL("a&b#", Languages.Language.Swedish)
            );
            // The same language yields hl=sv on one store and the country part /se/ on the other.
            // The slash of "../1" becomes %2F, so the id stays a value.
            Assert.EndsWith(
                "/se/lookup?id=..%2F1",
                ApplicationInfoLoader.GetiOSAppInfoURLByiTunesId("../1", Languages.Language.Swedish)
            );

            Host.Platform = HostPlatform.IOS;
            Assert.Equal("", ConstSettings.GetMarketURL("42"));
            var stores = WyxSettings.settings.stores;
            (stores.ios_host, stores.ios_lookup_host, stores.ios_dynamic_link_host) = (
                "https://web.test",
                "https://look.test",
                "https://a{0}.link.test"
            );
            // The id fills {0} of the dynamic host, giving a42, and is repeated in link and isi.
            // The empty third argument is the medium, which is why no utm_medium appears.
            Assert.Equal(
                "https://a42.link.test/?link=https://web.test/app/apple-store/id42&ibi=b.c&isi=42&utm_source=s&utm_campaign=k&efr=1",
                ConstSettings.GetUTMLink("42", "s", "", "k", "b.c")
            );
            // Put into {0}, this id would change the host name itself. The answer is the plain app
            // page on the lookup host, with the slash escaped and the source left out.
            Assert.Equal("https://look.test/us/app/id.evil.test%2F", ConstSettings.GetUTMLink(".evil.test/", "s"));
            // Digits are joined and the rest is ignored: "1.2.10" gives 1210 and "2.0 (beta 3)"
            // gives 203. Without digits, or with a number beyond the 4294967295 that a uint can
            // hold, the result is 1.
            Assert.Equal(
                [1210u, 203u, 1u, 1u],
                new[] { "1.2.10", "2.0 (beta 3)", "beta", "12345678901" }.Select(ConstSettings.GetVersionNumber)
            );
        });

    [Fact]
    public void An_icon_is_kept_under_a_plain_name_and_dropped_when_it_is_no_picture() =>
        Play.Engine(game =>
        {
            // An alias becomes a file name, so those that would lead out of the icon folder or
            // name a drive get no path.
            Assert.All(
                new[] { "..", "..\\up", "/etc/x", "c:x" },
                alias => Assert.Null(ConstSettings.GetStorageIconPath(alias))
            );
            // What follows the slash is cut off on saving, which is why the plain "games.sledge"
            // finds the icon on the next line.
            Texture2DUtils.CacheLikeIconFor("games.sledge/extra", new Texture(4, 3));
            Assert.True(Texture2DUtils.TryLoadIconFor("games.sledge", out var icon));
            Assert.Equal(4, Texture2DUtils.Create(Texture2DUtils.EncodeToJPG(icon.Texture!))!.Width);

            var path = Path.Combine(Folders.Data, "WyxPromo", "games.sledge.png");
            // Text under a .png name is what a store's error page would leave behind if it were
            // saved as an icon.
            File.WriteAllText(path, "<html>");
            game.Expect("Can't read content at");
            // Both halves must be false: the load has to fail, and the bad file has to be gone so
            // that it is not tried again.
            Assert.False(Texture2DUtils.TryLoadIconFor("games.sledge", out _) || File.Exists(path));
        });

    [Fact]
    public void The_own_record_is_fetched_once_and_then_comes_from_the_cache()
    {
        // Handed to both runs below, and disposed after the second, so the cache outlives the
        // first engine.
        using var profile = new Profile();
        Play.Engine(
            game =>
            {
                using var server = OpenStore(HostPlatform.Android);
                // Two failures are announced before they happen: no page is served yet, and then
                // comes a page without an app in it. The misspelling belongs to the logged text
                // and must stay for the match.
                game.Expect("Load Application Page error:");
                game.Expect("Parse wrong Applciation page");
                Assert.Null(Refresh(game));
                server.Serve(OwnPage, "<img src=\"logo.png\">");
                Assert.Null(Refresh(game));
                Assert.True(File.Exists(Path.Combine(Folders.Cache, "LastPageAdContent.data")));

                server.Serve(OwnPage, AppPage("https://pictures.test"));
                // A call made while a request is under way gets that same request back instead of
                // starting another.
                Assert.Same(ApplicationInfo.UpdateCurrent(null), ApplicationInfo.UpdateCurrent(null));
                var record = Refresh(game)!;
                // The page writes the apostrophe as &#39;, and the name comes out without it. The
                // account id loses its leading slash.
                Assert.Equal(
                    ("Foxs Sledge", "store/apps/dev?id=77", "1.4.2"),
                    (record.name, record.accountId, record.version)
                );
                // Three requests in all: the missing page, the page with the logo, and one shared
                // by the last three calls. Each carries the configured user agent.
                Assert.Equal(
                    Enumerable.Repeat(WyxSettings.settings.stores.user_agent, 3),
                    server.Requests.Select(request => request.UserAgent)
                );
                game.Step();
            },
            profile
        );
        Play.Engine(
            game =>
            {
                ApplicationInfo? record = null;
                // No server runs here. Null means that no request was started, and the callback
                // has already run when the call returns, so the record can be read on the next
                // line.
                Assert.Null(ApplicationInfo.UpdateCurrent(info => record = info));
                Assert.Equal("https://pictures.test/shot.png", record?.imageURL);
            },
            profile
        );
    }

    [Fact]
    public void The_last_page_is_built_cached_and_rebuilt_from_its_cache()
    {
        using var profile = new Profile();
        // Kept outside the runs because the cached ad holds links on this address, and the second
        // run must allow the same host.
        var host = "";
        Play.Engine(
            game =>
            {
                using var server = OpenStore(HostPlatform.Android);
                host = server.Address;
                // The link lies 190,010 blanks into the page with 20,000 more behind it, so a
                // search that stops early would miss it.
                server.Serve(
                    DeveloperPage,
                    Padded(190_010, "<a href=\"/store/apps/details?id=games.sledge\">", 20_000)
                );
                server.Serve(SledgePage, AppPage("https://elsewhere.test"));
                // The artistId leads to the developer page, its link to the app page, and that
                // page to the ad.
                Resources.Register(
                    "AndroidAppStoreInfo",
                    () => new TextFile("""{ "artistId": "store/apps/dev?id=77" }""")
                );
                var ads = ScriptedAds.Start(game, testMode: false);
                game.WaitForNetwork(() => File.Exists(LastPageCache));

                var destination =
                    $"{host}/store/apps/details?id=games.sledge&referrer="
                    + "utm_source%3DWyxTargetAd%26utm_medium%3Dwyx_lastpage%26utm_campaign%3Dgames.tinsel.workshop";
                // The 101 letters of the description are cut to 95 plus three dots. The screenshot
                // is left empty because its host is not among picture_hosts, while the icon's host
                // is.
                Assert.Equal(
                    new("Foxs Sledge", new string('d', 95) + "...", destination, "", "https://pictures.test/icon=w240"),
                    ads.LastPage
                );
                game.Step();
            },
            profile
        );
        Play.Engine(
            game =>
            {
                WyxSettings.settings.stores.android_host = host;
                var ads = ScriptedAds.Start(game, testMode: false);
                Assert.Equal("Foxs Sledge", ads.LastPage?.headline);

                // The altered link still begins with the permitted host as text, but in a URL what
                // stands before @ is user information and the real host follows it. Init therefore
                // passes over the cached ad and shows another.
                File.WriteAllText(LastPageCache, File.ReadAllText(LastPageCache).Replace(host, $"{host}@evil.test"));
                game.Expect("AppStore info of current Application not found");
                LastPageAd.Init();
                Assert.Equal("Grumo Kids Games", ads.LastPage?.headline);
            },
            profile
        );
    }

    [Fact]
    public void The_other_store_is_read_through_its_lookup() =>
        Play.Engine(game =>
        {
            using var server = OpenStore(HostPlatform.IOS);
            WyxSettings.settings.stores.ios_dynamic_link_host = "https://a{0}.link.test";
            // The app link here carries no id. The 42 has to come from targetId, whose quotes are
            // written as &quot; in the page.
            server.Serve(
                "/us/developer/id77",
                Padded(15_000, $"{server.Address}/us/app/x &quot;targetId&quot;:&quot;42&quot;", 85_000)
            );
            server.Serve(
                "/us/lookup?id=42",
                """{ "results": [{ "trackId": 42, "bundleId": "games.sledge", "trackName": "Sledge", "price": 0 }] }"""
            );
            // The artistId is a number and the trackId a string, so both forms must be readable.
            // The 9 returns below as utm_campaign.
            Resources.Register("iOSAppStoreInfo", () => new TextFile("""{ "artistId": 77, "trackId": "9" }"""));
            var ads = ScriptedAds.Start(game, HostPlatform.IOS, testMode: false);
            game.WaitForNetwork(() => File.Exists(LastPageCache));
            Assert.Equal(
                $"https://a42.link.test/?link={server.Address}/us/app/id42&ibi=games.sledge&isi=42"
                    + "&utm_source=WyxTargetAd&utm_medium=wyx_lastpage&utm_campaign=9&efr=1",
                ads.LastPage?.destinationURL
            );
        });

    /// <summary>
    /// The first account is well formed, but its page is not served, so one request goes out and
    /// fails. The second climbs out of its folder and is refused before a request is made.
    /// </summary>
    [Theory]
    [InlineData("store/apps/dev?id=77", 1)]
    [InlineData("store/apps/dev/../../../admin?id=77", 0)]
    public void A_developer_page_that_cannot_be_had_answers_nothing(string account, int requests) =>
        Play.Engine(game =>
        {
            using var server = OpenStore(HostPlatform.Android);
            // A starting value other than null tells a callback that answered null from one that
            // has not come yet.
            var answer = "pending";
            game.Expect("Load Account page error:");
            new AccountInfo(HostPlatform.Android, id => answer = id).LoadMostImportantApp(account);
            game.WaitForNetwork(() => answer is null);
            Assert.Equal(requests, server.Requests.Count);
        });

    /// <summary>
    /// The caller owns the server and must dispose it. The locale decides the hl=en and /us/ parts
    /// of the paths that the tests serve.
    /// </summary>
    static LoopbackServer OpenStore(HostPlatform platform)
    {
        var server = new LoopbackServer();
        (Host.Platform, Host.Locale) = (platform, "en-US");
        var stores = WyxSettings.settings.stores;
        stores.android_host = stores.ios_host = stores.ios_lookup_host = server.Address;
        stores.picture_hosts = ["https://pictures.test"];
        return server;
    }

    /// <summary>
    /// Answers are gathered in a list because null is a valid answer, so waiting for a value would
    /// not end on failure. Single also catches a callback that runs twice.
    /// </summary>
    static ApplicationInfo? Refresh(Playing game)
    {
        List<ApplicationInfo?> answers = [];
        ApplicationInfo.UpdateCurrent(answers.Add);
        game.WaitForNetwork(() => answers.Count > 0);
        return Assert.Single(answers);
    }

    static string Padded(int head, string body, int foot) => new string(' ', head) + body + new string(' ', foot);

    /// <summary>
    /// The page holds small traps: a relative logo before the real icon, an escaped apostrophe, a
    /// "2x" behind the screenshot address and a description of 101 letters. The screenshot host is
    /// a parameter so that a test can choose one outside picture_hosts.
    /// </summary>
    static string AppPage(string screenshotHost) =>
        $"""
            <img src="logo.png"><img src="https://pictures.test/icon=w240">
            <h1 itemprop="name"><span>Fox&#39;s Sledge</span></h1><a href="/store/apps/dev?id=77">
            <b data-screenshot-item-index="0" srcset="{screenshotHost}/shot.png 2x">
            <meta itemprop="description" content="{new string('d', 101)}"><i>Current Version</i><i>1.4.2</i>
            """;
}
