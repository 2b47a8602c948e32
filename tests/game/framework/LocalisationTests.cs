/*
 * Tests how texts are parsed, chosen by language, located and cached. The first tests feed table
 * text straight to LocalizationText.TryParse, or compare the shipped tables inside a running game.
 * The path tests need no server, since PathInfo merely builds strings. The download tests go
 * through StartOnline, which runs a loopback server, points the settings at it, stores a language
 * and starts the game up to the main menu. A Profile passed to several sessions keeps its files
 * between them, which is how the cache is observed.
 */
using System.IO;
using System.Xml;
using Wyx;
using static Wyx.Languages;

namespace Tinsel.Tests;

/// <summary>Languages and their tables of texts.</summary>
public class LocalisationTests
{
    /// <summary>
    /// The key "hi" stands here twice on purpose: the expected text is "Hello, fox", so the first
    /// entry wins and the duplicate does no harm.
    /// </summary>
    const string Table = """{ "data": [{ "key": "hi", "text": "Hello, fox" }, { "key": "hi", "text": "Second" }] }""";

    /// <summary>
    /// A null expectation means that parsing fails, as for a table without "data", an empty text or
    /// a missing English column. In the Obsolete form the header picks the column, so with
    /// Keys,Russian,English the third cell is read; the blank row ",," is passed over, quotes
    /// protect a comma, and "007" comes back as "7".
    /// </summary>
    [Theory]
    [InlineData(TextFormat.JsonSeveralRoot, Table, "Hello, fox")]
    [InlineData(TextFormat.JsonSingleRoot, """{ "texts": [] }""", null)]
    [InlineData(TextFormat.JsonSingleRoot, "", null)]
    [InlineData(
        TextFormat.XmlSingleRoot,
        """<LocalizationText><data><String key="hi" text="Hi"/></data></LocalizationText>""",
        "Hi"
    )]
    [InlineData(TextFormat.Obsolete, "Keys,Russian,English\r\n,,\nhi,Привет,\"Hello, fox\"", "Hello, fox")]
    [InlineData(TextFormat.Obsolete, "Keys,English\nhi,007", "7")]
    [InlineData(TextFormat.Obsolete, "Keys,Russian\nhi,Привет", null)]
    public void A_table_is_read_in_each_form(TextFormat format, string content, string? expected)
    {
        // On failure table is null, so the lookup below yields null too and one expected value
        // serves both checks. The fallback "none" would show up if a table parsed but lacked the
        // key.
        Assert.Equal(expected is not null, LocalizationText.TryParse(content, format, out var table, "English"));
        Assert.Equal(expected, table?["hi", "none"]);
    }

    [Fact]
    public void Xml_takes_no_document_type() =>
        Assert.Throws<XmlException>(() =>
            LocalizationText.TryParse(
                """<!DOCTYPE a [<!ENTITY b "c">]><LocalizationText><data/></LocalizationText>""",
                TextFormat.XmlSingleRoot,
                out _,
                ""
            )
        );

    [Fact]
    public void The_shipped_tables_hold_the_same_keys() =>
        Play.Game(game =>
        {
            game.Open(_ => { });
            // Select is lazy, so the languages are switched while Assert.Single below enumerates,
            // one after another. Each language yields its sorted keys as one string; a single
            // distinct string means that no table has a key too many, too few or doubled.
            var keys = available_languages.Select(language =>
            {
                SetLanguage(language);
                Assert.Equal(language, LocalizationManager.loaded_text_lang);
                return string.Join(' ', LocalizationManager.localization_text!.data.Select(entry => entry.key).Order());
            });
            Assert.Single(keys.Distinct());
        });

    [Fact]
    public void A_device_language_is_named_from_its_locale() =>
        Play.Engine(game =>
        {
            (string, HostPlatform, Language)[] cases =
            [
                ("ar-EG", HostPlatform.Linux, Language.Arabic),
                ("vi", HostPlatform.Linux, Language.Vietnamese),
                ("ca-ES", HostPlatform.Linux, Language.Spanish),
                ("zh-Hant-TW", HostPlatform.IOS, Language.Chinese),
                ("kk-KZ", HostPlatform.Android, Language.Kazakh),
                ("kk-KZ", HostPlatform.IOS, Unknown),
                ("sw", HostPlatform.Android, Language.English),
            ];
            // The platform matters as well as the locale: kk-KZ gives Kazakh on Android but
            // Unknown on IOS. Both are therefore set before the language is asked for.
            foreach (var (locale, platform, language) in cases)
            {
                (Host.Locale, Host.Platform) = (locale, platform);
                Assert.Equal(language, GetOSLanguage());
            }
        });

