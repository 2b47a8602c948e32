/*
 * Listens for scene loads for as long as it lives and, at each one, picks a clip and a volume by
 * the name of the active scene. A scene without a case of its own gets a random clip from MKClips.
 */
using Scripts_Halvern.Extenders;
using Wyx;
using Wyx.Audio;

namespace Scripts_Halvern;

/// <summary>Starts the music of each scene as it loads.</summary>
public class BackgroundMusicPlayer : Behaviour
{
    internal AudioClip? MainMenuClip;
    internal AudioClip? LivingRoomCutSceneClip;
    internal AudioClip? MapWorkshopClip;
    internal AudioClip? MapHomeClip;
    internal AudioClip? FinalSceneClip;
    internal List<AudioClip> MKClips = [];

    protected override void OnCreated() => SceneDirector.SceneLoaded += SceneDirector_SceneLoaded;

    protected override void OnDestroyed() => SceneDirector.SceneLoaded -= SceneDirector_SceneLoaded;

    void SceneDirector_SceneLoaded(Scene loaded)
    {
        var (clip, volume) = Utils.ToEnum<Scenes>(SceneDirector.Active.Name) switch
        {
            Scenes.MainMenu => (MainMenuClip, 1f),
            Scenes.Map_Workshop => (MapWorkshopClip, 0.5f),
            Scenes.Map_Home => (MapHomeClip, 1f),
            Scenes.CutScene_LivingRoom => (LivingRoomCutSceneClip, 1f),
            Scenes.Final => (FinalSceneClip, 1f),
            _ => (MKClips.Count > 0 ? MKClips.GetRandomItem() : null, 0.7f),
        };
        // With no clip nothing is called here, so this player leaves the music that is already on
        // alone.
        if (clip is not null)
            AudioControllerBase.PlayMusic(clip.Name, volume, true);
    }
}
