using Wyx.Audio;

namespace Tinsel.Content;

/// <summary>Goes with an effect: as that appears, a sound plays and onlookers react.</summary>
sealed class Cue : Behaviour
{
    internal string? sound;
    internal string? reaction;
    internal Animator[] onlookers = [];

    /// <param name="reaction">A trigger of the onlookers' animators.</param>
    public static SceneNode On(SceneNode effect, string? sound, string? reaction = null, params Animator[] onlookers) =>
        effect.Add<Cue>(cue => (cue.sound, cue.reaction, cue.onlookers) = (sound, reaction, onlookers)).node;

    /// <summary>Plays a sound effect by name; it fits a clip's events.</summary>
    public static void Play(string sound) => AudioControllerBase.Play(sound).Start();

    /// <summary>An effect or a tune by name, for a component that holds its own clips.</summary>
    public static AudioClip Sound(string name) => Resources.LoadShipped<AudioClip>($"Sounds/NonLanguage/{name}")!;

    protected override void OnStarted()
    {
        if (sound is not null)
            Play(sound);
        if (reaction is not null)
            foreach (var onlooker in onlookers)
                onlooker.Fire(reaction);
    }
}
