using Korvath;
using Wyx.Audio;

namespace Tinsel.Content;

/// <summary>Moves an actor's mouth for as long as one of its lines is heard, which differs with the language.</summary>
sealed class LipSync : Behaviour
{
    const int Track = 1;

    internal string[] Lines = [];
    internal string[] SadLines = [];

    protected override void OnFrame()
    {
        var player = node.Get<AnimationController>()!.Player;
        var clip =
            AnyIsHeard(Lines) ? "talk"
            : AnyIsHeard(SadLines) ? "murmur"
            : "hush";
        if (player.Current(Track)?.Clip.Name != clip)
            player.Set(clip, loop: true, Track);
    }

    static bool AnyIsHeard(string[] lines) =>
        Array.Exists(lines, static line => AudioControllerBase.IsSoundPlaying(line));
}
