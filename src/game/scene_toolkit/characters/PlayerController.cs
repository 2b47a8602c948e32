/*
 * Offers a character's animator states as named actions and moves its mouth while its own phrases
 * play. TalkQueue notes a clip name and hands it to the Talker, whose static events reach the
 * activated characters; each reacts only to names in its own list. Trigger hits and ended
 * animations are passed on through static events. Walking uses the animator and default size that
 * OnCreated stores.
 */
namespace Korvath;

/// <summary>A family character on a craft, gift or room stage: walks, acts, and moves its mouth to its own phrases.</summary>
public partial class PlayerController : Behaviour, ITriggerListener
{
    public PlayerType playerType;
    /// <summary>
    /// Taken from the node at creation; Walk starts its size goal from it.
    /// </summary>
    public Vector3 defaultPlayerSize;
    public Animator animPlayer = null!;
    public List<string> list_TalkQueue = [];
    public bool amITalkingSomethingNow;

    public delegate void TriggerHit(PlayerController player, Collider coll);
    public delegate void OnAnimationEvent();

    /// <summary>
    /// Shared by all characters, so a listener tells them apart by the player argument.
    /// OnAnimationEnded carries none.
    /// </summary>
    public static event TriggerHit? OnTriggerHit;
    public static event OnAnimationEvent? OnAnimationEnded;

    public Animator playerAnim => animPlayer;

    public void TalkQueue(string clipName, bool checkIsPhraseUsed = false)
    {
        // Noted before the Talker is called, so that the name is already known if the phrase
        // starts at once.
        list_TalkQueue.Add(clipName);
        Talker.instance.TalkQueue(clipName, checkIsPhraseUsed);
    }

    public bool IsTalkingNow() => amITalkingSomethingNow;

    public void SimulateIdleTalking(bool isTalk) => animPlayer.SetBool("IdleTalking", isTalk);

    public void Sit() => animPlayer.SetBool("sitIdle", true);

    public void SetSitting(bool enable) => animPlayer.SetBool("Sitting", enable);

    /// <summary>
    /// The member's name is the trigger's name, so renaming the member means renaming it in the
    /// animator too.
    /// </summary>
    public void SetTriggerEmotion(EmotionTriggerType emotion) => animPlayer.Fire(emotion.ToString());

    public void SetBoolEmotion(EmotionBoolType emotion, bool isEnable) =>
        animPlayer.SetBool(emotion.ToString(), isEnable);

    /// <summary>
    /// Follows the enum's own spelling: mIrel gives "Dance_mIrel".
    /// </summary>
    public void SetDance(bool enable) => animPlayer.SetBool($"Dance_{playerType}", enable);

    public void SetDudka(bool enable) => animPlayer.SetBool("DudkaPlay", enable);

    public void SpadeWork() => animPlayer.Play("spade_work");

    public void SetReverance() => animPlayer.Play("reverance");

    public void SetKoverSit() => animPlayer.Play("Idle_sit_kover_2 0");

    public void SetApplause() => animPlayer.Play($"applause_{Dice.Range(0, 2)}");

    public void SetScare() => animPlayer.Play($"Scare_{Dice.Range(0, 2)}");

    public void SetKoverHit() => animPlayer.Fire("TriggerKoverHit");

    /// <summary>Whether the named state has played through and is still current.</summary>
    public bool CheckAnim(string animNameCompare) =>
        animPlayer.Progress() > 1 && !animPlayer.InTransition() && animPlayer.IsIn(animNameCompare);

    public void CallAnimEnded() => OnAnimationEnded?.Invoke();

    void ITriggerListener.OnTriggerEntered(Collider other) => OnTriggerHit?.Invoke(this, other);

    protected override void OnCreated()
    {
        animPlayer = node.GetInChildren<Animator>()!;
        defaultPlayerSize = transform.LocalScale;
        // Otherwise the whole family would breathe in step.
        animPlayer.SetFloat("RandomOffset", Dice.Range(0f, 1f));
        // Only characters of type other get a changing pace.
        if (playerType == PlayerType.other)
            this.StartRoutine(VaryPace());
    }

    protected override void OnActivated()
    {
        // Paired with OnDeactivated: the events are static and would otherwise keep calling an
        // inactive character.
        Talker.OnTalkStarted += Talker_OnTalkStarted;
        Talker.OnTalkFinished += Talker_OnTalkFinished;
    }

    protected override void OnDeactivated()
    {
        Talker.OnTalkStarted -= Talker_OnTalkStarted;
        Talker.OnTalkFinished -= Talker_OnTalkFinished;
    }

    /// <summary>
    /// Has no end of its own; it picks a speed between 0.6 and 1.5, holds it for some seconds and
    /// picks again.
    /// </summary>
    IEnumerator VaryPace()
    {
        while (true)
        {
            animPlayer.Speed = Dice.Range(0.6f, 1.5f);
            yield return Waits.Seconds(Dice.Range(3, 6));
        }
    }

    void Talker_OnTalkStarted(Talker.TalkParams talk)
    {
        // The name stays listed until the phrase finishes, as the finish handler needs it.
        if (list_TalkQueue.Contains(talk.targetName))
            SetTalking(true);
    }

    void Talker_OnTalkFinished(Talker.TalkParams talk)
    {
        // Removes one entry, so a clip queued twice is still recognised the second time. Other
        // characters' phrases remove nothing and leave this mouth alone.
        if (list_TalkQueue.Remove(talk.targetName))
            SetTalking(false);
    }

    /// <summary>
    /// Keeps the flag behind IsTalkingNow and the animator in step.
    /// </summary>
    void SetTalking(bool talking)
    {
        amITalkingSomethingNow = talking;
        animPlayer.SetBool("Talking", talking);
    }
}