    [Fact]
    public void A_path_names_its_language_and_its_root() =>
        Play.Engine(game =>
        {
            // Russian is now listed as local and English is not, so the same PathInfo gives
            // English the full https address and Russian a path without the host.
            WyxSettings.settings.localized_local_storage = [Language.Russian];
            var remote = new PathInfo("https://host/texts/", ".x");
            Assert.Equal("https://host/texts/english.x", remote.PathResource(Language.English, true, false));
            Assert.Equal("texts/russian.x", remote.PathResource(Language.Russian, true, false));
            Assert.Equal("russian.x", new PathInfo(".x", unique: true).PathResource(Language.Russian, true, false));
            // The remote form puts "os" and the version "7" after the root; the local form further
            // down starts from "local" and leaves the version out.
            Assert.Equal(
                "https://host/texts/os/7/english.x",
                remote.Path(Language.English, "local", "os", "7", false, true)
            );
            Assert.Equal("local/os/russian.x", remote.Path(Language.Russian, "local", "os", "7", false, true));
        });

    [Fact]
    public void A_downloaded_table_is_cached_until_it_is_damaged_or_the_version_changes()
    {
        using var profile = new Profile();
        // Runs one whole engine session under the given version and returns how many requests
        // reached its server. Each session has a new server, so counts don't add up; only the
        // shared profile carries the cache over.
        int Requests(string version)
        {
            var requests = 0;
            Play.Engine(
                game =>
                {
                    Host.Version = version;
                    using var server = StartOnline(game, Language.English, _ => { });
                    Assert.Equal("Hello, fox", LocalizationManager.GetString("hi"));
                    requests = server.Requests.Count;
                },
                profile
            );
            return requests;
        }

        // Tuple items are evaluated from left to right, so the first session downloads and the
        // second finds the cached file.
        Assert.Equal((1, 0), (Requests("1.2"), Requests("1.2")));
        // The file name holds language and version, here english and 1.2. "{}" is valid JSON
        // without a table, so it must count as damaged.
        File.WriteAllText(Path.Combine(profile.Data, "cache", "CachedText", "english1.2.t"), "{}");
        // The damaged file costs one new download, which repairs the cache for the next session.
        // Version 1.3 has no file of its own yet and downloads again.
        Assert.Equal((1, 0, 1), (Requests("1.2"), Requests("1.2"), Requests("1.3")));
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("stalled")]
    [InlineData("{}")]
    [InlineData("<html>")]
    public void A_failed_download_falls_back_on_the_main_language_and_is_not_cached(string answer) =>
        Play.Engine(game =>
        {
            game.Expect("Text file for Russian not found !");
            // A stalled answer ends by running into this limit, so it is kept at 4 seconds there.
            // The other answers come at once and get a generous 60.
            Web.TimeLimit = TimeSpan.FromSeconds(answer == "stalled" ? 4 : 60);
            using var server = StartOnline(
                game,
                Language.Russian,
                server =>
                {
                    // For "missing" nothing is registered, so the server has no Russian file to
                    // give.
                    if (answer == "stalled")
                        server.Stall("/texts/russian.json");
                    else if (answer != "missing")
                        server.Serve("/texts/russian.json", answer);
                }
            );
            Assert.Equal(Language.English, LocalizationManager.loaded_text_lang);
            // Exactly one file may be in the cache, and it isn't the Russian one: the failed
            // answer leaves nothing behind that a later start could take for a table.
            Assert.DoesNotContain(
                "russian",
                Assert.Single(Directory.GetFiles(Folders.Cache + LoadableLangText.cacheFolder))
            );
        });

    /// <summary>
    /// The server, its answers, the path and the language must be in place before game.Start,
    /// because the start itself loads the table. The caller owns the returned server and disposes
    /// it.
    /// </summary>
    static LoopbackServer StartOnline(Playing game, Language language, Action<LoopbackServer> prepare)
    {
        var server = new LoopbackServer();
        server.Serve("/texts/english.json", Table);
        prepare(server);
        WyxSettings.settings.localized_text_path = new($"{server.Address}/texts/", "");
        SaveSetting(language);
        game.Start();
        game.WaitForNetwork(() => SceneLoader.GetCurrentScene() == Scenes.MainMenu);
        return server;
    }
}
