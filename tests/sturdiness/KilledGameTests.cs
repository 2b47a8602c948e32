using Korvath;
using Wyx;

namespace Tinsel.Tests;

/// <summary>A game that ends without a goodbye, as when it is killed, keeps what the child saw done.</summary>
public class KilledGameTests
{
    // Neither is one of the typed settings, which were once the only preferences saved before the game's end.
    [Theory]
    [InlineData("LockOfWorkshop_done")]
    [InlineData("BlueGiftCounter")]
    public void A_flag_set_a_frame_before_the_end_is_there_after_it(string key)
    {
        using var profile = new Profile();
        Play.Engine(
            game =>
            {
                if (key == "LockOfWorkshop_done")
                {
                    game.Open(Scenes.LockOfWorkshop);
                    game.Tap("Skip");
                    game.Tap("Skip");
                }
                else
                {
                    game.Open(Scenes.BlueGift);
                    game.HangToy();
                    game.HangToy(right: false);
                }
                game.WaitUntil(() => Preferences.GetInt(key) == 1, atMost: 10);
                game.Step();
            },
            profile
        );
        Play.Engine(game => Assert.Equal(1, Preferences.GetInt(key)), profile);
    }
}
