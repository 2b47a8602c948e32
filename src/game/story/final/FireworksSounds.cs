using Scripts_Halvern.Extenders;
using Wyx;

namespace Scripts_Halvern;

/// <summary>Bangs at uneven intervals for as long as its node is active.</summary>
public class FireworksSounds : Behaviour
{
    internal List<AudioClip> Clips = [];

    protected override void OnStarted() => this.StartRoutine(Bang());

    IEnumerator Bang()
    {
        while (true)
        {
            AudioController.PlaySound(Clips.GetRandomItem(), StreamGroup.FX, 1, false);
            yield return Waits.Seconds(Rand.Range(0, 0.4f));
        }
    }
}
