using Wyx.Audio;

namespace Wyx.Utility;

/// <summary>Lets the developer menu's time-scale control reach the sound groups.</summary>
public static class AudioCoreBridge
{
    public static void ChangeHandleTimeScaleForAudio(bool handle)
    {
        foreach (var group in AudioControllerBase.GetGroups())
            group.HandleTimeScale = handle;
    }
}
