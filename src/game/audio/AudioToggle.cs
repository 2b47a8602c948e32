/*
 * Shows and changes one mute or vibration setting through a toggle button. OnActivated reads the
 * current state into the button by way of SetValues, and a later change goes through
 * OnValueChanged to the audio controller, the vibration or one sound group. A kind that is not
 * offered hides its node instead.
 */
using Wyx.Audio;

namespace Wyx;

/// <summary>A settings switch for sound, music, voices, effects or vibration; a toggle that is on means "off".</summary>
public class AudioToggle : ToggleButton
{
    /// <summary>What a toggle switches.</summary>
    public enum Toggles
    {
        MusicDeprecated = 0,
        Sounds = 1,
        Vibro = 2,
        FX = 3,
        Music = 4,
        Voice = 5,
    }

    internal Toggles ToggleType;
    bool active;

    bool IsOffered =>
        ToggleType != Toggles.MusicDeprecated
        && (ToggleType != Toggles.Vibro || Vibration.IsAllowPlatform(Host.Platform));

    /// <summary>
    /// Null for the kinds that have no group of their own; SetValues and OnValueChanged therefore
    /// deal with Sounds and Vibro before they ask for it.
    /// </summary>
    AudioStreamContainer? Group =>
        ToggleType switch
        {
            Toggles.FX => StreamGroup.FX.Container(),
            Toggles.Music => StreamGroup.MUSIC.Container(),
            Toggles.Voice => StreamGroup.VOICE.Container(),
            _ => null,
        };

    public void SetValues()
    {
        // While this is false OnValueChanged returns at once, so showing a setting through
        // SetToggle cannot write it back.
        active = false;
        SetToggle(
            ToggleType switch
            {
                Toggles.Sounds => AudioControllerBase.IsMuted(),
                Toggles.Vibro => !Vibration.IsEnabled(),
                _ => Group?.IsMuted() ?? false,
            }
        );
        active = true;
    }

    protected override void OnCreated()
    {
        if (IsOffered)
            base.OnCreated();
        else
            node.Active = false;
    }

    protected override void OnActivated()
    {
        if (IsOffered)
            SetValues();
    }

    protected override void OnValueChanged(bool param)
    {
        if (!active)
            return;
        if (ToggleType == Toggles.Sounds)
            AudioControllerBase.Mute(param, save_prefs: true);
        else if (ToggleType == Toggles.Vibro)
            Vibration.SetEnabled(!param, save_settings: true);
        else
            Group?.Mute(param);
    }
}
