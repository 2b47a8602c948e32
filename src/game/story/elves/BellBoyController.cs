/*
 * Loops a bell ringer's round: fade the looped bell in, walk the way, start the fade-out, turn the
 * direction about, rest. The fade-out is not waited for, so its 2 seconds run inside the 8-second
 * rest and are over before the next lap starts ringing on the same audio source.
 */
using Scripts_Halvern.Extenders;

namespace Scripts_Halvern;

/// <summary>The bell ringer, who walks a way there and back for ever and rests at each end.</summary>
public class BellBoyController : Behaviour
{
    const float FadeSeconds = 2;

    internal Hero BellBoy = null!;
    internal SceneNode[] Way = [];
    internal bool Reverse;
    internal AudioClip BellSound = null!;

    AudioSource _source = null!;

    protected override void OnStarted()
    {
        BellBoy.CharacterAnimations.WalkingType = WalkingTypes.welk_bell;
        _source = BellBoy.SoundBehavior.Source;
        _source.Volume = 0;
        this.StartRoutine(Schedue());
    }

    IEnumerator Schedue()
    {
        while (true)
        {
            yield return Move();
            yield return Waits.Seconds(8);
        }
    }

    IEnumerator Move()
    {
        var ringing = this.StartRoutine(_source.PlayClipLoop(BellSound));
        this.StartRoutine(_source.VolumeOverSeconds(GameSettings.MusicVol.Value, FadeSeconds));
        // Reversing fills a new array and leaves Way as it was, so a lap begins where the last one
        // ended. Way needs at least one node, since way[0] is read.
        SceneNode[] way = Reverse ? [.. Enumerable.Reverse(Way)] : Way;
        BellBoy.transform.SetOn2DPosition(way[0]);
        yield return BellBoy.Walking.WalkAllNonStop(way);
        this.StartRoutine(FallSilent(ringing));
        Reverse = !Reverse;
    }

    IEnumerator FallSilent(Routine ringing)
    {
        yield return _source.VolumeOverSeconds(0, FadeSeconds);
        ringing.Stop();
        _source.Stop();
    }
}
