using Korvath;
using Scripts_Halvern;

namespace Tinsel.Content;

/// <summary>Has a puppet talk whenever the scene's phrase queue or the narrator is heard, since the voice is hers.</summary>
sealed class VoiceOfTheScene : Behaviour
{
    protected override void OnFrame() =>
        node.Get<Animator>()!
            .SetBool("Talking", Talker.instance.OrNull() is { isTalkingNow: true } || Narrator.IsTalking);
}
