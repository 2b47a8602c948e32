namespace Wyx.Audio;

// The stream's own volume, mute and pitch, combined with the group's; and its fades.
public sealed partial class AudioStream
{
    internal bool mute_self;
    internal float volume_self = 1;
    internal float pitch_self = 1;
    Routine? smooth_volume_change_action;

    internal bool FollowsTimeScale => container.HandleTimeScale && !src.PlaysThroughPause;

    public void SetVolume(float volume)
    {
        volume_self = volume;
        OnGroupVolume(container.VolumeMultiplierForStreams());
    }

    public void OnGroupVolume(float volume) => src.Volume = volume_self * volume;

    public void SetMute(bool mute)
    {
        mute_self = mute;
        src.Mute = mute || container.IsMuted();
    }

    public void SetPitch(float pitch)
    {
        pitch_self = pitch;
        src.Pitch = FollowsTimeScale ? pitch * Clock.Scale : pitch;
    }

    public void SetOutputMixerGroup(AudioBus? group) => src.Bus = group;

    /// <summary>Fades out and stops; a sound that would end sooner fades over what is left of it.</summary>
    public void Stop(float fade_duration)
    {
        if (!this || !playing)
            Stop();
        else
            SetSmoothVolume(src.Loop ? fade_duration : Math.Min(fade_duration, GetTimeLeft()), 0, Stop);
    }

    public void SetSmoothVolume(float duration, float target, Action? callback)
    {
        KillFade();
        if (duration > 0)
        {
            var fade = RoutineHandler.Start(Fade(duration, Math.Clamp(target, 0, 1), callback));
            // With nothing to change it has called back already, and the callback may have begun another fade.
            if (fade.IsRunning)
                smooth_volume_change_action = fade;
            return;
        }
        SetVolume(target);
        callback?.Invoke();
    }

    IEnumerator Fade(float duration, float target, Action? callback)
    {
        var rate = Math.Abs(volume_self - target) / duration;
        while (volume_self != target)
        {
            var seconds = src.PlaysThroughPause ? Clock.RealDelta : Clock.Delta;
            SetVolume(Maths.Approach(volume_self, target, rate * seconds));
            yield return null;
        }
        smooth_volume_change_action = null;
        callback?.Invoke();
    }

    void KillFade()
    {
        smooth_volume_change_action?.Stop();
        smooth_volume_change_action = null;
    }
}
