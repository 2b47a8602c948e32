using Korvath;
using Scripts_Halvern.Extenders;
using Wyx;

namespace Tinsel.Tests;

/// <summary>A paper snowflake hung up in a room, where it should look as large and as white as it is.</summary>
public class HungSnowflakeTests
{
    /// <summary>
    /// On every hook of a tree and on the wall it fills nine tenths of the room there, clear of the hooks beside it,
    /// and it is as large after a restart.
    /// </summary>
    [Fact]
    public void A_snowflake_is_as_large_as_its_place_allows_on_every_hook_and_on_the_wall()
    {
        const int Hooks = 10;
        using var profile = new Profile();
        Dictionary<string, float> hung = [];
        Play.Engine(
            game =>
            {
                game.Open(stage => stage.Node("Packer").Add<SaveLoadUtility>());
                for (var made = 0; made <= Hooks; made++)
                    Resources.Load<SceneNode>("Toys/Snowflake")!.Copy().Get<ObjectIdentifier>()!.SaveMe();
                game.Open(Scenes.Int_House_6_Gost);
                game.PutUpTree("spruce");
                for (var hook = 1; hook <= Hooks; hook++)
                    Hang(game, game.OnScreen(game.Node($"Hook-spruce-{hook}")));
                Hang(game, game.OnScreen(new Vector2(-2, 2.2f)));

                foreach (var flake in Flakes())
                {
                    var zone = flake.Get<DragGame_Child>()!.currentParentHoldMe!;
                    var (paper, room) = (Paper(flake), zone.room);
                    var name = zone is HangingPoint ? zone.node.Name : "the wall";
                    Assert.Equal(0.9f * MathF.Min(room.X, room.Y), paper.Width, 0.02f);
                    if (zone is HangingPoint)
                        Assert.True(
                            paper.Width <= zone.node.Get<BoxCollider>()!.Bounds.Width,
                            $"on {name} it reaches past its share of the tier"
                        );
                    hung[name] = paper.Width;
                }
                Assert.True(
                    hung.Count == Hooks + 1,
                    string.Join(
                        ", ",
                        Flakes()
                            .Select(flake =>
                                $"{flake.Get<DragGame_Child>()!.currentParentHoldMe?.node.Name} {flake.transform.Position}"
                            )
                    )
                );
                Assert.True(hung.Values.Max() > 1.5f, "nowhere is it larger than it was on the shelf");
            },
            profile
        );
        Play.Engine(
            game =>
            {
                game.Open(Scenes.Int_House_6_Gost);
                game.Wait(1);
                foreach (var flake in Flakes())
                {
                    var zone = flake.Get<DragGame_Child>()!.currentParentHoldMe!;
                    var name = zone is HangingPoint ? zone.node.Name : "the wall";
                    Assert.Equal(hung[name], Paper(flake).Width, 0.02f);
                }
            },
            profile
        );
    }

    /// <summary>
    /// White paper cut full of holes, hung before the night in the playroom's window, still reads as light paper: no
    /// part of it within its rim is nearly as dark as the night that shows round it.
    /// </summary>
    [Fact]
    public void A_cut_snowflake_on_the_night_window_reads_as_light_paper()
    {
        using var profile = new Profile();
        Play.Engine(
            game =>
            {
                game.Open(Scenes.Map_Workshop);
                game.Tap("MK_Snowflake");
                game.Arrive(Scenes.MK_Snowflake);
                game.LayCutter("star", SnowflakeTests.Star);
                game.Wait(3);
                game.CutPaper();
                game.LayCutter("heart", SnowflakeTests.Heart);
                game.CutPaper();
                game.SaveToy();
            },
            profile
        );
        Play.Engine(
            game =>
            {
                // The middle of the round window, left of where the right tree would stand.
                var window = new Vector2(3.9f, 2.25f);
                game.Open(Scenes.Int_House_3);
                var night = Luminance(ScreenCapture.Take(), game.OnScreen(new Vector2(3.2f, 2.85f)));
                Hang(game, game.OnScreen(window));
                var flake = Assert.Single(Flakes());
                var (paper, screen) = (Paper(flake), ScreenCapture.Take());
                var seen = (
                    from x in Enumerable.Range(-40, 81)
                    from y in Enumerable.Range(-40, 81)
                    let at = paper.Centre + paper.Size * 0.4f * new Vector2(x, y) / 80
                    where Vector2.Distance(at, paper.Centre) < paper.Width * 0.4f
                    select Luminance(screen, game.OnScreen(at))
                )
                    .Order()
                    .ToList();
                var darkest = seen[seen.Count / 50];
                Assert.True(night < 0.3f, $"the window shows no night behind the snowflake, but {night}");
                Assert.True(darkest > 0.55f, $"its darkest holes are {darkest} on a night of {night}");
            },
            profile
        );
    }

    static void Hang(Playing game, Vector2 at)
    {
        var shelf = game.OpenShelf(SavableItemType.snowflake);
        game.Carry(shelf[0], at);
    }

    static List<SceneNode> Flakes() =>
        World.Find<IntMainSceneObj>()!.node.GetAllInChildren<SnowFlake>().ConvertAll(flake => flake.node);

    /// <summary>The paper's wedges, without the light behind them.</summary>
    static Rect Paper(SceneNode flake) =>
        flake
            .Get<SnowFlake>()!
            .list_AllMeshes.Select(wedge => wedge.Bounds)
            .Aggregate((all, wedge) => all.Union(wedge));

    static float Luminance(Texture screen, Vector2 at)
    {
        var seen = screen.GetPixel((int)at.X, (int)at.Y);
        return 0.2126f * seen.R + 0.7152f * seen.G + 0.0722f * seen.B;
    }
}
