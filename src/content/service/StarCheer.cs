using Korvath;
using RateMePlugin;

namespace Tinsel.Content;

/// <summary>Mirel claps at every star that is pressed, and waits as before.</summary>
sealed class StarCheer : Behaviour
{
    protected override void OnActivated() => StarScript.OnStarClicked += Cheer;

    protected override void OnDeactivated() => StarScript.OnStarClicked -= Cheer;

    void Cheer(bool positive, float x)
    {
        var player = node.Get<AnimationController>()!.Player;
        player.Set(positive ? "Joy" : "clap", loop: false);
        player.Queue("idle", loop: true);
    }
}
