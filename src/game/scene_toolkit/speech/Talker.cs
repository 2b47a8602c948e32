using Wyx;

namespace Korvath;

/// <summary>The voice of a craft, gift or room scene: says phrases one at a time, in the order they were asked for.</summary>
public class Talker : Behaviour
{
    public static Talker instance = null!;

    public List<string> list_usedPhrases = [];

    /// <summary>The phrases not yet finished; the first is the one being said.</summary>
    public List<TalkParams> list_TalkQueue = [];
    public bool isTalkingNow;
    public string lastRandomPhrase = "";

    public delegate void TalkEvent(TalkParams talk);

    public static event TalkEvent? OnTalkStarted;
    public static event TalkEvent? OnTalkFinished;

    /// <summary>With the check, a phrase is said only once in a scene.</summary>
    public void TalkQueue(string name, bool checkIsPhraseUsed = false)
    {
        if (checkIsPhraseUsed && list_usedPhrases.Contains(name))
            return;
        list_usedPhrases.Add(name);
        var talk = new TalkParams(name);
        list_TalkQueue.Add(talk);
        if (isTalkingNow)
            return;
        isTalkingNow = true;
        Say(talk);
    }

    public void TalkQueue(string[] names)
    {
        list_usedPhrases.AddRange(names);
        foreach (var phrase in names)
            TalkQueue(phrase);
    }

    /// <summary>Queues one of the phrases, never the same twice running, and returns it; "" when none was queued.</summary>
    public string TalkQueueRandom(string[] names, bool checkIsPhraseUsed = false)
    {
        if (names.Length == 0)
            return "";
        var order = StaticParams.GenerateRandomMas(names.Length);
        var chosen = names[order[names.Length > 1 && names[order[0]] == lastRandomPhrase ? 1 : 0]];
        lastRandomPhrase = chosen;
        if (checkIsPhraseUsed && list_usedPhrases.Contains(chosen))
        {
            Logbook.Info("Фраза была использована ранее!");
            return "";
        }
        TalkQueue(chosen);
        return chosen;
    }

    /// <summary>The stopped track clears <see cref="isTalkingNow"/> when it notices the silence.</summary>
    public void StopTalkingAndClearQueue()
    {
        foreach (var talk in list_TalkQueue.ToArray())
            if (talk.track is { } track)
            {
                OnTalkFinished?.Invoke(talk);
                track.AudioSrc.Stop();
            }
        list_TalkQueue.Clear();
    }

    protected override void OnCreated() => instance = this;

    protected override void OnFrame()
    {
        if (DeveloperKeys.WentDown(Key.Q))
            StopTalkingAndClearQueue();
    }

    protected override void OnDestroyed() => StopTalkingAndClearQueue();

    void Say(TalkParams talk)
    {
        talk.targetName = talk.targetName.Replace(" ", "");
        var builtIn = LocalizationManager.GetSound(talk.targetName);
        var clip =
            SoundEffectsController.list_sound_effects.FindLast(other => other.Name == talk.targetName) ?? builtIn;
        if (StaticParams.isSound && clip is not null)
        {
            talk.track = SoundTrack.PlaySound(clip);
            talk.track.destroy_action += SoundTrack_OnDestroyed;
        }
        OnTalkStarted?.Invoke(talk);
        if (talk.track is null)
            Finish(talk);
    }

    void SoundTrack_OnDestroyed(SoundTrack track, bool atEndOfSound, float offset, AudioClip? clip) =>
        Finish(list_TalkQueue.Find(talk => talk.track == track));

    void Finish(TalkParams? talk)
    {
        if (talk is not null)
        {
            OnTalkFinished?.Invoke(talk);
            list_TalkQueue.Remove(talk);
        }
        // A track also ends when its scene is taken down, and the next phrase must not be left behind there.
        if (list_TalkQueue.Count > 0 && !SceneDirector.IsUnloading)
            Say(list_TalkQueue[0]);
        else
            isTalkingNow = false;
    }

    /// <summary>One queued phrase; it has a track from its start, if there is a clip for it.</summary>
    public class TalkParams(string targetName)
    {
        public string targetName = targetName;
        public SoundTrack? track;
    }
}
