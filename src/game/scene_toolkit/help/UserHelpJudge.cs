/*
 * Holds the list of helpers and passes give and take-back calls to them in the order of
 * registration, then updates HelpStatus and raises the matching event. Subclasses choose the
 * moment, for instance by listening to UserDidRightAction. The Notify methods exist because an
 * event can be invoked just from the class that declares it.
 */
namespace Scripts_Halvern;

/// <summary>Decides when its helpers give their help and when they take it back.</summary>
public abstract class UserHelpJudge : Behaviour
{
    readonly List<AUserHelper> _userHeplers = [];

    public event Action? OnGiveUserHelp;
    public event Action? OnTakeHelpBackFromUser;
    public event Action? UserDidRightAction;
    public event Action? UserDidWrongAction;

    public PopUpStatus HelpStatus { get; private set; } = PopUpStatus.Hiden;

    public void NotifyUserDidRightAction() => UserDidRightAction?.Invoke();

    public void NotifyUserDidWrongAction() => UserDidWrongAction?.Invoke();

    public virtual void GiveUserHelp()
    {
        Logbook.Info($"<color=blue>GiveUserHelp: {GetType().Name}</color>");
        // A helper must not register or remove helpers from within this call, since changing a
        // List during foreach throws.
        foreach (var helper in _userHeplers)
            helper.GiveHelpToUser();
        HelpStatus = PopUpStatus.Opened;
        // Raised last, so listeners find the helpers called and HelpStatus at Opened.
        OnGiveUserHelp?.Invoke();
    }

    public virtual void TakeUserHelpBack()
    {
        Logbook.Info($"<color=blue>TakeUserHelpBack: {GetType().Name}</color>");
        foreach (var helper in _userHeplers)
            helper.TakeAwayHelpFromUser();
        HelpStatus = PopUpStatus.Hiden;
        OnTakeHelpBackFromUser?.Invoke();
    }

    /// <summary>Stops at the first helper that is registered already.</summary>
    public void AddUserHelpers(params AUserHelper[] helpers)
    {
        foreach (var helper in helpers)
        {
            // If B is registered already, adding A, B, C registers A and skips C.
            if (_userHeplers.Contains(helper))
            {
                Logbook.Info($"<color=blue>Dublicated user helper: {helper.name}</color>");
                return;
            }
            _userHeplers.Add(helper);
        }
    }

    /// <summary>Stops at the first helper that is not registered.</summary>
    public void RemoveUserHelpers(params AUserHelper[] helpers)
    {
        foreach (var helper in helpers)
            if (!_userHeplers.Remove(helper))
            {
                // Helpers ahead of the unknown one stay removed.
                Logbook.Info($"<color=blue>No such user helper: {helper.name}</color>");
                return;
            }
    }
}
