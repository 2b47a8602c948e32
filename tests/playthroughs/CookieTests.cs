/*
 * Bakes cookies through the running engine and checks what is saved, counted and tied on.
 * PressCookies, BakeCookies and IceCookies take a batch up to the ribbons in that order, while
 * MakeCookies carries it on until saving is offered. Two scenes are used: MK_Cookie counts six
 * toys and plays a film after ButtonSave, and MK_Cookie_Panel asks first through ButtonSaveAllowed
 * and counts the batch as one. The last two tests cover a failed write and a fresh start from the
 * bin.
 */
using System.IO;
using Korvath;
using Scripts_Halvern;
using Wyx;

namespace Tinsel.Tests;

/// <summary>A child bakes six cookies.</summary>
public class CookieTests
{
    /// <summary>
    /// Upper limit for the wait until the film has ended and the map is back.
    /// </summary>
    const float LongestFilm = 50;

    [Fact]
    public void Six_cookies_are_six_toys_that_bring_the_film_and_hang_on_their_shelf()
    {
        using var profile = new Profile();
        Play.Engine(
            game =>
            {
                game.Open(Scenes.Map_Workshop);
                game.Tap("MK_Cookie");
                game.Arrive(Scenes.MK_Cookie);
                game.MakeCookies();
                game.WaitUntil(() => World.Find("ButtonSave") is not null, atMost: 30);
                game.Tap("ButtonSave");
                game.Arrive(Scenes.Final);
                Assert.Equal(6, GameSettings.ToyMadeCount.Value);
                game.Arrive(Scenes.Map_Workshop, LongestFilm);
            },
            profile
        );
        var files = profile.ToyFiles(SavableItemType.cookie);
        // Each cookie leaves one .go and one .png; sorting the extensions puts the six .go first,
        // whatever order the files are listed in.
        Assert.Equal(
            [.. Enumerable.Repeat(".go", 6), .. Enumerable.Repeat(".png", 6)],
            files.Select(Path.GetExtension).Order()
        );

        Play.Engine(
            game =>
            {
                game.Open(Scenes.Int_House_6_Gost);
                game.PutUpTree();
                var cookies = game.OpenShelf(SavableItemType.cookie);
                Assert.Equal(6, cookies.Count);

                // Each is its picture, as big as any toy's, with the baked dough, the icing and the ribbon in it.
                foreach (var cookie in cookies)
                {
                    var picture = Assert.Single(cookie.GetAllInChildren<SpriteRenderer>()).Sprite!.Texture;
                    // One index walks the picture row by row: with a width of 100, i = 205 is x 5
                    // in row 2. Only mostly opaque pixels are counted, so an empty picture fails
                    // the range below.
                    var seen = Enumerable
                        .Range(0, picture.Width * picture.Height)
                        .Count(i => picture.GetPixel(i % picture.Width, i / picture.Width).A > 0.5f);
                    Assert.InRange(seen, 60_000, 500_000);
                }
            },
            profile
        );
    }

