/*
 * Runs one endless routine between GiveHelpToUser and TakeAwayHelpFromUser, with HelpStatus as the
 * guard against starting it twice. OnStarted must have run first: until then HelpStatus has the
 * enum's zero value, Opened, and a request for help returns at once.
 */
namespace Scripts_Halvern;

/// <summary>Helps by saying its phrases over and over, with a pause between.</summary>
public class TalkPhraseHelp : AUserHelper
{
    public List<string> PhrasesToTalk = [];
    public SoundBehavior? Speaker;
    public float RepeatInterval = 10;

    bool _wasSpeakerCreated;

    public override void GiveHelpToUser()
    {
        if (HelpStatus != PopUpStatus.Hiden)
            return;
        HelpStatus = PopUpStatus.Opened;
        this.StartRoutine(Repeat());
    }

    public override void TakeAwayHelpFromUser()
    {
        if (HelpStatus != PopUpStatus.Opened)
            return;
        this.StopAllRoutines();
        Speaker.OrNull()?.StopTalking();
        HelpStatus = PopUpStatus.Hiden;
    }

    protected override void OnStarted()
    {
        HelpStatus = PopUpStatus.Hiden;
        _wasSpeakerCreated = !Speaker.IsAlive();
        if (_wasSpeakerCreated)
            Speaker = node.Add<SoundBehavior>();
    }

    protected override void OnDestroyed()
    {
        // A speaker supplied from outside is left alone.
        if (_wasSpeakerCreated)
            Speaker.OrNull()?.DestroyComponent();
    }

    IEnumerator Repeat()
    {
        while (true)
        {
            // Copies the list on each round, so changed phrases are heard from the next round on.
            yield return Speaker!.Talk([.. PhrasesToTalk]);
            yield return Waits.Seconds(RepeatInterval);
        }
    }
}
