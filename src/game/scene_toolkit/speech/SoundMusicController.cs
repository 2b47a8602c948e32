/*
 * Checks the source each frame and starts a random clip whenever it is silent, so one track
 * follows another without any end-of-clip event. Turning music off stops the source, and turning
 * it on again starts a fresh pick.
 */
namespace Korvath;

/// <summary>Plays randomly chosen music tracks one after another on the audio source of its node.</summary>
public class SoundMusicController : Behaviour
{
    public static SoundMusicController instance = null!;
    public static readonly List<AudioClip> list_font_music = [];

    AudioSource? audioSource;

    /// <summary>
    /// Looked up on first use, so the volume methods do not depend on OnCreated having run.
    /// </summary>
    AudioSource Source => audioSource ??= node.Get<AudioSource>()!;

    public void SetVolume(float volume) => Source.Volume = volume;

    public float GetVolume() => Source.Volume;

    protected override void OnCreated()
    {
        instance = this;
        // The list is static, so later instances reuse the clips already loaded.
        if (list_font_music.Count == 0)
            list_font_music.AddRange(
                Resources.LoadAll<AudioClip>("Sounds/Music").Where(clip => clip.Name.Contains("music"))
            );
    }

    protected override void OnStarted() => SetVolume(0.2f);

    protected override void OnFrame()
    {
        if (!StaticParams.isMusic)
            Source.Stop();
        else if (!Source.IsPlaying && list_font_music.Count > 0)
        {
            Source.Clip = list_font_music.RandomOne();
            Source.Play();
        }
    }
}