    [Fact]
    public void Each_cookie_gets_the_ribbon_that_was_dragged_to_it_even_one_picked_up_before_the_last_has_landed() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.MK_Cookie);
            game.PressCookies();
            game.BakeCookies(1, 2, 3, 4, 5, 6);
            game.IceCookies();
            game.WaitForTray("Ribbons");
            var button = game.Node("ButtonRibbons").Get<MK_ButtonBase>()!;
            Assert.True(button.isButtonEnabled, "the ribbons' button is off beside its tray");

            // A tap chooses the first ribbon, and a drag that misses sends its copy home, before any is tied.
            game.Tap("Ribbon-satin");
            game.Drag(game.OnScreen(game.Node("Ribbon-dotted")), game.OnScreen(new Vector2(-6, 3)));
            string[] kinds = ["satin", "dotted", "candy", "jingle-bow", "candy", "dotted"];
            // Index counts from 0 and the dough places from 1. The 0.3 second pause is short, so
            // that the next ribbon can be picked up while the last is still on its way.
            foreach (var (place, kind) in kinds.Index())
            {
                game.Wait(0.3f);
                var ribbon = game.Node($"Ribbon-{kind}");
                game.Drag(game.OnScreen(ribbon), game.OnScreen(Playing.DoughPlace(place + 1) + new Vector2(0, 0.3f)));
            }
            game.Wait(2);

            // Sorts the cookies from the top row down, and from left to right within a row, to
            // match the numbering of the places. Assert.Single also demands exactly one ribbon on
            // each cookie.
            var tied = game.Node("BakingTray")
                .GetAllInChildren<MK_Cookie_Final>()
                .OrderBy(cookie => -cookie.transform.Position.Y)
                .ThenBy(cookie => cookie.transform.Position.X)
                .Select(cookie => Assert.Single(cookie.node.GetAllInChildren<MKBase_Strip>()).name);
            Assert.Equal(kinds.Select(kind => $"Ribbon-{kind}_Clone"), tied);
            Assert.True(button.isButtonDisabledForever);
            game.WaitUntil(() => World.Find("ButtonSave") is not null, atMost: 30);
        });

    [Fact]
    public void A_cookie_that_the_stick_touches_and_is_let_go_on_counts_once() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.MK_Cookie);
            game.PressCookies();
            foreach (var cookie in Enumerable.Range(1, 5))
                game.BakeCookies(cookie);

            var cookies = game.Node("BakingTray").GetAllInChildren<MK_Cookie_Final>();
            Assert.Equal(5, cookies.Count(cookie => cookie.isSecondFineryAppl));
            // Five finished cookies must leave the guide waiting for the brush. Were a cookie
            // counted at the touch and again at the release, the guide would have moved on before
            // the sixth.
            Assert.True(CraftGuide.Awaits(DecType.glove_brush));
            game.BakeCookies(6);
            game.WaitUntil(() => CraftGuide.Awaits(DecType.glove_glue));
        });

    [Fact]
    public void A_cookie_that_cannot_be_written_stops_none_of_the_others_and_is_kept_at_the_next_try() =>
        Play.Engine(game =>
        {
            game.Open("MK_Cookie_Panel");
            game.MakeCookies();
            game.WaitUntil(() => World.Find("ButtonSaveAllowed") is not null, atMost: 30);

            // The only flower cookie meets a full disk, whatever second it is saved in.
            var folder = SaveController.FolderOf(SavableItemType.cookie);
            Directory.CreateDirectory(folder);
            // Starts from the game's own time stamp, so the names agree with those the save will
            // use. Five seconds in a row are trapped, as the save falls some way after this line:
            // from 10_00_58 they run to 10_01_02.
            var now = DateTime.ParseExact(SaveController.GetDateFormatted(), "MM_dd_yyyy__HH_mm_ss", null);
            var traps = Enumerable
                .Range(0, 5)
                .Select(second =>
                    Path.Combine(folder, $"Cookie-flower_{now.AddSeconds(second):MM_dd_yyyy__HH_mm_ss}.go.tmp")
                )
                .ToList();
            // Writing to /dev/full fails with a full-disk error on Linux, so the link at the
            // temporary name makes just this cookie's write fail.
            traps.ForEach(trap => File.CreateSymbolicLink(trap, "/dev/full"));
            game.Expect("ОШИБКА");
            game.Expect("No space left");
            game.Tap("ButtonSaveAllowed");
            game.Wait(0.5f);
            game.Tap("ButtonSave");
            game.Wait(2);
            Assert.Equal(("MK_Cookie_Panel", 0), (SceneDirector.Active.Name, GameSettings.ToyMadeCount.Value));
            Assert.Equal(5, Directory.GetFiles(folder, "*.go").Length);

            traps.ForEach(File.Delete);
            game.SaveToy();
            Assert.Equal(nameof(Scenes.Map_Workshop), SceneDirector.Active.Name);
            Assert.Equal(1, GameSettings.ToyMadeCount.Value);
            // Six files, not eleven: the retry adds only the cookie that failed.
            Assert.Equal(6, Directory.GetFiles(folder, "*.go").Length);
        });

    // A scene that no value of the scene list names is started afresh by its name.
    [Fact]
    public void The_bin_starts_the_panel_cookies_afresh() =>
        Play.Engine(game =>
        {
            game.Open("MK_Cookie_Panel");
            game.WaitForTray("Cutters");
            game.Drag(game.OnScreen(game.Node("Cutter-star")), game.OnScreen(Playing.DoughPlace(1)));
            game.Wait(1);
            game.Tap("ButtonTrash");
            // The old and the new scene share a name, so the test first sees the loader busy;
            // otherwise Arrive could be met by the scene being left.
            game.WaitUntil(() => SceneLoaderBase.IsBusy);
            game.Arrive("MK_Cookie_Panel");
            Assert.Empty(game.Node("BakingTray").GetAllInChildren<MK_Cookie_Final>());
        });
}
