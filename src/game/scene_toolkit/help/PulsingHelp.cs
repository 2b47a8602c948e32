/*
 * Keeps a dictionary from component to its running Pulse, with null for one that is registered but
 * not pulsing. Starting adds a Pulse to the node of each live entry; stopping destroys it and
 * restores the scale it had recorded. The flag _isNowPulsing lets later additions and a
 * reactivation join in.
 */
using Scripts_Halvern.Extenders;

namespace Scripts_Halvern;

/// <summary>Helps by making the things that matter pulse.</summary>
public class PulsingHelp : AUserHelper
{
    readonly Dictionary<Component, Pulse?> _stuffPulsing = [];
    bool _isNowPulsing;

    public PulsingHelp() => HelpStatus = PopUpStatus.Hiden;

    public void AddStuffToPulse(Component stuff)
    {
        if (_stuffPulsing.TryAdd(stuff, null) && _isNowPulsing)
            RunPulse(stuff);
    }

    public void RemoveFromPulsing(Component stuff)
    {
        // Destroying the Pulse also eases the node back to its earlier scale, through
        // Pulse.OnDestroyed.
        if (_stuffPulsing.Remove(stuff, out var pulse))
            pulse.OrNull()?.DestroyComponent();
    }

    public bool ContainsStuff(Component stuff) => _stuffPulsing.ContainsKey(stuff);

    public override void GiveHelpToUser() => StartPulsing();

    public override void TakeAwayHelpFromUser() => StopPulsing();

    public void StartPulsing()
    {
        _isNowPulsing = true;
        foreach (var stuff in _stuffPulsing.Keys.ToList())
            RunPulse(stuff);
        HelpStatus = PopUpStatus.Opened;
    }

    /// <summary>Returns what was pulsing to the size it had; anything else keeps its own.</summary>
    public void StopPulsing()
    {
        foreach (var (stuff, pulse) in _stuffPulsing.ToList())
        {
            _stuffPulsing[stuff] = null;
            if (!pulse.IsAlive())
                continue;
            pulse.DestroyComponent();
            // Live stuff returns to its size over half a second in a routine of its own; otherwise
            // the size is set at once.
            if (stuff.isLive)
                stuff.StartRoutine(stuff.transform.ScaleOverSeconds(pulse.BeforePulseSize, 0.5f));
            else
                stuff.transform.LocalScale = pulse.BeforePulseSize;
        }
        _isNowPulsing = false;
        HelpStatus = PopUpStatus.Hiden;
    }

    protected override void OnActivated()
    {
        // RunPulse passes over entries whose pulse is still alive, so this adds just the lost
        // ones.
        if (_isNowPulsing)
            StartPulsing();
    }

    // A second pulse on top of the first could never be ended.
    void RunPulse(Component stuff)
    {
        if (stuff.IsAlive() && !_stuffPulsing[stuff].IsAlive())
            _stuffPulsing[stuff] = stuff.node.Add<Pulse>();
    }
}
