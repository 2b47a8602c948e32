/*
 * Opens a stream on the default output whose callback, Pull, asks AudioMixer for samples when SDL
 * wants more. Open connects the mixer and starts playback. Pause and Resume then stop and restart
 * the pulling, and Dispose ends it with the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tinsel.Desktop;

/// <summary>The default sound output, which pulls from the engine's mixer on a thread of its own.</summary>
sealed unsafe class SoundDevice(SDL_AudioStream* stream) : IDisposable
{
    const int BlockFrames = 512;
    const int FrameBytes = AudioMixer.Channels * sizeof(float);

    /// <summary>Null when there is no device; the game then plays on in silence.</summary>
    public static SoundDevice? Open()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = AudioMixer.Channels,
            freq = AudioMixer.SampleRate,
        };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Pull, 0)
            : null;
        if (stream == null)
        {
            Logbook.Info("There is no sound device; playing in silence.");
            return null;
        }
        // SDL opens the stream paused, so the mixer is connected before Resume lets the first Pull
        // come.
        AudioMixer.Connect();
        var device = new SoundDevice(stream);
        device.Resume();
        return device;
    }

    public void Pause() => SDL_PauseAudioStreamDevice(stream);

    public void Resume() => SDL_ResumeAudioStreamDevice(stream);

    public void Dispose() => SDL_DestroyAudioStream(stream);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Pull(nint unused, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        // Taken once, outside the loop, since stack memory is freed only on return.
        var block = stackalloc float[BlockFrames * AudioMixer.Channels];
        // Rounds up, so that a request ending inside a frame is still covered; 1200 frames go out
        // as 512, 512 and 176.
        for (var left = (bytesWanted + FrameBytes - 1) / FrameBytes; left > 0; left -= BlockFrames)
        {
            var frames = Math.Min(left, BlockFrames);
            AudioMixer.Mix(new Span<float>(block, frames * AudioMixer.Channels));
            SDL_PutAudioStreamData(stream, (nint)block, frames * FrameBytes);
        }
    }
}
