/*
 * Builds one toggle for each value of the enum, taps them, and reads the result back from the
 * sound groups, the listener's volume and the saved preference.
 */
using Tinsel.Content;
using Wyx;

namespace Tinsel.Tests;

/// <summary>The buttons that switch sound on and off.</summary>
public class AudioToggleTests
{
    [Fact]
    public void Toggles_show_the_state_and_a_tap_changes_it_with_a_click() =>
        Play.Game(game =>
        {
            // Muted before the toggles exist, so finding only Music on shows that "on" means muted
            // and that a toggle reads its state when it starts.
            AudioController.MuteStreams(StreamGroup.MUSIC, true);
            game.Open(stage =>
            {
                stage.Camera();
                var canvas = Ui.Canvas(stage);
                foreach (var type in Enum.GetValues<AudioToggle.Toggles>())
                {
                    var node = Ui.Toggle(canvas, type.ToString()).At(250 * (int)type - 600, 0).node;
                    node.Add<AudioToggle>().ToggleType = type;
                }
            });
            Assert.Equal(["Sounds", "FX", "Music", "Voice"], World.FindAll<Toggle>().Select(toggle => toggle.name));
            Assert.Equal("Music", World.FindAll<Toggle>().Single(toggle => toggle.IsOn).name);

            game.Tap("Music");
            Assert.True(AudioController.IsSoundPlaying("Button - Click"));
            game.Tap("Voice");
            Assert.Equal([false, true, false], AudioController.GetGroups().Select(group => group.IsMuted()));
            game.Tap("Sounds");
            // The default of 1 makes a missing key fail, so the 0 must have been stored.
            Assert.Equal((0, 0), (Ear.Volume, Preferences.GetFloat("WyxMainVolume", 1)));
        });
}
