/*
 * Makes five kinds of toy in one run and looks for them in a second run on the same profile. In
 * the first run each craft is entered from the workshop map by Visit and ends back there, so the
 * crafts follow one another as they would for a child. Between the runs the saved files are
 * counted, and in the second the shelves are opened in the living room. The table Made holds the
 * numbers that both checks use.
 */
using System.IO;
using Korvath;
using Scripts_Halvern;
using Wyx;

namespace Tinsel.Tests;

/// <summary>From a fresh start, a child makes the cookies, a bird, a sock, a wreath and a snowflake, and finds them at home.</summary>
public class FiveCraftsTests
{
    const float LongestFilm = 50;

    /// <summary>
    /// The numbers add up to 10, the toy count expected at the end of the first run. Each kind's
    /// name is also the name of its folder in the profile.
    /// </summary>
    static readonly (SavableItemType Kind, int Toys)[] Made =
    [
        (SavableItemType.cookie, 6),
        (SavableItemType.bird, 1),
        (SavableItemType.sock, 1),
        (SavableItemType.wreath, 1),
        (SavableItemType.snowflake, 1),
    ];

    [Fact]
    public void Every_toy_is_counted_once_and_stands_on_its_shelf_after_a_restart()
    {
        using var profile = new Profile();
        Play.Engine(
            game =>
            {
                Visit(game, Scenes.MK_Cookie);
                game.MakeCookies();
                game.WaitUntil(() => World.Find("ButtonSave") is not null, atMost: 30);
                game.Tap("ButtonSave");
                // The six cookies take the count from 0 to 6 in one save, so the closing film
                // comes straight away and has to be sat through before the next craft.
                game.Arrive(Scenes.Final);
                game.Arrive(Scenes.Map_Workshop, LongestFilm);
                Assert.Equal(6, GameSettings.ToyMadeCount.Value);

                Visit(game, Scenes.MK_Birds);
                game.MakeBird();
                game.SaveToy();

                Visit(game, Scenes.MK_Socks);
                game.SewSock();
                game.DecorateSock();
                PressTick(game);

                Visit(game, Scenes.MK_Wreath);
                game.DressWreath();
                game.PaintWreathBall("red", 1);
                game.PaintWreathBall("green", 6);
                PressTick(game);

                Visit(game, Scenes.MK_Snowflake);
                game.ColourPaper("Colour-plum");
                game.LayCutter("star", new(1.6f, 3.2f));
                game.CutPaper();
                game.LayCutter("heart", new(1.3f, 1.6f));
                game.CutPaper();
                game.SaveToy();
                Assert.Equal(10, GameSettings.ToyMadeCount.Value);
            },
            profile
        );
        // Read from disk while neither run is going, so a toy missing later can be told apart:
        // never saved, or saved and not shown.
        foreach (var (kind, toys) in Made)
            Assert.Equal(toys, Directory.GetFiles(Path.Combine(profile.Data, kind.ToString()), "*.go").Length);

        Play.Engine(
            game =>
            {
                game.Open(Scenes.Int_House_6_Gost);
                game.PutUpTree();
                foreach (var (kind, toys) in Made)
                {
                    Assert.Equal(toys, game.OpenShelf(kind).Count);
                    game.Wait(0.5f);
                }
                var snowflake = Assert.Single(game.OpenShelf(SavableItemType.snowflake)).Get<SnowFlake>()!;
                Assert.Equal(Tinsel.Content.Paints.Colours["plum"], snowflake.currentColor);
                // The star cutter lay at (1.6, 3.2), and a hundred times that is the pixel read
                // here. Alpha zero shows that the cut-out hole was kept through saving and
                // loading.
                Assert.Equal(0, snowflake.currentTexture!.GetPixel(160, 320).A);
            },
            profile
        );
    }

    /// <summary>
    /// The button on the map bears the name of the scene it opens, so one value serves for the tap
    /// and the arrival.
    /// </summary>
    static void Visit(Playing game, Scenes craft)
    {
        game.Open(Scenes.Map_Workshop);
        game.Tap(craft.ToString());
        game.Arrive(craft);
    }

    /// <summary>
    /// Waits for the button first, since it appears only some time after the last step of the
    /// craft.
    /// </summary>
    static void PressTick(Playing game)
    {
        game.WaitUntil(() => World.Find("ButtonSave") is not null, atMost: 10);
        game.Tap("ButtonSave");
        game.Arrive(Scenes.Map_Workshop);
    }
}
