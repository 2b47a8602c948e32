/*
 * Checks the ways into the gift games and back out. The first test goes from the workshop map
 * through the three games listed in Games, each played to its result panel and left by the menu
 * button, and then makes the snowman. The second enters from a room, where the boxes open only
 * after toys have been put up.
 */
using System.IO;
using Korvath;
using Wyx;

namespace Tinsel.Tests;

/// <summary>The way to the gift games, from the map and from a room, and back to the workshop.</summary>
public class GiftRoadTests
{
    [Fact]
    public void On_a_fresh_install_each_box_under_the_tree_starts_its_game_and_each_game_leads_back_through_its_panel() =>
        Play.Engine(game =>
        {
            game.Open(Scenes.Map_Workshop);
            foreach (var (gift, play) in Games)
            {
                game.Wait(3);
                game.Tap($"{gift}");
                game.Arrive(gift);
                play(game);
                game.Wait(0.6f);
                game.Tap("ButtonMenu");
                game.Arrive(Scenes.Map_Workshop);
            }
            // The three games are play and not craft, so they must leave the toy count alone.
            Assert.Equal(0, GameSettings.ToyMadeCount.Value);

            // The snowman is kept by its save panel, which counts him but stores no toy.
            game.Wait(3);
            game.Tap($"{Scenes.SG_Snowman}");
            game.Arrive(Scenes.SG_Snowman);
            game.MakeSnowman();
            game.SaveToy();
            game.Arrive(Scenes.Map_Workshop);
            Assert.Equal(1, GameSettings.ToyMadeCount.Value);
            Assert.Empty(Directory.GetFiles(Folders.Data, "*.go", SearchOption.AllDirectories));
        });

    [Theory]
    [InlineData("blue", Scenes.BlueGift)]
    [InlineData("red", Scenes.RedGift_Memory)]
    [InlineData("green", Scenes.GreenGift)]
    public void A_room_opens_a_gift_game_once_two_toys_are_up(string colour, Scenes gift) =>
        Play.Engine(game =>
        {
            SampleRoom.Enter(game, newToys: 2);
            var box = game.Node($"Gift-{colour}");
            // Both new toys are carried from the shelf to a point on the screen, as the boxes need
            // two toys up.
            foreach (var toy in game.OpenShelf(SampleRoom.Kind))
                game.Carry(toy, Display.Size * new Vector2(0.5f, 0.6f));
            game.PanTo(box);
            game.Tap(box);
            // The first tap brings only the spoken line; it is the second that opens the game.
            game.WaitUntil(() => game.Sounding.Contains("swgm-167"), atMost: 2);
            game.Tap(box);
            game.Arrive(gift);
        });

    /// <summary>
    /// Pairs each scene with the way to reach its result panel. The scene's name is also that of
    /// its box on the map.
    /// </summary>
    static readonly (Scenes Gift, Action<Playing> Play)[] Games =
    [
        (Scenes.GreenGift, PlayCookies),
        (Scenes.RedGift_Memory, PlayMemory),
        (Scenes.BlueGift, MissAShadow),
    ];

    /// <summary>
    /// Three rounds finish this game.
    /// </summary>
    static void PlayCookies(Playing game)
    {
        for (var deal = 0; deal < 3; deal++)
            game.PlaceCookies();
        game.WaitUntil(() => World.Find<PanelUIGameEnded>()!.PanelObj.ActiveInTree, atMost: 3);
    }

    static void PlayMemory(Playing game)
    {
        // The boards grow from 4 to 6 to 8 cards, and the panel comes after the last one.
        foreach (var cards in new[] { 4, 6, 8 })
            game.ClearBoard(cards);
        game.WaitUntil(() => World.Find<PanelUIGameEnded>()!.PanelObj.ActiveInTree, atMost: 3);
    }

    /// <summary>
    /// Does nothing but wait: a shadow that passes unfilled ends the game, which is the quickest
    /// way to its panel.
    /// </summary>
    static void MissAShadow(Playing game) =>
        game.WaitUntil(() => World.Find<BlueGift_PanelGameOver>()!.PanelGameOverObj.ActiveInTree, atMost: 30);
}
