using Korvath;
using Scripts_Halvern;
using Wyx;

namespace Tinsel.Content;

/// <summary>Has a puppet talk whenever the scene's phrase queue, the narrator or a stage is heard, since the voice is hers.</summary>
sealed class VoiceOfTheScene : Behaviour
{
    protected override void OnFrame() =>
        node.Get<Animator>()!
            .SetBool(
                "Talking",
                Talker.instance.OrNull() is { isTalkingNow: true }
                    || Narrator.IsTalking
                    || AudioController.GetGroup(StreamGroup.VOICE).IsSoundPlayingAny()
            );
}
