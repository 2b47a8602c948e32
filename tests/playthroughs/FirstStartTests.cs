/*
 * Takes a new player from the main menu through the film and the lock to the workshop, once left
 * alone and once skipping, then starts again on the same profile and expects Play to lead there
 * directly.
 */
using Wyx;

namespace Tinsel.Tests;

/// <summary>The way from the very first start to the workshop.</summary>
public class FirstStartTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_start_goes_through_the_film_and_the_lock_and_the_next_straight_to_the_map(bool skips)
    {
        using var profile = new Profile();
        Play.Game(
            game =>
            {
                game.Arrive(Scenes.MainMenu);
                game.Tap("Play");
                foreach (var scene in (Scenes[])[Scenes.FirstCutSceneV2, Scenes.LockOfWorkshop])
                {
                    game.Arrive(scene, atMost: 60);
                    if (!skips)
                        continue;
                    // The button is not there from the start, so it is awaited before the tap.
                    // Without skipping, the next Arrive waits for the scene to end by itself.
                    game.WaitUntil(() => World.Find("Skip") is not null, atMost: 16);
                    game.Tap("Skip");
                }
                // Left alone, the lock solves itself.
                game.Arrive(Scenes.Map_Workshop, atMost: skips ? 3 : 90);
                game.Close();
            },
            profile
        );

        Play.Game(
            game =>
            {
                game.Arrive(Scenes.MainMenu);
                game.Tap("Play");
                game.Arrive(Scenes.Map_Workshop, atMost: 3);
            },
            profile
        );
    }
}
