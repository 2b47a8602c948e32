using Scripts_Halvern.MiniGames;

namespace Tinsel.Tests;

/// <summary>A mini-game whose preparation takes some frames, whose processing waits for the test, and which completes.</summary>
public sealed class SteppedGame : AMiniGame
{
    public int PrepareFrames;
    public bool ProcessStarted;

    public override IEnumerator Prepare()
    {
        yield return PrepareGame();
        for (var frame = 0; frame < PrepareFrames; frame++)
            yield return null;
    }

    public override IEnumerator Process()
    {
        ProcessStarted = true;
        yield return ProcessGame();
        while (true)
            yield return null;
    }

    public override IEnumerator Finish()
    {
        yield return FinishGame();
        yield return null;
        Status = MiniGameStatus.Complete;
    }

    /// <summary>A game on a node of its own under the player's container, as the factories make them.</summary>
    public static SteppedGame Make(string name, int prepareFrames = 0)
    {
        var game = MiniGamePlayer
            .Instance.node.Child(name)
            .Add<SteppedGame>(game => game.PrepareFrames = prepareFrames);
        game.OnGameComplete += MiniGamePlayer.SetMGInactive;
        return game;
    }
}
