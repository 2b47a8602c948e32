using Scripts_Halvern.Extenders;
using Wyx;

namespace Scripts_Halvern;

/// <summary>A speaker: plays voice phrases on its own source, in routines that the caller hosts.</summary>
public class SoundBehavior : Behaviour
{
    public AudioSource Source { get; private set; } = null!;

    public bool IsTalking => Source.IsPlaying;

    public event Action<bool>? PlayTalkingAnimation;

    public IEnumerator Talk(params string[] clipsNames) => Say(clipsNames, animated: true);

    public IEnumerator TalkWithNoAnimation(params string[] clipsNames) => Say(clipsNames, animated: false);

    /// <summary>Cuts the present phrase; a routine hosted elsewhere goes on with its next one.</summary>
    public void StopTalking()
    {
        this.StopAllRoutines();
        Source.Stop();
        PlayTalkingAnimation?.Invoke(false);
    }

    public void ChangeVolume(float newVolume) => Source.Volume = newVolume;

    protected override void OnCreated() => Source = node.GetOrAdd<AudioSource>();

    IEnumerator Say(string[] clipsNames, bool animated)
    {
        foreach (var clipName in clipsNames)
        {
            if (LanguageAudio.GetSoundByName(clipName, true) is not { } clip)
            {
                Logbook.Warn($"<color=red>No such speech: {clipName}</color>");
                continue;
            }
            if (animated)
                PlayTalkingAnimation?.Invoke(true);
            yield return Source.PlayClipFull(clip);
            if (animated)
                PlayTalkingAnimation?.Invoke(false);
        }
    }
}
