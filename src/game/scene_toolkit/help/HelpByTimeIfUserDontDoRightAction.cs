/*
 * Adds a countdown to the judge: the timer's tick gives help, a right action before it restarts
 * the wait, and a right action after it takes the help back and starts the wait anew. Create wires
 * this through UserDidRightAction and the timer's OnTick, so instances should come from
 * GetNewInstance. StartWork then begins the first wait.
 */
namespace Scripts_Halvern;

/// <summary>Gives help once the child has done nothing right for a while, and takes it back at the next right move.</summary>
public class HelpByTimeIfUserDontDoRightAction : UserHelpJudge
{
    float _timeOfWaitingToGiveHelp = 10;
    Timer GiveHelpTimer = null!;

    public float TimeOfWaitingToGiveHelp
    {
        get => _timeOfWaitingToGiveHelp;
        // The field takes the value first, then the timer. The timer must exist by now, which is
        // why Create writes the field directly.
        set => GiveHelpTimer.Interval = _timeOfWaitingToGiveHelp = value;
    }

    /// <summary>A judge that lasts as long as the present scene; it waits for <see cref="StartWork"/>.</summary>
    public static HelpByTimeIfUserDontDoRightAction GetNewInstance(float timeOfWaitingToGiveHelp) =>
        Create(null, null, timeOfWaitingToGiveHelp);

    public static HelpByTimeIfUserDontDoRightAction GetNewInstance(
        TransferableProp<Action> didRightAction,
        TransferableProp<Action> didWrongAction,
        float timeOfWaitingToGiveHelp
    ) => Create(didRightAction.Value, didWrongAction.Value, timeOfWaitingToGiveHelp);

    public void StartWork()
    {
        Logbook.Info("<color=blue>Start Helper</color>");
        GiveHelpTimer.StartWork();
    }

    public void Stop()
    {
        GiveHelpTimer.Stop();
        // The base version is called because the override would start the timer again.
        base.TakeUserHelpBack();
        UserDidRightAction -= TakeUserHelpBack;
        Logbook.Info("<color=blue>Stop Helper</color>");
    }

    public void Restart()
    {
        Stop();
        StartWork();
    }

    public override void GiveUserHelp()
    {
        base.GiveUserHelp();
        GiveHelpTimer.Stop();
        // Lets the next right action end the help; TakeUserHelpBack and Stop remove the handler
        // again.
        UserDidRightAction += TakeUserHelpBack;
    }

    public override void TakeUserHelpBack()
    {
        base.TakeUserHelpBack();
        GiveHelpTimer.StartWork();
        UserDidRightAction -= TakeUserHelpBack;
    }

    public virtual void Dispose()
    {
        UserDidRightAction -= GiveHelpTimer.Restart;
        GiveHelpTimer.Stop();
        base.TakeUserHelpBack();
    }

    static HelpByTimeIfUserDontDoRightAction Create(Action? didRight, Action? didWrong, float seconds)
    {
        var judge = CommonScriptsContainer.Instance.Add<HelpByTimeIfUserDontDoRightAction>();
        judge.UserDidRightAction += didRight;
        judge.UserDidWrongAction += didWrong;
        judge._timeOfWaitingToGiveHelp = seconds;
        judge.GiveHelpTimer = Timer.GiveNewInstance(seconds, judge, true);
        judge.GiveHelpTimer.OnTick += judge.GiveUserHelp;
        // The caller's handler was added earlier, so on a right action it runs before the timer
        // restarts.
        judge.UserDidRightAction += judge.GiveHelpTimer.Restart;
        return judge;
    }
}
