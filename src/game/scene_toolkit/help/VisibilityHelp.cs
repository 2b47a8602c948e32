/*
 * Moves HelpStatus through Opening to Opened, or through Hiding to Hiden, while one routine fades
 * the node. The status starts at the enum's zero value, Opened, so GiveHelpToUser does nothing
 * until a hide has begun.
 */
using Scripts_Halvern.Extenders;

namespace Scripts_Halvern;

/// <summary>Helps by showing its node, and fades it out again afterwards.</summary>
public class VisibilityHelp : AUserHelper
{
    bool IsShown => HelpStatus is PopUpStatus.Opening or PopUpStatus.Opened;

    public override void GiveHelpToUser()
    {
        if (!IsShown)
            Fade(1, seconds: 1, PopUpStatus.Opening, PopUpStatus.Opened);
    }

    public override void TakeAwayHelpFromUser()
    {
        if (IsShown)
            Fade(0, seconds: 1, PopUpStatus.Hiding, PopUpStatus.Hiden);
    }

    public void ForcedTakeAwayHelpFromUser() => Fade(0, seconds: 0, PopUpStatus.Hiding, PopUpStatus.Hiden);

    void Fade(float alpha, float seconds, PopUpStatus meanwhile, PopUpStatus afterwards)
    {
        // Ends a fade under way, whose last step would otherwise overwrite the new status.
        this.StopAllRoutines();
        HelpStatus = meanwhile;
        this.StartRoutine(node.TransparentOverSeconds(alpha, seconds).Append(() => HelpStatus = afterwards));
    }
}
