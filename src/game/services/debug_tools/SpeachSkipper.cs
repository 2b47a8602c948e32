using Wyx;

namespace Scripts_Halvern.Debuging;

/// <summary>While it is on, the key S silences every speaking character that has been registered here.</summary>
public class SpeachSkipper : Behaviour
{
    public static readonly List<SoundBehavior> SpeachSourses = [];

    public static bool IsAnybodySpeaking() => SpeachSourses.Exists(speaker => speaker.IsAlive() && speaker.IsTalking);

    public static void SkipSpeach()
    {
        foreach (var speaker in SpeachSourses)
            if (speaker.IsAlive())
                speaker.StopTalking();
    }

    protected override void OnFrame()
    {
        if (Keys.WentDown(Key.S))
            SkipSpeach();
    }
}
