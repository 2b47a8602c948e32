/*
 * Walks from the menu through the workshop to the living room, makes a cone and hangs it on a
 * tree, then starts the engine again and expects to find both there. The two runs share one
 * profile, and the local variables carry what the first run saw to the second. The small steps go
 * through Go, which taps a button and waits for the scene. Each run ends by checking that no
 * network, advertisement or remote setting came into play.
 */
using Wyx;
using static Korvath.MK_GoldenFinger_Farb;

namespace Tinsel.Tests;

/// <summary>One child's way from the menu to a toy on a tree.</summary>
public class MainRoadTests
{
    [Fact]
    public void A_child_makes_a_pine_cone_hangs_it_on_a_tree_and_finds_it_there_tomorrow()
    {
        // Must outlive both runs, since what the first one saves is read by the second.
        using var profile = new Profile();
        Dictionary<string, string> paint = [];
        List<(string Name, Vector3 At, Vector3 Scale)> left = [];
        Play.Engine(
            game =>
            {
                // With the lock marked as done, Play leads straight to the map instead of the
                // film.
                Preferences.SetInt("LockOfWorkshop_done", 1);
                GoToWorkshop(game);
                Go(game, by: "MK_GoldenFingers", to: Scenes.MK_GoldenFingers);
                game.MakeCone(FarbType.golden, FarbType.red, FarbType.snow);
                paint = Playing.PaintOf(game.Node("PineCone"));
                // Three colours were used, so fewer than three painted parts would mean that one
                // was lost.
                Assert.InRange(paint.Count, 3, 36);
                game.SaveToy();
                game.Arrive(Scenes.Map_Workshop);

                GoToLivingRoom(game);
                game.PutUpTree();
                // Single also makes sure that the shelf holds exactly the one cone just made.
                game.Carry(Assert.Single(game.OpenShelf(SavableItemType.cone)), game.OnScreen(game.Node("Hook-fir-5")));
                // Copies names and numbers rather than keeping the nodes, which belong to this
                // run's scene.
                left = game.Placed.ConvertAll(item => (item.Name, item.transform.Position, item.transform.WorldScale));
                AssertNothingWentOutside();
            },
            profile
        );

        Play.Engine(
            game =>
            {
                GoToWorkshop(game);
                GoToLivingRoom(game);
                // Comes before the pairing below, because Zip stops at the shorter list and would
                // pass over a lost item.
                Assert.Equal(left.Select(item => item.Name), game.Placed.Select(item => item.Name));
                foreach (var (was, now) in left.Zip(game.Placed))
                {
                    Assert.InRange(Vector2.Distance(was.At.XY, now.transform.Position.XY), 0, 0.02f);
                    Assert.Equal(was.Scale.X, now.transform.WorldScale.X, 0.002f);
                }

                // The tree was placed first, at 0, and the cone after it.
                var cone = game.Placed[1];
                Assert.Equal("ChristTree-fir", cone.Parent!.Name);
                Assert.Equal(paint, Playing.PaintOf(cone));
                Assert.NotNull(cone.FindBelow("ConeRibbon"));
                // Still 1 in the second run, so loading the toy again does not count as making it.
                Assert.Equal(1, GameSettings.ToyMadeCount.Value);
                AssertNothingWentOutside();
            },
            profile
        );
    }

    static void GoToWorkshop(Playing game)
    {
        // Replaces the opener before the game starts, so an address that the game tries to open is
        // logged as an error.
        Links.Opener = address => Logbook.Error($"{address} was opened.");
        game.Start();
        game.Arrive(Scenes.MainMenu, atMost: 2);
        Go(game, by: "Play", to: Scenes.Map_Workshop);
    }

    static void GoToLivingRoom(Playing game)
    {
        Go(game, by: "ToHouse", to: Scenes.Map_Home);
        Go(game, by: "Room-living", to: Scenes.Int_House_6_Gost);
    }

    static void Go(Playing game, string by, Scenes to)
    {
        game.Tap(by);
        game.Arrive(to, atMost: 3);
    }

    static void AssertNothingWentOutside()
    {
        // No socket can be opened without this assembly, and it is loaded only when one is.
        Assert.DoesNotContain(
            "System.Net.Sockets",
            AppDomain.CurrentDomain.GetAssemblies().Select(loaded => loaded.GetName().Name)
        );
        Assert.False(AdsManager.IsInterstitialReady() || AdsManager.IsRewardedReady() || AdsManager.GetBannerVisible());
        Assert.NotEqual(0, Preferences.GetInt(AdsInterop.enabledAdTypesInPrefs));
        // Asks for a setting with 5 as the fallback and must get that 5 back.
        Assert.Equal(5, RemoteConfig.GetInt("any", 5));
    }
}
