/*
 * Runs an endless routine that picks a quick or a slow mode at random, and in each step fades the
 * even and the odd lamps in opposite directions.
 */
namespace Scripts_Halvern;

/// <summary>A string of lamps whose neighbours take turns, now quickly and now slowly.</summary>
public class Girland : Behaviour
{
    internal SceneNode[] LampsObjects = [];

    Lamp[] Lamps = [];

    public IEnumerator Mode1(float time) => Blink(time, fade: 0.5f, step: 0.6f);

    public IEnumerator Mode2(float time) => Blink(time, fade: 2, step: 2.1f);

    protected override void OnStarted()
    {
        Lamps = [.. LampsObjects.Select(lamp => lamp.Add<Lamp>())];
        this.StartRoutine(ModeChanger());
    }

    IEnumerator ModeChanger()
    {
        while (true)
            yield return Rand.RandomBool() ? Mode1(Rand.Range(3, 7)) : Mode2(Rand.Range(3, 7));
    }

    IEnumerator Blink(float time, float fade, float step)
    {
        var start = Clock.Time;
        // Time is checked only between steps: 3 seconds of Mode2 give steps at 0 and 2.1 and end
        // at about 4.2.
        for (var flip = true; Clock.Time - start < time; flip = !flip)
        {
            for (var i = 0; i < Lamps.Length; i++)
                this.StartRoutine(Lamps[i].SetActivity(i % 2 == 0 == flip, fade));
            yield return Waits.Seconds(step);
        }
    }
}
